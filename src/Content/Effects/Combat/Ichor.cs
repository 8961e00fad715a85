namespace LastPost.Content.Effects;

/// <summary>What a creature bleeds.</summary>
/// <param name="Glow">Acid and bile give off a little light, so that they are known in the dark.</param>
internal sealed record Ichor(Colour Fresh, Colour Dark, float Glow)
{
    public static readonly Ichor Red = new(Colour.Hex(0xa3120e), Colour.Hex(0x7a0c0a), 0);
    public static readonly Ichor Green = new(Colour.Hex(0x7cc41a), Colour.Hex(0x44761a), 0.9f);
    public static readonly Ichor Yellow = new(Colour.Hex(0xf2b81e), Colour.Hex(0x9a620e), 0.9f);
}
