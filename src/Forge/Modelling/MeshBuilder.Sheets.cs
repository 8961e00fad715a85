namespace LastPost.Forge.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>One flat face, with its corners clockwise as seen from the front.</summary>
    public void Quad(Finish finish, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Cross(c - a, d - b);
        Add(finish, finish.FaceColour, new(a, normal), new(b, normal), new(c, normal), new(d, normal));
    }

    /// <summary>An upright rectangle that faces -z, between two (x, y) corners.</summary>
    public void Wall(Finish finish, Vector2 from, Vector2 to, float z = 0)
    {
        Vector2 low = Vector2.Min(from, to), high = Vector2.Max(from, to);
        Quad(finish, new(low, z), new(low.X, high.Y, z), new(high, z), new(high.X, low.Y, z));
    }

    /// <summary>A level rectangle that faces up, between two (x, z) corners.</summary>
    public void Floor(Finish finish, Vector2 from, Vector2 to, float y = 0)
    {
        Vector2 low = Vector2.Min(from, to), high = Vector2.Max(from, to);
        Quad(finish, new(low.X, y, low.Y), new(low.X, y, high.Y), new(high.X, y, high.Y), new(high.X, y, low.Y));
    }

    /// <summary>An upright rectangle that faces -z and shows one part of the texture, given in texture coordinates.</summary>
    public void Picture(Finish finish, Vector3 centre, Vector2 size, Vector2 lowerLeft, Vector2 upperRight)
    {
        Add(finish.Material, On(0, 0), On(0, 1), On(1, 1), On(1, 0));

        Corner On(float u, float v) => new(
            centre + new Vector3(size * new Vector2(u - 0.5f, v - 0.5f), 0),
            -Vector3.UnitZ,
            Vector2.Lerp(lowerLeft, upperRight, new Vector2(u, v)),
            finish.FaceColour,
            finish.Sheen);
    }

    /// <summary>Cloth, or any other thin curved thing seen from both sides: a grid over a surface given for u and v from 0 to 1.</summary>
    public void Sheet(Finish finish, int columns, int rows, Func<float, float, Vector3> surface)
    {
        Skin(finish, columns, rows, (column, row) => surface((float)column / columns, (float)row / rows));
        Skin(finish, columns, rows, (column, row) => surface((float)(columns - column) / columns, (float)row / rows));
    }

    /// <summary>
    /// A smooth grid through points given by column and row. From its front, columns run to the right and rows downwards.
    /// </summary>
    public void Skin(Finish finish, int columns, int rows, Func<int, int, Vector3> point)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var i = 0; i < columns; i++)
            {
                Add(finish, finish.FaceColour, On(i, row), On(i + 1, row), On(i + 1, row + 1), On(i, row + 1));
            }
        }

        Point On(int column, int row)
        {
            var across = point(Math.Min(columns, column + 1), row) - point(Math.Max(0, column - 1), row);
            var down = point(column, Math.Min(rows, row + 1)) - point(column, Math.Max(0, row - 1));
            return new Point(point(column, row), Vector3.Normalize(Vector3.Cross(across, down)));
        }
    }
}
