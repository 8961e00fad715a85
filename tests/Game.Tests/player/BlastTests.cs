/*
 * Sets off a chain of explosions in a bare world and tells from the damage to a bystanding prop
 * that no bottle explodes twice.
 */
namespace LastPost.Tests.Player;

public sealed class BlastTests
{
    [Fact]
    public void In_a_chain_of_blasts_each_prop_explodes_once()
    {
        using var world = new World(new Host());
        DamageableObjects[] bottles = [Prop(0, health: 100), Prop(1, health: 100), Prop(2, health: 100)];
        var wall = Prop(3, health: 10_000);

        bottles[0].DamageInteract(100, 0, false, true, false, default, null, Quaternion.Identity, false);
        world.Step();

        Assert.All(bottles, bottle => Assert.False(bottle.IsAlive));
        // Three blasts of 150 leave 9,550; a bottle exploding again would leave 9,400.
        Assert.Equal(10_000 - 3 * 150, wall.health);
    }

    private static DamageableObjects Prop(float x, float health)
    {
        var prop = new SceneObject("Prop") { Transform = { Position = new(x, 0, 0) } };
        prop.Add(new BoxCollider());
        return prop.Add(new DamageableObjects { health = health, isFlammable = true });
    }
}
