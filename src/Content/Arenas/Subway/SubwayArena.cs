/*
 * Lays out a subway arena with two fighting posts, a station hall around the first and a cavern
 * with a derailed train around the second. ArenaScene.SiteOf calls Describe once on a new site and
 * then bakes it. Describe only adds pieces to that site, so one baked result can serve a retry or
 * another level in the same arena. For that reason nothing here may depend on the level being
 * loaded. Positions are in metres, with z running down the line from the platform to the junction.
 */
using LastPost.Content.Sounds;

namespace LastPost.Content.Arenas;

/// <summary>
/// Graves End station, where the last train stalled, and the junction down the line, where the one before it left the rails.
/// </summary>
public sealed class SubwayArena : Arena
{
    /// <summary>
    /// Platform must stay first in Posts: ArenaScene stands the player rig at Posts[0], and also
    /// falls back on it when a level gives no player position.
    /// </summary>
    private static readonly Vector3 Platform = new(0, 0, 0), Tracks = new(0, 0, 52);

    public override string Name => "Subway";

    public override Vector3[] Posts => [Platform, Tracks];

    /// <summary>
    /// One box spans both posts: z from -3 to 77 takes in the hall, the gap between 28 and 46, and
    /// the cavern.
    /// </summary>
    public override Bounds Room => new(new(-6, 0.6f, -3), new(6, 3.4f, 77));

    /// <summary>
    /// The same point as spawn 17 in TheJunction, so the two should move together.
    /// </summary>
    public override Vector3? BossSpot => new(0, 0, 63);

    /// <summary>
    /// Stored once per arena, but the air and the grade are given as functions, so that a scene can
    /// have its own objects to change.
    /// </summary>
    public override Mood Mood { get; } = new(
        () => new Atmosphere
        {
            SunStrength = 0,
            AmbientAbove = Colour.Hex(0x506874),
            AmbientAround = Colour.Hex(0x547080),
            AmbientBelow = Colour.Hex(0x4A5250),
            RimLight = Colour.Hex(0x9CC4CC),
            FillLight = Colour.Hex(0x7C7A76),
            FogColour = Colour.Hex(0x1C2A2E),
            FogDistance = 60,
            Sky = new SkyMaterial("Underground") { Zenith = Colour.Black, Horizon = Colour.Black, CloudCover = 0, DiscDegrees = 0 },
        },
        () => Mood.Grade(shadows: Colour.Hex(0xE4F8FA), highlights: Colour.Hex(0xFFF8E8), contrast: 16, saturation: -6, bloom: 0.5f))
    {
        Sound = PlaceSounds.Subway,
        OcclusionReach = 1.8f,
    };

    /// <summary>
    /// Recipe runs this inside Parallel.Invoke, possibly off the main thread, so it should touch
    /// nothing but the site it is given.
    /// </summary>
    public override void Describe(Site site)
    {
        TheStation(site);
        OnThePlatform(site);
        TheJunction(site);
        site.Dust(Station.Tube.WithAlpha(0.5f));
    }

    private static void TheStation(Site site)
    {
        site.Hall(from: -5, to: 28);
        site.StalledTrain(new(Station.TRACK, 0, 7.4f), shutSpawn: 1, openSpawn: 2);
        site.Stairs(new(0, 0, 19));
        site.Kiosk(new(-2.9f, 0, 12.4f), spawn: 9);
        site.RailSignal(new(-7.2f, Station.BED + 0.6f, 25));
        // Pillars stand every 5 m along the hall, from z = 1 to z = 16.
        foreach (var z in (float[])[1, 6, 11, 16])
        {
            site.Pillars(z);
        }

        site.StripLight(-1.9f, 3.5f);
        site.StripLight(1.9f, 3.5f, isFailing: true);
        site.StripLight(0, -1.5f);
        site.StripLight(1.9f, 8.5f);
        site.StripLight(-1.9f, 7.6f, isDead: true);
        site.StripLight(-0.6f, 13.5f);
        site.StripLight(0.9f, 17.6f);
        site.StripLight(-2.2f, 10, isFailing: true);
        site.StripLight(3.2f, 23.5f, isFailing: true);
        site.StripLight(-3.2f, 23.5f);
        site.Indicator(new(0.2f, 3.5f, 6.4f), "ALL TRAINS CANCELLED");
        // Starts just under the steady strip light at (1.9, 8.5), so that light and this accent
        // must move together.
        site.Accent(new(1.9f, 3.4f, 8.5f), new(0.4f, 0, 6), Station.Tube);
    }

    private static void OnThePlatform(Site site)
    {
        // The bench and the suitcases keep their centres more than 2.2 m from the middle line,
        // outside the space that StandingPoints needs clear beside a post.
        site.Bench(new(-3.1f, 0, 3.9f), yaw: -62);
        site.Suitcase(new(-2.3f, 0, 4.7f), yaw: 30, Palette.Oxide);
        site.Suitcase(new(2.7f, 0, 4.3f), yaw: 20, Palette.Navy * 1.4f, isUpright: true);
        site.Suitcase(new(2.9f, 0, 3.7f), yaw: -35, Palette.Ochre);
        site.MapBoard(new(-3.5f, 0, 8.6f), yaw: -55);
        site.Rubbish(new(2.7f, 0, 18.6f), pieces: 3);
        site.BodyBag(new(2.3f, 0, 8.4f), yaw: 50, Palette.Bone * 0.85f);
        site.Rubble(new(-2.2f, 0, 9.2f), radius: 0.7f, Palette.Stone);
        site.Blood(new(0.5f, 0, 4.2f), size: 1.4f, trail: 4, yaw: 16);
        site.Papers(new(0, 0, 10), new(3.4f, 8), count: 55);

        // Spawn numbers run from 1 to 17 across the three methods, each used once. ArenaScene
        // names the points by them, as in ESP_3, so a new one needs a number of its own.
        site.Spawn(3, new(0, 0, 25.5f));
        site.Spawn(4, new(-3.3f, 0, 17.6f));
        site.Hole(5, new(-0.4f, 0, 8));
        site.Hole(6, new(0.4f, 0, 14.5f));
        site.AirShaft(7, new(1.7f, 0, 12.6f), Station.ROOF);
        site.AirShaft(8, new(-1.9f, 0, 17.2f), Station.ROOF);
        site.Barrel(new(2.2f, 0, 16));
        site.Barrel(new(-1.3f, 0, 11.4f));
        // Raised 0.48 m and about 11 cm from the bench's own position, so it has to move with the
        // bench.
        site.TinCan(new(-3.05f, 0.48f, 3.8f));
    }

    private static void TheJunction(Site site)
    {
        site.Cavern(from: 46, to: 76);
        site.DerailedTrain(new(3.7f, 0, 62.5f), yaw: 7, heel: -9);
        site.Fire(new(2.2f, 0.1f, 69.5f), size: 1.2f);
        site.Rubble(new(3.4f, 0, 61.5f), radius: 1.2f, Palette.Iron * 1.6f);
        site.RelayRoom(new(-5, 0, 64), spawn: 10);
        site.RailSignal(new(0, 0, 75.6f));
        site.Pendant(0, 53.5f);
        site.Pendant(-2.6f, 58.5f);
        site.Pendant(0.6f, 63.5f, isFailing: true);
        site.Pendant(-1.5f, 70);
        // Shares its x and z with the steady pendant at (-2.6, 58.5).
        site.Accent(new(-2.6f, 3.6f, 58.5f), new(0, 0, 58), Station.Tube);

        site.Lamp(new(1.5f, 1.5f, 58.5f), Palette.Floodlight, power: 0.9f, range: 8);
        site.Trestle(new(-3.9f, 0, 56.4f), yaw: -24, Boards.Chevrons);
        site.Sandbags(new(3.9f, 0, 56.3f), yaw: 24, bags: 5, rows: 3);
        site.TrafficCone(new(-2.6f, 0, 57.6f));
        site.Drum(new(-5.9f, 0, 60), Palette.Slate);
        site.Drum(new(-5.3f, 0, 60.7f), Palette.Ochre);
        site.Pallet(new(5.6f, 0, 58.5f), yaw: 70, lean: 55);
        site.Steam(new(-5.3f, 4.1f, 61), size: 0.7f);
        site.Blood(new(0.2f, 0, 57), size: 1.3f, trail: 3);

        site.Spawn(11, new(-5.4f, 0, 69.5f));
        site.Spawn(12, new(0, 0, 78));
        site.Spawn(13, new(-5.6f, 0, 73));
        site.Hole(14, new(0, 0, 60.5f));
        site.Hole(15, new(-0.2f, 0, 67));
        // The cavern gives its own roof height here, where the shafts in the hall take
        // Station.ROOF.
        site.AirShaft(16, new(-2.3f, 0, 62), roof: 6.2f);
        site.Spawn(17, new(0, 0, 63));
        site.Barrel(new(-3.1f, 0, 66));
        site.Crate(new(5.4f, 0, 55), yaw: 25);
    }
}
