using LastPost.Forge.Drawing;

namespace LastPost.Content.Screens;

internal static class Sheets
{
    /// <summary>Glyphs, plates and icons together, so that most of a screen is one draw call.</summary>
    public static readonly SpriteSheet Interface = new("Interface", density: 1.5f);

    public static readonly SpriteSheet Stains = new("Stains", density: 1);

    public static readonly SpriteSheet Cards = new("Cards", density: 1.18f);
}
