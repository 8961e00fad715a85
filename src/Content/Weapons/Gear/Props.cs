/*
 * Places shootable props in an arena and gives them their behaviour. Each public method calls
 * Stand for the shared part, a child with a model, a layer and a box collider, and then adds the
 * components that make it explode, break or jump. The gas bottle and the crate also carry a
 * BreakingNoise, which works through their DamageableObjects. A broken crate is replaced by a
 * template of loose boards.
 */
using LastPost.Content.Sounds;
using LastPost.Forge.Modelling;

namespace LastPost.Content.Weapons;

/// <summary>Things that an arena puts out to be shot. Positions are local to the parent, at the prop's foot.</summary>
public static class Props
{
    private const int BOARDS = 7;

    private static readonly Template BrokenCrate = new("Broken crate", wreck =>
    {
        for (var i = 0; i < BOARDS; i++)
        {
            // Seven boards fan out about 51° apart, and the same turn serves for position, facing
            // and flight, so each board leaves straight from the centre.
            var outwards = Rotation.Yaw(i * 360f / BOARDS);
            // The remainder by 3 puts the boards at heights of 0.15, 0.37 and 0.59 in turn.
            var board = wreck.Child("Board", outwards * new Vector3(0.45f, 0.15f + i % 3 * 0.22f, 0));
            board.Transform.LocalRotation = outwards;
            board.Layer = Layers.IndexOf("Debris");
            Gunsmith.Show(board, PropModels.Board);
            board.Add(new BoxCollider { Size = new(0.03f, 0.12f, 0.56f) });
            var flight = outwards * new Vector3(1.8f, 2.4f, 0);
            board.Add(new Body { AngularDrag = 1, Velocity = flight, AngularVelocity = Dice.Rules.OnSphere() * 9 });
        }
    });

    /// <summary>
    /// Board is listed with the whole props because BrokenCrate shows it once a crate is destroyed.
    /// </summary>
    public static IMade[] Assets =>
    [
        PropModels.Barrel, PropModels.GasBottle, PropModels.Crate, PropModels.Board, PropModels.TinCan,
        GearSounds.WoodBreak, GearSounds.BarrelBlast,
    ];

    /// <summary>Kills every enemy within five metres.</summary>
    public static SceneObject Barrel(SceneObject parent, Vector3 position)
    {
        // Stand has already added the box collider, which is why Require can find it below.
        var barrel = Stand("Barrel", parent, position, PropModels.Barrel, new(0.56f, 0.88f, 0.56f), "Metal");
        barrel.Add(new BarrelExplosion
        {
            interactableType = Interactable.InteractableType.Danger,
            damageCollider = barrel.Require<Collider>(),
            maxHealth = 180,
            explosionForce = 90,
        });
        return barrel;
    }

    /// <summary>A smaller blast than a barrel's, but one that sets off other props.</summary>
    public static SceneObject GasBottle(SceneObject parent, Vector3 position)
    {
        var bottle = Stand("Gas bottle", parent, position, PropModels.GasBottle, new(0.33f, 0.8f, 0.33f), "Metal");
        bottle.Add(new DamageableObjects
        {
            interactableType = Interactable.InteractableType.Danger,
            isFlammable = true,
            damageRadius = 3.5f,
            damageAmount = 200,
            explosionPower = 70,
        });
        bottle.Add(new BreakingNoise(GearSounds.BarrelBlast));
        return bottle;
    }

    public static SceneObject Crate(SceneObject parent, Vector3 position, float yaw = 0)
    {
        var crate = Stand("Crate", parent, position, PropModels.Crate, new(PropModels.CRATE_METRES), "Wood");
        // Turns the crate about its foot, and its collider with it, since both belong to the same
        // object.
        crate.Transform.LocalRotation = Rotation.Yaw(yaw);
        crate.Add(new DamageableObjects { health = 150, hasDestroyedVersion = true, destroyedVersion = BrokenCrate });
        crate.Add(new BreakingNoise(GearSounds.WoodBreak));
        return crate;
    }

    public static SceneObject TinCan(SceneObject parent, Vector3 position)
    {
        var can = Stand("Tin can", parent, position, PropModels.TinCan, new(0.15f, 0.19f, 0.15f), "Metal");

        // A mark above the lid, so that a hit lifts the can instead of driving it into the ground.
        var mark = can.Child("Mark", Vector3.Up * 0.2f);
        // Kinematic at first, so the can stays where it was put and does not fall or roll until
        // that is switched off.
        var body = can.Add(new Body { IsKinematic = true, Bounce = 0.3f, AngularDrag = 0.5f });
        can.Add(new TestHitEffect { attachedGO = mark, rigidbodyX = body });
        return can;
    }

    /// <summary>
    /// Size is in metres and has to match the model, which is drawn in millimetres. The collider is
    /// raised by half its height because props stand on their origin: a barrel 0.88 high has its
    /// centre at 0.44.
    /// </summary>
    private static SceneObject Stand(string name, SceneObject parent, Vector3 position, ModelPart[] model, Vector3 size, string surface)
    {
        var prop = parent.Child(name, position);
        prop.Layer = Layers.IndexOf("Environment");
        Gunsmith.Show(prop, model, castsShadow: true);
        prop.Add(new BoxCollider { Centre = Vector3.Up * (size.Y / 2), Size = size, Surface = surface });
        return prop;
    }

    private sealed class BreakingNoise(SoundClip noise) : Component
    {
        /// <summary>
        /// Hands the noise to CheckHealth as a callback instead of playing it outright, so being
        /// removed is not by itself enough to sound it. Without a DamageableObjects or a sound
        /// manager it stays silent.
        /// </summary>
        protected override void OnDestroy() =>
            Get<DamageableObjects>()?.CheckHealth(() => ZO_SoundManager.instance?.PlayAudioOnce(noise, 1));
    }
}
