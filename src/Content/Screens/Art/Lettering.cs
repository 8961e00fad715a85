using LastPost.Forge.Drawing;

namespace LastPost.Content.Screens;

/// <summary>The two voices of the screens: heavy slanted capitals, and plain print for whole sentences.</summary>
public static class Lettering
{
    public static readonly Made<Font> HeadlineFont = new(() => Typeface.Headline.Bake(Sheets.Interface));
    public static readonly Made<Font> PrintFont = new(() => Typeface.Bold.Bake(Sheets.Interface));

    public static TextStyle Headline(float size) => new(HeadlineFont, size) { Tracking = 0.012f, Backing = Palette.Night };

    public static TextStyle Print(float size) => new(PrintFont, size) { Backing = Palette.Night };

    extension(TextStyle style)
    {
        public TextStyle Left => style with { Alignment = style.Alignment with { X = 0 } };

        public TextStyle Right => style with { Alignment = style.Alignment with { X = 1 } };

        public TextStyle Spaced => style with { Tracking = 0.14f };

        public TextStyle Wrapped => style with { Wraps = true };

        /// <summary>For words on a coloured plate.</summary>
        public TextStyle Shadowed => style with { Shadow = new Vector2(0.03f, -0.05f), Backing = Palette.Night.WithAlpha(0.6f) };

        /// <summary>For words straight over the fight or a picture.</summary>
        public TextStyle Outlined => style with { Outline = 0.06f, Shadow = new Vector2(0.02f, -0.04f) };
    }
}
