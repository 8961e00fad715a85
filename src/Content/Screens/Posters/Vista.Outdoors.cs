/*
 * Paints the outdoor layers of a scene, from ruined skylines and smoke to props in the foreground.
 * Shapes are drawn around an origin of their own, then scaled, turned and moved to the place the
 * caller gives. Where a method takes a distance, the mood turns it into a colour; it does not sort
 * anything, so callers go from far to near. Skyline and the backlit props also read the light,
 * which must be set before them.
 */
using LastPost.Forge.Drawing;
using static LastPost.Forge.Drawing.Shape;

namespace LastPost.Content.Screens;

internal sealed partial class Vista
{
    /// <summary>Ruined blocks, which sink toward the light so as not to hide it.</summary>
    public void Skyline(float y, float tallest, float distance)
    {
        // Blocks start 40 beyond the left edge so that none begins in view. Each step is 0.85 to
        // 1.2 of the width, so neighbours may overlap or leave a gap.
        for (var x = -halfWidth - 40; x < halfWidth;)
        {
            var width = tallest * dice.Range(0.2f, 0.4f);
            // Height shrinks near the light. With a half width of 1300 the divisor is 910: a block
            // centred on the light keeps 0.4 of its height, one 455 away keeps 0.7.
            var height = tallest * dice.Range(0.45f, 1) * Mathx.Lerp(0.4f, 1, MathF.Abs(x + width / 2 - light.X) / (halfWidth * 0.7f));
            Building(x, y, width, height, distance);
            x += width * dice.Range(0.85f, 1.2f);
        }

        // Covers the feet of the blocks, which reach 4 below y, with solid ground of the same
        // colour.
        Paint(Band(y), distance);
    }

    public void Smoke(float x, float y, float height)
    {
        // Makes 29 overlapping puffs from the bottom up. They grow from a radius of 26 to about
        // 153 and fade out, while the square of the rise bends the column to the left, slowly at
        // first.
        for (var risen = 0f; risen < 1; risen += 0.035f)
        {
            var (centre, radius) = (new Vector2(x - risen * risen * height * 0.5f + dice.Spread(14), y - risen * height), 26 + risen * 130);
            var soot = mood.At(0.4f);
            easel.Fill(Circle(centre.X, centre.Y, radius),
                Ink.Radial(centre.X, centre.Y, radius, soot.WithAlpha(0.3f * (1 - risen)), soot.WithAlpha(0)));
        }
    }

    public void Crows(int count, float x, float y, float reach)
    {
        var crow = Of("M0,0 Q-9,-13 -25,-9 Q-11,-6 -3,5 L-6,10 L2,6 L7,3 Q12,-11 24,-17 Q8,-16 0,0 Z");
        for (var i = 0; i < count; i++)
        {
            Paint(crow.Scaled(dice.Range(0.45f, 1.1f)).Turned(dice.Spread(30)).Moved(x + dice.Spread(reach), y + dice.Spread(reach * 0.4f)),
                0.2f);
        }
    }

    public void StreetLamp(float x, float y, float scale, float lean, float distance)
    {
        // Until the method ends, coordinates count from the foot of the lamp. The size has to be
        // positive here, so a negative scale becomes a flip instead.
        using var place = easel.At(x, y, MathF.Abs(scale), lean, flipped: scale < 0);
        Paint(Of("M-8,0 L-7,-70 L-4,-76 L-3,-330 H3 L4,-76 L7,-70 L8,0 Z") + Line("M0,-328 Q2,-372 64,-372", 5)
            + Of("M52,-377 H92 L100,-364 H52 Z"), distance);
        easel.Fill(
            Of("M58,-364 H94 L190,0 H-30 Z"), Ink.Down(-364, -40, Palette.Amber.WithAlpha(0.3f), Palette.Amber.WithAlpha(0)).Shining());
        easel.Glow(76, -362, 60, Palette.Amber);
    }

    /// <summary>
    /// The windows are cut out before the wheels are added, so the cut cannot touch the wheels.
    /// </summary>
    public void Wreck(float x, float y, float scale, float degrees, float distance) => Backlit(
        (Of("M-130,-18 L-128,-50 L-84,-56 L-56,-90 H26 L58,-58 L112,-96 L116,-91 L74,-56 L126,-46 L132,-18 Z")
            - Of("M-70,-58 L-51,-83 H-18 V-58 Z M-11,-58 V-83 H22 L45,-58 Z") + Circle(78, -16, 21).Mirrored()).Scaled(scale)
            .Turned(degrees).Moved(x, y),
        distance, 2);

    /// <summary>
    /// The shift of -46 comes before the scaling and grows with it: at scale 7 the emblem is lifted
    /// by 322.
    /// </summary>
    public void Tower(float x, float y, float scale, float distance) =>
        Backlit(Emblems.Tower.Moved(0, -46).Scaled(scale).Moved(x, y), distance);

    /// <summary>A heap of rubble topped with sandbags, stakes and wire. Its flat top lies at <paramref name="y"/>.</summary>
    public void Barricade(float x, float y)
    {
        var stakes = Line("M-330,150 L-440,10 M-410,170 L-350,30 M-250,110 L-335,-20 M300,120 L380,-10 M420,170 L350,40", 11);
        var wire = Union(Enumerable.Range(0, 9)
            .Select(coil => Oval(0, 0, 30, 38).Stroked(2.4f).Turned(coil * 9).Moved(190 + coil * 32, 20 + coil * 15)));
        // Stakes and wire are joined to the heap before it is lit, so the rim follows the outline
        // of the whole and not the seams within it.
        Backlit((Of("M-620,330 L-400,150 L-260,90 L-190,10 H170 L280,90 L430,160 L700,330 Z").Torn(13, 40, seed) + stakes + wire)
            .Moved(x, y), 0);
        // The lowest row goes first, so that upper sacks overlap lower ones. Row 2 has six sacks
        // centred from x - 233 to x + 207, row 0 has four from x - 145 to x + 119; each row down
        // starts half a sack's spacing, 44, further left.
        for (var row = 2; row >= 0; row--)
        {
            for (var bag = 0; bag < 4 + row; bag++)
            {
                var sack = Box(-47, -19, 94, 38, 17).Torn(1, 18, bag).Turned(dice.Spread(5));
                Backlit(sack.Moved(x - 145 - row * 44 + bag * 88, y + 16 + row * 32), 0.05f - row * 0.015f, 2.5f - row * 0.7f);
            }
        }
    }

    public void Flag(float x, float y, float height)
    {
        // The pole leans 22 to the right over its height, so the cloth hangs from x + 22, a little
        // below the tip. It is painted before the pole, which then covers its edge.
        var cloth = Of("M0,0 C60,-26 110,30 220,-4 L186,30 L232,44 L176,62 L206,96 C120,128 60,80 -6,112 Z").Torn(3, 16, seed)
            .Moved(x + 22, y - height + 8);
        easel.Fill(cloth, Ink.Across(x, x + 240, Palette.Clot, Palette.Blood, Palette.Clot * 1.2f, Palette.Blood * 0.9f));
        easel.Fill(Emblems.Tower.Scaled(0.8f).Turned(6).Moved(x + 100, y - height + 60), mood.Near.WithAlpha(0.85f));
        Paint(Line(new Vector2(x, y), new Vector2(x + 22, y - height), 8), 0);
    }

    public void MuzzleFlash(float x, float y, float degrees)
    {
        // The flash is drawn from the muzzle at (0, 0) toward the right; turning the easel aims
        // glow, streak and star together.
        using var place = easel.At(x, y, degrees: degrees);
        easel.Glow(40, 0, 190, Palette.Amber);
        easel.Fill(Limb(new(150, 0), 0.5f, new(520, 0), 2.5f), Ink.Across(150, 520, Palette.Amber.WithAlpha(0), mood.Light));
        easel.Fill(Of("M0,0 L26,-36 L32,-13 L70,-26 L60,-8 L135,0 L60,8 L70,26 L32,13 L26,36 Z"),
            Ink.Across(0, 130, Colour.White, mood.Light, Palette.Amber));
    }

    /// <summary>The sea, a crane and stacked containers, seen along a deck.</summary>
    public void Deck(float y)
    {
        easel.Fill(Band(y - 110), Ink.Down(y - 110, y, mood.At(0.75f), mood.At(0.45f)));
        Paint(Line("M190,200 V-300 M250,200 V-300 M300,-290 L-230,-400 M250,-350 L-230,-400 M250,-350 V-290 M-170,-388 V-210", 9)
            + Line("M190,-290 L250,-220 L190,-150", 5).Repeated(4, 0, 140) + Line("M-170,-210 q-26,30 0,40 q18,0 18,-18", 8), 0.5f);
        Paint(Box(-halfWidth, y - 70, halfWidth * 2, 6) + Box(-halfWidth, y - 70, 6, 80).Repeated(14, 64), 0.3f);
        foreach (var (x, level, paint) in new[] { (-470, 1, 0xA8442A), (-510, 2, 0x2C6F7A), (-540, 3, 0xC08A26), (230, 1, 0x2C6F7A),
            (290, 2, 0xA8442A) })
        {
            // Level 1 spans y - 115 to y + 15, just where the deck painted below begins. Higher
            // levels sit 135 further up each, which leaves a gap of 5 between containers. The
            // paint is mixed 45 % toward the mood's middle tone, so that it fits the light of the
            // scene.
            var (top, colour) = (y + 20 - level * 135, Colour.Lerp(Colour.Hex((uint)paint), mood.Middle, 0.45f));
            easel.Fill(Box(x, top, 280, 130), colour);
            easel.Fill(Box(x + 14, top + 12, 9, 106).Repeated(11, 24), colour * 0.65f);
        }

        Paint(Band(y + 15), 0.2f);
    }

    private void Building(float x, float y, float width, float height, float distance)
    {
        var top = y - height;
        // The switch binds tighter than the plus, so it chooses only what stands on the roof: 0
        // and 1 add something, 2 and 3 nothing.
        var block = Box(x, top, width, height + 4) + dice.Index(4) switch
        {
            0 => Box(x + width * 0.2f, top - width * 0.2f, width * 0.6f, width) + Box(x + width * 0.5f, top - width * 0.8f, 3, width),
            1 => Of("M-14,0 V-14 H-17 V-42 L0,-52 L17,-42 V-14 H14 V0 H10 V-14 H-10 V0 Z").Scaled(width / 130).Moved(x + width * 0.3f, top),
            _ => Empty,
        };
        if (dice.Chance(0.4f))
        {
            // Starts again from the bare box, so a block with a bitten-off corner also loses
            // whatever stood on its roof.
            block = Box(x, top, width, height + 4) - Circle(x + width, top, width * 0.6f).Torn(width * 0.1f, width * 0.2f, dice.Index(99));
        }

        Paint(block, distance);
        // Clips the windows to the block until the method ends; otherwise panes would hang in the
        // air where the corner is missing.
        using var walls = easel.Within(block);
        // Five panes with gaps between them and a margin at both sides make eleven equal parts.
        var pane = width / 11;
        for (var row = top + pane * 2; row < y; row += pane * 2.6f)
        {
            for (var column = 0; column < 5; column++)
            {
                // One window in twenty is lit, and more faintly the farther the block: at distance
                // 0.78 its alpha is 0.22. Half of the others get a trace of haze; the rest get
                // alpha 0 and are skipped.
                var glass = dice.Chance(0.05f) ? Palette.Amber.WithAlpha(1 - distance) : mood.Haze.WithAlpha(dice.Chance(0.5f) ? 0.16f : 0);
                if (glass.A > 0) easel.Fill(Box(x + pane * (1 + column * 2), row, pane, pane * 1.4f), glass);
            }
        }
    }
}
