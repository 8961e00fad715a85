using LastPost.Forge.Modelling;

namespace LastPost.Content.Arenas;

/// <summary>A hole in a wall, between two (x, y) corners.</summary>
public readonly record struct Opening(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public static Opening Around(float x, float sill, Vector2 size) => new(new(x - size.X / 2, sill), new(x + size.X / 2, sill + size.Y));

    /// <summary>Its middle, so far into the wall.</summary>
    public Vector3 Centre(float depth = 0) => new((Min + Max) / 2, depth);
}

[CompiledOnFirstCall]
public static class Walls
{
    /// <summary>A wall at z = 0 that faces -z, with openings listed from left to right and lined to <paramref name="depth"/>.</summary>
    public static void PiercedWall(
        this MeshBuilder m,
        Finish finish,
        Vector2 from,
        Vector2 to,
        float depth,
        params IEnumerable<Opening> openings)
    {
        var x = from.X;
        foreach (var (min, max) in openings)
        {
            m.Wall(finish, new(x, from.Y), new(min.X, to.Y));
            m.Wall(finish, new(min.X, from.Y), new(max.X, min.Y));
            m.Wall(finish, new(min.X, max.Y), new(max.X, to.Y));
            Vector2[] rim = [min, new(min.X, max.Y), max, new(max.X, min.Y), min];
            for (var i = 0; i < 4; i++)
            {
                m.Quad(finish, new(rim[i], 0), new(rim[i + 1], 0), new(rim[i + 1], depth), new(rim[i], depth));
            }

            x = max.X;
        }

        m.Wall(finish, new(x, from.Y), to);
    }

    /// <summary>Planks nailed askew across an opening.</summary>
    public static void BoardUp(this Site site, Opening opening)
    {
        var dice = site.Dice;
        for (var y = opening.Min.Y + 0.25f; y < opening.Max.Y - 0.1f; y += dice.Range(0.3f, 0.5f))
        {
            var (z, skew) = (-dice.Range(0.03f, 0.07f), dice.Spread(0.16f));
            var plank = Surfaces.Wood(Palette.Timber).Shaded(dice.Range(0.8f, 1.25f));
            site.Mesh.Beam(plank, new(opening.Min.X - 0.15f, y - skew, z), new(opening.Max.X + 0.15f, y + skew, z), 0.03f, 0.22f);
        }
    }
}
