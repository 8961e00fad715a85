/*
 * Defines the two companions: body, firing rhythm, shot power, clothes and rifle. The dressing
 * methods are handed to HumanPlan as callbacks; they layer garments from the skin outwards and
 * finish by calling Rifle, which builds the common gun in the right hand and returns its form for
 * each companion's own additions. Muzzle fixes where the barrel ends, so the sculpted gun and any
 * reader of that point agree.
 */
using LastPost.Forge.Sculpting;
using static LastPost.Forge.Sculpting.Solid;

namespace LastPost.Content.Characters;

/// <summary>A companion, by the name that the documents use.</summary>
/// <param name="ShotPauses">The least and most seconds between shots.</param>
/// <param name="Power">How hard a killing shot throws the body.</param>
internal sealed record Survivor(string Name, HumanPlan Body, Vector2 ShotPauses, float Power)
{
    /// <summary>
    /// The factory captures the Body given to the constructor. A copy made by a with expression
    /// takes this value along, so replacing Body that way would leave the motions fitted to the old
    /// physique.
    /// </summary>
    public Made<Gunner> Motions { get; } = new(() => new Gunner(new Puppet(Body.Physique)));
}

/// <summary>The living wear warm, clean colours, so that nobody takes them for the dead in a crowd.</summary>
[CompiledOnFirstCall]
internal static class Survivors
{
    /// <summary>The end of either companion's barrel, in the space of the hand that holds it.</summary>
    public static readonly Vector3 Muzzle = new(-2.4f, -66, 8.5f);

    private static readonly Paint Steel = Paint.Metal(0x3E4146);
    private static readonly Paint Leather = 0x3E2C1E;

    public static readonly Survivor[] All =
    [
        new("Mara", new HumanPlan(new() { IsWoman = true, Size = 0.97f, Muscle = 0.25f, HandSize = 1, HeadSize = 1.1f },
            new Complexion(Paint.Wet(0xC48E6C, 0.25f), 0x9A5648, Decay: 0.1f), Mara), new(0.55f, 0.95f), 14),
        new("Dutch", new HumanPlan(new() { Size = 1.03f, Muscle = 0.6f, Fat = 0.22f, HandSize = 1.12f, HeadSize = 1.1f },
            new Complexion(Paint.Wet(0xCE9C80, 0.25f), 0xA85A50, Decay: 0.15f), Dutch), new(1.1f, 1.6f), 30),
    ];

    private static void Mara(Figure figure)
    {
        const int HAIR = 0x2A1A14;
        figure.LivingFace(heft: 0.88f, brows: HAIR, iris: 0x4A6A3A);
        figure.Ponytail(HAIR);
        figure.Gloves(Leather);
        figure.Top(0xC8C2B0, sleeves: (0, 0), hem: 100, neckline: 140, thickness: 0.7f);
        var jacket = figure.Top(0x8E2E28, sleeves: (37, 37), hem: 108, neckline: 132, thickness: 1.6f);
        // The opening is painted in the undershirt's colour, so the two values must change
        // together. It runs down to 106, past the jacket's hem at 108, and so leaves the front
        // unfastened.
        jacket.Carve(Limb(new(0, 146, 11), new(0, 106, 12), 5, 3.5f), 0.4f, 0xC8C2B0);
        figure.Collar(0x8E2E28, rise: 1.4f);
        // A slanting strap across the chest. Within clips the long tilted box to 16 either side of
        // the midline, which keeps it off the arms.
        figure.Patch(jacket, Leather,
            Box(new(0, 128, 0), new(2, 30, 40), 0, new(0, 0, 36)).Within(Box(new(0, 130, 0), new(16, 26, 40), 0)));
        var trousers = figure.Trousers(0x4E5638, cuffs: (19, 19), slack: 0.8f);
        figure.Patch(trousers, 0x444C30, Box(new(22, 70, 1), new(7, 6.5f, 5.5f), 1).Paired(), 1.4f);
        figure.Belt(trousers, Leather);
        figure.Shoes(0x3A2C22, 0x1C1A18, shaft: 26);
        Rifle(figure, furniture: 0x2A2C2A).Add(Cord(1.3f, 1.3f, new(-2.4f, -19, 4), new(-2.4f, -20, -3), new(-2.4f, -24, -9)), 0.3f)
            .Add(Cord(1.3f, 1.3f, new(-2.4f, -22, 4), new(-2.4f, -23, -2), new(-2.4f, -26.5f, -7.5f)), 1.5f)
            .Add(Rod(new(-2.4f, -8, 13.2f), new(-2.4f, -19, 13.2f), 1.7f), 0.5f);
    }

    private static void Dutch(Figure figure)
    {
        const int HAIR = 0x9A948A;
        figure.LivingFace(heft: 1.2f, brows: HAIR, iris: 0x4A6A8A);
        figure.WatchCap(0xA8741E);
        figure.Beard(HAIR, 2.5f, isLiving: true);
        figure.Gloves(Leather);
        var shirt = figure.Top(0x2E6A9A, sleeves: (35, 35), hem: 98, neckline: 144);
        shirt.Stain(0x16243A, Figure.Checks);
        figure.Collar(0x2E6A9A);
        figure.Vest(0x6A5A3A, 0x54462C);
        figure.Belt(figure.Trousers(0x3A4250, cuffs: (17, 17)), Leather);
        figure.Shoes(0x5A4026, 0x1C1A18, shaft: 19);
        // A tube under the barrel, at Z 6 against 8.5, ending 6 short of the muzzle.
        Rifle(figure, furniture: Paint.Wet(0x6A4020, 0.4f)).Add(Rod(new(-2.4f, -24, 6), new(-2.4f, -60, 6), 1.15f), 0.2f);
    }

    /// <summary>
    /// Built in the hand's space, where the barrel points along negative Y and the stock lies
    /// towards positive Y. The common X of -2.4 keeps the parts in one line. Barrel and front sight
    /// are placed from Muzzle and move with it, whereas the other parts have fixed positions.
    /// </summary>
    private static Form Rifle(Figure figure, Paint furniture) => figure.InHand(Flank.Right, Steel, 0.45f, 2)
        .Add(Box(new(-2.4f, -14, 7.4f), new(1.7f, 13, 3), 0.6f))
        .Add(Rod(new(-2.4f, -24, 8.5f), Muzzle, 1.05f), 0.3f)
        .Add(Box(Muzzle + new Vector3(0, 4, 1.8f), new(0.4f, 0.8f, 1.4f), 0.2f), 0.3f)
        .Add(Box(new(-2.4f, -37, 7), new(2.1f, 9.5f, 2.5f), 1.4f), 0.2f, furniture)
        .Add(Box(new(-2.4f, -7, 0), new(1.4f, 1.9f, 5.5f), 1, new(14, 0, 0)), 0.3f, furniture)
        .Add(Box(new(-2.4f, 6, 7), new(1.5f, 9, 2.2f), 1), 0.3f, furniture)
        .Add(Box(new(-2.4f, 13, 4.8f), new(1.6f, 3.5f, 4.8f), 1), 2.5f, furniture);
}
