/*
 * Sets up the ship arena by day. Its Mood holds two factories, one for the atmosphere and one for
 * the colour grade, and leaves IsNight unset, which the deck builders read when choosing between
 * glass and glow. Describe adds to what ShipArena lays down, so the base call comes first.
 */
using LastPost.Content.Sounds;

namespace LastPost.Content.Arenas;

/// <summary>The ship at noon, under a thin overcast, within sight of the burning city.</summary>
public sealed class BoatArena : ShipArena
{
    public override string Name => "Boat";

    public override Mood Mood { get; } = new(
        () => new Atmosphere
        {
            SunDirection = Mood.SunFrom(heading: -112, elevation: 50),
            SunColour = Colour.Hex(0xFFF2DC),
            SunStrength = 1.5f,
            ShadowBounds = new(new(-10, -1, -8), new(20, 18, 66)),
            AmbientAbove = Colour.Hex(0xC4D4DC),
            AmbientAround = Colour.Hex(0xAEC0C6),
            AmbientBelow = Colour.Hex(0x6C7A7A),
            RimLight = Colour.Hex(0xC8D8E0),
            FogColour = Colour.Hex(0xB4C2C4),
            FogDistance = 430,
            FogHeight = 70,
            FogMost = 0.8f,
            Sky = new SkyMaterial("Overcast")
            {
                Zenith = Colour.Hex(0x6C94A8),
                Horizon = Colour.Hex(0xD8DCD4),
                CloudLight = Colour.Hex(0xF0EEE6),
                CloudShade = Colour.Hex(0x6E7E8A),
                CloudCover = 0.72f,
                DiscDegrees = 0,
            },
        },
        () => Mood.Grade(shadows: Colour.Hex(0xE8F8FF), highlights: Colour.Hex(0xFFFAF0), contrast: 22, saturation: 4, bloom: 0.3f))
    {
        Sound = PlaceSounds.Sea,
    };

    public override void Describe(Site site)
    {
        base.Describe(site);
        site.Sea(Colour.Hex(0x244E56));
        site.Wreck(new(150, 0, 175), yaw: 118);
        // The hull runs from x = -5.5 to 15.5, so x = -24 and x = 36 put these two pieces off the
        // ship, one beyond each side.
        site.Flotsam(new(-24, 0, 34), yaw: 40, Palette.Oxide);
        site.Flotsam(new(36, 0, 66), yaw: -70, Palette.Ochre);
        // The x of -1.4 and z of 33 lie inside the hull's bounds, so this container stands on the
        // deck.
        site.Container(new(-1.4f, 0, 33), yaw: 58, Palette.Oxide, "KESTREL");
        site.Papers(new(0, 0, 14), new(3, 9), count: 24);
    }
}
