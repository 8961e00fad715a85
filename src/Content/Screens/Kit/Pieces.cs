/*
 * Describes pictures and words as values and combines them into plates, key caps and button faces,
 * which a Part shows on its bone or Widgets hangs on a box. No method touches a scene: each
 * returns an Attachment2D and leaves the mounting to its caller. A collage lists its pieces back
 * to front. The extension members at the end work on a copy, so that calls can be chained and a
 * piece used again with another place, turn, scale or tint.
 */
namespace LastPost.Content.Screens;

/// <summary>Pictures, words and the things made of them, ready to hang on a bone. Places are canvas units, y up.</summary>
public static class Pieces
{
    public const float BUTTON_WIDTH = 480;
    public const float BUTTON_HEIGHT = 104;

    /// <summary>
    /// Wider than a canvas 1080 high gets in any window up to about 7.4 times as wide as it is
    /// high.
    /// </summary>
    private const float BEYOND_ANY_WINDOW = 8000;

    public static Attachment2D Picture(Sprite sprite, float width, float height, Colour? tint = null) =>
        new Picture2D(sprite) { Size = new Vector2(width, height), Tint = tint ?? Colour.White };

    public static Attachment2D Icon(Sprite sprite, float side, Colour? tint = null) => Picture(sprite, side, side, tint ?? Palette.Bone);

    public static Attachment2D Words(string text, TextStyle style, Colour? tint = null) =>
        new Label2D(text, style) { Tint = tint ?? Palette.Bone };

    public static Attachment2D Collage(params Attachment2D[] pieces) => new Collage2D(pieces);

    public static Attachment2D Scrim(float darkness) =>
        Picture(Art.Solid, BEYOND_ANY_WINDOW, BEYOND_ANY_WINDOW, Palette.Night.WithAlpha(darkness));

    /// <summary>
    /// The first picture is the shadow, 5 to the right and 6 down. Its alpha is 0.6 of the plate's
    /// own, so a plate at 0.5 casts a shadow at 0.3 and the two stay in balance.
    /// </summary>
    public static Attachment2D Plate(float width, float height, Colour colour) => Collage(
        Picture(Art.Plate, width, height, Palette.Night.WithAlpha(0.6f * colour.A)).At(5, -6), Picture(Art.Plate, width, height, colour));

    public static Attachment2D Panel(float width, float height) => Collage(
        Picture(Art.Panel, width, height), Picture(Art.Tape, 420, 20).At(width / 2 - 250, 22 - height * 0.49f).Turned(2));

    /// <summary>A title on a swipe of paint.</summary>
    public static Attachment2D Heading(string text, float size, float width, Colour? paint = null) => Collage(
        Picture(Art.Swipe, width, size * 1.6f, paint ?? Palette.Blood), Words(text, Lettering.Headline(size).Shadowed)).Turned(2);

    /// <summary>The main choice of a screen is blood red, the others slate.</summary>
    public static Attachment2D ButtonFace(string label, Sprite icon, bool isMain = false, float width = BUTTON_WIDTH) => Collage(
        Plate(width, BUTTON_HEIGHT, isMain ? Palette.Blood : Palette.Slate * 1.15f),
        Icon(icon, 50, isMain ? Palette.Bone : Palette.Amber).At(72 - width / 2, 0),
        Words(label, Lettering.Headline(48).Left.Shadowed).At(116 - width / 2, 0));

    /// <summary>
    /// The cap is laid out 64 high and scaled as a whole, so that art and lettering keep their
    /// proportions. "G" gives 66 by 64, which at the default height of 40 shrinks by 0.625 to about
    /// 41 by 40.
    /// </summary>
    public static Attachment2D KeyCap(string key, float height = 40) => Collage(
        Picture(Art.Cap, 44 + 22 * key.Length, 64), Words(key, Lettering.Print(key.Length > 1 ? 31 : 38), Palette.Night).At(0, 3))
            .Scaled(height / 64);

    public static Attachment2D MouseCap(Sprite mouse, float height = 40) =>
        Collage(Picture(Art.Cap, 64, 64), Icon(mouse, 48, mouse == Art.Mouse.Value ? Palette.Night : Colour.White).At(0, 3))
            .Scaled(height / 64);

    /// <summary>A key and what it does, for the foot of a screen.</summary>
    public static Attachment2D Hint(string key, string action) =>
        Collage(KeyCap(key, 38).At(-26 - 6.5f * key.Length, 0), Words(action, Lettering.Headline(26).Left.Outlined, Palette.Ash * 1.2f));

    extension(Attachment2D piece)
    {
        // Replaces the offset instead of adding to it, so the last At in a chain wins; Turned does
        // the same with the angle.
        public Attachment2D At(float x, float y) => piece with { Offset = new Vector2(x, y) };

        public Attachment2D Turned(float degrees) => piece with { Angle = degrees };

        // Multiplies, because a piece may carry a scale already: a key cap at 0.625 that is scaled
        // by 0.5 ends at 0.3125.
        public Attachment2D Scaled(float scale) => piece with { Scale = piece.Scale * scale };

        public Attachment2D Tinted(Colour tint) => piece with { Tint = piece.Tint * tint };
    }
}
