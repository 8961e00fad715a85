namespace LastPost.Engine.Graphics;

/// <summary>An unlit strip through points, turned to face the camera. The material gives its tint, texture, blending and glow.</summary>
public abstract class Ribbon : Drawable
{
    public Material? Material { get; set; }

    /// <summary>In metres, at the first point.</summary>
    public float Width { get; set; } = 0.02f;

    /// <summary>At the last point; without one the width is even.</summary>
    public float? EndWidth { get; set; }

    /// <summary>From the first point (0) to the last (1).</summary>
    public Gradient? Gradient { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var box = Bounds.Empty;
            for (var i = 0; i < PointCount; i++) box = box.Including(WorldPoint(i));
            return box.Grown(Width);
        }
    }

    internal override bool HasShape => PointCount > 1;

    private protected abstract int PointCount { get; }

    internal override void Draw(View view, float distance)
    {
        var batch = view.BatchFor(this);
        var (left, right) = EdgeAt(0, view.Eye);
        for (var i = 1; i < PointCount; i++)
        {
            var (nextLeft, nextRight) = EdgeAt(i, view.Eye);
            batch.AddQuad(Material?.Texture, left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }
    }

    private protected abstract Vector3 WorldPoint(int index);

    private (BatchVertex Left, BatchVertex Right) EdgeAt(int index, Vector3 eye)
    {
        var along = index / (PointCount - 1f);
        var point = WorldPoint(index);
        var heading = WorldPoint(Math.Min(index + 1, PointCount - 1)) - WorldPoint(Math.Max(index - 1, 0));
        var side = Vector3.Cross(heading.Normalised, eye - point).Normalised * Mathx.Lerp(Width, EndWidth ?? Width, along) / 2;
        var tint = (Material?.Colour ?? Colour.White) * (Gradient?.Evaluate(along) ?? Colour.White);
        var left = new BatchVertex(point - side, new Vector2(along, 0), tint)
        {
            Additive = Material?.Blending == Blending.Additive ? 1 : 0,
            Glow = Material?.Emission ?? 0,
        };
        return (left, left with { Position = point + side, Uv = new Vector2(along, 1) });
    }
}
