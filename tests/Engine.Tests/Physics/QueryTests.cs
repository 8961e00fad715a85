/*
 * Places simple colliders along the z axis and checks what rays, overlaps and sweeps report about
 * them. The queries are made without stepping the world, so they must see positions, scales,
 * layers and switches as they stand at that moment.
 */
namespace LastPost.Engine.Tests.Physics;

public sealed class QueryTests : IDisposable
{
    private readonly World world = new(new Host());

    public void Dispose() => world.Dispose();

    [Fact]
    public void Rays_meet_each_shape_on_its_surface_and_a_full_buffer_keeps_the_nearest()
    {
        // The farthest shape is placed first, so a buffer that simply kept the first hits it met
        // would hold the wrong ones.
        Place(new BoxCollider(), new(0, 0, 40));
        var capsule = Place(new CapsuleCollider { From = new(-1, 0, 0), To = new(1, 0, 0), Radius = 0.25f }, new(0.5f, 0, 20));
        var box = Place(new BoxCollider { Size = new(4, 2, 1) }, new(0, 0, 10));
        // The quarter turn lays the 4 m side along the ray, which moves the near face to 10 - 2 =
        // 8.
        box.Transform.Rotation = Rotation.Yaw(90);
        var sphere = Place(new SphereCollider(), new(0, 0, 5));
        sphere.Transform.LocalScale = new(2);
        // The rays below start inside this sphere, and it must not be reported.
        Place(new SphereCollider(), Vector3.Zero);

        var hits = new RayHit[3];
        // The direction is 7 long on purpose: the distances below must still come out in metres.
        Assert.Equal(3, Query.Ray(Vector3.Zero, new(0, 0, 7), hits));

        Assert.Equal([sphere, box, capsule], hits.Select(hit => hit.Collider));
        // The sphere, doubled to a radius of 1, is met at 5 - 1 = 4, the turned box at 8 and the
        // side of the capsule at 20 - 0.25 = 19.75.
        Assert.Equal([4, 8, 19.75], hits.Select(hit => Math.Round(hit.Distance, 3)));
        Assert.All(hits, hit => Assert.Equal(-1, hit.Normal.Z, 0.001));
        Assert.Equal(1, Query.Ray(Vector3.Zero, Vector3.Forward, hits, distance: 7));
        // At a height of 1.1 the ray passes just over the sphere and the box, which both reach up
        // to 1.
        Assert.Equal(0, Query.Ray(new(0, 1.1f, 0), Vector3.Forward, hits));
    }

    [Fact]
    public void Queries_see_moves_switches_and_layers_without_a_step()
    {
        var head = Place(new SphereCollider(), new(5, 0, 5));
        head.Owner.Layer = Layers.IndexOf("Enemy");
        var found = new Collider[4];
        Assert.Equal(0, Query.Sphere(new(0, 0, 4), 1, found));

        head.Transform.Position = new(0, 0, 5);
        Assert.Equal(1, Query.Sphere(new(0, 0, 4), 1, found));
        // The size is a half extent: the box reaches to z = 4.6 and so overlaps the sphere, whose
        // front is at 4.5.
        Assert.Equal(1, Query.Box(new(0, 0, 4), new(0.6f), Quaternion.Identity, found));
        Assert.Equal(0, Query.Sphere(new(0, 0, 4), 1, found, Layers.Mask("Environment")));
        Assert.True(Query.SweepBox(Vector3.Zero, new(0.5f), Quaternion.Identity, new(0, 0, 10), out var hit));
        // The swept box begins with its front at 0.5 and touches the sphere at 4.5, so it travels
        // 4 of the 10 m.
        Assert.Equal(4, hit.Distance, 0.01);

        head.Enabled = false;
        Assert.False(Query.Nearest(Vector3.Zero, Vector3.Forward, out _));
    }

    private static Collider Place(Collider collider, Vector3 position)
    {
        new SceneObject("Shape") { Transform = { Position = position } }.Add(collider);
        return collider;
    }
}
