using LastPost.Content.Sounds;

namespace LastPost.Content.Weapons;

/// <summary>The grenade and the syringe.</summary>
internal static class Equipment
{
    /// <summary>Thrown level, a grenade comes to rest about ten metres out.</summary>
    public const float THROW_IMPULSE = 13;

    public static readonly Template Syringe = new("Syringe", syringe =>
    {
        syringe.Layer = PlayerRig.ArmsLayer;
        Gunsmith.Show(syringe, GearModels.Syringe);
    });

    public static readonly Template Grenade = new("Grenade", grenade =>
    {
        Gunsmith.Show(grenade, GearModels.Grenade)[0].Recorded(grenade.Name);
        grenade.Add(new BoxCollider { Size = new(0.06f, 0.09f, 0.06f) });
        grenade.Add(new Body { Drag = 0.45f, AngularDrag = 2, Bounce = 0.25f });
        grenade.Add(new Thud(grenade.Child("Reach").Add(new SphereCollider { Radius = 0.25f, IsTrigger = true })));
        grenade.Add(new Grenade_Throwable
        {
            delay = 1.9f,
            damageRadius = 6,
            explosionForce = 90,
            explosionSound = 1,
            explodeSoundEffect = GearSounds.GrenadeBlast,
        });
    });

    public static IMade[] Assets =>
        [GearModels.Grenade, GearModels.Syringe, GearSounds.GrenadeThrow, GearSounds.GrenadeBlast, GearSounds.Syringe];

    /// <summary>Walking zombies stop nothing by themselves, so this drops a grenade at the feet of the one that it hits.</summary>
    private sealed class Thud(Collider reach) : Component
    {
        private const float REBOUND = -0.05f;

        protected override void OnCreate() => reach.Touched += Drop;

        private void Drop(Collider other)
        {
            if (other.Get<DamageReciever>() is null) return;
            var body = Require<Body>();
            body.Velocity = (body.Velocity * REBOUND) with { Y = MathF.Min(body.Velocity.Y, 0) };
        }
    }
}
