using LastPost.Forge.Sculpting;
using static LastPost.Forge.Sculpting.Solid;

namespace LastPost.Content.Characters;

/// <summary>The paints of what is inside a body, and the marks that put it on show. Lengths are centimetres.</summary>
internal static class Gore
{
    public static readonly Paint Blood = Paint.Wet(0x560A0A, 0.75f);
    public static readonly Paint OldBlood = Paint.Wet(0x341410, 0.2f);
    public static readonly Paint Flesh = Paint.Wet(0x7E1C1A);
    public static readonly Paint Gullet = Paint.Wet(0x260507, 0.3f);
    public static readonly Paint Gums = Paint.Wet(0x5E2228);
    public static readonly Paint Guts = Paint.Wet(0x94504E);
    public static readonly Paint Bone = Paint.Wet(0xC8BA96, 0.35f);
    public static readonly Paint Dirt = 0x2E271F;

    /// <summary>A soaked patch that has run downwards.</summary>
    public static Form Bleed(this Form form, Vector3 at, float radius, float run, Paint? fluid = null)
    {
        var trail = Limb(at, at - Vector3.UnitY * run, radius, radius / 3);
        var core = Limb(at, at - Vector3.UnitY * run, radius * 0.7f, radius / 10);
        return form
            .Stain(trail.Ragged(radius * 0.7f, radius), fluid?.Shaded(0.5f) ?? OldBlood, radius * 0.7f, 0.55f)
            .Stain(core.Ragged(radius * 1.1f, new Vector3(radius * 0.35f, run * 0.7f + radius, radius)), fluid ?? Blood,
                radius * 0.15f, 0.92f);
    }

    /// <summary>Scoops a raw hollow out of a surface, with a swollen lip.</summary>
    public static Form Gouge(this Form form, Vector3 at, Vector3 radii, Vector3 turn = default)
    {
        var size = (radii.X + radii.Y + radii.Z) / 3;
        var hollow = Egg(at, radii, turn).Ragged(size * 0.25f, size * 0.5f);
        return form.Swell(hollow, size * 0.08f, size * 0.5f).Carve(hollow, size * 0.08f)
            .Bleed(at, size * 0.9f, size * 2.5f).Stain(hollow, Flesh, size * 0.12f)
            .Stain(Egg(at, radii * 0.7f, turn), Gullet, size * 0.3f, 0.5f);
    }

    /// <summary>Dark threads under the skin, about <paramref name="spacing"/> apart.</summary>
    public static Form Veined(this Form form, Paint vein, float spacing, float strength) =>
        form.Stain(vein, point => strength * (1 - MathF.Abs(Grain.Smooth(point / spacing)) * 9)
            * Mathx.Clamp01(0.4f + 2 * Grain.Smooth(point / (3 * spacing))));
}
