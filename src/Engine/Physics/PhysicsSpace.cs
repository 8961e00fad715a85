using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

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
    private Jitter2.World? solver;

    public List<Collider> Colliders { get; } = [];

    public List<Joint> Joints { get; } = [];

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

    public void Add(Body body) => bodies.Add(body);

    public void Remove(Body body)
    {
        bodies.Remove(body);
        Release(body);
    }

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
            if (collider.IsTrigger) continue;

            if (collider.Body is not null)
            {
                RemoveScenery(collider);
            }
            else if (!scenery.TryGetValue(collider, out var mirror) || mirror.Shape != collider.Solid)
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

    private void RemoveScenery(Collider collider)
    {
        if (scenery.Remove(collider, out var mirror)) Solver.Remove(mirror.Proxy);
    }

    private void FollowOutsideMoves()
    {
        foreach (var body in free) body.FollowOutsideMove();
    }

    private void Solve(float seconds)
    {
        FollowOutsideMoves();
        foreach (var joint in Joints) joint.Connect(Solver);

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
