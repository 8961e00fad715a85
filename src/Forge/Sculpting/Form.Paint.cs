namespace LastPost.Forge.Sculpting;

public sealed partial class Form
{
    private readonly List<Coat> coats = [];
    private readonly List<Func<Vector3, float>> shadings = [];

    /// <summary>Paints the surface inside a shape, fading out over <paramref name="feather"/> round it.</summary>
    public Form Stain(Solid shape, Paint stain, float feather, float strength = 1)
    {
        var extent = shape.Extent;
        return Stain(stain,
            point => Extents.IsNear(extent, point, feather) ? strength * Stroke.Falloff(shape.Distance(point), feather) : 0);
    }

    /// <summary>Paints the surface by as much as <paramref name="cover"/> says, from 0 to 1, at each point.</summary>
    public Form Stain(Paint stain, Func<Vector3, float> cover)
    {
        coats.Add(new Coat(stain, cover));
        return this;
    }

    /// <summary>Scatters soft blotches about <paramref name="size"/> across over a share of the surface.</summary>
    public Form Mottle(Paint stain, float size, float share, float strength = 1)
    {
        var (offset, threshold) = (new Vector3(3.7f * coats.Count), 0.5f - share);
        return Stain(stain, point => strength * Stroke.Falloff(threshold + 0.2f - Grain.Rough(point / size + offset), 0.4f));
    }

    internal Paint PaintAt(Vector3 point)
    {
        var result = paint;
        foreach (var coat in coats)
        {
            if (coat.Cover(point) is > 0 and var share)
                result = result.Towards(coat.Paint, MathF.Min(1, share));
        }

        var brightness = 1f;
        foreach (var shading in shadings)
            brightness *= 1 + shading(point);
        return result.Shaded(brightness);
    }

    private readonly record struct Coat(Paint Paint, Func<Vector3, float> Cover);
}
