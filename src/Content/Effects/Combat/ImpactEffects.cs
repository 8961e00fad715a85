/*
 * Builds what a bullet leaves on stone or metal, the hole it makes, and the trail of a companion's
 * bullet. Stone and Metal add their main emitter to the root itself and the rest as children,
 * because the pools look for an emitter on the root to replay. The hole is a plain model without
 * particles, and its mesh is shared by all holes.
 */
using static LastPost.Content.Effects.EffectKit;

namespace LastPost.Content.Effects;

/// <summary>Where a bullet meets the world. Forward points out of the surface.</summary>
internal static class ImpactEffects
{
    private const float HOLE_SIZE = 0.2f;
    private const float HOLE_LIFT = 0.012f;

    /// <summary>
    /// The scale comes before the translation, so the lift stays 0.012; the other way round it
    /// would shrink to 0.0024 and bring the mark closer to the wall, where the two surfaces may
    /// flicker.
    /// </summary>
    private static readonly Made<Mesh> HoleMesh = new(() => Mesh.Combine(
        "Bullet hole", [new MeshPlacement(Quads.Facing, Matrix4x4.CreateScale(HOLE_SIZE) * Matrix4x4.CreateTranslation(0, 0, HOLE_LIFT))]));

    public static void Stone(SceneObject root)
    {
        root.Add(Puffs(4, size: 0.5f, speed: 2, scatter: 25, seconds: 0.7f, Dust.WithAlpha(0.75f))).Look = Smoke with { FloorFade = 0.08f };
        root.Part("Grit", Chips(7, size: 0.04f, speed: 3.6f, scatter: 45, seconds: 0.55f, Dust * 0.7f));
        root.Part("Flash", Single(Star, size: 0.22f, seconds: 0.05f, SparkYellow), at: new Vector3(0, 0, 0.06f));
    }

    public static void Metal(SceneObject root)
    {
        root.Add(Sparks(14, speed: 6, scatter: 70));
        root.Part("Glow", Single(Halo, size: 0.9f, seconds: 0.12f, FireOrange), at: new Vector3(0, 0, 0.15f));
    }

    public static void Hole(SceneObject root) => root.Add(new RigidModel { Mesh = HoleMesh, Material = MarkSheet.Material });

    /// <summary>A companion's bullet, which flies for as long as its trail lasts.</summary>
    public static void Bullet(SceneObject root) => root.Add(new Trail
    {
        Seconds = 0.09f,
        Width = 0.035f,
        EndWidth = 0.005f,
        Gradient = FadeOut,
        Material = new Material("Tracer", Shading.Unlit) { Blending = Blending.Additive, Colour = SparkYellow, Emission = 3 },
    });
}
