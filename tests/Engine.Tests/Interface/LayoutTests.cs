/*
 * Checks where rectangles, images and text end up in window pixels, and that an unchanged screen
 * costs no memory. Tests build on the bench's canvas, step or draw it, and compare positions with
 * sums done by hand.
 */
namespace LastPost.Engine.Tests.Interface;

public sealed class LayoutTests : CanvasBench
{
    private static readonly Glyph Block = new(Sprite.Whole("block", Texture.White), new Rect(0, 0, 1, 1), Advance: 1);
    /// <summary>
    /// Letters missing from the font fall back on the glyph for '?', so each one is a square block.
    /// A space has no sprite: it takes up width but draws nothing.
    /// </summary>
    private static readonly Font Blocks = new(new Dictionary<char, Glyph> { ['?'] = Block, [' '] = Block with { Sprite = null } }, 1, 0.1f);

    [Theory]
    [InlineData(1440, 1080, 1365, 1005)]
    [InlineData(2520, 1080, 2420, 980)]
    public void A_corner_piece_keeps_its_margin_when_the_window_changes_shape(int width, int height, float x, float y)
    {
        var corner = Box(-100, -100).Require<UiRect>();
        corner.AnchorMin = corner.AnchorMax = Vector2.One;
        World.Step();
        Window.Size = new Vector2(width, height);
        World.Step();

        // The smaller of the two ratios to 1920 by 1080 sets the scale: 0.75 for 1440 pixels of
        // width, making the margin 75, and 1 for 2520.
        Assert.Equal(new Vector2(x, y), Vector2.Round(corner.Transform.Position.XY));
    }

    [Fact]
    public void A_move_in_pixels_lasts_and_shows_in_the_anchored_position()
    {
        var box = Box(0, 0).Require<UiRect>();
        box.Transform.Position = new Vector3(580, 270, 0);
        World.Step();

        // From the centre at 480, 100 pixels are 200 units.
        Assert.Equal(new Vector2(200, 0), box.AnchoredPosition);
    }

    [Theory]
    [InlineData(0.5f, 480)]
    [InlineData(1e9f, 530)]
    [InlineData(-3, null)]
    public void An_image_is_drawn_as_far_as_its_fill(float fill, int? rightEdge)
    {
        Box(0, 0).Require<UiImage>().Fill = fill;

        // The nullable cast makes Max give null for an empty list, which is what a negative fill
        // must leave.
        Assert.Equal(rightEdge, Draw().Max(corner => (int?)corner.Position.X));
    }

    [Fact]
    public void Text_breaks_at_spaces_and_colours_what_its_tags_enclose()
    {
        var style = new TextStyle(Blocks, 20) { Wraps = true, LineHeight = 2, Alignment = new Vector2(0, 1) };
        Root.Child("Words").Add(new UiText { Text = "ab <color=#FF0000>cd e</color>f", Style = style });

        var letters = Draw().Chunk(4).Select(quad => (quad[0].Position.X, quad[0].Position.Y, IsRed: quad[0].Tint == Colour.Red));

        Assert.Equal(
            [(455, 285, false), (465, 285, false), (485, 285, true), (495, 285, true), (455, 265, true), (465, 265, false)], letters);
    }

    [Fact]
    public void An_unchanged_screen_allocates_nothing()
    {
        Box(0, 0).Add<UiButton>().Select();
        Root.Child("Words").Add(new UiText { Text = "words", Style = new TextStyle(Blocks, 20) });
        for (var i = 0; i < 3; i++) World.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        World.Step();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
