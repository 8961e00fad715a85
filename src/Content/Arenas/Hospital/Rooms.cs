using LastPost.Forge.Modelling;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>Something set into a wall. It is built in a frame at the middle of its foot, with the room towards -z.</summary>
/// <param name="Along">Metres from the start of the wall, which runs clockwise round the room as seen from above.</param>
/// <param name="Hole">The width and height of the way through, or zero for something that only stands against the wall.</param>
internal sealed record Inset(float Along, Vector2 Hole, Action<Site, Decor> Build);

/// <summary>What is in each of a room's walls. The back wall, behind the post, is bare.</summary>
internal sealed record Sides(Inset[] Left, Inset[] Far, Inset[] Right);

[CompiledOnFirstCall]
internal static class Rooms
{
    public const float WALL = 0.25f;

    private const float DADO = 1.35f, SKIRTING = 0.16f;

    extension(Site site)
    {
        /// <summary>A floor, a ceiling and four walls, between two (x, z) corners.</summary>
        public void Room(Decor decor, Vector2 from, Vector2 to, Sides sides)
        {
            site.Shell(decor, from, to);
            site.Partition(decor, from, new(from.X, to.Y), sides.Left);
            site.Partition(decor, new(from.X, to.Y), to, sides.Far);
            site.Partition(decor, to, new(to.X, from.Y), sides.Right);
            site.Partition(decor, new(to.X, from.Y), from);
        }

        public void Shell(Decor decor, Vector2 from, Vector2 to)
        {
            site.Mesh.Floor(decor.Lino, from, to);
            site.Ground(from - new Vector2(WALL), to + new Vector2(WALL));
            site.Block(decor.Ceiling, new(from.X, decor.Height, from.Y), new(to.X, decor.Height + WALL, to.Y));
        }

        /// <summary>A wall between two (x, z) points, seen from the right of that direction. Insets are listed in order.</summary>
        public void Partition(Decor decor, Vector2 from, Vector2 to, params Inset[] insets)
        {
            var run = to - from;
            using var frame = site.At(new(from.X, 0, from.Y), Rotation.Heading(new(run.X, 0, run.Y)) - 90);
            var start = 0f;
            foreach (var inset in insets)
            {
                if (inset.Hole is { X: > 0 } hole)
                {
                    site.Pier(decor, start, inset.Along - hole.X / 2);
                    start = inset.Along + hole.X / 2;
                    site.Mesh.Wall(Plaster(decor.Upper), new(start - hole.X, hole.Y), new(start, decor.Height));
                }

                using var foot = site.At(Vector3.UnitX * inset.Along);
                inset.Build(site, decor);
            }

            site.Pier(decor, start, run.Length());
        }

        /// <summary>A square pillar, dressed like the walls.</summary>
        public void Pillar(Decor decor, Vector3 at, float width = 0.7f)
        {
            using var frame = site.At(at);
            var half = new Vector3(width / 2, 0, width / 2);
            site.Block(Plaster(decor.Upper), -half, half with { Y = decor.Height }, bevel: 0.03f);
            Band(Tiles(decor.Dado), 0, DADO, 0.015f);
            Band(decor.Trim, 0, SKIRTING, 0.04f);
            Band(decor.Trim, DADO - 0.06f, DADO + 0.06f, 0.05f);
            Band(decor.Trim, decor.Height - 0.2f, decor.Height, 0.06f);

            void Band(Finish finish, float bottom, float top, float proud) =>
                site.Mesh.Box(finish, Vector3.UnitY * (bottom + top) / 2, new(width + 2 * proud, top - bottom, width + 2 * proud));
        }

        /// <summary>A coloured line on the floor, for visitors to follow, through (x, z) points.</summary>
        public void GuideLine(Colour colour, params ReadOnlySpan<Vector2> points)
        {
            const float WIDTH = 0.11f, PIECE = 3f;
            for (var i = 1; i < points.Length; i++)
            {
                var run = points[i] - points[i - 1];
                var pieces = (int)MathF.Ceiling(run.Length() / PIECE);
                using var frame = site.At(new(points[i - 1].X, 0, points[i - 1].Y), Rotation.Heading(new(run.X, 0, run.Y)));
                for (var piece = 0; piece < pieces; piece++)
                {
                    var length = run.Length() / pieces;
                    site.Stain(Marks.Stripe, colour, new(0, 0, (piece + 0.5f) * length), new(WIDTH, length + 0.05f), gloss: 0.4f);
                }
            }
        }

        private void Pier(Decor decor, float from, float to)
        {
            var (m, dice) = (site.Mesh, site.Dice);
            m.Wall(Tiles(decor.Dado), new(from, 0), new(to, DADO));
            m.Wall(Plaster(decor.Upper), new(from, DADO), new(to, decor.Height));
            m.Block(decor.Trim, new(from, 0, -0.03f), new(to, SKIRTING, 0));
            m.Block(decor.Trim, new(from, DADO - 0.06f, -0.05f), new(to, DADO + 0.06f, 0));
            site.Solid(new(from, 0, 0), new(to, decor.Height, WALL));
            for (var x = from + 1.3f; x < to - 1.3f; x += dice.Range(2.5f, 5))
            {
                site.Daub(Marks.Runs, Palette.Soot.WithAlpha(0.5f), new(x, decor.Height - 0.7f, 0), new(2.6f, 1.4f));
            }
        }
    }
}
