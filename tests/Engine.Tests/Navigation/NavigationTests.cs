/*
 * Drives walking figures over a flat floor and checks where routes lead, where figures stop and
 * how close they come to one another. The constructor lays the floor in a fresh world for each
 * test case; a test then adds obstacles and walkers and steps the world by hand, so game time
 * passes only through Step. A walker pairs a WalkAgent, which holds the route and turns the
 * figure, with a Stride, which carries it forward. Many expected numbers rest on the ordinary mesh
 * keeping 0.3 m away from edges and obstacles.
 */
using System.Runtime.CompilerServices;

namespace LastPost.Engine.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    private readonly ManualClock clock = new();
    private readonly World world;

    public NavigationTests()
    {
        // The world has to exist before the floor is laid, because scene objects are created
        // without being told which world they belong to. The floor then reaches from -20 to 20 in
        // x and z.
        world = new World(new Host { Clock = clock });
        Floor(Vector3.Zero, 40, 40);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(10, 0.6f)]
    [InlineData(10, 6)]
    [InlineData(120, 0.6f)]
    [InlineData(120, 6)]
    public void A_figure_moved_by_root_motion_arrives_through_clutter_without_orbiting_or_stalling(int framesPerSecond, float speed)
    {
        // At 10 frames a second and speed 6 a figure covers 0.6 m in one frame, six times the
        // arrival distance of 0.1 m, so that case is the one most likely to overshoot and circle
        // its goal.
        clock.FrameSeconds = 1.0 / framesPerSecond;
        var dice = new Dice(7);
        for (var i = 0; i < 60; i++)
            Box(Anywhere(dice), new Vector3(dice.Range(0.3f, 5), 2, dice.Range(0.3f, 3))).Transform.Rotation =
                Rotation.Yaw(dice.Range(0f, 180));

        var trips = 0;
        for (var i = 0; i < 60; i++)
        {
            var walker = Walker(Anywhere(dice), speed);
            walker.Transform.Rotation = Rotation.Yaw(dice.Range(0f, 360));
            var near = walker.Transform.Position + dice.OnSphere().Flat * 0.5f;
            // Every third goal lies close beside the start, in a direction unrelated to the way
            // the figure faces, which is where orbiting would show. The goal is snapped to the
            // mesh so that it can be reached exactly.
            WalkMesh.For(AgentSize.Ordinary).TryNearest(i % 3 == 0 ? near : Anywhere(dice), 3, out var goal);
            walker.GoTo(goal);
            // Random clutter can cut a start off from its goal, so only routes whose last corner
            // lies within 1 cm of the goal count as trips. HasRoute is tested first because
            // Corners[^1] would throw on an empty route.
            if (walker.HasRoute && walker.Corners[^1].XZ is var end && Vector2.Distance(end, goal.XZ) < 0.01f)
            {
                trips++;
                // The time allowed is the route at full speed plus a tenth, half a second to get
                // going and 0.2 s for each corner. A 12 m route at speed 6 with 3 corners gets 2.2
                // + 0.5 + 0.6 = 3.3 s.
                var deadline = Clock.Time + walker.RemainingDistance / speed * 1.1f + 0.5f + walker.Corners.Length * 0.2f;
                while (Vector3.Distance(walker.Transform.Position, goal) > 0.1f && Clock.Time < deadline)
                    world.Step();
                Assert.True(Clock.Time < deadline, $"Trip {i} is still at {walker.Transform.Position}, short of {goal}.");
            }
            // Removed at once, so that the next walker does not have to avoid this one.
            walker.Owner.DestroyNow();
        }
        // Guards against an empty pass: if most routes were skipped above, nothing would have been
        // tested.
        Assert.True(trips > 50);
    }

    [Fact]
    public void A_route_is_the_shortest_way_and_each_size_keeps_its_own_distance()
    {
        // The two walls leave a gap from x = -0.5 to 0.5. The first wall runs past the floor's
        // edge, while the second ends at x = 10.5, so the only other way round is at that end.
        Box(new Vector3(-10.5f, 0, 0), new Vector3(20, 2, 1));
        Box(new Vector3(5.5f, 0, 0), new Vector3(10, 2, 1));
        var route = new Route();
        var (from, to) = (new Vector3(0, 0, -5), new Vector3(0, 0, 5));

        Assert.Equal(RouteStatus.Complete, WalkMesh.For(AgentSize.Ordinary).FindRoute(from, to, route));
        // The ordinary size fits through the 1 m gap, so its route is the straight line from z =
        // -5 to 5.
        Assert.Equal(10, route.Length, 0.01f);
        Assert.Equal(RouteStatus.Complete, WalkMesh.For(AgentSize.Large).FindRoute(from, to, route));
        // The large size keeps 0.6 m away and would need 1.2 m, so it goes round the end of the
        // wall. Its corners lie at x = 10.5 + 0.6 = 11.1 and z = -1.1 and 1.1: two slanted legs of
        // about 11.77 m and 2.2 m between them, about 25.7 m in all.
        Assert.Equal(2 * MathF.Sqrt(11.1f * 11.1f + 3.9f * 3.9f) + 2.2f, route.Length, 0.1f);
    }

    [Fact]
    public void Kerbs_join_the_road_but_roofs_are_islands_of_their_own()
    {
        // The raised strip starts at x = 20, exactly where the road ends, so only the 0.15 m step
        // in height separates them.
        Floor(new Vector3(22, 0.15f, 0), 4, 40);
        Box(Vector3.Zero, new Vector3(6, 4, 6));
        Floor(new Vector3(0, 4, 0), 6, 6);
        var (mesh, route, street) = (WalkMesh.For(AgentSize.Ordinary), new Route(), new Vector3(10, 0, 0));

        Assert.Equal(RouteStatus.Complete, mesh.FindRoute(street, new Vector3(22, 0, 0), route));
        // The goal was given at height 0, yet the route ends on the surface of the kerb.
        Assert.Equal(0.15f, route.Corners[^1].Y);
        Assert.Equal(RouteStatus.Partial, mesh.FindRoute(new Vector3(0, 4, 0), street, route));
        // The roof's edge is at x = 3, so the partial route stops 0.3 m inside it, at the roof
        // point closest to the street.
        Assert.Equal(0, Vector3.Distance(new Vector3(2.7f, 4, 0), route.Corners[^1]), 0.02f);
        Assert.Equal(RouteStatus.Invalid, mesh.FindRoute(street, new Vector3(50, 0, 0), route));
        // The origin is inside the building: the nearest ground is 3.3 m away and the roof 4 m up,
        // both beyond the search distance of 3.
        Assert.False(mesh.TryNearest(Vector3.Zero, 3, out _));
    }

    [Fact]
    public void A_figure_waits_at_a_shut_door_and_walks_on_when_it_opens()
    {
        // At 50 m the door is wider than the floor, so there is no way round it.
        var door = Box(Vector3.Zero, new Vector3(50, 2, 0.2f));
        var walker = Walker(new Vector3(0, 0, -3), 3);
        walker.GoTo(new Vector3(0, 0, 3));
        // A destination that is not finite must leave the earlier one standing; the final check at
        // z = 3 depends on that.
        walker.GoTo(new Vector3(float.NegativeInfinity));

        Run(seconds: 3);
        // The door's near face is at z = -0.1 and the figure keeps 0.3 m from it.
        Assert.Equal(-0.4f, walker.Transform.Position.Z, 0.02f);
        // No new GoTo follows: the waiting agent has to remember its goal and find the way by
        // itself once the obstacle is gone.
        door.Enabled = false;
        Run(seconds: 3);
        Assert.Equal(3, walker.Transform.Position.Z, 0.02f);
    }

    [Fact]
    public void A_crowd_from_one_spot_spreads_out_passes_those_who_stand_and_all_arrive()
    {
        // A disabled agent on the straight line between the start and the goals: the crowd has to
        // walk round it, and the last check shows that it was not pushed aside.
        var standing = Walker(Vector3.Zero, 0);
        standing.Enabled = false;
        var crowd = Enumerable.Range(0, 20).Select(i => Walker(new Vector3(0, 0, -15), 1.2f + i % 4 * 0.2f)).ToArray();
        // Goals form a grid 1 m apart, five columns from x = -2 to 2 and four rows from z = 4 to
        // 7, so figures that have arrived do not compete for one place.
        for (var i = 0; i < crowd.Length; i++)
            crowd[i].GoTo(new Vector3(i % 5 - 2, 0, 4 + i / 5));

        // The figures start on the same point, at distance 0, so closeness is measured only after
        // they have had time to spread.
        Run(seconds: 3);
        var closest = float.MaxValue;
        for (var frame = 0; frame < 25 * 60; frame++)
        {
            world.Step();
            foreach (var walker in crowd)
            {
                closest = MathF.Min(closest, crowd.Append(standing).Where(other => other != walker)
                    .Min(other => Vector3.Distance(other.Transform.Position, walker.Transform.Position)));
                // A walker is switched off on arrival, which also stops its Stride. Because of &=
                // it stays off, and from then on it is one more standing figure for the others to
                // pass.
                walker.Enabled &= walker.RemainingDistance > 0.1f;
            }
        }

        // The upper bound matters too: had the figures never come within 1 m of each other, the
        // test would say nothing about avoidance.
        Assert.InRange(closest, 0.4f, 1);
        Assert.All(crowd, walker => Assert.False(walker.Enabled));
        Assert.Equal(0, standing.Transform.Position.Length(), 0.01f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(150)]
    public void Figures_dropped_on_one_spot_shuffle_apart_however_many_there_are(int count)
    {
        // At speed 0 the Stride adds no movement, so the figures can part only through their
        // agents.
        var crowd = Enumerable.Range(0, count).Select(_ => Walker(Vector3.Zero, 0)).ToArray();
        Run(seconds: 10);

        var closest = crowd.Min(walker => crowd.Where(other => other != walker)
            .Min(other => Vector3.Distance(other.Transform.Position, walker.Transform.Position)));
        Assert.InRange(closest, 0.55f, 1);
    }

    [Fact]
    public void Overlapping_pairs_part_wherever_they_stand_and_however_they_face_each_other()
    {
        // Pairs a few metres apart, each a little further into its square and turned its own way, so that between them they lie
        // across every kind of seam in the search for neighbours. One of each pair stands its ground: the other must notice it.
        var pairs = new List<(WalkAgent, WalkAgent)>();
        foreach (var (i, j) in Enumerable.Range(0, 12).SelectMany(i => Enumerable.Range(0, 12).Select(j => (i, j))))
        {
            var centre = new Vector3(-18 + 3 * i + 0.07f * j, 0, -18 + 3 * j + 0.07f * i);
            // Each figure stands 0.1 m from the centre, so a pair starts 0.2 m apart. The angle
            // grows in steps of 15 degrees, which takes the pairs through directions all round the
            // circle.
            var apart = Vector3.Transform(Vector3.UnitZ, Rotation.Yaw(15 * (i + 5 * j))) * 0.1f;
            pairs.Add((Walker(centre - apart, 0), Walker(centre + apart, 0)));
            pairs[^1].Item2.Enabled = false;
        }

        Run(seconds: 3);
        Assert.All(pairs, pair => Assert.InRange(Vector3.Distance(pair.Item1.Transform.Position, pair.Item2.Transform.Position), 0.55f, 1));
    }

    [Theory]
    [InlineData(20, 0.75f)]
    [InlineData(20, 1.1f)]
    [InlineData(60, 0.9f)]
    public void No_jam_lasts_in_a_narrow_doorway(int framesPerSecond, float width)
    {
        clock.FrameSeconds = 1.0 / framesPerSecond;
        // The walls leave a gap of exactly the given width around x = 0 and reach past the floor's
        // edges. With 0.3 m kept on both sides, a width of 0.75 leaves a strip of only 0.15 m to
        // walk on, so the figures must take turns.
        Box(new Vector3(-10 - width / 2, 0, 0), new Vector3(20, 2, 0.3f));
        Box(new Vector3(10 + width / 2, 0, 0), new Vector3(20, 2, 0.3f));
        var dice = new Dice(3);
        for (var round = 0; round < 40; round++)
        {
            // Two to five figures start on alternating sides of the doorway and meet in front of
            // it. ToList creates them once; a lazy query would make new walkers each time it was
            // read.
            var crowd = Enumerable.Range(0, 2 + round % 4)
                .Select(i => Walker(new Vector3(i % 2 == 0 ? -2 : 2, 0, dice.Range(0.5f, 1.5f)), dice.Range(0.9f, 1))).ToList();
            crowd.ForEach(walker => walker.GoTo(new Vector3(dice.Spread(9), 0, -9)));

            Run(seconds: 12);
            // Being through the wall is enough; reaching the goal at z = -9 is not required. The
            // message names the round, because the dice run on from one round to the next.
            Assert.All(crowd, walker => Assert.True(walker.Transform.Position.Z < -0.5f, $"Round {round}: {walker.Transform.Position}"));
            crowd.ForEach(walker => walker.Owner.DestroyNow());
        }
    }

    [Fact]
    public void Enabling_an_agent_puts_it_on_the_mesh_and_forgets_its_stop_and_its_route()
    {
        var walker = Walker(Vector3.Zero, 0);
        walker.GoTo(Vector3.UnitX);
        walker.IsStopped = true;
        walker.Enabled = false;
        // A destination given while the agent is off must not come back as a route when it is
        // enabled.
        walker.GoTo(Vector3.UnitZ);
        walker.Transform.Position = new Vector3(21, 1, 0);
        walker.Enabled = true;

        Assert.False(walker.IsStopped || walker.HasRoute);
        // The figure was put outside the floor and 1 m up. Enabling alone, without a step, brings
        // it to the nearest mesh point, 0.3 m inside the edge at x = 20.
        Assert.Equal(0, Vector3.Distance(new Vector3(19.7f, 0, 0), walker.Transform.Position), 0.02f);
    }

    [Fact]
    public void The_crowd_lets_go_of_figures_once_they_are_gone()
    {
        var gone = WalkTogetherAndGo();
        Run(seconds: 1);
        // The second collection reclaims objects that were still held until their finalizers had
        // run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.DoesNotContain(gone, figure => figure.TryGetTarget(out _));
    }

    /// <summary>
    /// Kept out of line so that no local or temporary in the caller's frame still refers to the
    /// walkers when the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<SceneObject>[] WalkTogetherAndGo()
    {
        // Half a metre apart, so that the two have each other as neighbours before they are
        // destroyed.
        var pair = new[] { Walker(Vector3.Zero, 1), Walker(Vector3.UnitX * 0.5f, 1) };
        Array.ForEach(pair, walker => walker.GoTo(new Vector3(0, 0, 5)));
        Run(seconds: 0.5f);
        Array.ForEach(pair, walker => walker.Owner.DestroyNow());
        return Array.ConvertAll(pair, walker => new WeakReference<SceneObject>(walker.Owner));
    }

    private void Run(float seconds)
    {
        // Ends with the first step that reaches the target time, so it may run over by part of a
        // frame.
        for (var end = Clock.Time + seconds; Clock.Time < end;)
            world.Step();
    }

    private static Vector3 Anywhere(Dice dice) => new(dice.Spread(19), 0, dice.Spread(19));

    private static SceneObject At(Vector3 position) => new("Thing") { Transform = { Position = position } };

    private static void Floor(Vector3 centre, float width, float depth) => At(centre).Add(new WalkFloor { Size = new(width, depth) });

    /// <summary>
    /// The position given is the middle of the underside: a box 2 m high has its centre raised by 1
    /// m and stands on the floor.
    /// </summary>
    private static WalkObstacle Box(Vector3 foot, Vector3 size) =>
        At(foot).Add(new WalkObstacle { Centre = Vector3.Up * size.Y / 2, Size = size });

    private static WalkAgent Walker(Vector3 position, float speed)
    {
        var figure = At(position);
        figure.Add(new Stride(speed));
        // With MovesObject off, the agent leaves forward movement to the Stride, as it would to an
        // animation's root motion.
        return figure.Add(new WalkAgent { MovesObject = false, TurnSpeed = 720 });
    }

    /// <summary>Moves straight ahead like a walk clip, for as long as its agent is enabled.</summary>
    private sealed class Stride(float speed) : Component
    {
        protected override void OnFrame()
        {
            if (Require<WalkAgent>().Enabled)
                Transform.Position += Transform.Forward * speed * Clock.Delta;
        }
    }
}
