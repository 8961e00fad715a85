/*
 * Stacks containers in rows across the ship and picks their colours and owners' names. Bay walks
 * the columns toward +x and each column from the bottom up, drawing a livery from the site's dice
 * for each container, then lashes the columns that are two or more high. Liveries also colours the
 * cargo of the wreck in Seascape.
 */
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>Containers as a ship carries them.</summary>
[CompiledOnFirstCall]
internal static class Stacks
{
    public const float COLUMN = 2.52f;

    public static readonly (Colour Colour, string? Owner)[] Liveries =
    [
        (Palette.Oxide, "KESTREL"), (Palette.Navy * 1.35f, "NORDHAV"), (Palette.Clay, null), (Palette.Teal, "SUNHAVEN"),
        (Palette.Ochre, "OKARU LINE"), (Palette.Rust, null), (Palette.Slate, "TRITON BAY"),
    ];

    /// <summary>Stacks side by side from the given one toward +x, each so many containers high, with their doors towards -z.</summary>
    public static void Bay(this Site site, Vector3 first, params ReadOnlySpan<int> heights)
    {
        var (size, livery) = (Freight.ContainerSize, site.Dice.Index(Liveries.Length));
        for (var column = 0; column < heights.Length; column++)
        {
            using var stack = site.At(first + Vector3.UnitX * column * COLUMN);
            // The height up to which both flanks are covered, where a name is left off. Heights 2,
            // 3, 2 give the middle column 2, so only its top container is named; an end column
            // gets 0 and hides none.
            var neighbours = column > 0 && column < heights.Length - 1 ? Math.Min(heights[column - 1], heights[column + 1]) : 0;
            for (var tier = 0; tier < heights[column]; tier++)
            {
                // The step is at least 1 and well under the seven liveries, so two containers in a
                // row never share one. It carries on from column to column.
                livery = (livery + site.Dice.Range(1, 4)) % Liveries.Length;
                var (colour, owner) = Liveries[livery];
                site.Container(new(0, tier * size.Y, tier == 0 ? 0 : site.Dice.Spread(0.12f)), 0, colour, tier < neighbours ? null : owner);
            }

            if (heights[column] < 2) continue;
            // One rod from a bottom corner to the opposite top corner of the lowest container, on
            // the door side; BothSides mirrors it into a cross. The array is filled outside the
            // lambda, which cannot capture the span heights.
            Vector3[] lashing = [new(1.1f, 0, -size.Z / 2 - 0.3f), new(-1.1f, size.Y + 0.1f, -size.Z / 2 - 0.12f)];
            site.Mesh.BothSides(() => site.Mesh.Tube(Metal(Palette.Steel), lashing, 0.02f, sides: 3));
        }
    }
}
