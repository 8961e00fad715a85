namespace LastPost.Engine.Interface;

/// <summary>Turns what a graphic draws in its own space into batched quads.</summary>
public sealed class UiPainter
{
    private TriangleBatch batch = null!;
    private Matrix4x4 toWorld;
    private Camera? lens;
    private Rect? clip;
    private float opacity;

    /// <summary>A further transform within the graphic's space.</summary>
    public Matrix3x2 Placement { get; set; }

    internal void Begin(TriangleBatch target, in ShownGraphic shown)
    {
        (batch, toWorld, lens, clip, opacity) = (target, shown.Graphic.Transform.Matrix, shown.Lens, shown.Clip, shown.Opacity);
        Placement = Matrix3x2.Identity;
    }

    /// <summary>
    /// Stretches a sprite over an area. Its rims, if it has any, are drawn at their own size divided by <paramref
    /// name="borderScale"/>.
    /// </summary>
    public void Draw(Sprite sprite, Rect area, Colour tint, float borderScale = 1)
    {
        if (sprite.Border == Vector2.Zero)
        {
            Quad(sprite.Texture, area, sprite.Uv, tint);
            return;
        }

        var rim = Vector2.Min(sprite.Border / Math.Max(borderScale, 0.01f), area.Size / 2);
        var uvRim = sprite.Border / sprite.Size * sprite.Uv.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + rim, area.Max - rim, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [sprite.Uv.Min, sprite.Uv.Min + uvRim, sprite.Uv.Max - uvRim, sprite.Uv.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            Quad(sprite.Texture, Cell(cuts, cell % 3, cell / 3), Cell(uvCuts, cell % 3, cell / 3), tint);
        }
    }

    /// <param name="edge">Above 0, the texture is a distance field and this is the value at the shape's edge.</param>
    public void Quad(Texture? texture, Rect area, Rect uv, Colour tint, float edge = 0)
    {
        tint = tint with { A = Math.Min(tint.A, 1) * opacity };
        if (tint.A <= 0 || area.Width <= 0 || area.Height <= 0 || !Clip(ref area, ref uv))
        {
            return;
        }

        batch.AddQuad(texture, Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        BatchVertex Corner(float x, float y) =>
            new(ToScreen(area.Min + area.Size * new Vector2(x, y)), uv.Min + uv.Size * new Vector2(x, y), tint) { Edge = edge };
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));

    private static Rect Part(Rect whole, Vector2 from, Vector2 to) => new(whole.Min + whole.Size * from, whole.Size * (to - from));

    private Vector3 ToScreen(Vector2 point)
    {
        var inWorld = Vector3.Transform(new Vector3(Vector2.Transform(point, Placement), 0), toWorld);
        return (lens?.WorldToScreen(inWorld) ?? inWorld) with { Z = 0 };
    }

    // Exact for upright quads, which is all that a list holds.
    private bool Clip(ref Rect area, ref Rect uv)
    {
        if (clip is not { } window)
        {
            return true;
        }

        var corner = ToScreen(area.Min).XY;
        var span = ToScreen(area.Max).XY - corner;
        var (a, b) = ((window.Min - corner) / span, (window.Max - corner) / span);
        var from = Vector2.Max(Vector2.Min(a, b), Vector2.Zero);
        var to = Vector2.Min(Vector2.Max(a, b), Vector2.One);
        (area, uv) = (Part(area, from, to), Part(uv, from, to));
        return to.X > from.X && to.Y > from.Y;
    }
}
