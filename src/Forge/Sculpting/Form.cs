namespace LastPost.Forge.Sculpting;

/// <summary>
/// One closed surface of one stuff: a body, a shirt, a row of teeth. Shapes of a form melt together; forms only pass through each other,
/// which keeps the line between them sharp at every level of detail. Strokes and stains apply in the order given.
/// </summary>
/// <param name="cell">The size of the finest detail, in the form's own units, as are all its other lengths.</param>
public sealed partial class Form(Paint paint, float cell)
{
    private readonly List<Stroke> strokes = [];
    private string? bone;

    /// <summary>From the form's own space to the sculpture's. It may turn, mirror and scale evenly.</summary>
    public Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;

    /// <summary>How hard the form holds on to its triangles when the mesh is thinned, against 1 for the rest.</summary>
    public float Importance { get; init; } = 1;

    /// <summary>The coarsest level of detail that still shows the form.</summary>
    public int LastLevel { get; init; } = int.MaxValue;

    /// <summary>The difference in distance over which one bone hands the surface over to the next.</summary>
    public float Softness { get; init; } = 1.3f * cell;

    /// <summary>The form whose shapes say which bones move this one, as a body does for its belt. None means its own.</summary>
    public Form? Wearer { get; init; }

    /// <summary>The piece that the form belongs to, whatever bones move it.</summary>
    public string? Piece { get; init; }

    /// <summary>A form that may part from the others, such as a helmet or a stump: it is kept whole and hides nothing.</summary>
    public bool IsSeparate { get; init; }

    /// <summary>
    /// A form that this one shifts against, as a neck does in its shoulders. Neither hides the other, or gaps would open.
    /// </summary>
    public Form? SlidesOn { get; init; }

    internal float Cell => cell;

    internal float Scale => Vector3.TransformNormal(Vector3.UnitX, Placement).Length();

    internal Stroke[] Strokes => [.. strokes];

    internal (Vector3 Min, Vector3 Max) Extent
    {
        get
        {
            var extent = (Min: Vector3.PositiveInfinity, Max: Vector3.NegativeInfinity);
            foreach (var stroke in strokes)
            {
                var own = Extents.Grow(stroke.Solid.Extent, stroke.Blend / 2 + stroke.Amount);
                extent = stroke.Kind switch
                {
                    StrokeKind.Add => Extents.Join(extent, own),
                    StrokeKind.Keep => (Vector3.Max(extent.Min, own.Min), Vector3.Min(extent.Max, own.Max)),
                    StrokeKind.Swell => Extents.Grow(extent, MathF.Abs(stroke.Amount)),
                    _ => extent,
                };
            }

            return extent;
        }
    }

    /// <summary>Names the bone that carries the shapes added from here on.</summary>
    public Form On(string boneName)
    {
        bone = boneName;
        return this;
    }

    public Form Add(Solid shape, float blend = 0) => With(new Stroke(StrokeKind.Add, shape, blend, Bone: bone));

    public Form Add(Solid shape, float blend, Paint stain) => Add(shape, blend).Stain(shape, stain, blend / 2 + cell);

    /// <summary>Adds another form's shapes on the named bones, grown by <paramref name="thickness"/>: the start of a garment.</summary>
    /// <param name="drape">The least blend between the shapes, so that cloth spans the hollows that skin follows.</param>
    public Form Wrap(Form body, float thickness, float drape, params string[] bones)
    {
        foreach (var stroke in body.strokes.Where(stroke => stroke.Kind == StrokeKind.Add && bones.Contains(stroke.Bone)))
            With(stroke with { Amount = stroke.Amount + thickness, Blend = MathF.Max(stroke.Blend, drape) });
        return this;
    }

    /// <summary>
    /// Takes on all of another form's strokes, folds and holes included, grown by <paramref name="thickness"/>: a band, a pocket.
    /// </summary>
    public Form Cover(Form under, float thickness)
    {
        foreach (var stroke in under.strokes)
            With(stroke.Kind == StrokeKind.Add ? stroke with { Amount = stroke.Amount + thickness } : stroke);
        return this;
    }

    public Form Carve(Solid shape, float blend = 0) => With(new Stroke(StrokeKind.Carve, shape, blend));

    public Form Carve(Solid shape, float blend, Paint lining) => Carve(shape, blend).Stain(shape, lining, blend / 2 + cell);

    /// <summary>Cuts away everything outside a shape.</summary>
    public Form Keep(Solid shape, float blend = 0) => With(new Stroke(StrokeKind.Keep, shape, blend));

    /// <summary>Raises the surface inside a region, or sinks it when <paramref name="height"/> is negative.</summary>
    /// <param name="relief">From -1 to 1 at each point; scales the height.</param>
    public Form Swell(Solid region, float height, float feather, Func<Vector3, float>? relief = null) =>
        With(new Stroke(StrokeKind.Swell, region, feather, height, Relief: relief));

    /// <summary>Swells by a relief, and darkens its troughs and lightens its crests so that it reads in any light.</summary>
    /// <param name="contrast">The share by which the brightness changes either way.</param>
    public Form Emboss(Solid region, float height, float feather, float contrast, Func<Vector3, float> relief)
    {
        var extent = region.Extent;
        shadings.Add(point => Extents.IsNear(extent, point, feather) && Stroke.Falloff(region.Distance(point), feather) is > 0 and var share
            ? contrast * share * relief(point)
            : 0);
        return Swell(region, height, feather, relief);
    }

    /// <summary>Where a line from <paramref name="outside"/> first meets the surface, for setting buttons and blisters on it.</summary>
    public Vector3 Touch(Vector3 outside, Vector3 direction)
    {
        const int STEPS = 60;
        var (all, point, step) = (Strokes, outside, Vector3.Normalize(direction));
        for (var i = 0; i < STEPS; i++)
            point += step * MathF.Min(Stroke.Distance(all, point) * 0.7f, 6 * cell);
        return point;
    }

    /// <summary>
    /// Well-spread points of the surface near a region, each with its normal and a size from 0.6 to 1. Always the same ones.
    /// </summary>
    public (Vector3 At, Vector3 Normal, float Scale)[] Scatter(Solid region, int count)
    {
        const int TRIES = 5;
        const int STEPS = 4;
        var (all, dice, (min, max)) = (Strokes, new Dice(count), region.Extent);
        float Rise(Vector3 point, Vector3 axis) =>
            Stroke.Distance(all, point + axis * cell * 2) - Stroke.Distance(all, point - axis * cell * 2);
        (Vector3 At, Vector3 Normal, float Scale) Draw(int attempt)
        {
            var (point, normal) = (min + (max - min) * new Vector3(dice.Value(), dice.Value(), dice.Value()), Vector3.Zero);
            for (var i = 0; i < STEPS; i++)
            {
                normal = new Vector3(Rise(point, Vector3.UnitX), Rise(point, Vector3.UnitY), Rise(point, Vector3.UnitZ)).Normalised;
                point -= normal * Stroke.Distance(all, point);
            }

            return (point, normal, dice.Range(0.6f, 1));
        }

        List<(Vector3 At, Vector3 Normal, float Scale)> spots = [Draw(0)];
        while (spots.Count < count)
            spots.Add(Enumerable.Range(0, TRIES).Select(Draw).MaxBy(drawn => spots.Min(spot => Vector3.Distance(spot.At, drawn.At))));
        return [.. spots];
    }

    /// <summary>Whether the two stay together closely enough to hide and shade each other.</summary>
    internal bool Meets(Form other) => other != this && !IsSeparate && !other.IsSeparate && SlidesOn != other && other.SlidesOn != this;

    private Form With(Stroke stroke)
    {
        strokes.Add(stroke);
        return this;
    }
}
