using LastPost.Forge.Sculpting;

namespace LastPost.Content.Characters;

/// <summary>The colours of a skin.</summary>
/// <param name="Bruise">Of its blotches, its veins and the hollows of the face.</param>
/// <param name="Decay">From 0, alive, to 1.</param>
internal sealed record Complexion(Paint Skin, Paint Bruise, float Decay = 1)
{
    public static readonly Complexion Ashen = new(Paint.Wet(0x969C90, 0.2f), 0x463C4C);
    public static readonly Complexion Mouldy = new(Paint.Wet(0x879474, 0.2f), 0x3C3E36);
    public static readonly Complexion Waxen = new(Paint.Wet(0xABA692, 0.25f), 0x56404E);
    public static readonly Complexion Drowned = new(Paint.Wet(0x829898, 0.45f), 0x3D4A66);
    public static readonly Complexion Livid = new(Paint.Wet(0xA08C84, 0.3f), 0x543040);
    public static readonly Complexion Umber = new(Paint.Wet(0x7A7266, 0.25f), 0x3A2E36);

    /// <summary>Blotches and veins a form, in marks about <paramref name="size"/> across.</summary>
    public Form Weather(Form form, float size) => form
        .Mottle(Skin.Towards(0xC2B070, 0.5f), size * 1.7f, 0.35f, 0.45f * Decay)
        .Mottle(Bruise, size, 0.26f, 0.6f * Decay)
        .Mottle(Gore.OldBlood, size * 0.45f, -0.06f, 0.9f * Decay)
        .Veined(Bruise, size * 0.7f, 0.5f * Decay);
}
