namespace LastPost.Forge.Drawing;

/// <summary>Packs rectangles into a square, each as near the top as it will go, never touching one another or the rim.</summary>
internal sealed class SkylinePacker(int side)
{
    // Places on this grid, with as much between them, keep neighbours apart in the first mipmaps too.
    private const int CELL = 4;

    private readonly int[] depths = new int[side / CELL - 1];

    /// <summary>The top left pixel of a free place, if there is one.</summary>
    public (int X, int Y)? Claim(int width, int height)
    {
        var (columns, rows) = (Cells(width), Cells(height));
        var (column, depth) = (0, int.MaxValue - rows);
        for (var start = 0; start + columns <= depths.Length; start++)
        {
            var floor = 0;
            foreach (var taken in depths.AsSpan(start, columns)) floor = Math.Max(floor, taken);
            if (floor < depth) (column, depth) = (start, floor);
        }

        if (depth + rows > depths.Length) return null;
        depths.AsSpan(column, columns).Fill(depth + rows);
        return ((column + 1) * CELL, (depth + 1) * CELL);
    }

    private static int Cells(int pixels) => (pixels + CELL - 1) / CELL + 1;
}
