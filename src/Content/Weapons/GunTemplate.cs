/*
 * Turns a GunDesign into a template whose build step lays the gun out as scene objects. Build puts
 * a Held node at the hip offset, raises the GunMotion skeleton under it, shows the design's pieces
 * on their bones and hands the transforms and effects to a WeaponInstance. A Hailstorm takes the
 * same path with two extra nodes, and Mount then adds its post, gloves and resting graph. Mount
 * has to run last, because it requires the Animator and the callback listener that Build adds.
 */
using LastPost.Content.Effects;

namespace LastPost.Content.Weapons;

/// <summary>Assembles a gun from its design: the pieces on their bones, the effects, and the places that the game asks for.</summary>
internal static class GunTemplate
{
    public static Template Of(string id, GunDesign design) => new(id, gun => Build(gun, design))
    {
        // The turret stands at its post from the start; the others wait to be drawn.
        StoredInactive = design is not Hailstorm,
        Prepare = design.Pieces.Make,
    };

    private static void Build(SceneObject gun, GunDesign design)
    {
        gun.Layer = PlayerRig.ArmsLayer;
        var held = gun.Child("Held", design.Hip.Shift * ArmsRig.MILLIMETRE);
        held.Transform.LocalAngles = design.Hip.Turn;
        // The turret is turned and shaken through separate transforms, so it gets two nested
        // nodes. Mount reaches Swivel as the figure's parent.
        var figure = design is Hailstorm ? held.Child("Swivel").Child("Rattle") : held;

        var motion = new GunMotion(design);
        var bones = motion.Skeleton.Raise(figure);
        var muzzle = bones[motion.Skeleton.IndexOf(GunMotion.MUZZLE)].Owner;
        var port = bones[0].Owner.Child("Port", design.EjectionPort * ArmsRig.MILLIMETRE);
        // Zip pairs bones with pieces by index and stops after the three pieces, so the muzzle
        // bone gets no model. Aimed negates hip plus eye: for the Breacher, (150, -186, 240) + (0,
        // 124, -150) = (150, -62, 90).
        var instance = gun.Add(new WeaponInstance
        {
            meshTransform = held.Transform,
            gunMuzzleTransform = muzzle.Transform,
            adsTransform_NewSystem = gun.Child("Aimed", -(design.Hip.Shift + design.Eye) * ArmsRig.MILLIMETRE).Transform,
            meshToHide_InTelescopicSight =
                [.. bones.Zip(design.Pieces.Value).SelectMany(piece => Gunsmith.Show(piece.First.Owner, piece.Second))],
            muzzleFlashParticle = GunEffects.MuzzleFlash(muzzle),
            gunSmoke = GunEffects.MuzzleSmoke(muzzle),
            bulletTrailParticle = GunEffects.Tracer(muzzle),
            shellEjectParticle = GunEffects.Casings(port, isShotgun: design is Breacher),
        });

        // A tracer flies out into the world, where things can hide it.
        instance.bulletTrailParticle.Owner.Layer = 0;
        figure.Add<Animator>().Recorded(gun.Name);
        figure.Add<AnimatorCallbackListener>();
        if (design is Hailstorm) Mount(instance, figure, motion);
    }

    private static void Mount(WeaponInstance turret, SceneObject figure, GunMotion motion)
    {
        var swivel = figure.Parent!;
        // A child of Held and not of Swivel, so the post stands still while the gun turns.
        var post = turret.meshTransform.Owner.Child("Post");
        post.Layer = 0;
        Gunsmith.Show(post, Hailstorm.Mount, castsShadow: true);
        Gloves.Wear(figure);
        figure.Require<Animator>().Graph = motion.Unmanned();
        figure.Require<AnimatorCallbackListener>().StartPosition = PlayerRig.AddSocket(figure);

        turret.isWeaponDetachedFromController = true;
        turret.detachableMeshTransformToRotate = swivel.Transform;
        turret.detachableMeshTransformToShake = figure.Transform;
        turret.adsCamPos = swivel.Child("Reload view", Hailstorm.ReloadView.Shift * ArmsRig.MILLIMETRE).Transform;
        turret.adsCamPos.LocalAngles = Hailstorm.ReloadView.Turn;
    }
}
