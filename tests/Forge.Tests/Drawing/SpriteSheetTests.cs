/*
 * Checks that sprites packed on shared texture pages keep their pixels, and that a page can drop
 * its pixels and paint them again. Tests add sprites with a paint callback and read single pixels
 * back through Sample, which goes by the sprite's place on its page.
 */
using LastPost.Forge.Drawing;

namespace LastPost.Forge.Tests.Drawing;

public sealed class SpriteSheetTests
{
    [Fact]
    public void Sprites_made_at_once_on_several_pages_keep_their_own_pixels_the_right_way_up()
    {
        var sheet = new SpriteSheet("test", density: 1, pageSide: 128);
        // The 30 sprites cover 24,145 pixels and a page has 128 * 128 = 16,384, so they need more
        // than one.
        var sprites = Enumerable.Range(1, 30).Select(n => sheet.Add($"{n}", 10 + n, 50 - n, easel =>
        {
            easel.Wash(Colour.Hex((uint)n));
            // Covers the part at negative y, which must come out at the top; the wash stays
            // visible at the bottom.
            easel.Fill(Shape.Box(-50, -50, 100, 48), Colour.Hex((uint)n << 16));
        })).ToArray();

        Made.All(sheet.Sprites);

        Assert.True(sprites.DistinctBy(sprite => sprite.Value.Texture).Count() > 1);
        foreach (var (index, sprite) in sprites.Index())
        {
            Assert.Equal(Colour.Hex((uint)index + 1), Sample(sprite, new Vector2(0.01f)));
            // Addition binds tighter than the shift, so this is (index + 1) << 16, matching n,
            // which counts from 1.
            Assert.Equal(Colour.Hex((uint)index + 1 << 16), Sample(sprite, new Vector2(0.99f)));
        }
    }

    [Fact]
    public void A_glyphs_field_is_high_on_its_stroke_and_low_in_its_counter_and_corners()
    {
        var glyph = Typeface.Bold.Bake(new SpriteSheet("test", 1, 1024))['O'];

        Assert.InRange(Sample(glyph.Sprite!, new Vector2(0.2f, 0.5f)).A, 0.6f, 1);
        Assert.InRange(Sample(glyph.Sprite!, new Vector2(0.5f)).A, 0, 0.1f);
        Assert.InRange(Sample(glyph.Sprite!, new Vector2(0.01f)).A, 0, 0.1f);
    }

    [Fact]
    public void A_page_that_let_go_of_its_pixels_paints_them_again_to_the_byte_and_takes_more_sprites()
    {
        var sheet = new SpriteSheet("test", density: 1, pageSide: 128);
        var red = sheet.Add("red", 20, 10, easel => easel.Wash(Colour.Red)).Value;
        var letter = Typeface.Bold.Bake(new SpriteSheet("letters", 1, 1024))['O'].Sprite!;

        foreach (var page in new[] { red.Texture, letter.Texture })
        {
            var painted = page.Pixels.ToArray();
            Assert.True(page.LetGoOfPixels());
            // Reading Pixels after they were let go paints the page again, hence the copy taken
            // beforehand.
            Assert.Equal(painted, page.Pixels);
        }

        red.Texture.LetGoOfPixels();
        // Adding to a page without pixels must bring the red sprite back as well as paint the blue
        // one.
        var blue = sheet.Add("blue", 20, 10, easel => easel.Wash(Colour.Blue)).Value;
        Assert.Same(red.Texture, blue.Texture);
        Assert.Equal((Colour.Red, Colour.Blue), (Sample(red, new Vector2(0.5f)), Sample(blue, new Vector2(0.5f))));
    }

    /// <summary>
    /// Takes a point from the bottom left (0, 0) to the top right (1, 1). Texture rows count from
    /// the top, so v is turned over: v 0.25 on a page 128 high is row 96. Keep the point inside the
    /// edges, as v 0 would give a row past the last.
    /// </summary>
    private static Colour Sample(Sprite sprite, Vector2 at)
    {
        var uv = sprite.Uv.Min + sprite.Uv.Size * at;
        return sprite.Texture[(int)(uv.X * sprite.Texture.Width), (int)((1 - uv.Y) * sprite.Texture.Height)];
    }
}
