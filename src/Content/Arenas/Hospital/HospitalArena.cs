/*
 * Lays out the hospital as two rooms in one world, each round a post: a tall lobby at the origin
 * and a lower ward 34 further along z. Describe builds and furnishes the lobby in arena
 * coordinates, then does the same for the ward inside a frame moved to its post, so the ward's
 * numbers start again from zero. Wall fittings come from Insets and are placed by distance along a
 * wall, while furniture, lights and guide lines use room coordinates, so the two must be kept in
 * step by hand. Spawn numbers run on through both rooms, 1 to 9 and then 10 to 16.
 */
using LastPost.Content.Characters;
using LastPost.Content.Sounds;
using static LastPost.Content.Arenas.Decor;
using static LastPost.Content.Arenas.Insets;

namespace LastPost.Content.Arenas;

/// <summary>St. Agnes on the evening it fell: the lobby under its gallery, and the long ward where the bitten were brought.</summary>
public sealed class HospitalArena : Arena
{
    /// <summary>
    /// Floor level of the gallery. The leaps, the screens, the two upper spawns and the light
    /// underneath are all measured from it, so they move together.
    /// </summary>
    private const float GALLERY = 3.5f;

    /// <summary>
    /// Triage's z of 34 puts the ward, -5 to 20 in its own frame, at 29 to 54 in the world. That
    /// leaves 10 behind the lobby's far wall at 19, enough for passages 2.8 deep.
    /// </summary>
    private static readonly Vector3 Lobby = new(0, 0, 0), Triage = new(0, 0, 34);

    private static readonly Decor Hall =
        new(Height: 6.6f, Dado: Scrubs * 1.2f, Upper: Mint, Floor: Colour.Hex(0x909E98), Beyond: Palette.Sodium);

    /// <summary>
    /// Copies Hall, so the floor colour stays shared. Static fields are set in the order they are
    /// written, so Hall must stay above this one. Beyond colours the lamp in the passages behind
    /// doorways: sodium in the lobby, tube light here.
    /// </summary>
    private static readonly Decor Ward =
        Hall with { Height = 3.9f, Dado = Colour.Hex(0x86B6C0), Upper = Colour.Hex(0xCAD8C4), Beyond = Tube };

    public override string Name => "Hospital";

    public override Vector3[] Posts => [Lobby, Triage];

    /// <summary>Through the gaps in the gallery's rail, and across the hall into the pharmacy.</summary>
    public override RoofLeap[] Leaps { get; } =
    [
        new(Lobby,
        [
            new("Patient", new(-3.4f, GALLERY, 16.25f), new(-3.4f, 0, 14), [new(-7.2f, 0, 14.2f), new(-11, 0, 14.2f)]),
            new("Nurse", new(4.2f, GALLERY, 16.25f), new(4.2f, 0, 14), [new(0.5f, 0, 14.6f), new(-7.2f, 0, 14.4f), new(-11, 0, 14.3f)],
                Lag: 0.35f),
        ]),
    ];

    /// <summary>
    /// Written in world coordinates across both rooms, from just inside the lobby's near wall at z
    /// -5 to the ward's far wall at 34 + 20 = 54. It does not follow Triage, so moving the ward
    /// means changing it too.
    /// </summary>
    public override Bounds Room => new(new(-7.5f, 0.6f, -4), new(7.5f, 3.4f, 54));

    /// <summary>
    /// With SunStrength at 0, the evening light has to be made by hand: the windows and the breach
    /// in Insets bring their own glowing sheets and Sundown lamps.
    /// </summary>
    public override Mood Mood { get; } = new(
        () => new Atmosphere
        {
            SunStrength = 0,
            AmbientAbove = Colour.Hex(0x7C9A96),
            AmbientAround = Colour.Hex(0x7A9896),
            AmbientBelow = Colour.Hex(0x6C8682),
            RimLight = Colour.Hex(0xB8E4D8),
            FillLight = Colour.Hex(0x8C8478),
            FogColour = Colour.Hex(0x547872),
            FogDistance = 90,
            FogHeight = 30,
            FogMost = 0.8f,
        },
        () => Mood.Grade(shadows: Colour.Hex(0xDEF6FF), highlights: Colour.Hex(0xF6FFF4), contrast: 18, saturation: -4, bloom: 0.45f))
    {
        Sound = PlaceSounds.Hospital,
        OcclusionReach = 1.8f,
    };

    /// <summary>
    /// The using block closes the ward's frame before the last call. Inside it a hole at z 10 lands
    /// at 44 in the world; calling either ward method outside it would build the ward on top of the
    /// lobby.
    /// </summary>
    public override void Describe(Site site)
    {
        BuildLobby(site);
        FurnishLobby(site);
        using (site.At(Triage))
        {
            BuildTriage(site);
            FurnishTriage(site);
        }

        site.Dust(Tube.WithAlpha(0.45f));
    }

    private static void BuildLobby(Site site)
    {
        // Fittings are placed by distance from where each wall starts. The left wall counts from z
        // -5, so the pharmacy at 19.2 stands at z 14.2, where the leapers run out. The far wall
        // counts from x -8, so EMERGENCY at 9.4 is at x 1.4. The right wall counts back from the
        // far end, so the breach at 8.4 is at z 19 - 8.4 = 10.6, behind the ambulance.
        site.Room(Hall, new(-8, -5), new(8, 19), new Sides(
            Left:
            [
                Lift(6.5f), Window(8, 3.9f, 2), Lift(9.3f), Window(12.5f, 3.9f, 2),
                Picture(14.5f, Boards.Notice(Linen, Palette.Navy, "VISITING HOURS", "SUSPENDED UNTIL", "FURTHER NOTICE"), new(2, 1), 2.3f),
                Window(17, 3.9f, 2), Archway(19.2f, "PHARMACY", spawn: 1),
            ],
            Far:
            [
                Archway(2.4f, "STAIRS", spawn: 2), Scrawl(5.2f, "KEEP", "SHUT"), SwingDoors(9.4f, "EMERGENCY", spawn: 3),
                ShutDoor(13.4f, "CHAPEL", isBoardedUp: true),
            ],
            Right:
            [
                Picture(1.6f, Boards.Biohazard, new(0.7f, 0.95f)), SwingDoors(4.2f, "RADIOLOGY", spawn: 4), Breach(8.4f),
                Scrawl(15.6f, "THEY WERE", "PATIENTS"),
                ShutDoor(19, "SECURITY"),
            ]));
        // The gaps at x -3.4 and 4.2 are where the two entries in Leaps start, so change them
        // together. The depth of 3 from z 16 reaches the far wall at 19.
        site.Gallery(Hall, new(0, GALLERY, 16), width: 16, depth: 3, gaps: [-3.4f, 4.2f]);
        // These two screens hide spawns 8 and 9 from the post. The line from the origin to (7.4,
        // 17.3) crosses z 16.35 at x 7.0, within the screen's 5.6 to 8.
        site.Block(Surfaces.Plaster(Hall.Upper), new(-8, GALLERY, 16.2f), new(-5.6f, Hall.Height, 16.5f));
        site.Block(Surfaces.Plaster(Hall.Upper), new(5.6f, GALLERY, 16.2f), new(8, Hall.Height, 16.5f));
        site.Spawn(8, new(-7.4f, GALLERY, 17.3f));
        site.Spawn(9, new(7.4f, GALLERY, 17.3f));
        site.Sign(HospitalSigns.Name, new(0, 5.6f, 18.95f), new(8, 1.2f), glow: 0.1f);
        site.Lamp(new(0, 5.4f, 17), Tube, power: 1.2f, range: 7);
        site.Banner(new(-6.8f, 6.4f, 16.15f));
        site.Banner(new(6.8f, 6.4f, 16.15f));

        // Each beam is 0.4 high and centred 0.2 below the ceiling, so its top meets it. A pillar
        // on the left stands under each one.
        foreach (var z in (float[])[3.5f, 9.5f, 15.7f])
        {
            site.Mesh.Box(Hall.Trim, new(0, Hall.Height - 0.2f, z), new(16, 0.4f, 0.5f));
            site.Pillar(Hall, new(-5.3f, 0, z));
        }

        // The right side has no pillar at z 9.5, because the ambulance at (6.3, 10.2) lies across
        // that spot.
        site.Pillar(Hall, new(5.3f, 0, 3.5f));
        site.Pillar(Hall, new(5.3f, 0, 15.7f));

        site.StripLight(Hall, new(-2.4f, 0, 1.5f), 4.6f);
        site.StripLight(Hall, new(2.4f, 0, 1.5f), 4.6f);
        site.StripLight(Hall, new(-2.4f, 0, 7), 4.6f, TubeState.Dead);
        site.StripLight(Hall, new(2.4f, 0, 7), 4.6f, TubeState.Dangling);
        site.StripLight(Hall, new(-2.4f, 0, 12), 5.4f, TubeState.Flickering);
        site.StripLight(Hall, new(2.4f, 0, 12), 5.4f);
        // The light hangs from the height in its decor, so the copy lowers that to 3.05. With
        // Hall's own 6.6 it would hang above the gallery floor instead of under it.
        site.StripLight(Hall with { Height = GALLERY - 0.45f }, new(1.4f, 0, 17.2f), GALLERY - 0.45f, power: 2.2f);
        site.Accent(new(-1, 4.4f, 3), new(0, 0, 8), Palette.Bone);
        // Each line ends at a doorway: this one at EMERGENCY (x 1.4), the next at RADIOLOGY on the
        // right wall, the last at the pharmacy (z 14.2). Moving a door in the Room call means
        // moving its line here.
        site.GuideLine(Palette.Oxide, new(0.2f, -2), new(0.2f, 13), new(1.4f, 15), new(1.4f, 19));
        site.GuideLine(Palette.Hazard, new(0.42f, -2), new(0.42f, 11.5f), new(3, 14.4f), new(8, 14.4f));
        site.GuideLine(Palette.Navy, new(-0.02f, -2), new(-0.02f, 12), new(-2.2f, 14.2f), new(-8, 14.2f));
    }

    private static void FurnishLobby(Site site)
    {
        site.Gurney(new(-3.2f, 0, 4), yaw: 58, isOccupied: true);
        site.Sandbags(new(3.4f, 0, 3.8f), yaw: 24, bags: 4, rows: 3);
        site.AmmoCase(new(3.2f, 0, 2.9f), yaw: 30);
        site.DripStand(new(-2.5f, 0, 5.3f), holdsBlood: true);

        site.Counter(new(-4.1f, 0, 10.4f), yaw: -48, panels: 5, "CHECK IN");
        site.HangingSign(Hall, new(-3.9f, 0, 10.8f), 3, "RECEPTION", Palette.Teal, tilt: 4);
        site.PotPlant(new(-4.5f, 0, 6.6f));
        site.VendingMachine(new(-7.5f, 0, 6.4f), yaw: -90, Palette.Oxide);
        site.Wheelchair(new(-2.3f, 0, 8), yaw: -35);

        site.Seats(new(4.9f, 0, 5.9f), yaw: 14, count: 4, Palette.Hazard);
        site.Seats(new(2.6f, 0, 7.6f), yaw: -62, count: 3, Palette.Hazard);
        site.Seats(new(7.5f, 0, 2.6f), yaw: 90, count: 6, Palette.Hazard);
        Crash(site);

        site.Gurney(new(-2.4f, 0, 17.8f), yaw: 80, isOccupied: true);
        site.CrashCart(new(3.7f, 0, 18.3f), yaw: 10, Palette.Oxide);
        site.BodyBag(new(-6.6f, 0, 3.2f), yaw: 80, Linen);
        site.BodyBag(new(-6.7f, 0, 2.2f), yaw: 95, Palette.Navy);
        site.Blood(new(-0.8f, 0, 4.6f), size: 1.6f, trail: 6, yaw: 10);
        site.Papers(new(0, 0, 8), new(5, 7), 60);
        site.Crate(new(7, 0, 5.6f), yaw: 15);
        // The holes take 5 to 7, after the doorways' 1 to 4 and before the gallery's 8 and 9, so
        // no number is repeated.
        site.Hole(5, new(-0.9f, 0, 9));
        site.Hole(6, new(1.6f, 0, 12));
        site.Hole(7, new(-2.6f, 0, 14.5f));
        site.Barrel(new(-0.9f, 0, 16.6f));
        site.Barrel(new(3.6f, 0, 13.4f));
    }

    /// <summary>The last ambulance did not stop at the door.</summary>
    private static void Crash(Site site)
    {
        site.Ambulance(new(6.3f, 0, 10.2f), yaw: -112);
        site.Lamp(new(5, 2.6f, 6.5f), Tube, power: 1.4f, range: 7);
        // The beam's direction (-1, -0.4) is a yaw of about -112, the ambulance's own, and it
        // starts some 3.1 ahead of the vehicle's centre on that line. Turning or moving the
        // ambulance means moving this and the steam as well.
        site.Spot(new(3.4f, 0.9f, 9), new(-1, -0.1f, -0.4f), 70, Palette.Sodium, power: 2, range: 8);
        site.Rubble(new(6.4f, 0, 12), 0.9f, Mint);
        site.Rubble(new(6.6f, 0, 8.4f), 1.2f, Mint);
        site.Steam(new(4, 1.2f, 9.3f), size: 0.5f);
    }

    private static void BuildTriage(Site site)
    {
        // The windows at 7, 10.6, 14.2 and 17.8 come to z 2, 5.6, 9.2 and 12.8, the same places as
        // the four beds in FurnishTriage.
        site.Room(Ward, new(-7, -5), new(7, 20), new Sides(
            Left:
            [
                Window(7, 1.6f, 1.7f), Window(10.6f, 1.6f, 1.7f), Window(14.2f, 1.6f, 1.7f), Window(17.8f, 1.6f, 1.7f),
                Archway(21.6f, "WARD B", spawn: 10),
            ],
            Far:
            [
                Picture(1.4f, Boards.Biohazard, new(0.7f, 0.95f)), SwingDoors(4.2f, "ISOLATION", spawn: 11),
                Picture(7.6f, HospitalSigns.Clock, new(0.55f), 3), Archway(11.6f, "SURGERY", spawn: 12),
            ],
            Right:
            [
                SwingDoors(5.4f, "MORTUARY", spawn: 13), XRays(9.2f), ShutDoor(12, "STORES"), Scrawl(14.6f, "DO NOT", "UNTIE THEM"),
                XRays(17.6f),
                ShutDoor(20.4f, "STAFF", isBoardedUp: true),
            ]));
        // Lights are 4 apart and each beam is 2 further on, midway to the next. The middle light
        // of the centre row flickers; in the right row 0, 2 and 4 are dead, so only those at z 5.5
        // and 13.5 burn.
        foreach (var (i, z) in new[] { 1.5f, 5.5f, 9.5f, 13.5f, 17.5f }.Index())
        {
            site.Mesh.Box(Ward.Trim, new(0, Ward.Height - 0.12f, z + 2), new(14, 0.24f, 0.35f));
            site.StripLight(Ward, new(0, 0, z), 3.6f, i == 2 ? TubeState.Flickering : TubeState.Lit);
            site.StripLight(Ward, new(4.4f, 0, z), 3.6f, i % 2 == 0 ? TubeState.Dead : TubeState.Lit, power: 1.1f);
        }

        site.Duct(Ward, -2.2f, -4, 20);
        // The beams reach down to 3.9 - 0.24 = 3.66, so a decor height of 3.65 lets the pipes pass
        // just beneath them.
        site.Pipes(Ward with { Height = 3.65f }, 2.4f, -4, 20);
        site.BurstVent(Ward, spawn: 14, new(-2.2f, 0, 11.5f));
        site.HangingSign(Ward, new(1, 0, 7.3f), 3.05f, "TRIAGE", Palette.Oxide, tilt: -3);
        site.Accent(new(-5, 3, 6), new(0, 0, 8), Sundown);
        // Ends at ISOLATION, x -7 + 4.2 = -2.8; the navy line ends at SURGERY, -7 + 11.6 = 4.6.
        site.GuideLine(Palette.Oxide, new(-0.3f, -2), new(-0.3f, 15), new(-2.8f, 17), new(-2.8f, 20));
        site.GuideLine(Palette.Navy, new(-0.08f, -2), new(-0.08f, 14), new(4.6f, 18), new(4.6f, 20));
    }

    private static void FurnishTriage(Site site)
    {
        // Bays are 3.6 apart and each curtain hangs at half that, between two beds. Bays 1 and 3
        // are occupied and have their curtains drawn further, and only bay 1 has blood on its
        // stand. The dice shift and turn each bed a little so that the row does not look ruled.
        for (var bay = 0; bay < 4; bay++)
        {
            var z = 2 + bay * 3.6f;
            site.Bed(new(-5.5f + site.Dice.Range(0, 0.6f), 0, z), yaw: -90 + site.Dice.Spread(9), isOccupied: bay % 2 == 1);
            site.Curtain(Ward, new(-7, 0, z + 1.8f), yaw: 0, rail: 3.2f, drawn: bay % 2 == 0 ? 1 : 2.2f, Scrubs * 1.3f);
            site.DripStand(new(-4.4f, 0, z + 0.9f), holdsBlood: bay == 1);
        }

        site.Monitor(new(-3.3f, 0, 4.6f), yaw: -25);
        site.CrashCart(new(-2.9f, 0, 3.3f), yaw: -30, Palette.Oxide);
        site.Gurney(new(-2.7f, 0, 7.6f), yaw: 24, isOccupied: true);
        site.Sandbags(new(5.3f, 0, 4.4f), yaw: 35, bags: 4);
        site.AmmoCase(new(5, 0, 3), yaw: 40);
        site.Counter(new(4.3f, 0, 9.6f), yaw: 50, panels: 3, "NURSES");
        site.WorkLights(new(6, 0, 6.4f), yaw: -20, lit: false);
        site.Gurney(new(2.4f, 0, 13), yaw: -70, isOverturned: true);
        site.Wheelchair(new(1.2f, 0, 18.6f), yaw: 30);
        site.GasBottle(new(-3.9f, 0, 14.6f));
        site.GasBottle(new(2.9f, 0, 10.6f));
        for (var i = 0; i < 3; i++)
        {
            site.BodyBag(new(-5.6f + i * 0.85f, 0, 18.7f), yaw: site.Dice.Spread(10), i == 1 ? Palette.Navy : Linen);
        }

        site.Blood(new(0.6f, 0, 5.2f), size: 1.8f, trail: 5, yaw: -20);
        site.Papers(new(0, 0, 8), new(4, 7), 44);
        site.Hole(15, new(0.4f, 0, 10));
        site.Hole(16, new(-0.6f, 0, 14.5f));
        site.Barrel(new(0.4f, 0, 16.8f));
        site.Barrel(new(4.2f, 0, 15.6f));
    }
}
