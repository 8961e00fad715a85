namespace LastPost.Content.Screens;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    public static readonly Colour Night = Colour.Hex(0x08080B);
    public static readonly Colour Charcoal = Colour.Hex(0x191A1F);
    public static readonly Colour Slate = Colour.Hex(0x393C45);
    public static readonly Colour Ash = Colour.Hex(0xA39F95);
    public static readonly Colour Bone = Colour.Hex(0xF3EBDA);
    public static readonly Colour Blood = Colour.Hex(0xCF1A20);
    public static readonly Colour Clot = Colour.Hex(0x690A10);
    public static readonly Colour Amber = Colour.Hex(0xFFB21E);
    public static readonly Colour Bile = Colour.Hex(0x8FC71F);

    /// <summary>Behind the readouts of the HUD, which must not hide the fight.</summary>
    public static readonly Colour Smoke = Night.WithAlpha(0.74f);
}
