namespace LastPost.Forge.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>A solid cut out as seen from the side, and given a width along x.</summary>
    /// <param name="finish">What it is made of.</param>
    /// <param name="profile">Its outline as (z, y) points, either way round. It may be concave; gentle turns shade smoothly.</param>
    /// <param name="width">Its size along x.</param>
    /// <param name="bevel">How much is taken off the rim of both flanks.</param>
    /// <param name="x">Where its middle lies.</param>
    /// <param name="taper">Its width at the top over its width at the bottom.</param>
    public void Extrude(Finish finish, ReadOnlySpan<Vector2> profile, float width, float bevel = 0, float x = 0, float taper = 1)
    {
        var outline = new Outline(profile, isClosed: true);
        var (bottom, top) = (outline.Points.Min(p => p.Y), outline.Points.Max(p => p.Y));
        var lean = width / 2 * (1 - taper) / (top - bottom);
        bevel = MathF.Min(bevel, width * 0.45f);
        var rim = outline.Inset(bevel);
        for (var i = 0; i < outline.SideCount; i++)
        {
            var next = (i + 1) % outline.SideCount;
            var (start, end) = outline.Normals(i);
            Add(finish, finish.FaceColour, Band(i, start, -1), Band(next, end, -1), Band(next, end, 1), Band(i, start, 1));
            foreach (var side in bevel > 0 ? Signs : [])
            {
                Add(finish, finish.EdgeColour, Band(i, start, side), Band(next, end, side), Flank(next, side), Flank(i, side));
            }
        }

        foreach (var (a, b, c) in outline.Triangles())
        {
            foreach (var side in Signs)
            {
                Add(finish, finish.FaceColour, Flank(a, side), Flank(b, side), Flank(c, side), Flank(c, side));
            }
        }

        Vector3 Spread(Vector2 p, float side, float inset) => new(x + side * (width / 2 - lean * (p.Y - bottom) - inset), p.Y, p.X);

        Point Band(int i, Vector2 normal, float side) => new(Spread(outline.Points[i], side, bevel), new Vector3(0, normal.Y, normal.X));

        Point Flank(int i, float side) => new(Spread(rim[i], side, 0), new Vector3(side, lean, 0));
    }
}
