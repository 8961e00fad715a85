/*
 * Gives fixed colours, written as red, green and blue bytes, to the code that paints and lights
 * arenas. Being shared and read-only, one edited value shifts everything that names it; a user
 * wanting transparency derives its own with WithAlpha.
 */
namespace LastPost.Content.Arenas;

/// <summary>The colours that all places share. They are kept dusty, so that blood, fire and threats stand out.</summary>
public static class Palette
{
    public static readonly Colour Soot = Colour.Hex(0x1C1D20);
    public static readonly Colour Iron = Colour.Hex(0x3C4146);
    public static readonly Colour Steel = Colour.Hex(0x8E969A);
    public static readonly Colour Stone = Colour.Hex(0xAAA599);
    public static readonly Colour Bone = Colour.Hex(0xE2DAC6);
    public static readonly Colour Sand = Colour.Hex(0xB5A078);
    public static readonly Colour Ochre = Colour.Hex(0xCBA46C);
    public static readonly Colour Timber = Colour.Hex(0xA07F58);
    public static readonly Colour Rust = Colour.Hex(0x8A4F32);
    public static readonly Colour Clay = Colour.Hex(0xA6705A);
    public static readonly Colour Oxide = Colour.Hex(0xA2423A);
    public static readonly Colour Hazard = Colour.Hex(0xE0A82E);
    public static readonly Colour Olive = Colour.Hex(0x656E4C);
    public static readonly Colour Teal = Colour.Hex(0x3F7C7A);
    public static readonly Colour Slate = Colour.Hex(0x64788A);
    public static readonly Colour Navy = Colour.Hex(0x2E4360);
    /// <summary>
    /// Red is 0x52 and the rest below 0x0A, so it is darker than Oxide but far purer.
    /// </summary>
    public static readonly Colour Blood = Colour.Hex(0x520907);

    /// <summary>
    /// Tints the middle tongues of Marks.Flames as well as the baked lamp and halo of Site.Fire, so
    /// picture and light change together.
    /// </summary>
    public static readonly Colour Flame = Colour.Hex(0xFF8A3A);
    public static readonly Colour Sodium = Colour.Hex(0xFFB45E);
    /// <summary>
    /// Blue is the full channel here, where Sodium's is red, which sets cold light against warm.
    /// </summary>
    public static readonly Colour Floodlight = Colour.Hex(0xDCEBFF);
    public static readonly Colour AlarmRed = Colour.Hex(0xFF3A30);
    public static readonly Colour AlarmBlue = Colour.Hex(0x3A78FF);
}
