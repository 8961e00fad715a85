/*
 * Lays out a daylight street that runs along positive z, with one firing post at its start and
 * another where a side street crosses it. Describe hands one Site to a helper for the roads, for
 * each block, for the far scenery and for the props round each post. The helpers share no state
 * but the Site and the constants, so positions in one have to agree by hand with those in another.
 * Spawns, holes, alleys and the holding pen draw on one run of numbers, 1 to 18, each used once.
 */
using LastPost.Content.Characters;
using LastPost.Content.Sounds;
using static LastPost.Content.Arenas.Building;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>Canal Street at sundown: the checkpoint where it all starts, and the crossing further up.</summary>
public sealed class CityArena : Arena
{
    /// <summary>
    /// ROAD and FRONTS are distances from the middle line to the kerb and to the house fronts, so
    /// the road is 9 wide and the pavements 3. WALK is the height for things standing on the
    /// pavement; those on the road or in an alley use 0 instead.
    /// </summary>
    private const float ROAD = 4.5f, FRONTS = 7.5f, WALK = Street.KERB;
    /// <summary>
    /// The gap between these two z values is the side street, 9 wide like the main road.
    /// Crossroads, at z 35, stands just inside its far edge.
    /// </summary>
    private const float SIDE_STREET_FROM = 26.5f, SIDE_STREET_TO = 35.5f;

    /// <summary>
    /// Checkpoint is also what ties the leaps below to the first post, so moving it moves both. The
    /// leap paths are plain coordinates and would stay behind.
    /// </summary>
    private static readonly Vector3 Checkpoint = new(0, 0, 0), Crossroads = new(0, 0, 35);

    public override string Name => "City";

    /// <summary>
    /// A new array is made on each read, so changing the returned one has no lasting effect. The
    /// order is the order along the street.
    /// </summary>
    public override Vector3[] Posts => [Checkpoint, Crossroads];

    public override Bounds Room => new(new(-12, 0.6f, -4), new(12, 9, 64));

    /// <summary>
    /// Spawn 18 in AtTheCrossroads stands on this same point, 12 ahead of the second post; move the
    /// two together.
    /// </summary>
    public override Vector3? BossSpot => new(0, 0, 47);

    /// <summary>Off the diner's roof, clear of its awning, and round the corner into the alley before it.</summary>
    public override RoofLeap[] Leaps { get; } =
    [
        new(Checkpoint,
        [
            new("Worker", new(-7.8f, GROUND_FLOOR, 14.2f), new(-5.5f, WALK, 13.6f),
                [new(-7, WALK, 12.4f), new(-9.8f, 0, 11.9f), new(-13.5f, 0, 11.6f)]),
            new("Clerk", new(-7.8f, GROUND_FLOOR, 16.4f), new(-5.9f, WALK, 16.7f),
                [new(-6.6f, WALK, 14.6f), new(-7.4f, WALK, 12.6f), new(-10, 0, 12.1f), new(-13.5f, 0, 12.2f)], Lag: 0.25f),
            new("Commuter", new(-7.8f, GROUND_FLOOR, 18.3f), new(-5.6f, WALK, 18.6f),
                [new(-6.8f, WALK, 17.2f), new(-6.9f, WALK, 14.4f), new(-7.6f, WALK, 12.9f), new(-10.2f, 0, 12.5f), new(-13.5f, 0, 12.6f)],
                Lag: 0.5f),
        ]),
    ];

    /// <summary>
    /// Both arguments are lambdas, so the atmosphere and the grade are made when they are called
    /// and not along with the arena. Within them Mood.SunFrom and Mood.Grade are reached through
    /// the type, although this property has the same name.
    /// </summary>
    public override Mood Mood { get; } = new(
        () => new Atmosphere
        {
            SunDirection = Mood.SunFrom(heading: -48, elevation: 24),
            SunColour = Colour.Hex(0xFFCF9C),
            SunStrength = 3.5f,
            ShadowBounds = new(new(-24, -1, -6), new(24, 24, 78)),
            AmbientAbove = Colour.Hex(0xA8CCDA),
            AmbientAround = Colour.Hex(0xA0BEC8),
            AmbientBelow = Colour.Hex(0x6A6A66),
            RimLight = Colour.Hex(0xE8C090),
            FogColour = Colour.Hex(0xC2B29C),
            FogGlow = Colour.Hex(0xE8A050),
            FogDistance = 150,
            FogHeight = 45,
            FogMost = 0.92f,
            Sky = new SkyMaterial("Sundown")
            {
                Zenith = Colour.Hex(0x3F7690),
                Horizon = Colour.Hex(0xF0C496),
                CloudLight = Colour.Hex(0xFFD4A4),
                CloudShade = Colour.Hex(0x76808E),
                CloudCover = 0.42f,
            },
        },
        () => Mood.Grade(shadows: Colour.Hex(0xE4F8FF), highlights: Colour.Hex(0xFFF6E8), contrast: 16, saturation: -6, bloom: 0.4f))
    {
        Sound = PlaceSounds.CityDay,
        SunBounce = Colour.Hex(0x9A7C5C),
    };

    /// <summary>
    /// The helpers keep to their own stretch of street, but props rely on buildings placed
    /// elsewhere: the roof spawns, for one, need the rows to keep their lengths.
    /// </summary>
    public override void Describe(Site site)
    {
        Roads(site);
        FirstBlock(site);
        AtTheCheckpoint(site);
        SecondBlock(site);
        Distance(site);
        AtTheCrossroads(site);
        site.BuildLookout(Checkpoint);
        site.Dust(Colour.Hex(0xFFE6C0, 0.6f));
    }

    private static void Roads(Site site)
    {
        site.Road(new(-50, -14), new(50, 130), Asphalt(Colour.Hex(0x74757A)));
        // The sign mirrors the street about x 0. On the left the corners run from -4.5 out to -50,
        // so the kerb comes first on both sides. The cast is there because a bare collection
        // expression gives foreach no type.
        foreach (var side in (float[])[-1, 1])
        {
            site.Pavement(new(side * ROAD, -14), new(side * 50, SIDE_STREET_FROM), Paving(Palette.Stone));
            site.Pavement(new(side * ROAD, SIDE_STREET_TO), new(side * 50, 130), Paving(Palette.Stone));
            site.Weeds(new(side * ROAD, 0, 3), new(side * ROAD, 0, 24), tufts: 16);
            site.Weeds(new(side * ROAD, 0, 37), new(side * ROAD, 0, 52), tufts: 12);
        }

        // The markings stop at 23 and start again at 40, which leaves the zebra crossings and the
        // junction between them clear.
        site.Carriageway(-4, 23, ROAD);
        site.Carriageway(40, 70, ROAD);
        site.ZebraCrossing(24.8f, ROAD);
        site.ZebraCrossing(38.2f, ROAD);
    }

    private static void FirstBlock(Site site)
    {
        // The width of 15 is twice FRONTS, so this one house closes the street behind the player.
        site.Row(Side.Behind, new(-FRONTS, 0, -12), Distant(15, 4, Palette.Clay));
        // A row runs on from its starting point, and the first number of an entry is its length
        // along the street. From -12 the houses here end at 0 and 10, the alley at 13.5 and the
        // diner at 24. The leapers start at z 14.2 to 18.3 on the diner's roof and run into the
        // alley between 10 and 13.5, so a changed length anywhere before them breaks their paths.
        site.Row(
            Side.Left,
            new(-FRONTS, 0, -12),
            Distant(12, 3, Palette.Rust),
            new Building(10, 2, Plaster(Palette.Bone)) { Shop = new("PHARMACY", Palette.Teal) { Shuttered = ["NO CURE", "HERE"] } },
            new Alley(3.5f, Spawn: 1),
            new Building(10.5f, 1, Brick(Palette.Clay))
            {
                Shop = new("ROSIE'S DINER", Palette.Oxide) { HasAwning = true },
                Graffiti = ["THEY HEAR", "EVERYTHING"],
                HasRoofway = true,
            });
        site.Row(
            Side.Right,
            new(FRONTS, 0, -12),
            Distant(12, 4, Palette.Ochre),
            new Building(9, 3, Brick(Palette.Clay)) { Shop = new("LIQUOR & DELI", Palette.Navy) { HasAwning = true } },
            new Building(7.5f, 4, Plaster(Palette.Sand)) { HasFireEscape = true, HasWaterTank = true },
            new Alley(3, Spawn: 2),
            new Building(5.5f, 3, Brick(Palette.Rust)) { Shop = new("LAUNDRY", Palette.Teal), Blade = ("WASH", Palette.Teal) });
        // These two stand on the diner's roof: it has a single storey, so GROUND_FLOOR is its roof
        // height, and z 16.5 and 21 fall within its 13.5 to 24.
        site.Spawn(9, new(-15, GROUND_FLOOR, 16.5f));
        site.Spawn(10, new(-15, GROUND_FLOOR, 21));
        site.Wires(new(-FRONTS, 7.4f, 9), new(FRONTS, 9.5f, 15));
    }

    private static void SecondBlock(Site site)
    {
        // Both sides of this block start at z 38, beyond the side street, and add up to 30, so
        // they end level at 68, short of the viaduct at 71.5.
        site.Row(
            Side.Left,
            new(-FRONTS, 0, 38),
            new Building(10, 3, Plaster(Palette.Stone)) { Shop = new("UNION SAVINGS", Palette.Navy), IsCorner = true },
            new Alley(3.5f, Spawn: 11),
            new Building(8, 1, Plaster(Palette.Ochre))
            {
                Shop = new("GUNS & PAWN", Palette.Olive) { Shuttered = ["ALL GONE"], HasAwning = true },
                Graffiti = ["AIM FOR", "THE HEAD"],
                HasRoofway = true,
            },
            new Building(8.5f, 1, Brick(Palette.Clay)) { Shop = new("BAKERY", Palette.Ochre * 0.7f) });
        site.Row(
            Side.Right,
            new(FRONTS, 0, 38),
            new Building(11, 6, Brick(Palette.Clay))
            {
                Shop = new("HOTEL MERIDIAN", Palette.Oxide) { HasAwning = true },
                Blade = ("HOTEL", Palette.Oxide),
                IsCorner = true,
                IsBurning = true,
            },
            new Alley(3, Spawn: 12) { IsGated = true },
            new Building(8, 3, Plaster(Palette.Bone)) { Shop = new("RIALTO CINEMA", Palette.Teal), Blade = ("RIALTO", Palette.Teal) },
            new Building(8, 5, Brick(Palette.Rust)) { HasFireEscape = true, HasWaterTank = true });
        // The pawnshop covers z 51.5 to 59.5, and 55.5 is its middle. It too has one storey, hence
        // GROUND_FLOOR for the roof.
        site.Spawn(17, new(-15, GROUND_FLOOR, 55.5f));
        site.Smoke(new(11, 11, 37), height: 22);
        site.Hoarding(new(-13, 11.1f, 39), yaw: -8);
        site.Wires(new(-FRONTS, 10, 46), new(FRONTS, 10.5f, 56));
    }

    private static void Distance(Site site)
    {
        // These rows line the side street. The far side leaves x -19.5 to 19.5 open for the corner
        // houses and the main road, and the near side below stops at the same two values.
        site.Row(Side.Ahead, new(-49.5f, 0, 38), Distant(10, 3, Palette.Rust), Distant(10, 2, Palette.Ochre), Distant(10, 2, Palette.Clay));
        site.Row(Side.Ahead, new(19.5f, 0, 38), Distant(10, 4, Palette.Ochre), Distant(10, 3, Palette.Rust), Distant(10, 5, Palette.Stone));
        site.Row(Side.Behind, new(-44, 0, 24), Distant(24.5f, 1, Palette.Stone));
        site.Row(Side.Behind, new(19.5f, 0, 24), Distant(24.5f, 2, Palette.Ochre));
        // The end houses run from z 22 to 38, which covers the side street's 26.5 to 35.5 and
        // shuts off the view at either end.
        site.Row(Side.Left, new(-44, 0, 22), Distant(16, 3, Palette.Stone));
        site.Row(Side.Right, new(44, 0, 22), Distant(16, 4, Palette.Clay));
        site.Viaduct(new(0, 0, 71.5f), halfSpan: 5.4f, Boards.Lettered("QUARANTINE ZONE", Palette.Bone, Palette.Oxide));
        site.Container(new(-3.6f, 0, 76), 84, Palette.Oxide);
        site.Container(new(3.4f, 0, 76.5f), 97, Palette.Slate);
        site.Row(
            Side.Left,
            new(-FRONTS, 0, 76),
            Distant(12, 4, Palette.Ochre),
            Distant(12, 6, Palette.Rust),
            Distant(14, 4, Palette.Stone));
        site.Row(
            Side.Right,
            new(FRONTS, 0, 76),
            Distant(12, 6, Palette.Stone),
            Distant(12, 4, Palette.Clay),
            Distant(14, 7, Palette.Ochre));
        site.Tower(new(5, 0, 190), height: 92);
        site.Tower(new(-16, 0, 160), height: 58);
        site.Towers(new(0, 0, 30), -40, 40, distance: 190, height: 85, count: 9);
        site.Towers(new(0, 0, 10), -110, -20, distance: 130, height: 45, count: 10);
        site.Towers(new(0, 0, 10), 20, 110, distance: 130, height: 60, count: 7);
        site.Smoke(new(-22, 10, 125), height: 70);
    }

    private static void AtTheCheckpoint(Site site)
    {
        site.Sandbags(new(-3.4f, 0, 4.2f), yaw: -18, bags: 5);
        site.AmmoCase(new(-3.7f, 0, 3.3f), yaw: -24);
        site.RoadBlock(new(3.5f, 0, 4.3f), yaw: 20);
        // The wire lies along the top of the road block: its middle is about (3.55, 4.28), and it
        // slants by nearly the same 20 degrees.
        site.RazorWire(new(2.5f, 1.08f, 4.65f), new(4.6f, 1.08f, 3.9f));
        site.Sandbags(new(5.8f, WALK, 3.4f), yaw: 28, bags: 4, rows: 3);
        site.NoticeBoard(
            new(-5.5f, WALK, 6.3f),
            -26,
            Boards.Notice(Palette.Bone, Palette.Oxide, "CHECKPOINT", "HALT AND SHOW", "YOUR HANDS"),
            width: 1.1f);
        site.TrafficCone(new(2.1f, 0, 5.6f));
        site.TrafficCone(new(-2, 0, 6.6f), fallen: true);

        site.PatrolCar(new(-4, 0.04f, 9.6f), yaw: 122);
        site.Taxi(new(4.1f, 0.04f, 11), yaw: 32, Damage.Crashed | Damage.DoorOpen);
        site.SkidMarks(new(1.9f, 0, 6.8f), yaw: 24, length: 6);
        site.StreetLamp(new(5.5f, WALK, 13.3f), yaw: 180, bent: -17);
        // The steam rises from the crashed taxi's bonnet. A point 1.65 ahead of the taxi's middle
        // at yaw 32 is 4.1 + 0.87 across and 11 + 1.4 along, which gives (5, 12.4). Moving or
        // turning the taxi means working this out again.
        site.Steam(new(5, 1, 12.4f), size: 0.6f);
        site.HoldingPen(new(-3.1f, 0, 21), yaw: -9, Palette.Teal, spawn: 4, owner: "QUARANTINE");
        site.Bus(new(4.4f, 0, 28.6f), yaw: -52, Palette.Oxide);
        site.Car(new(-9.5f, 0, 30), yaw: 75, Palette.Slate);
        site.StreetLamp(new(-5, WALK, 15.5f), yaw: 0);
        site.TrafficLights(new(5, WALK, 24), reach: -6, "CANAL ST");
        site.Tree(new(5.4f, WALK, 21));
        site.Hydrant(new(5.1f, WALK, 6.6f));
        site.NewsBox(new(6.9f, WALK, 8), yaw: 60, Palette.Slate);
        site.Rubbish(new(-6.8f, WALK, 7.6f), pieces: 5);
        site.Drum(new(-5.6f, WALK, 17), Palette.Rust, burning: true);
        site.BodyBag(new(-6.2f, WALK, 3.6f), yaw: 70, Palette.Bone * 0.85f);
        site.Manhole(new(-1, 0, 5.2f));
        site.Blood(new(0.9f, 0, 4.4f), size: 1.5f, trail: 3.5f, yaw: -14);
        site.Blood(new(2.4f, 0, 11.2f), size: 2);
        site.Rubble(new(3.6f, 0, 17), radius: 1.1f, Palette.Clay);
        site.Tyre(new(2.6f, 0, 14.6f));
        site.Papers(new(0, 0, 12), new(4.2f, 10), count: 60);

        // Both spawns stand in the mouth of the side street; seen from the checkpoint, this one is
        // behind the bus.
        site.Spawn(3, new(6, 0, 31.5f));
        site.Spawn(5, new(-12, 0, 27.3f));
        site.Hole(6, new(-0.3f, 0, 10));
        site.Hole(7, new(1.4f, 0, 13.5f));
        site.Hole(8, new(0.2f, 0, 17));
        site.Barrel(new(-1.9f, 0, 13.5f));
        site.Barrel(new(3, 0, 19.5f));
        site.Crate(new(6.6f, WALK, 5.6f), yaw: 15);
        // The can stands on the sandbags at (-3.4, 4.2), so its height of 0.82 depends on how many
        // rows they have.
        site.TinCan(new(-3.2f, 0.82f, 4.27f));
        site.Mist(new(0, 0, 62), new(12, 10), Palette.Sand.WithAlpha(0.16f));
    }

    private static void AtTheCrossroads(Site site)
    {
        site.RoadBlock(new(-3.6f, 0, 39), yaw: -22);
        site.Sandbags(new(4.4f, 0.05f, 39.6f), yaw: 20, bags: 5);
        site.Trestle(new(-5.9f, WALK, 40), yaw: -15, Boards.Lettered("POLICE LINE", Palette.Navy, Palette.Bone, aspect: 8));
        site.TrafficCone(new(-2.2f, 0, 40.2f));
        site.Ambulance(new(-4.2f, 0.04f, 46), yaw: -32);
        site.Car(new(4, 0, 46), yaw: 160, Palette.Rust * 0.75f, Damage.BurntOut | Damage.Crashed);
        // The fire and the flame-coloured light belong to the burnt car above and have to move
        // with it.
        site.Fire(new(4.1f, 0.9f, 45.6f), size: 1.1f);
        site.Accent(new(4, 1.8f, 44.6f), new(0.5f, 0, 44), Palette.Flame);
        site.ArmyLorry(new(2.6f, 0, 58.5f), yaw: -68);
        site.Car(new(-3.2f, 0, 63), yaw: 20, Palette.Bone * 0.9f, Damage.DoorOpen);
        site.StreetLamp(new(5, WALK, 42.5f), yaw: 180);
        site.StreetLamp(new(-5, WALK, 60), yaw: 0);
        site.Tree(new(-5.5f, WALK, 54.5f));
        site.Container(new(17, 0, 32), yaw: 14, Palette.Slate, owner: "QUARANTINE");
        site.RoadBlock(new(8.5f, 0, 34.6f), yaw: 70);
        site.Skip(new(6.6f, WALK, 54.5f), yaw: 75, Palette.Teal);
        site.Rubbish(new(6.7f, WALK, 42), pieces: 4);
        site.BodyBag(new(-5.4f, WALK, 42.6f), yaw: 70, Palette.Bone * 0.85f);
        site.Blood(new(0.6f, 0, 40.5f), size: 1.8f, trail: 4, yaw: -25);
        site.Manhole(new(1.5f, 0, 43));
        site.Rubble(new(6, WALK, 38.5f), radius: 1, Palette.Clay);
        site.Papers(new(0, 0, 47), new(4.2f, 10), count: 55);

        // Seen from the second post, this spawn lies behind the army lorry.
        site.Spawn(13, new(3.4f, 0, 61.2f));
        site.Spawn(14, new(-6.3f, WALK, 50.4f));
        site.Hole(15, new(-1.2f, 0, 49.5f));
        site.Hole(16, new(1.3f, 0, 45.5f));
        site.Spawn(18, new(0, 0, 47));
        site.Barrel(new(2.3f, 0, 50));
        site.Barrel(new(-2.8f, 0, 53));
        site.GasBottle(new(-6.8f, WALK, 42));

        // The group stays open until the method returns, so anything added below this line would
        // join the fence in it. The fence is 15 long, front to front, and so blocks the street
        // from wall to wall.
        using var fence = site.Group(1);
        site.ClimbableFence(new(0, 0, 41.3f), length: 2 * FRONTS, -1.8f, 0, 1.8f);
    }
}
