using LastPost.Forge.Sculpting;

namespace LastPost.Content.Characters;

/// <summary>The colours of a skin.</summary>
/// <param name="Bruise">Of its blotches, its veins and the hollows of the face.</param>
/// <param name="Decay">From 0, alive, to 1.</param>
internal sealed record Complexion(Paint Skin, Paint Bruise, float Decay = 1)
{
    public static readonly Complexion Ashen = new(Paint.Wet(0xA9AE9C, 0.2f), 0x574A5C);
    public static readonly Complexion Mouldy = new(Paint.Wet(0x97A582, 0.2f), 0x4B4A3E);
    public static readonly Complexion Waxen = new(Paint.Wet(0xC4BDA4, 0.25f), 0x6B4E5C);
    public static readonly Complexion Drowned = new(Paint.Wet(0x92A9AC, 0.45f), 0x3D4A66);
    public static readonly Complexion Livid = new(Paint.Wet(0xB89C92, 0.3f), 0x66384A);
    public static readonly Complexion Umber = new(Paint.Wet(0x84766A, 0.25f), 0x3A2E36);

    /// <summary>Blotches and veins a form, in marks about <paramref name="size"/> across.</summary>
    public Form Weather(Form form, float size) => form
        .Mottle(Skin.Towards(0xC2B070, 0.5f), size * 1.7f, 0.35f, 0.45f * Decay)
        .Mottle(Bruise, size, 0.22f, 0.5f * Decay)
        .Veined(Bruise, size * 0.7f, 0.5f * Decay);
}
