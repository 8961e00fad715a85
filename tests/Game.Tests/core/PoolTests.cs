/*
 * Checks who may use a pooled buffer or object, and when it is lent again. The three tests cover
 * collider buffers released by size, tagged pools that reuse their oldest copy, and pools by path
 * that grow on demand.
 */
namespace LastPost.Tests.Core;

public sealed class PoolTests
{
    private static readonly Template Spark = new("Spark", _ => { });

    [Fact]
    public void A_nested_user_s_release_does_not_free_the_buffer_that_the_outer_one_is_walking()
    {
        using var world = new World(new Host());
        var buffers = new SceneObject("Buffers").Add<BufferPooler>();
        var grenade = buffers.GetColliderBuffer(500);
        for (var barrel = 0; barrel < 2; barrel++)
        {
            // A release names only the size, so it has to free the buffer lent last. Were the
            // first one freed instead, the second barrel would be handed the array that the
            // grenade is still reading.
            Assert.NotSame(grenade, buffers.GetColliderBuffer(500));
            buffers.ReleaseColliderBuffer(500);
        }

        buffers.ReleaseColliderBuffer(500);
        Assert.Same(grenade, buffers.GetColliderBuffer(500));
    }

    [Fact]
    public void A_tagged_pool_is_a_ring_that_promised_and_destroyed_copies_drop_out_of()
    {
        using var world = new World(new Host());
        var pooler = new SceneObject("Pools").Add(new ObjectPooler { pools = [new("spark", Spark, 2), new("none", Spark, 0)] });
        var (first, second) = (Spawn(), Spawn());
        Assert.NotSame(first, second);
        // With both copies out, the ring comes round to the first again. The promise then takes it
        // out of the ring until it is returned, and once the second is destroyed there is nothing
        // left to spawn.
        Assert.Same(first, Spawn(promise: true));

        second!.DestroyNow();
        Assert.Null(Spawn());
        pooler.ReturnBloodToPool("spark", first!);
        Assert.Same(first, Spawn());
        Assert.Null(pooler.SpawnFromPool("none", Vector3.Zero));

        SceneObject? Spawn(bool promise = false) => pooler.SpawnFromPool("spark", Vector3.Zero, iPromiseToReturn: promise);
    }

    [Fact]
    public void A_pool_by_path_lends_each_copy_once_and_grows_by_five()
    {
        var catalogue = new Catalogue();
        catalogue.Add("spark", Spark);
        using var world = new World(new Host(), catalogue);
        var pooler = new SceneObject("Pools").Add<ObjectPooler>();

        var lent = Enumerable.Range(0, 6).Select(_ => pooler.Borrow("spark", Vector3.Zero, default, null)).ToList();
        // Five copies are made at the first request and five more at the sixth, hence ten children
        // for six loans.
        Assert.Equal((6, 10), (lent.Distinct().Count(), pooler.Transform.ChildCount));
        Assert.Null(pooler.Borrow("nothing", Vector3.Zero, default, null));
    }
}
