using SkiaSharp;

namespace LastPost.Forge.Drawing;

/// <summary>An area of the plane, y down. Shapes never change: each operation gives a new one.</summary>
public sealed class Shape(SKPath path)
{
    internal SKPath Path { get; } = path;

    public static Shape Empty { get; } = new(new SKPath());

    /// <summary>The top left corner of the box round the shape.</summary>
    public Vector2 Min => new(Path.TightBounds.Left, Path.TightBounds.Top);

    public Vector2 Size => new(Path.TightBounds.Width, Path.TightBounds.Height);

    public static Shape operator +(Shape a, Shape b) => a.Combined(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combined(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combined(b, SKPathOp.Intersect);

    /// <summary>A shape in SVG path notation.</summary>
    public static Shape Of(string svgPath) => new(SKPath.ParseSvgPathData(svgPath) ?? throw new FormatException($"Bad path: {svgPath}"));

    /// <summary>A round-ended stroke along a path in SVG notation.</summary>
    public static Shape Line(string svgPath, float width) => Of(svgPath).Stroked(width);

    public static Shape Line(Vector2 from, Vector2 to, float width) => Limb(from, width / 2, to, width / 2);

    public static Shape Box(float x, float y, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Polygon(params IEnumerable<Vector2> corners) =>
        Build(path => path.AddPoly(corners.Select(corner => new SKPoint(corner.X, corner.Y)).ToArray(), true));

    /// <summary>Two circles and the taper between them.</summary>
    public static Shape Limb(Vector2 from, float fromRadius, Vector2 to, float toRadius)
    {
        const int STEPS = 8;
        var heading = MathF.Atan2(to.Y - from.Y, to.X - from.X);
        return Polygon(Cap(to, toRadius, heading).Concat(Cap(from, fromRadius, heading + MathF.PI)));

        static IEnumerable<Vector2> Cap(Vector2 centre, float radius, float facing) =>
            Enumerable.Range(0, STEPS + 1).Select(step => centre + radius * Direction(facing + MathF.PI * ((float)step / STEPS - 0.5f)));
    }

    /// <summary>A star about the origin with one point straight up.</summary>
    public static Shape Star(int points, float outerRadius, float innerRadius) => Polygon(Enumerable.Range(0, points * 2)
        .Select(corner => (corner % 2 == 0 ? outerRadius : innerRadius) * Direction(MathF.PI * ((float)corner / points - 0.5f))));

    /// <summary>One line of lettering, centred on the origin.</summary>
    public static Shape Text(string text, Typeface face, float size, float tracking = 0)
    {
        var line = new Shape(face.Outline(text, size, tracking));
        return line.Moved(-line.Min.X - line.Size.X / 2, face.CapitalHeight * size / 2);
    }

    public static Shape Union(params IEnumerable<Shape> shapes) => shapes.Aggregate(Empty, (all, shape) => all + shape);

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Shape Scaled(float scale) => Scaled(scale, scale);

    public Shape Scaled(float x, float y) => Transformed(SKMatrix.CreateScale(x, y));

    /// <summary>Turned clockwise about the origin.</summary>
    public Shape Turned(float degrees) => Transformed(SKMatrix.CreateRotationDegrees(degrees));

    /// <summary>Leaned to the right about y = 0, by this much x for each unit of height.</summary>
    public Shape Slanted(float slope) => Transformed(SKMatrix.CreateSkew(-slope, 0));

    /// <summary>This shape together with its mirror image about x = 0.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1);

    /// <summary>Copies of this shape spread evenly round the origin.</summary>
    public Shape Around(int copies) => Union(Enumerable.Range(0, copies).Select(copy => Turned(360f * copy / copies)));

    /// <summary>Copies of this shape, each one step further on.</summary>
    public Shape Repeated(int copies, float stepX, float stepY = 0) =>
        Union(Enumerable.Range(0, copies).Select(copy => Moved(stepX * copy, stepY * copy)));

    /// <summary>A band along the edge of this shape.</summary>
    public Shape Stroked(float width)
    {
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width };
        pen.StrokeCap = SKStrokeCap.Round;
        pen.StrokeJoin = SKStrokeJoin.Round;
        return new(pen.GetFillPath(Path, 4));
    }

    /// <summary>Larger all round; a negative distance makes it smaller.</summary>
    public Shape Grown(float distance) => distance > 0 ? this + Stroked(distance * 2) : this - Stroked(-distance * 2);

    /// <summary>
    /// With its edge ripped like paper: a corner about every <paramref name="stride"/>, off by up to <paramref name="depth"/>.
    /// </summary>
    public Shape Torn(float depth, float stride, int seed)
    {
        using var rip = SKPathEffect.CreateDiscrete(stride, depth, (uint)seed);
        using var fray = SKPathEffect.CreateDiscrete(stride / 4, depth / 3, (uint)seed);
        using var pen = new SKPaint { PathEffect = SKPathEffect.CreateCompose(fray, rip) };
        return new(pen.GetFillPath(Path));
    }

    private static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    private static Shape Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return new(builder.Detach());
    }

    private Shape Combined(Shape other, SKPathOp operation) => new(Path.Op(other.Path, operation) ?? Path);

    private Shape Transformed(SKMatrix matrix)
    {
        var copy = new SKPath(Path);
        copy.Transform(matrix);
        return new(copy);
    }
}
