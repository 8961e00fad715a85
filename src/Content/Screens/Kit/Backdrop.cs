/*
 * Covers a canvas with a poster and animates glowing sparks over it. Build adds the poster first
 * and then calls Sparks, which also works without one; it keys each spark into a Sketch and mounts
 * that last.
 */
namespace LastPost.Content.Screens;

internal static class Backdrop
{
    private const int MOTES = 26;

    /// <summary>A poster that fills any window, slowly breathing, with sparks of the given colour rising over it.</summary>
    public static UiImage Build(SceneObject canvas, Sprite poster, Colour sparks)
    {
        var picture = canvas.Cover("Backdrop").AsImage(poster, fit: ImageFit.Cover);
        picture.Owner.Add(new Throb(1.035f, 14));
        Sparks(canvas, sparks);
        return picture;
    }

    public static void Sparks(SceneObject canvas, Colour colour)
    {
        var (sketch, dice) = (new Sketch("Sparks"), new Dice(3));
        for (var i = 0; i < MOTES; i++)
        {
            var size = dice.Range(14, 40);
            var spark = sketch.Bone($"spark{i}", dice.Spread(1200), dice.Range(-620, 60))
                .Show(Pieces.Icon(Art.Glow, size, colour), Pieces.Icon(Art.Disc, size / 7, Colour.Lerp(colour, Colour.White, 0.5f)));
            var life = dice.Range(3, 8);
            // Each spark has its own length of 3 to 8 seconds, so they drift out of step. Alpha is
            // 0 at both ends, which hides the jump back to the start.
            sketch.Always(life)
                .Key(spark, Channel2D.Y, (0, 0), (life, dice.Range(260, 560), Ease.Linear))
                .Key(spark, Channel2D.X, (0, 0), (life / 2, dice.Range(-130, 20)), (life, dice.Range(-260, -60)))
                .Key(spark, Channel2D.Alpha, (0, 0), (life * 0.15f, 1), (life, 0));
        }

        sketch.Mount(canvas);
    }
}
