/*
 * Builds a shop front in the frame of its plot, where the front runs along x from 0 and faces -z.
 * The width is first split into bays, and the openings worked out from them drive all the rest:
 * the pierced wall, the shutter or window in each bay and the reach of the awning. The piers use
 * the same pitch, and the name board goes across the whole front above. Mood and dice decide what
 * is lit, stocked or boarded up.
 */
using LastPost.Forge.Modelling;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>A ground floor of show windows under a name board.</summary>
internal sealed record Shop(string Name, Colour Colour)
{
    private const float PIER = 0.55f, SILL = 0.7f, HEAD = 2.95f, REVEAL = 0.3f, BAY = 2.9f;

    public bool HasAwning { get; init; }

    /// <summary>Words sprayed across the shutter of its first bay; none leaves the shutter up.</summary>
    public string[]? Shuttered { get; init; }

    /// <summary>The colour in which its name burns at night, if it still does.</summary>
    public Colour? Neon { get; init; }

    public void Build(Site site, Finish wall, float width)
    {
        var (m, joinery) = (site.Mesh, Paint(Colour * 0.8f));
        // There are at least two bays, and the awning relies on that when it reads the last two
        // openings. A width of 9 gives 9 / 2.9, or about 3.1, and so three bays.
        var bays = Math.Max(2, (int)MathF.Round(width / BAY));
        // One pier's width is set aside first, so that a pier closes both ends. At width 9 the
        // pitch is about 2.82 and the first opening runs from 0.55 to 2.82.
        var pitch = (width - PIER) / bays;
        Opening[] openings =
            [.. Enumerable.Range(0, bays).Select(bay => new Opening(new(PIER + bay * pitch, 0), new((bay + 1) * pitch, HEAD)))];
        m.PiercedWall(wall, Vector2.Zero, new(width, Building.GROUND_FLOOR), REVEAL, openings);
        foreach (var (bay, opening) in openings.Index())
        {
            // An empty array still lowers the shutter; only null leaves the window open to view.
            if (bay == 0 && Shuttered is { } words)
            {
                m.Box(Corrugated(Palette.Steel * 0.9f) with { Tile = 0.9f }, opening.Centre(0.15f), new(opening.Size, 0.04f));
                // The height grows with the lines: two of them make 1.5 metres.
                site.Daub(Marks.Graffiti(words), Palette.Oxide, opening.Centre(0.12f), new(opening.Size.X, 0.4f + 0.55f * words.Length));
            }
            else
            {
                ShowWindow(site, joinery, opening);
            }
        }

        // There is one more pier than there are bays, hence the "<=".
        for (var pier = 0; pier <= bays; pier++)
        {
            var x = PIER / 2 + pier * pitch;
            m.Box(Concrete(Palette.Stone * 0.8f), new(x, 0.35f, 0), new(PIER + 0.08f, 0.7f, 0.16f));
            site.Bills(new(x, 1.7f, 0), count: site.Dice.Range(0, 2));
        }

        NameBoard(site, joinery, width);
        if (HasAwning)
        {
            Awning(site, openings[^2].Min.X, openings[^1].Max.X);
        }
    }

    private void ShowWindow(Site site, Finish joinery, Opening opening)
    {
        // The pane is the opening with its foot raised to the sill, so its centre and size follow
        // from that. The sill panel below fills the rest.
        var (m, glass) = (site.Mesh, opening with { Min = opening.Min with { Y = SILL } });
        var glow = site.Arena.Mood.IsNight && Neon is not null ? 0.14f : 0;
        site.Sign(site.Dice.Pick(CitySigns.ShopWindows), glass.Centre(REVEAL), glass.Size, glow, gloss: 0.8f);
        m.Block(joinery, new(opening.Min, 0.12f), new(opening.Max.X, SILL, REVEAL));
        m.Block(joinery, new(opening.Min.X, 2.4f, 0.2f), new(opening.Max.X, 2.48f, REVEAL));
        m.Block(joinery, new(opening.Min.X, SILL, 0.18f), new(opening.Min.X + 0.09f, HEAD, REVEAL));
        m.Block(joinery, new(opening.Max.X - 0.09f, SILL, 0.18f), new(opening.Max.X, HEAD, REVEAL));
        if (site.Dice.Chance(0.25f))
        {
            // The boards stop at 2.2, under the crossbar at 2.4, so the top light stays visible.
            site.BoardUp(glass with { Max = glass.Max with { Y = 2.2f } });
        }
    }

    private void NameBoard(Site site, Finish joinery, float width)
    {
        // The lettering is at most 5.6 wide and keeps half a metre free at each end of a narrow
        // shop. It lies 0.01 in front of its board.
        var (centre, size) = (new Vector3(width / 2, 3.45f, -0.21f), new Vector2(MathF.Min(width - 1, 5.6f), 0.74f));
        site.Mesh.Block(joinery, new(0.25f, 3.02f, -0.2f), new(width - 0.25f, 3.88f, 0), 0.03f);
        if (site.Arena.Mood.IsNight && Neon is { } neon)
        {
            site.Neon(Boards.Lettered(Name, Palette.Soot, neon, aspect: 7), neon, centre, size);
        }
        else
        {
            site.Sign(Boards.Lettered(Name, Colour, Palette.Bone, aspect: 7), centre, size);
        }
    }

    private void Awning(Site site, float from, float to)
    {
        const float STRIPE = 0.42f, REACH = 1.25f;
        // The cast drops any part stripe, so the awning may end up to one stripe short of its
        // opening.
        var stripes = (int)((to - from) / STRIPE);
        for (var i = 0; i < stripes; i++)
        {
            var (cloth, x) = (Cloth(i % 2 == 0 ? Colour * 1.15f : Palette.Bone), from + i * STRIPE);
            var hem = site.Dice.Chance(0.2f) ? site.Dice.Range(0.4f, 0.7f) : 0.22f;
            // The cloth has two steps outwards, so that the curve of its fall shows. The hem
            // starts from the same outer edge, so the two sheets meet. The edge falls 0.3 at the
            // near end and 0.52 at the far one, besides the curve.
            site.Mesh.Sheet(cloth, 1, 2, (u, v) => Canvas(x + u * STRIPE, v));
            site.Mesh.Sheet(cloth, 1, 1, (u, v) => Canvas(x + u * STRIPE, 1) - Vector3.UnitY * (v * hem * (1 - 0.2f * u)));
        }

        // One end has come off its bracket.
        Vector3 Canvas(float x, float outwards) =>
            new(
                x,
                HEAD + 0.05f - MathF.Sqrt(outwards) * 0.12f - outwards * (0.3f + 0.22f * (x - from) / (to - from)),
                -0.05f - outwards * REACH);
    }
}
