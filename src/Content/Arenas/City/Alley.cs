/*
 * Builds a gap between houses, closed at the back by a brick wall, with a spawn point halfway down
 * it. Build places wall, spawn and rubbish, adds a lamp at night, and for a gated alley hands Gate
 * to site.Door as the method that draws the door. Gate works only from the size it is given, so
 * the opening's measures are set in Build alone.
 */
using LastPost.Forge.Modelling;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>A blind alley with a spawn point out of sight in it.</summary>
internal sealed record Alley(float Width, int Spawn) : Lot(Width)
{
    private const float END = 8f, SPAWN_DEPTH = 4.5f, GATE_HEIGHT = 2.4f;

    /// <summary>Whether it is shut by a gate, which is the arena's next door.</summary>
    public bool IsGated { get; init; }

    public override void Build(Site site, Side side)
    {
        site.Block(Brick(Palette.Rust), new(0, 0, END), new(Width, 3, END + 0.4f));
        site.Spawn(Spawn, new(Width / 2, Street.KERB, SPAWN_DEPTH));
        // The rubbish goes to the far side as the player looks along the street, which is high x
        // on the left and low x on the right.
        site.Rubbish(new(side == Side.Left ? Width - 0.5f : 0.5f, Street.KERB, 1.6f), pieces: 3);
        if (site.Arena.Mood.IsNight)
        {
            site.Lamp(new(Width / 2, 2.8f, 2), Palette.Sodium, power: 1.6f, range: 7);
        }

        if (IsGated)
        {
            using var mouth = site.At(new(Width / 2, Street.KERB, 0.2f));
            site.Door(new(Width - 0.1f, GATE_HEIGHT), leaves: 2, Gate);
        }
    }

    private static void Gate(MeshBuilder m, Vector2 size)
    {
        const int BOARDS = 6;
        var (wood, edge) = (Wood(Palette.Timber), size.X / 2 - 0.05f);
        for (var i = 0; i < BOARDS; i++)
        {
            // Uneven but fixed, with no dice: i * 7 % 4 runs 0, 3, 2, 1, 0, 3, so the boards lose
            // 0, 0.15, 0.1, 0.05, 0 and 0.15 m. The shade below varies likewise, by i * 5 % 4.
            var height = size.Y - 0.05f * (i * 7 % 4);
            m.Box(
                wood.Shaded(0.8f + 0.07f * (i * 5 % 4)),
                new((i + 0.5f) * size.X / BOARDS - size.X / 2, height / 2, 0),
                new(size.X / BOARDS - 0.02f, height, 0.04f));
        }

        m.Beam(wood, new(-edge, 0.4f, -0.04f), new(edge, 0.4f, -0.04f), 0.04f, 0.16f);
        m.Beam(wood, new(-edge, size.Y - 0.5f, -0.04f), new(edge, size.Y - 0.5f, -0.04f), 0.04f, 0.16f);
        // The brace lies 0.005 in front of the two rails, so that their faces do not coincide
        // where they cross.
        m.Beam(wood, new(-edge, 0.45f, -0.045f), new(edge, size.Y - 0.55f, -0.045f), 0.04f, 0.14f);
    }
}
