/*
 * Checks that generated textures tile, land where they should and come back after their pixels are
 * dropped. Patterns are sampled directly as functions of a position, while signs, pictures and
 * reliefs are painted into textures and read back. The tests that drop pixels share one order:
 * copy Pixels, call LetGoOfPixels, then read Pixels again, which has to paint the same bytes.
 */
using LastPost.Forge.Drawing;
using LastPost.Forge.Textures;

namespace LastPost.Forge.Tests.Textures;

public class TextureMakingTests
{
    [Fact]
    public void Every_pattern_repeats_from_tile_to_tile()
    {
        Func<Vector2, float>[] patterns =
        [
            uv => TileNoise.Clouds(uv, 3, 3, 1),
            uv => TileNoise.Stones(uv, 5, 2).ToEdge,
            uv => TileNoise.Courses(uv, 3, 4, 0.5f, 3).Piece,
        ];
        var dice = new Dice(1);
        foreach (var pattern in patterns)
        {
            var samples = Enumerable.Range(0, 50).Select(_ => new Vector2(dice.Value(), dice.Value())).ToArray();
            // A shift by one whole tile on both axes, one of them backwards, must give the same
            // value up to rounding. The spread check below it keeps a constant pattern from
            // passing.
            Assert.All(samples, uv => Assert.Equal(pattern(uv), pattern(uv + new Vector2(1, -1)), 0.001f));
            Assert.True(samples.Max(pattern) - samples.Min(pattern) > 0.3f);
        }
    }

    [Fact]
    public void Signs_keep_their_own_upright_place_on_the_sheet_until_it_is_full()
    {
        var sheet = new SignSheet(128);
        var first = sheet.Place(new Artwork("first", 40, 20, sign => sign.Fill(Colour.Red)));
        // The box covers only the upper half of this sign, so a blue upper right corner and a
        // clear lower left one prove it is not upside down.
        var second = sheet.Place(new Artwork("second", 40, 20, sign => sign.Box(Colour.Blue, 0, 0, 40, 10)));

        // A name already on the sheet gets its old place back and the new painter leaves no mark,
        // so the corner stays red.
        Assert.Equal(first, sheet.Place(new Artwork("first", 40, 20, sign => sign.Fill(Colour.Green))));
        Assert.Equal(Colour.Red, At(first.UpperRight));
        Assert.Equal((Colour.Blue, 0), (At(second.UpperRight), At(second.LowerLeft).A));
        Assert.Throws<InvalidOperationException>(() => sheet.Place(new Artwork("third", 100, 100, _ => { })));

        Colour At(Vector2 uv) => sheet.Texture[(int)(uv.X * 128), (int)((1 - uv.Y) * 128)];
    }

    /// <summary>
    /// The scale is the larger of the window-to-picture ratios, capped at 1. For 128 by 72 it is
    /// max(128/260, 72/108) = 0.667, giving 173.3 by 72, and the width rounds up to 174. For 520 by
    /// 90 it would be 2, so the picture stays 260 by 108.
    /// </summary>
    [Theory]
    [InlineData(128, 72, 174, 72)]
    [InlineData(260, 108, 260, 108)]
    [InlineData(520, 90, 260, 108)]
    [InlineData(1024, 768, 260, 108)]
    public void A_picture_that_covers_the_screen_keeps_only_the_pixels_that_the_largest_window_shows(
        int windowWidth, int windowHeight, int width, int height)
    {
        using var world = new World(new Host { Window = new VirtualWindow { Size = new(windowWidth, windowHeight) } });
        var sprite = Easel.ScreenPicture("cover", 260, 108, easel => easel.Wash(Colour.Red)).Value;

        var (texture, painted) = (sprite.Texture, sprite.Texture.Pixels.ToArray());
        Assert.Equal((width, height, new Vector2(260, 108)), (texture.Width, texture.Height, sprite.Size));
        Assert.Equal((Colour.Red, false), (texture[width / 2, height / 2], texture.HasMipmaps));
        Assert.True(texture.LetGoOfPixels());
        Assert.Equal(painted, texture.Pixels);
    }

    [Fact]
    public void What_the_renderer_lets_go_of_is_painted_again_to_the_byte()
    {
        var sheet = new SignSheet(128);
        var red = sheet.Place(new Artwork("red", 40, 20, sign => sign.Fill(Colour.Red)));
        var relief = new Material("Stone").WithRelief(16, 0.2f, uv => new Texel(TileNoise.Clouds(uv, 2, 2, 1), new(uv.X, 0.5f, 0.2f)));
        var picture = Easel.Picture("glow", 30, 20, 1, easel => easel.Glow(0, 0, 12, Colour.Hex(0xffaa33))).Value.Texture;

        foreach (var texture in new[] { sheet.Texture, relief.Texture!, relief.NormalMap!, picture })
        {
            var painted = texture.Pixels.ToArray();
            Assert.True(texture.LetGoOfPixels());
            Assert.False(texture.HasPixels);
            Assert.Equal(painted, texture.Pixels);
        }

        // A sign placed once the sheet has let go lands beside those painted before.
        sheet.Texture.LetGoOfPixels();
        var blue = sheet.Place(new Artwork("blue", 40, 20, sign => sign.Fill(Colour.Blue)));
        Assert.Equal((Colour.Red, Colour.Blue), (At(red.UpperRight), At(blue.UpperRight)));

        Colour At(Vector2 uv) => sheet.Texture[(int)(uv.X * 128), (int)((1 - uv.Y) * 128)];
    }
}
