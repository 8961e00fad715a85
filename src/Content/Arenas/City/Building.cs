/*
 * Assembles a house from a pierced front, two flanks, a dark core, a roof and one solid box. Build
 * draws the front at z = 0, then each flank in a frame turned so that the same wall code applies,
 * and calls Fittings last, once there are walls to hang things on. Front lays out the ground floor
 * through Shop or Hallway and then the upper storeys, and is used again for the flank of a corner
 * house. Window fills each opening and takes its variety from the site's dice, so the order of
 * calls affects the look.
 */
using LastPost.Forge.Modelling;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>A house of the street: a ground floor that is a shop or a hallway, storeys of windows, and a cornice.</summary>
[CompiledOnFirstCall]
internal sealed partial record Building(float Width, int Floors, Finish Wall) : Lot(Width)
{
    public const float GROUND_FLOOR = 4.1f;

    private const float STOREY = 3.1f, PARAPET = 0.8f, BAY = 2.4f, REVEAL = 0.2f;
    private const float LIT_SHARE = 0.24f, BOARDED_SHARE = 0.14f;

    private static readonly Vector2 WindowSize = new(1.15f, 1.75f);

    public Shop? Shop { get; init; }

    /// <summary>Whether the flank that faces the player has windows too.</summary>
    public bool IsCorner { get; init; }

    /// <summary>A far house does without sills, boards and fittings.</summary>
    public bool IsDistant { get; init; }

    public bool IsBurning { get; init; }

    public bool HasFireEscape { get; init; }

    public bool HasWaterTank { get; init; }

    /// <summary>Whether zombies walk its roof and jump from the front edge.</summary>
    public bool HasRoofway { get; init; }

    /// <summary>A word on a tall sign that stands out over the pavement, and the colour of its letters.</summary>
    public (string Word, Colour Ink)? Blade { get; init; }

    /// <summary>Lines sprayed on the flank that faces the player.</summary>
    public string[]? Graffiti { get; init; }

    /// <summary>
    /// A house of one floor has no parapet. Three floors give 4.1 + 2 * 3.1 + 0.8 = 11.1.
    /// </summary>
    public float Height => Floors == 1 ? GROUND_FLOOR : GROUND_FLOOR + (Floors - 1) * STOREY + PARAPET;

    private static Finish Trim => Concrete(Palette.Stone * 1.1f);

    public static Building Distant(float width, int floors, Colour brick) => new(width, floors, Brick(brick)) { IsDistant = true };

    public override void Build(Site site, Side side)
    {
        // On a corner house the fire is left to the flank that faces the player, which Flank draws
        // as a second front.
        Front(site, Width, IsBurning && !IsCorner);
        // After this turn local x runs from the back toward the street, so the street end is at
        // DEPTH. The other flank is turned the opposite way and has its street end at 0.
        using (site.At(new(0, 0, DEPTH), yaw: 90))
        {
            Flank(site, facesPlayer: side == Side.Left, streetEnd: DEPTH);
        }

        using (site.At(new(Width, 0, 0), yaw: -90))
        {
            Flank(site, facesPlayer: side == Side.Right, streetEnd: 0);
        }

        // A dark core, so that no hairline between two faces ever shows the sky.
        site.Mesh.Block(Plain(Palette.Soot), new(0.45f, 0, 0.45f), new(Width - 0.45f, Height - 0.1f, DEPTH));
        site.Mesh.Floor(Asphalt(Palette.Iron * 1.3f), Vector2.Zero, new(Width, DEPTH), Height);
        // One box stands for the whole house, so window reveals and shop recesses do not exist for
        // collision.
        site.Solid(Vector3.Zero, new(Width, Height - 0.1f, DEPTH));
        Fittings(site, side);
    }

    private void Front(Site site, float width, bool isBurning)
    {
        // As many bays of at least 2.4 as fit: a width of 9 gives three, centred on 1.5, 4.5 and
        // 7.5. The minimum of one keeps a narrow front from having no columns, which Hallway's
        // door lookup relies on.
        var bays = Math.Max(1, (int)(width / BAY));
        float[] columns = [.. Enumerable.Range(0, bays).Select(bay => (bay + 0.5f) * width / bays)];
        if (Shop is null)
        {
            Hallway(site, width, columns);
        }
        else
        {
            Shop.Build(site, Wall, width);
        }

        for (var floor = 1; floor < Floors; floor++)
        {
            var y = GROUND_FLOOR + (floor - 1) * STOREY;
            var windows = Array.ConvertAll(columns, x => Opening.Around(x, y + 0.8f, WindowSize));
            // The top storey's wall runs on up to Height, so the parapet is part of it.
            site.Mesh.PiercedWall(Wall, new(0, y), new(width, floor == Floors - 1 ? Height : y + STOREY), REVEAL, windows);
            foreach (var (bay, window) in windows.Index())
            {
                // Floors count from 0 at the ground, so flames show in the second row of upper
                // windows, in the second and third bay. A burning house needs at least three
                // floors and two bays to show any.
                Window(site, window, isAblaze: isBurning && floor == 2 && bay is 1 or 2);
            }
        }

        site.Mesh.Block(Trim, new(-0.1f, GROUND_FLOOR - 0.2f, -0.14f), new(width + 0.1f, GROUND_FLOOR + 0.02f, 0.25f));
        if (Floors > 1)
        {
            Cornice(site, width);
        }
    }

    private void Flank(Site site, bool facesPlayer, float streetEnd)
    {
        // A corner house gets a full front here and returns, so its Graffiti are not drawn.
        if (facesPlayer && IsCorner)
        {
            Front(site, DEPTH, IsBurning);
            return;
        }

        site.Mesh.Wall(Wall.Shaded(0.9f), Vector2.Zero, new(DEPTH, Height));
        site.Mesh.Block(Trim, new(0, Height - 0.12f, -0.06f), new(DEPTH, Height + 0.03f, 0.25f));
        if (facesPlayer && !IsDistant)
        {
            site.Daub(Marks.Runs, Palette.Soot.WithAlpha(0.75f), new(DEPTH / 2, Height - 1.6f, 0), new(DEPTH, 3));
        }

        if (facesPlayer && Graffiti is { } lines)
        {
            // Centred 1.3 from the street corner on either side: DEPTH - 1.3 where the street end
            // is DEPTH, and 1.3 where it is 0. The height grows with the text, to 1.3 for two
            // lines.
            site.Daub(
                Marks.Graffiti(lines),
                Palette.Bone,
                new(MathF.Abs(streetEnd - 1.3f), 2.1f, 0),
                new(2.3f, 0.3f + 0.5f * lines.Length));
        }
    }

    private void Hallway(Site site, float width, float[] columns)
    {
        // The door takes the middle bay, or the one right of centre when the count is even: bay 1
        // of 3, bay 2 of 4. With a single bay there is a door and no window.
        var middle = columns.Length / 2;
        Opening[] openings =
            [.. columns.Select((x, bay) => bay == middle ? Opening.Around(x, 0.3f, new(1.4f, 2.7f)) : Opening.Around(x, 1.4f, WindowSize))];
        site.Mesh.PiercedWall(Wall, Vector2.Zero, new(width, GROUND_FLOOR), REVEAL, openings);
        foreach (var window in openings.Where((_, bay) => bay != middle))
        {
            // Ground-floor windows are boarded far more often than those above, 60% against 14%.
            Window(site, window, isAblaze: false, boardedShare: 0.6f);
        }

        var (m, door) = (site.Mesh, openings[middle]);
        m.Box(Wood(Palette.Teal * 0.7f), door.Centre(REVEAL), new(door.Size, 0.06f));
        m.Block(Trim.Shaded(0.8f), new(0, 0, -0.07f), new(door.Min.X, 1.05f, 0));
        m.Block(Trim.Shaded(0.8f), new(door.Max.X, 0, -0.07f), new(width, 1.05f, 0));
        if (!IsDistant)
        {
            // The door is 0.06 thick around the reveal depth, so its face is at 0.17; the pane at
            // 0.16 lies just in front of it.
            site.Sign(CitySigns.Windows[0], door.Centre(REVEAL - 0.04f) + Vector3.UnitY * 0.45f, new(0.9f, 1.3f), gloss: 0.9f);
            m.Block(Trim, new(door.Min.X - 0.3f, 3, -0.35f), new(door.Max.X + 0.3f, 3.25f, 0), 0.04f);
            // The step's top is at 0.3, level with the foot of the door opening.
            m.Block(Trim, new(door.Min.X - 0.2f, 0, -0.45f), new(door.Max.X + 0.2f, 0.3f, 0), 0.03f);
            site.Bills(new(door.Max.X + 0.45f, 1.7f, 0), count: 1);
        }
    }

    private void Window(Site site, Opening window, bool isAblaze, float boardedShare = BOARDED_SHARE)
    {
        var (m, dice, pane) = (site.Mesh, site.Dice, window.Centre(REVEAL));
        // Fire comes before the other choices and before the return for distant houses, so a far
        // house can burn too.
        if (isAblaze)
        {
            site.Sign(CitySigns.Inferno, pane, window.Size, glow: 0.5f);
            site.Daub(Marks.Blot, Palette.Soot, new(pane.X, window.Max.Y + 0.7f, -0.07f), new(2.4f, 3));
            site.Fire(new(pane.X, window.Min.Y + 0.1f, -0.25f), size: 1.3f);
        }
        else if (site.Arena.Mood.IsNight && dice.Chance(LIT_SHARE))
        {
            site.Sign(dice.Pick(CitySigns.LitWindows), pane, window.Size, glow: dice.Range(0.12f, 0.3f));
        }
        else
        {
            site.Sign(dice.Pick(CitySigns.Windows), pane, window.Size, gloss: 0.75f);
        }

        m.Block(Trim, new(window.Min.X - 0.12f, window.Min.Y - 0.14f, -0.12f), new(window.Max.X + 0.12f, window.Min.Y + 0.01f, 0.02f));
        if (IsDistant)
        {
            return;
        }

        m.Block(Trim, new(window.Min.X - 0.14f, window.Max.Y - 0.01f, -0.06f), new(window.Max.X + 0.14f, window.Max.Y + 0.26f, 0.02f));
        site.Daub(Marks.Runs, Palette.Soot.WithAlpha(0.55f), new(pane.X, window.Min.Y - 0.5f, 0), new(1.5f, 0.75f));
        // Boards are tried first and the box on the sill only if they fail, so with the usual
        // share about 0.86 * 0.16 = 14% of windows get a box. A burning window gets neither.
        if (!isAblaze && dice.Chance(boardedShare))
        {
            site.BoardUp(window);
        }
        else if (!isAblaze && dice.Chance(0.16f))
        {
            // Its centre is 0.23 up and it is 0.44 high, so it rests at 0.01, the top of the sill.
            // The grille is as deep but set 0.01 further out, so that it shows in front.
            m.Box(Paint(Palette.Stone), new(pane.X, window.Min.Y + 0.23f, -0.12f), new(0.7f, 0.44f, 0.6f));
            m.Box(Corrugated(Palette.Iron) with { Tile = 0.4f }, new(pane.X, window.Min.Y + 0.23f, -0.13f), new(0.6f, 0.34f, 0.6f));
        }
    }

    private void Cornice(Site site, float width)
    {
        var stone = Trim.Shaded(0.85f);
        site.Mesh.Block(stone, new(-0.15f, Height - 0.2f, -0.45f), new(width + 0.15f, Height + 0.05f, 0.25f));
        site.Mesh.Block(stone, new(-0.05f, Height - 0.65f, -0.12f), new(width + 0.05f, Height - 0.2f, 0.02f));
        // The spacing is fitted so that the first and last brackets are 0.3 from the ends: a width
        // of 12 gives ten steps of 1.14, from 0.3 to 11.7. The last one's distance from the end
        // also absorbs rounding in the sum. A distant house fails the condition at once and gets
        // none.
        for (var x = 0.3f; x < width && !IsDistant; x += (width - 0.6f) / MathF.Round(width / 1.2f))
        {
            site.Mesh.Box(stone, new(x, Height - 0.4f, -0.22f), new(0.18f, 0.42f, 0.28f));
        }
    }
}
