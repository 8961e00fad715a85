/*
 * Lists the guns and turns each into a settings record and a template. A Gun pairs an id and a
 * design with a function that supplies its handling; its Record calls that function, and Complete
 * fills in what follows from the id and the design: animations, pictures and sounds. Register
 * files both results in the catalogue. The id also selects the gun's sounds and picture, so
 * renaming one means renaming it there too.
 */
using LastPost.Content.Screens;
using LastPost.Content.Sounds;

namespace LastPost.Content.Weapons;

/// <summary>The six guns: for each, a record of settings and a template, under one id.</summary>
public static class WeaponCatalogue
{
    private const float CASING_FALL_SECONDS = 0.55f;

    private static readonly Gun[] Guns =
    [
        new("Warden9", new Warden9(), Handling.Handgun),
        new("Hornet", new Hornet(), Handling.SubMachineGun),
        new("Sentinel", new Sentinel(), Handling.AssaultRifle),
        new("Breacher", new Breacher(), Handling.Shotgun),
        new("Longwatch", new Longwatch(), Handling.SniperRifle),
        new("M2Hailstorm", new Hailstorm(), Handling.Turret),
    ];

    internal static IEnumerable<IMade> Records => Guns.Select(gun => gun.Record);

    public static void Register(Catalogue catalogue)
    {
        foreach (var gun in Guns)
        {
            catalogue.Add($"{WeaponSystem.NEW_DATA_FOLDER}/{gun.Id}", gun.Record);
            catalogue.Add(WeaponSystem.TEMPLATE_FOLDER + gun.Id, GunTemplate.Of(gun.Id, gun.Design));
        }
    }

    private static WeaponData Complete(WeaponData gun, string id, GunDesign design)
    {
        var motion = new GunMotion(design);
        gun.weaponName = id;
        gun.weapon_HandPos = design.Hip.Shift * ArmsRig.MILLIMETRE;
        // A turret has its gun and arm moves in one graph and so gets no controller for the arms;
        // other guns get two separate graphs.
        gun.weaponAnimationController = motion.Graph(gun.IsTurret ? GunMotion.Moves.Both : GunMotion.Moves.Gun);
        gun.armsAnimationController = gun.IsTurret ? null : motion.Graph(GunMotion.Moves.Arms);
        gun.useBulletTrail = gun.useShellEjection = true;
        gun.useThroughAnimationEvent = design.EjectsAt is not null;
        gun.slowMoBullet = BulletCamera.Bullet;
        gun.weaponUISprite = GunPictures.Of(id);
        // Only fills a gap: a crosshair set by the handling stays.
        gun.crosshairSprite ??= SightPictures.Reticle;
        AddSounds(gun, GunSounds.Of(id), design);
        return gun;
    }

    private static void AddSounds(WeaponData gun, GunSounds sounds, GunDesign design)
    {
        (gun.shoot_AudioClip, gun.noAmmo_AudioClip, gun.reload_AudioClip) = (sounds.Shot, sounds.DryFire, sounds.MagazineIn);
        gun.EquipSounds = [Heard(0.05f, sounds.Equip)];
        // Noises other than the magazine going out or in fall back to the sound of the action.
        gun.EmptyReloadSounds = Array.ConvertAll(design.Reload.Noises, cue => Heard(cue.Time, cue.Noise switch
        {
            ReloadNoise.MagazineOut => sounds.MagazineOut,
            ReloadNoise.MagazineIn => sounds.MagazineIn,
            _ => sounds.Action,
        }));

        // What is queued at each shot: the case landing and, before it, the pump or the bolt being worked.
        var casing =
            new DelayedSound((design.EjectsAt ?? 0) + CASING_FALL_SECONDS, new SoundPlayer { m_Clips = [.. sounds.Casings.Clips] });
        // With EjectsAt at 0.3, the action is heard at 0.198 and the casing at 0.85. With null
        // there is no action sound, and the casing lands at 0.55.
        gun.CasingDropAudio = design.EjectsAt is { } ejection ? [Heard(ejection * 0.66f, sounds.Action), casing] : [casing];
    }

    /// <summary>
    /// The narrow ranges of volume and pitch keep repeated sounds from being identical.
    /// </summary>
    private static DelayedSound Heard(float time, SoundClip clip) =>
        new(time, new SoundPlayer { m_Clips = [clip], m_VolumeRange = new(0.9f, 1), m_PitchRange = new(0.98f, 1.02f) });

    private sealed record Gun(string Id, GunDesign Design, Func<WeaponData> Handling)
    {
        public Made<WeaponData> Record { get; } = new(() => Complete(Handling(), Id, Design));
    }
}
