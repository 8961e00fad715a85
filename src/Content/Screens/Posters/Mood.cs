namespace LastPost.Content.Screens;

/// <summary>
/// The light of an illustration. Things fade from <paramref name="Near"/> through <paramref name="Middle"/> into the haze.
/// </summary>
internal sealed record Mood(Colour Zenith, Colour Sky, Colour Haze, Colour Light, Colour Middle, Colour Near)
{
    public static readonly Mood Dusk = Of(0x12262E, 0x9C3A26, 0xF59A38, 0xFFE6A3, 0x5E2422, 0x0B0A0E);
    public static readonly Mood Dawn = Of(0x16414F, 0x4E9192, 0xFAD48A, 0xFFF8DC, 0x356165, 0x0A1216);
    public static readonly Mood Slaughter = Of(0x0D0406, 0x4A080E, 0xC4261F, 0xFF8A55, 0x43080D, 0x070305);
    public static readonly Mood Moonlight = Of(0x060A16, 0x132A4C, 0x4378A6, 0xD5ECFF, 0x14263F, 0x05070D);
    public static readonly Mood Ward = Of(0x0F2622, 0x2F6555, 0x9FD9B6, 0xF0FFF2, 0x23483F, 0x07100F);
    public static readonly Mood Tunnel = Of(0x14110A, 0x4A3B15, 0xD1A334, 0xFFF0B0, 0x3A2F15, 0x0A0806);
    public static readonly Mood Overcast = Of(0x44606E, 0x86A2AA, 0xDDE4DA, 0xFFFFF4, 0x4A5F68, 0x10161B);

    /// <summary>The colour of a thing, from 0 (at hand) to 1 (lost in the haze).</summary>
    public Colour At(float distance) =>
        distance < 0.5f ? Colour.Lerp(Near, Middle, distance * 2) : Colour.Lerp(Middle, Haze, distance * 2 - 1);

    private static Mood Of(uint zenith, uint sky, uint haze, uint light, uint middle, uint near) =>
        new(Colour.Hex(zenith), Colour.Hex(sky), Colour.Hex(haze), Colour.Hex(light), Colour.Hex(middle), Colour.Hex(near));
}
