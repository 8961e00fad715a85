using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace LastPost.Engine.Physics;

/// <summary>
/// One world's colliders and bodies. The solver only ever holds the free bodies and the scenery, and rests when none is free.
/// </summary>
internal sealed class PhysicsSpace : IBroadPhaseFilter, IDisposable
{
    private const float GRAVITY = 9.81f;

    // Longer steps tear jointed figures apart.
    private const float LONGEST_STEP = 0.02f;
    private const int SUBSTEPS = 4;

    private readonly List<Body> bodies = [];
    private readonly List<Body> free = [];
    private readonly Dictionary<Collider, (RigidBody Proxy, Solid Shape)> scenery = [];
    private readonly TouchWatch touches = new();
    private readonly List<Joint> joints = [];
    private Jitter2.World? solver;

    // A joint can only be tied once both its bodies have proxies, so the joints are looked at again only when proxies or joints are new.
    private bool mayTieJoints;

    public List<Collider> Colliders { get; } = [];

    public bool IsAutomatic { get; set; } = true;

    private Jitter2.World Solver => solver ??= new Jitter2.World
    {
        SolveMode = SolveMode.Deterministic,
        SubstepCount = SUBSTEPS,
        Gravity = new Vector3(0f, -GRAVITY, 0f),
        BroadPhaseFilter = this,
    };

    public void Add(Collider collider) => Colliders.Add(collider);

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        RemoveScenery(collider);
    }

    /// <summary>A collider that a body carries moves with the body's proxy, and stands in the scenery no longer.</summary>
    public void RemoveScenery(Collider collider)
    {
        if (scenery.Remove(collider, out var mirror)) Solver.Remove(mirror.Proxy);
    }

    public void Add(Body body) => bodies.Add(body);

    public void Remove(Body body)
    {
        bodies.Remove(body);
        Release(body);
    }

    public void Add(Joint joint)
    {
        joints.Add(joint);
        mayTieJoints = true;
    }

    public void Remove(Joint joint) => joints.Remove(joint);

    public void Step(float seconds)
    {
        AdmitBodies();
        if (free.Count > 0 && seconds > 0f)
        {
            MirrorScenery();
            Solve(seconds);
        }

        touches.Update(Colliders);
    }

    /// <summary>
    /// Poses the free bodies the given share of the way through the last step, so that they move smoothly at any frame rate.
    /// </summary>
    public void Show(float share)
    {
        FollowOutsideMoves();
        foreach (var body in free)
        {
            if (body.IsFree) body.Show(share);
        }
    }

    public void Dispose() => solver?.Dispose();

    /// <summary>
    /// Drops a figure of three jointed limbs and a loose ball on a floor, in a space of its own, and lets them settle: the solver's
    /// code for a fall is compiled by running it. It touches no world, so any thread may call it.
    /// </summary>
    internal static void Rehearse()
    {
        using var space = new PhysicsSpace();
        var solver = space.Solver;
        var floor = solver.CreateRigidBody();
        floor.MotionType = MotionType.Static;
        var ground = new Solid(Vector3.Zero, Quaternion.Identity, new Vector3(4f, 0.5f, 4f), 0f);
        floor.AddShape(new SolverShape(ground), MassInertiaUpdateMode.Preserve);

        var figure = new object();
        RigidBody? trunk = null;
        for (var i = 0; i < 3; i++)
        {
            var limb = RehearsalBody(solver, new Vector3(0.2f * i, 1.5f + 0.6f * i, 0f), figure, new Vector3(0f, 0.2f, 0f));
            if (trunk is not null)
            {
                solver.CreateConstraint<BallSocket>(trunk, limb).Initialize(limb.Position);
                if (i == 1)
                {
                    solver.CreateConstraint<ConeLimit>(trunk, limb).Initialize(Vector3.UnitY, AngularLimit.FromDegree(0f, 40f));
                    solver.CreateConstraint<TwistAngle>(trunk, limb)
                        .Initialize(Vector3.UnitY, Vector3.UnitY, AngularLimit.FromDegree(-20f, 20f));
                }
                else
                {
                    solver.CreateConstraint<HingeAngle>(trunk, limb).Initialize(Vector3.UnitX, AngularLimit.FromDegree(0f, 120f));
                }
            }
            trunk = limb;
        }

        var ball = RehearsalBody(solver, new Vector3(1f, 1f, 0f), new object(), Vector3.Zero);
        (ball.EnableCcd, ball.Velocity) = (true, new Vector3(0f, -30f, 0f));
        for (var step = 0; step < 90; step++)
        {
            solver.Step(LONGEST_STEP, multiThread: false);
        }
        solver.Remove(ball);
    }

    private static RigidBody RehearsalBody(Jitter2.World solver, Vector3 position, object figure, Vector3 half)
    {
        var body = solver.CreateRigidBody();
        (body.Tag, body.Position, body.Friction) = (figure, position, Body.FRICTION);
        body.AddShape(new SolverShape(new Solid(Vector3.Zero, Quaternion.Identity, half, 0.15f)), MassInertiaUpdateMode.Preserve);
        var inertia = default(Jitter2.LinearMath.JSymmetricMatrix);
        (inertia.M11, inertia.M22, inertia.M33) = (0.1f, 0.1f, 0.1f);
        body.SetMassInertia(inertia, 5f);
        body.Damping = (0.01f, 0.1f);
        return body;
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        ((RigidBodyShape)a).RigidBody.Tag != ((RigidBodyShape)b).RigidBody.Tag;

    private void AdmitBodies()
    {
        foreach (var body in bodies)
        {
            if (body.IsStale) Release(body);

            if (body.IsFree && body.Proxy is null)
            {
                body.CreateProxy(Solver);
                mayTieJoints = true;

                // Parents first: posing one moves its children, which are then put in their own places.
                var place = free.Count;
                while (place > 0 && free[place - 1].Depth > body.Depth) place--;

                free.Insert(place, body);
            }
        }
    }

    private void Release(Body body)
    {
        if (body.Proxy is not null)
        {
            free.Remove(body);
            body.RemoveProxy(Solver);
        }
    }

    private void MirrorScenery()
    {
        foreach (var collider in Colliders)
        {
            // A body's colliders left the scenery when they joined it.
            if (collider.IsTrigger || collider.Body is not null) continue;

            if (!scenery.TryGetValue(collider, out var mirror) || mirror.Shape != collider.Solid)
            {
                RemoveScenery(collider);
                AddScenery(collider);
            }
        }
    }

    private void AddScenery(Collider collider)
    {
        var shape = collider.Solid;
        var proxy = Solver.CreateRigidBody();
        proxy.MotionType = MotionType.Static;
        proxy.Position = shape.Centre;
        proxy.Orientation = Quaternion.Normalize(shape.Rotation);
        proxy.AddShape(
            new SolverShape(shape with { Centre = Vector3.Zero, Rotation = Quaternion.Identity }), MassInertiaUpdateMode.Preserve);
        scenery[collider] = (proxy, shape);
    }

    private void FollowOutsideMoves()
    {
        foreach (var body in free) body.FollowOutsideMove();
    }

    private void Solve(float seconds)
    {
        FollowOutsideMoves();
        if (mayTieJoints)
        {
            foreach (var joint in joints) joint.Connect(Solver);
            mayTieJoints = false;
        }

        var pieces = (int)MathF.Ceiling(seconds / LONGEST_STEP - 0.001f);
        pieces = Math.Max(pieces, 1);
        foreach (var body in free)
        {
            body.BeginStep(seconds / pieces);
        }

        for (var piece = 0; piece < pieces; piece++)
        {
            Solver.Step(seconds / pieces, multiThread: false);
        }

        foreach (var body in free)
        {
            body.EndStep();
            body.Show(1f);
        }
    }
}
