/*
 * Lays out a wet street at night that opens into a motel car park, with a firing post at the start
 * of each. Describe passes one Site through helpers for the ground, the houses, the buildings
 * round the car park and the props near each post. Positions are plain coordinates that have to
 * agree between helpers, above all the leap paths and roof spawns with the lengths in the rows.
 * Spawns, holes and alleys share one run of numbers, 1 to 18, each used once.
 */
using LastPost.Content.Characters;
using LastPost.Content.Sounds;
using static LastPost.Content.Arenas.Building;
using static LastPost.Content.Arenas.Roadside;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>Lantern Street after the rain: a police cordon under the neon, and the motel's car park at the far end.</summary>
public sealed class CityNightArena : Arena
{
    /// <summary>
    /// ROAD and FRONTS are measured from the middle line, so the street is 14 from front to front.
    /// STREET_END is where both rows of houses stop, and their lengths have to add up to it.
    /// </summary>
    private const float ROAD = 4.4f, FRONTS = 7f, WALK = Street.KERB, STREET_END = 28f;

    /// <summary>
    /// Cordon also ties the leaps below to the first post. Their paths cross the whole street, so
    /// the height changes on the way: 0 on the road, WALK on the far pavement and 0 again in the
    /// alley.
    /// </summary>
    private static readonly Vector3 Cordon = new(0, 0, 0), CarPark = new(0, 0, 34);

    /// <summary>Off the tattoo parlour's roof, right, clear of its awning, and across the street into the alley on the left.</summary>
    public override RoofLeap[] Leaps { get; } =
    [
        new(Cordon,
        [
            new("Worker", new(7.3f, GROUND_FLOOR, 15), new(5, WALK, 14.8f),
                [new(ROAD, 0, 14.8f), new(-ROAD, 0, 14.9f), new(-5.5f, WALK, 15), new(-8.5f, 0, 15.1f), new(-13, 0, 15.1f)]),
            new("Punk", new(7.3f, GROUND_FLOOR, 16.5f), new(5.1f, WALK, 16.8f),
                [new(ROAD, 0, 16.5f), new(-ROAD, 0, 15.6f), new(-5.5f, WALK, 15.5f), new(-8.5f, 0, 15.4f), new(-13, 0, 15.4f)], Lag: 0.3f),
        ]),
    ];

    public override string Name => "CityNight2";

    public override Vector3[] Posts => [Cordon, CarPark];

    public override Bounds Room => new(new(-14, 0.6f, -4), new(14, 9, 62));

    /// <summary>
    /// Spawn 18 in InTheCarPark uses this same point, 11 ahead of the second post; keep them equal.
    /// </summary>
    public override Vector3? BossSpot => new(0, 0, 45);

    /// <summary>
    /// The moon is set through the sun's properties, with a pale blue colour and a low strength. As
    /// these are lambdas, the atmosphere and the grade are made on call, not with the arena.
    /// </summary>
    public override Mood Mood { get; } = new(
        () => new Atmosphere
        {
            SunDirection = Mood.SunFrom(heading: 11, elevation: 25),
            SunColour = Colour.Hex(0xA4C0FF),
            SunStrength = 0.55f,
            ShadowBounds = new(new(-24, -1, -6), new(24, 22, 72)),
            AmbientAbove = Colour.Hex(0x5872A4),
            AmbientAround = Colour.Hex(0x506694),
            AmbientBelow = Colour.Hex(0x3C4664),
            RimLight = Colour.Hex(0x9CC4FF),
            FillLight = Colour.Hex(0x7C7C86),
            FogColour = Colour.Hex(0x2A3E64),
            FogGlow = Colour.Hex(0x22345A),
            FogDistance = 110,
            FogHeight = 40,
            FogMost = 0.88f,
            Sky = new SkyMaterial("Moonlit")
            {
                Zenith = Colour.Hex(0x0C1632),
                Horizon = Colour.Hex(0x30446E),
                CloudLight = Colour.Hex(0x4E628E),
                CloudShade = Colour.Hex(0x16203C),
                CloudCover = 0.2f,
                DiscDegrees = 4,
                Stars = 0.6f,
            },
        },
        () => Mood.Grade(shadows: Colour.Hex(0xEEF4FF), highlights: Colour.White, contrast: 14, saturation: -8, bloom: 0.6f))
    {
        // Cars reads this flag when it draws lamps: the crashed car in the car park passes the
        // test, while the patrol cars, which have no damage, do not.
        IsNight = true,
        Sound = PlaceSounds.CityNight,
    };

    /// <summary>
    /// The order of the helpers matters little, because AtTheCordon closes its fence group before
    /// InTheCarPark starts.
    /// </summary>
    public override void Describe(Site site)
    {
        Roads(site);
        Houses(site);
        TheStrip(site);
        AtTheCordon(site);
        InTheCarPark(site);
        site.BuildLookout(Cordon);
    }

    private static void Roads(Site site)
    {
        // The raised gloss on road and pavement gives the look of rain; the puddles are added on
        // top.
        site.Road(new(-36, -14), new(36, 72), Asphalt(Colour.Hex(0x4C4E55)) with { Gloss = 0.72f });
        // The pavements reach 1.5 past the last houses and stop there, so the car park beyond is
        // open ground at height 0.
        site.Pavement(new(-ROAD, -14), new(-36, STREET_END + 1.5f), Paving(Palette.Stone * 0.7f) with { Gloss = 0.6f });
        site.Pavement(new(ROAD, -14), new(36, STREET_END + 1.5f), Paving(Palette.Stone * 0.7f) with { Gloss = 0.6f });
        site.Carriageway(-4, STREET_END, ROAD);
        site.Puddles(new(0, 0, 13), new(3, 11), count: 9);
        site.Puddles(new(0, 0, 44), new(8, 7), count: 9);
        // Seven steps, from -9 to 9, draw two rows of parking lines. The added 1.5 puts them at x
        // -7.5 to 10.5. Whole numbers this small are exact as floats, so the last step is not
        // lost.
        for (var x = -9f; x <= 9; x += 3)
        {
            site.Stain(Marks.Stripe, Palette.Bone.WithAlpha(0.7f), new(x + 1.5f, 0, 49.5f), new(0.14f, 4.5f));
            site.Stain(Marks.Stripe, Palette.Bone.WithAlpha(0.7f), new(x + 1.5f, 0, 38), new(0.14f, 4.5f), yaw: 180);
        }
    }

    private static void Houses(Site site)
    {
        site.Row(Side.Behind, new(-FRONTS, 0, -12), Distant(2 * FRONTS, 3, Palette.Clay));
        // Adding the lengths from -12 puts the houses' ends at 0 and 13.5, the alley's at 16.7 and
        // the arcade's at 28, which is STREET_END. The leapers finish at z 15.1 and 15.4, inside
        // that alley, so the entries before it cannot change length without moving their paths.
        site.Row(
            Side.Left,
            new(-FRONTS, 0, -12),
            Distant(12, 2, Palette.Stone),
            new Building(13.5f, 3, Brick(Palette.Clay))
            {
                Shop = new("GOLDEN CARP", Palette.Oxide) { Neon = Palette.Sodium, HasAwning = true },
                HasFireEscape = true,
            },
            new Alley(3.2f, Spawn: 1),
            new Building(11.3f, 3, Plaster(Palette.Stone))
            {
                Shop = new("ARCADE", Palette.Navy) { Neon = Cyan },
                Blade = ("PLAY", Cyan),
                Graffiti = ["GAME", "OVER"],
                HasWaterTank = true,
            });
        // Here the ends fall at 0, 9, 17, 20 and 28. The tattoo parlour thus covers z 9 to 17, and
        // the leapers take off from its roof at 15 and 16.5.
        site.Row(
            Side.Right,
            new(FRONTS, 0, -12),
            Distant(12, 2, Palette.Rust),
            new Building(9, 2, Plaster(Palette.Ochre))
            {
                Shop = new("THE LAST CALL", Palette.Teal) { Neon = Jade, Shuttered = ["KEEP", "QUIET"] },
            },
            new Building(8, 1, Brick(Palette.Rust))
            {
                Shop = new("TATTOO", Palette.Navy) { Neon = Pink, HasAwning = true },
                HasRoofway = true,
            },
            new Alley(3, Spawn: 2) { IsGated = true },
            new Building(8, 4, Brick(Palette.Clay))
            {
                Shop = new("24H MARKET", Palette.Teal) { Neon = Palette.Floodlight },
                Blade = ("DANCE", Pink),
                IsCorner = true,
                IsBurning = true,
            });
        // Both stand on the tattoo parlour's roof, which is at GROUND_FLOOR because it has one
        // storey.
        site.Spawn(7, new(14.5f, GROUND_FLOOR, 11.5f));
        site.Spawn(8, new(14.5f, GROUND_FLOOR, 15));
        site.Lanterns(new(-FRONTS, 6.2f, 12.5f), new(FRONTS, 6.4f, 8.5f), count: 9);
        site.Lanterns(new(-FRONTS, 6.6f, 21), new(FRONTS, 6.2f, 25), count: 9);
    }

    private static void TheStrip(Site site)
    {
        site.Motel(new(0, 0, 54), rooms: 5);
        // These three stand on the motel's roof, behind its origin at z 54, and depend on where it
        // is placed.
        site.Spawn(14, new(-2.5f, MOTEL_ROOF, 60));
        site.Spawn(15, new(0, MOTEL_ROOF, 61));
        site.Spawn(16, new(2.5f, MOTEL_ROOF, 60));
        site.FillingStation(new(-12, 0, 46), yaw: -52);
        site.Row(
            Side.Right,
            new(12.5f, 0, 39),
            new Building(12, 1, Plaster(Palette.Slate * 1.3f))
            {
                Shop = new("AUTO REPAIR", Palette.Navy) { Neon = Palette.Sodium, Shuttered = ["DEAD", "INSIDE"] },
                Graffiti = ["NO WAY", "OUT"],
                HasRoofway = true,
            });
        // The repair shop covers z 39 to 51, so 45 is the middle of its single-storey roof.
        site.Spawn(17, new(21, GROUND_FLOOR, 45));
        site.Row(
            Side.Ahead,
            new(-30, 0, 68),
            Distant(12, 3, Palette.Clay),
            Distant(12, 5, Palette.Stone),
            Distant(13, 3, Palette.Rust),
            Distant(11, 4, Palette.Ochre),
            Distant(12, 6, Palette.Clay));
        site.Row(Side.Left, new(-26, 0, 28), Distant(20, 2, Palette.Rust), Distant(20, 3, Palette.Stone));
        site.Row(Side.Right, new(26, 0, 28), Distant(20, 3, Palette.Clay), Distant(20, 2, Palette.Stone));
        site.WireFence(new(-17.5f, 0, 56), yaw: 0, length: 9, height: 2.6f);
        site.WireFence(new(18.5f, 0, 56), yaw: 0, length: 11, height: 2.6f);
        site.Towers(new(0, 0, 30), -42, 42, distance: 170, height: 75, count: 11);
        site.Towers(new(0, 0, 15), -110, -30, distance: 120, height: 55, count: 7);
        site.Towers(new(0, 0, 15), 30, 110, distance: 120, height: 55, count: 7);
    }

    private static void AtTheCordon(Site site)
    {
        var tape = Boards.Lettered("POLICE LINE", Palette.Navy, Palette.Bone, aspect: 8);
        site.Trestle(new(3.6f, 0, 4.4f), yaw: 24, tape);
        site.Sandbags(new(-4.3f, 0.03f, 4.4f), yaw: -24, bags: 5);
        site.Drum(new(-3.9f, 0, 7.6f), Palette.Rust, burning: true);
        site.TrafficCone(new(2.5f, 0, 5.3f));
        site.WorkLights(new(3.6f, 0, -0.5f), yaw: -18, lit: true);
        site.PatrolCar(new(4.2f, 0.04f, 10.2f), yaw: -48);
        site.PatrolCar(new(-3.9f, 0.04f, 19.5f), yaw: 62);
        site.Car(new(3.8f, 0, 24.5f), yaw: 200, Palette.Rust * 0.75f, Damage.BurntOut);
        // Placed over the burnt car on the line above; move them together.
        site.Fire(new(3.8f, 0.85f, 24.3f), size: 1.5f);
        site.StreetLamp(new(-4.9f, WALK, 12), yaw: 0);
        site.Accent(new(-2.6f, 6.4f, 12), new(-0.5f, 0, 9), Palette.Sodium);
        site.StreetLamp(new(4.9f, WALK, 28.5f), yaw: 180);
        site.Rubbish(new(-6.2f, WALK, 9.5f), pieces: 4);
        site.Hydrant(new(-5, WALK, 8.6f));
        site.Manhole(new(-1.4f, 0, 14));
        // The steam shares its position with the manhole it comes out of.
        site.Steam(new(-1.4f, 0, 14), size: 0.9f);
        site.Blood(new(-0.8f, 0, 4.6f), size: 1.5f, trail: 3, yaw: 10);
        site.Papers(new(0, 0, 13), new(4, 11), count: 40);

        // This pair stands at z 31, past the end of the houses and well to either side, so the
        // corner buildings hide them from the cordon.
        site.Spawn(3, new(-10, 0, 31));
        site.Spawn(4, new(10, 0, 31));
        site.Hole(5, new(-0.3f, 0, 11.5f));
        site.Hole(6, new(1.2f, 0, 16.5f));
        site.Barrel(new(-2.6f, 0, 11.2f));
        site.Barrel(new(2.8f, 0, 18));
        site.Crate(new(6.2f, WALK, 4.8f), yaw: 20);

        // The group lasts until the method returns, so keep the fence last or other props will
        // fall into the group. At 14 long, the fence reaches from front to front.
        using var fence = site.Group(1);
        site.ClimbableFence(new(0, 0, 6.5f), length: 2 * FRONTS, -1.7f, 0, 1.7f);
    }

    private static void InTheCarPark(Site site)
    {
        site.Sandbags(new(-3.5f, 0, 38.2f), yaw: -26, bags: 5);
        site.Sandbags(new(3.6f, 0, 38.3f), yaw: 26, bags: 5);
        site.AmmoCase(new(3.8f, 0, 37.3f), yaw: 30);
        site.WorkLights(new(-3.6f, 0, 32.8f), yaw: 15, lit: true);

        // No fitting gives this light: it is there so that the horde reads on the roof and where it lands.
        site.Lamp(new(0, 6, 49), Palette.Floodlight, power: 2.2f, range: 15);
        site.Lamp(new(0, 3, 43), Palette.Floodlight, power: 0.9f, range: 10);
        site.Accent(new(-9, 4, 44), new(-1, 0, 44), Palette.Floodlight);
        site.ArmyLorry(new(-7.6f, 0, 50), yaw: 78);
        site.Ambulance(new(7.6f, 0, 46), yaw: 58);
        site.Car(new(-5.6f, 0, 43), yaw: 140, Palette.Bone * 0.85f, Damage.Crashed);
        site.Drum(new(4.4f, 0, 42.5f), Palette.Olive, burning: true);
        site.Container(new(-17, 0, 37.5f), yaw: 20, Palette.Teal, owner: "QUARANTINE");
        site.RoadBlock(new(-9.5f, 0, 37), yaw: -65);
        site.StreetLamp(new(-13, 0, 33.5f), yaw: -40);
        site.Skip(new(11.2f, 0, 40), yaw: 80, Palette.Olive);
        site.Tyre(new(7.5f, 0, 40.5f));
        // Raised by 0.2 and slightly tilted so that it rests on the tyre before it.
        site.Tyre(new(7.6f, 0.2f, 40.6f), tilt: 8);
        site.BodyBag(new(2.6f, 0, 44.5f), yaw: 60, Palette.Bone * 0.85f);
        site.Blood(new(0.5f, 0, 39.5f), size: 2, trail: 4, yaw: -12);
        site.Papers(new(0, 0, 45), new(7, 7), count: 35);
        site.Mist(new(0, 0, 55), new(26, 6), Palette.Slate.WithAlpha(0.2f));

        site.Spawn(9, new(-10.4f, 0, 62));
        site.Spawn(10, new(10.4f, 0, 62));
        // Hidden behind the ambulance: the line from the post at (0, 34) to this point crosses z
        // 46 at x 7.5, and the ambulance stands at 7.6.
        site.Spawn(11, new(9.4f, 0, 49));
        site.Hole(12, new(-1.6f, 0, 46.5f));
        site.Hole(13, new(2, 0, 48.5f));
        site.Spawn(18, new(0, 0, 45));
        site.Barrel(new(-2.8f, 0, 49.2f));
        site.Barrel(new(3.8f, 0, 49.6f));
        site.GasBottle(new(-8.2f, 0, 41.5f));
    }
}
