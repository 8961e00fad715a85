/*
 * Sets up the ship arena in a night storm. Setting IsNight switches the shared deck builders to
 * their lit forms, so floodlights, cabin panes and crane cabs glow without further calls here.
 * Describe starts from the ShipArena base, then adds rain and a lamp at the posts, a tilted
 * container, fires and floodlights. Several pieces are placed in a temporary frame from site.At,
 * which holds until its using scope ends.
 */
using LastPost.Content.Effects;
using LastPost.Content.Sounds;

namespace LastPost.Content.Arenas;

/// <summary>The same ship in a night storm: floodlit, streaming with rain, its cargo shifted and on fire.</summary>
public sealed class BoatNightArena : ShipArena
{
    /// <summary>
    /// Distance along +z, the way the posts face, from a post to the centre of its rain.
    /// </summary>
    private const float RAIN_AHEAD = 7f;

    public override string Name => "BoatNight";

    public override Mood Mood { get; } = new(
        () => new Atmosphere
        {
            SunDirection = Mood.SunFrom(heading: -38, elevation: 36),
            SunColour = Colour.Hex(0x9CBAF0),
            SunStrength = 0.7f,
            ShadowBounds = new(new(-10, -1, -8), new(20, 18, 66)),
            AmbientAbove = Colour.Hex(0x5C7CA8),
            AmbientAround = Colour.Hex(0x4C6892),
            AmbientBelow = Colour.Hex(0x2C3A52),
            RimLight = Colour.Hex(0xA4C4F4),
            FillLight = Colour.Hex(0x6C7484),
            FogColour = Colour.Hex(0x2C4464),
            FogGlow = Colour.Hex(0x2C4060),
            FogDistance = 130,
            FogHeight = 60,
            FogMost = 0.9f,
            Sky = new SkyMaterial("Storm")
            {
                Zenith = Colour.Hex(0x14223C),
                Horizon = Colour.Hex(0x3C5A80),
                CloudLight = Colour.Hex(0x54709A),
                CloudShade = Colour.Hex(0x101A2C),
                CloudCover = 0.75f,
                DiscDegrees = 0,
            },
        },
        () => Mood.Grade(shadows: Colour.Hex(0xE4F0FF), highlights: Colour.Hex(0xFFF8F0), contrast: 14, saturation: 2, bloom: 0.6f))
    {
        Sound = PlaceSounds.Storm,
        IsNight = true,
    };

    public override void Describe(Site site)
    {
        base.Describe(site);
        site.Sea(Colour.Hex(0x3C6478));
        site.Wreck(new(-70, 0, 95), yaw: 50);
        // The lightning is added to the scenery parent itself, and the place handed to the
        // callback is ignored, so the zero position has no effect here.
        site.Place(Holder.Scenery, Vector3.Zero, (parent, _) => parent.Child("Lightning").Add<Lightning>());
        foreach (var post in Posts)
        {
            site.Place(Holder.Effects, post + Vector3.UnitZ * RAIN_AHEAD, (parent, place) => AirEffects.Rain(parent, place));
            site.Lamp(post + new Vector3(-1.5f, 3.2f, 1), Palette.Floodlight, power: 0.9f, range: 9);
        }

        // The braces end the tilted frame before the fires below, whose positions are in the
        // arena's own axes.
        using (site.At(new(0.2f, 1.5f, 33.5f), yaw: 70, pitch: -27))
        {
            site.Container(Vector3.Zero, 0, Palette.Rust, "KESTREL");
        }

        site.Fire(new(-0.6f, 0, 30.5f), size: 1.9f);
        // The height is that of one container, so this fire burns on the top of a container
        // standing on the deck.
        site.Fire(new(5.8f, Freight.ContainerSize.Y, 42), size: 1.1f);
        site.Drum(new(8, 0, 55.5f), Palette.Rust, burning: true);
        site.Accent(new(-4.4f, 5.3f, 9.7f), ground: new(-0.5f, 0, 8), Palette.Floodlight);
        site.Accent(new(14.4f, 5.3f, 42), ground: new(10.8f, 0, 41), Palette.Floodlight);
        site.Sparks(new(3.9f, 4.6f, 19.7f));
        // A floodlight shines towards its frame's +z, so the half turn aims both at the posts,
        // towards -z. It also flips x about the middle of the ship: MIDDLE is 5, so -7 lands at x
        // = 12 and 6 lands at x = -1.
        using var bridgeFront = site.At(new(Hull.MIDDLE, 0, 57.6f), yaw: 180);
        site.Floodlight(new(-7, 7.8f, 0), Palette.Floodlight);
        site.Floodlight(new(6, 7.8f, 0), Palette.Floodlight);
    }
}
