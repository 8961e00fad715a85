/*
 * Lays out two separate rooms, an isolation ward at the origin and a mortuary 32 m further along
 * z. Describe builds and furnishes the ward in world coordinates, then opens a frame at Mortuary
 * so that the second pair of methods can measure from that room's own post. Walls, doors and
 * furniture agree with one another only through matching figures. Spawn numbers run from 1 to 16
 * across both rooms, without a repeat or a restart.
 */
using LastPost.Content.Sounds;
using static LastPost.Content.Arenas.Decor;
using static LastPost.Content.Arenas.Insets;

namespace LastPost.Content.Arenas;

/// <summary>The basement of St. Agnes, weeks later and on batteries: the isolation ward, and the mortuary where the spiders nest.</summary>
public sealed class OverrunHospitalArena : Arena
{
    /// <summary>
    /// Both the posts and the origins that the rooms are measured from. The ward ends at z 18 and
    /// the mortuary begins at 32 - 4 = 28, so 10 m lie between them.
    /// </summary>
    private static readonly Vector3 Isolation = new(0, 0, 0), Mortuary = new(0, 0, 32);

    private static readonly Decor Ward = new(
        Height: 3.1f, Dado: Colour.Hex(0x6E8C88), Upper: Colour.Hex(0xA8B0A4), Floor: Colour.Hex(0x9AA09A), Beyond: Palette.AlarmRed);

    /// <summary>
    /// Copies all but the two wall colours, so a new height or floor in Ward reaches the mortuary
    /// too. It must stay below Ward, since static fields are initialised in the order they are
    /// written.
    /// </summary>
    private static readonly Decor Cold = Ward with { Dado = Colour.Hex(0xB0C0C4), Upper = Colour.Hex(0x8C9CA4) };

    public override string Name => "HospitalIntense";

    public override Vector3[] Posts => [Isolation, Mortuary];

    /// <summary>
    /// The far end is 32 + 18 = 50, the mortuary's far wall, and -3.5 is half a metre inside the
    /// ward's back wall. The top stays under the 3.1 m ceiling. Change these by hand when a room is
    /// moved or resized.
    /// </summary>
    public override Bounds Room => new(new(-6, 0.6f, -3.5f), new(6, 2.7f, 50));

    public override Mood Mood { get; } = new(
        () => new Atmosphere
        {
            SunStrength = 0,
            AmbientAbove = Colour.Hex(0x4C6476),
            AmbientAround = Colour.Hex(0x485E70),
            AmbientBelow = Colour.Hex(0x3E4C5A),
            RimLight = Colour.Hex(0xFF9A88),
            FillLight = Colour.Hex(0x949AA0),
            FogColour = Colour.Hex(0x3A2630),
            FogDistance = 45,
            FogHeight = 30,
            FogMost = 0.75f,
        },
        () => Mood.Grade(shadows: Colour.Hex(0xD8F0FF), highlights: Colour.Hex(0xFFF0EA), contrast: 18, saturation: -6, bloom: 0.6f))
    {
        IsNight = true,
        Sound = PlaceSounds.Alarm,
        OcclusionReach = 1.4f,
    };

    public override void Describe(Site site)
    {
        BuildIsolation(site);
        FurnishIsolation(site);
        // Places inside the block are relative to Mortuary; closing the frame returns Dust to
        // world coordinates.
        using (site.At(Mortuary))
        {
            BuildMortuary(site);
            FurnishMortuary(site);
        }

        site.Dust(Colour.Hex(0xFFC8B8, 0.4f));
    }

    private static void BuildIsolation(Site site)
    {
        // Along turns into room coordinates differently on each wall: it is z + 4 on the left, x +
        // 6 on the far wall and 18 - z on the right. WARD 13 at 4.6 is at x -1.4, and THEATRE at
        // 5.6 is at z 12.4. Keep openings in ascending order, because Partition starts a pier
        // where the last opening ended.
        site.Room(Ward, new(-6, -4), new(6, 18), new Sides(
            Left:
            [
                Scrawl(6.4f, "NOT", "DEAD"), EmergencyLamp(9.4f), XRays(12.6f), Archway(17.6f, "SLUICE", spawn: 1),
                EmergencyLamp(20.4f),
            ],
            Far:
            [
                Scrawl(1.6f, "GOD", "HELP US"), Archway(4.6f, "WARD 13", spawn: 2), EmergencyLamp(6.8f),
                SwingDoors(10.2f, "ISOLATION", spawn: 3),
            ],
            Right:
            [
                Archway(5.6f, "THEATRE", spawn: 4), EmergencyLamp(9), Picture(12.4f, Boards.Biohazard, new(0.7f, 0.95f)),
                EmergencyLamp(15.6f),
                ShutDoor(18.4f, "LINEN", isBoardedUp: true),
            ]));
        site.StripLight(Ward, new(0, 0, 1.6f), Ward.Height, power: 1.1f);
        site.StripLight(Ward, new(0.3f, 0, 5.5f), Ward.Height, TubeState.Flickering);
        site.StripLight(Ward, new(-0.3f, 0, 9), Ward.Height, TubeState.Dangling, power: 2.4f);
        site.StripLight(Ward, new(0, 0, 12.4f), Ward.Height, TubeState.Dead);
        site.StripLight(Ward, new(0.6f, 0, 16), Ward.Height, TubeState.Flickering);
        site.Accent(new(0, 2.8f, 3), new(0, 0, 7), Tube);
        site.Duct(Ward, 1.9f, -4, 18);
        site.Pipes(Ward, -2, -4, 18);
        site.BurstVent(Ward, spawn: 5, new(0.9f, 0, 10.6f));
        site.BurstVent(Ward, spawn: 6, new(-1, 0, 14));
        site.CaveIn(Ward, new(-3.3f, 0, 4.2f));
        site.Sparks(new(-3.1f, 2.6f, 4.2f));
        site.CaveIn(Ward, new(0.3f, 0, 7.2f));
        // Ends at the ISOLATION doors: 10.2 along a far wall that starts at x -6 is x 4.2. If the
        // doors move, the last two points must follow.
        site.GuideLine(Palette.Hazard, new(0.3f, -2), new(0.3f, 13), new(4.2f, 16), new(4.2f, 18));
    }

    private static void FurnishIsolation(Site site)
    {
        for (var bay = 0; bay < 3; bay++)
        {
            foreach (var side in (int[])[-1, 1])
            {
                var z = 3.2f + bay * 3.2f - (side > 0 ? 0.8f : 0);
                // A yaw of side * 90 turns the head to the wall. Bays 0 and 2 are occupied on both
                // sides and bay 1 on neither. The test is != 0 because -1 % 2 is -1 in C#, so == 1
                // would miss the first bed on the left.
                site.Bed(new(side * site.Dice.Range(4.1f, 4.8f), 0, z), side * 90 + site.Dice.Spread(18),
                    isOccupied: (bay + side) % 2 != 0);
                // The yaw is 0 on the left and 180 on the right, so either rail starts at its wall
                // and runs 3.4 m inwards, half a bay beyond the bed.
                site.Curtain(Ward, new(side * 6, 0, z + 1.6f), 90 + side * 90, rail: 3.4f, site.Dice.Range(1.2f, 2.4f), Mint, isTorn: true);
            }
        }

        site.Gurney(new(2.9f, 0, 3.9f), yaw: -58, isOverturned: true);
        site.CrashCart(new(-2.8f, 0, 3.4f), yaw: -28, Palette.Slate);
        site.Monitor(new(-2.6f, 0, 5.8f), yaw: -20);
        site.DripStand(new(2.4f, 0, 5.6f), holdsBlood: true);
        site.DripStand(new(-2.9f, 0, 9.2f));
        site.Wheelchair(new(2.5f, 0, 8), yaw: 40);
        site.Gurney(new(-3.6f, 0, 16.6f), yaw: 70, isOccupied: true);
        site.Growth(Ward, new(1.4f, 0, 17.2f), size: 1.4f);
        site.Growth(Ward, new(-3.2f, 0, 11.3f), size: 1);
        site.Growth(Ward, new(5.2f, 0, 0.8f), size: 1.1f);
        site.GasBottle(new(3, 0, 10.4f));
        site.Blood(new(-0.5f, 0, 3.8f), size: 2.2f, trail: 6, yaw: 4);
        site.Blood(new(1.4f, 0, 7.6f), size: 1.6f, trail: 4, yaw: 70);
        site.Papers(new(0, 0, 7), new(3.5f, 7), 40);
        site.Mist(new(0, 0, 14), new(9, 6), Colour.Hex(0x8A4A4A, 0.35f));
        site.Hole(7, new(-0.9f, 0, 9.4f));
        site.Hole(8, new(1.8f, 0, 13.4f));
        site.Barrel(new(-2.8f, 0, 14.8f));
        site.Barrel(new(3.2f, 0, 14.4f));
    }

    private static void BuildMortuary(Site site)
    {
        // This room is wider, so a far inset's x is Along - 6.5. Positions are local: FURNACE at
        // 18.4 is at z 14.4, or 46.4 in the world.
        site.Room(Cold, new(-6.5f, -4), new(6.5f, 18), new Sides(
            Left: [ColdDrawers(8.2f, 6), EmergencyLamp(11.4f), ColdDrawers(13.8f, 4), Archway(18.4f, "FURNACE", spawn: 9)],
            Far:
            [
                Archway(2.4f, "LOADING BAY", spawn: 10), EmergencyLamp(4.4f), ColdDrawers(6.8f, 4), EmergencyLamp(9),
                SwingDoors(11.2f, "COLD STORE", spawn: 11),
            ],
            Right:
            [
                Archway(5.2f, "CHAPEL", spawn: 12), XRays(9.4f), EmergencyLamp(11.6f), Scrawl(13.8f, "LOOK", "UP"),
                ColdDrawers(17.6f, 4),
            ]));
        foreach (var z in (float[])[5.2f, 11])
        {
            site.Mesh.Box(Cold.Trim, new(0, Cold.Height - 0.14f, z), new(13, 0.28f, 0.4f));
            foreach (var side in (int[])[-1, 1])
            {
                site.Pillar(Cold, new(side * 3.6f, 0, z), width: 0.55f);
                // The webs start where pillar and beam meet: 3.32 and 3.88 are about the pillar's
                // two faces, 3.6 give or take half its width, z - 0.2 is the beam's near face and
                // Height - 0.28 its underside. Resizing either means changing these.
                site.Web(new(side * 3.32f, Cold.Height - 0.28f, z - 0.2f), site.Dice.Range(1.3f, 1.9f), -side);
                site.Web(new(side * 3.88f, Cold.Height - 0.28f, z - 0.2f), site.Dice.Range(1.5f, 2.2f), side);
            }
        }

        site.StripLight(Cold, new(0, 0, 1.8f), Cold.Height, power: 1.1f);
        site.StripLight(Cold, new(-0.6f, 0, 7), Cold.Height, TubeState.Flickering);
        site.StripLight(Cold, new(-0.4f, 0, 13), Cold.Height, power: 1.8f);
        site.Accent(new(0, 2.7f, 3), new(0, 0, 7), Tube);
        site.Pipes(Cold with { Height = Cold.Height - 0.2f }, -2.2f, -4, 18);
        site.BurstVent(Cold, spawn: 13, new(-0.9f, 0, 9.4f));
        site.BurstVent(Cold, spawn: 14, new(1.4f, 0, 14.6f));
        site.CaveIn(Cold, new(1, 0, 3.9f));
    }

    private static void FurnishMortuary(Site site)
    {
        site.Slab(new(2.6f, 0, 8), yaw: 28);
        // Shares its place with the slab above, so move the two together.
        site.SurgicalLamp(Cold, new(2.6f, 0, 8));
        site.Slab(new(-2.9f, 0, 8.2f), yaw: -12, isOccupied: false);
        site.Gurney(new(-3, 0, 3.4f), yaw: 55, isOccupied: true);
        site.CrashCart(new(2.9f, 0, 3.4f), yaw: 32, Palette.Steel);
        site.Monitor(new(4.2f, 0, 7.6f), yaw: 30);
        site.DripStand(new(2.1f, 0, 9.7f), holdsBlood: true);
        site.Gurney(new(-2.6f, 0, 13), yaw: 100, isOverturned: true);
        site.Cocoon(Cold, new(-4.8f, 0, 7));
        site.Cocoon(Cold, new(-2.5f, 0, 6));
        site.Cocoon(Cold, new(2.8f, 0, 12.2f));
        site.Cocoon(Cold, new(5.2f, 0, 4.6f));
        site.EggSacs(new(4.3f, 0, 4.8f), 7);
        site.EggSacs(new(-3.9f, 0, 10.2f), 6);
        site.EggSacs(new(0.2f, 0, 16.6f), 9);
        site.Growth(Cold, new(5.6f, 0, 9.6f), size: 1.1f);
        site.BodyBag(new(-4.9f, 0, 1.6f), yaw: 20, Palette.Iron);
        site.GasBottle(new(-2.9f, 0, 10.4f));
        site.Blood(new(0.3f, 0, 4.4f), size: 1.8f, trail: 5, yaw: 25);
        site.Papers(new(0, 0, 7), new(4, 6), 26);
        site.Mist(new(0, 0, 13), new(10, 8), Colour.Hex(0x7A94A4, 0.35f));
        site.Hole(15, new(0.5f, 0, 11.6f));
        site.Hole(16, new(-1, 0, 15));
        site.Barrel(new(-3.2f, 0, 15.4f));
        site.Barrel(new(3.4f, 0, 14.6f));
    }
}
