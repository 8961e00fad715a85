/*
 * Defines the four boss breeds and dresses their figures. Boss joins a physique, a resting stance
 * and a dressing method into a HumanPlan, handing the method over as a callback instead of running
 * it. The dressing methods place things in figure coordinates, with Y up the body and Z out of the
 * chest. They keep the form that a garment call returns whenever a later step has to cut it, stain
 * it or find its surface, so a garment comes before whatever is fixed to it.
 */
using LastPost.Forge.Sculpting;
using static LastPost.Forge.Sculpting.Solid;

namespace LastPost.Content.Characters;

/// <summary>The four giants: a lopsided brute, a gaunt spider of a man, a drowned barrel and a swollen brood mother.</summary>
[CompiledOnFirstCall]
internal static class Bosses
{
    private static readonly Paint Ember = Paint.Glowing(0xFF7A28, 0.5f);
    private static readonly Paint Rust = Paint.Wet(0x6A3C24, 0.3f);
    private static readonly Paint Brass = Paint.Metal(0x8A6E34);

    /// <summary>
    /// Must stay above All, whose initialiser reads it: static fields are set in the order written.
    /// </summary>
    private static readonly Stance Looming = Actor.Upright.Shift(0, -0.05f, -0.03f).Arms(new(12, 28, 32, Curl: 35))
        .Feet(new(0.22f, 0, 0.08f, splay: 16), new(0.23f, 0, -0.1f, splay: 24));

    public static readonly Breed[] All =
    [
        Boss("BossForeman", Complexion.Livid, 0xFF7A28, Foreman, Looming.Tip(6).Bend(20, 0, -5),
            new() { Size = 1.66f, Muscle = 1.5f, Hump = 13, RightArmGrowth = 0.75f, ArmLength = 1.2f, HandSize = 1.6f, HeadSize = 1.05f,
                HeadShift = new(0, -2, 10) }),
        Boss("BossConductor", Complexion.Ashen, 0x7ADCFF, Conductor,
            Actor.Upright.Shift(0, -0.03f, -0.04f).Bend(24, 0, 4).Look(6, 0, 14).Arms(new(14, 20, 40, Palm: 70, Curl: -15)),
            new() { Size = 1.58f, Muscle = 0.1f, ArmLength = 1.45f, HandSize = 1.75f, HeadSize = 1.05f,
                HeadShift = new(0, 5, 3), Hump = 6 }),
        Boss("BossCaptain", Complexion.Drowned, 0x6AFFD0, Captain, Looming.Bend(4),
            new() { Size = 1.6f, Muscle = 0.9f, Fat = 0.9f, IsArmed = true, HandSize = 1.55f, HeadSize = 1.15f, HeadShift = new(0, 0, 3) }),
        Boss("BossMother", Complexion.Waxen, 0xFF4A3A, Mother, Looming.Bend(8).Look(4, 0, -14).Arms(new(24, 36, 50, Palm: 70, Curl: -15)),
            new() { Size = 1.72f, IsWoman = true, Muscle = 0, Fat = 0.55f, Hump = 14, ArmLength = 1.3f, HandSize = 1.6f, HeadSize = 1.08f,
                HeadShift = new(0, 2, 5) }),
    ];

    /// <summary>
    /// The eyes colour feeds the glow alone. The paint of the eyes is chosen separately in the
    /// DeadFace calls, so a new eye colour has to be set in both places.
    /// </summary>
    private static Breed Boss(string id, Complexion complexion, uint eyes, Action<Figure> dress, Stance rest, Physique physique) =>
        new(id, Role.Boss, new HumanPlan(physique, complexion, dress)
        { Rest = rest, EyeGlow = Colour.Hex(eyes), Walks = Gaits.Strides, Sprints = Gaits.Charges });

    private static void Foreman(Figure figure)
    {
        figure.DeadFace(new() { Heft = 1.45f, HasNose = false, HasLips = false, Fangs = 2.2f, Eyes = Ember, Seed = 21 });
        figure.HardHat(0xB8B4A4);
        figure.Claws(0.8f);
        var vest = figure.Top(0xA0A830, sleeves: (0, 0), hem: 116, neckline: 116, thickness: 1.4f);
        // The cut spans X from about -6 to 54 and bares one shoulder. The pale strip patched on
        // next, around X -16, lies clear of it.
        vest.Carve(Egg(new(24, 140, 0), new(30, 30, 60)).Ragged(4, 6), 0.5f).Bleed(new(-12, 134, 18), 5, 14);
        figure.Patch(vest, Paint.Wet(0xB4B6AA, 0.5f), Box(new(-16, 140, 0), new(2.4f, 30, 45), 0), 0.45f);
        figure.Body.Gouge(Figure.Front(figure.Body, 10, 134), new(8, 3, 3.5f), new(0, 0, 35)).Gouge(new(52, 128, 10), new(6, 8, 4))
            .Stain(Egg(new(44, 134, 0), new(17, 24, 24)).Ragged(5, 8), 0x74403C, 14, 0.6f).Veined(0x4A1A24, 8, 0.7f);
        figure.Spikes(figure.Body, Gore.Bone, Egg(new(38, 152, -2), new(12, 6, 9)), 9, new(3.2f, 15));
        var bars = figure.Fixed(Bones.CHEST, Rust, 0.6f);
        // The bars start on the body's own surface and then bend. The sideways offset depends on
        // scale, -2 at scale 1 and -5.5 at 0.5, so bars of different size turn differently.
        foreach (var (at, normal, scale) in figure.Body.Scatter(Egg(new(-6, 160, -18), new(16, 2, 8)), 5))
            bars.Add(Cord(1.2f, 1.1f, at, at + normal * 22 * scale, at + normal * 34 * scale + new Vector3(7 * scale - 9, 4, 0)));
        bars.Swell(Ball(new(0, 170, -20), 70), 0.2f, 1, point => MathF.Sin(point.Y * 2.4f));
        var jeans = figure.Trousers(0x36455C, cuffs: (38, 24));
        figure.Belt(jeans, 0x3A2618);
        figure.Shoes(0x5A4026, 0x1C1A18, shaft: 20);
    }

    private static void Conductor(Figure figure)
    {
        const int COAT = 0x2C3658;
        var spark = Paint.Glowing(0x5ABCF0, 0.5f);
        figure.DeadFace(
            new() { HasNose = false, HasLips = false, TornCheek = Flank.Left, Heft = 0.95f, Fangs = 2, Eyes = spark, Seed = 22 });
        figure.PeakedCap(COAT, 0x9A2420);
        figure.Claws(4.5f);
        var coat = figure.Top(COAT, sleeves: (36, 30), hem: 100, neckline: 108, thickness: 1.8f);
        // The skirt carries the coat on from its hem at 100 down to 58. The front slit widens from
        // 5 to 11 and runs to 52, past the hem, so the lower edge is cut open too.
        figure.Skirt(COAT, hem: 58, flare: 5, thickness: 1.9f).Carve(Limb(new(0, 98, 17), new(0, 52, 17), 5, 11), 0.5f, 0x16161C);
        figure.Collar(0x9A2420, rise: 2.4f);
        foreach (var flank in Flank.Both)
        {
            figure.BareRibs(flank, coat);
            figure.Buttons(coat, Brass, 10 * flank.Sign, 141, 137, 110, 105);
            // Built per flank and not with Paired, because the two sides hang from different
            // collar bones. Multiplying the tilt by the flank's sign mirrors it.
            figure.Fixed(flank.Collar, Brass).Add(Egg(flank.At(19, 151, -1.5f), new(7.5f, 1.8f, 5.5f), new(0, 0, -14 * flank.Sign)))
                .Add(Ring(flank.At(21.5f, 148, -1.5f), new(5.5f, 5.5f), 1.9f).Ragged(0.6f, new Vector3(0.9f, 8, 0.9f)), 0.5f);
        }

        figure.Fixed(Bones.CHEST, spark).Add(Egg(new(7, 124, 4.5f), new(4.5f, 6, 3.4f)).Paired().Ragged(0.8f, 2))
            .Mottle(0x142038, 2.5f, 0.35f);
        figure.Spikes(coat, Gore.Bone, Box(new(0, 136, -18), new(2, 16, 0.1f), 0), 9, new(2, 14));
        figure.Trousers(0x1E2230, cuffs: (12, 22), slack: 0.8f);
        figure.Shoes(Paint.Wet(0x16161A, 0.6f), 0x101010);
    }

    private static void Captain(Figure figure)
    {
        const int COAT = 0x22344A;
        const int WEED = 0x3E5A34;
        var deep = Paint.Glowing(0x4AE0B0, 0.45f);
        figure.DeadFace(new() { Heft = 1.3f, LostEye = Flank.Left, Fangs = 1.6f, Eyes = deep, Seed = 23 });
        figure.PeakedCap(0xB4B4A8, 0x16161A);
        figure.Beard(0xB4B8A8, 13);
        figure.Claws();
        var coat = figure.Top(Paint.Wet(COAT, 0.4f), sleeves: (50, 24), hem: 92, neckline: 124, thickness: 1.8f);
        // Opens the coat over the belly; the spill and the blisters are placed in this gap, at
        // heights 110 and 112. The egg tops out at 106 + 25 = 131, level with the lowest buttons,
        // so enlarging it can cut into them.
        coat.Carve(Egg(new(0, 106, 30), new(19, 25, 24)).Ragged(2, 6), 0.5f).Mottle(WEED, 13, 0.22f, 0.8f);
        figure.Collar(COAT, rise: 2);
        foreach (var flank in Flank.Both)
            figure.Buttons(coat, Brass, 12 * flank.Sign, 143, 137, 131);
        figure.Spill(0, 110, 2);
        figure.Blisters(deep.Shaded(0.7f), Egg(new(0, 112, 30), new(16, 14, 1)), 10, 2.6f);
        var shells = figure.Worn(0xC4BCA4, 0.6f, lastLevel: Seen.FAR).Mottle(WEED, 5, 0.3f, 0.7f);
        // A shell is rooted one normal's length under the coat's surface, so that no gap shows
        // beneath it. The carved ball, centred 6 * scale out with a radius of 1.7 * scale, hollows
        // the mouth down to 4.3 * scale.
        foreach (var (at, normal, scale) in coat.Scatter(Egg(new(-27, 152, 0), new(11, 5, 12)), 18))
            shells.Add(Limb(at - normal, at + normal * 4 * scale, 3.8f * scale, 2.1f * scale))
                .Carve(Ball(at + normal * 6 * scale, 1.7f * scale), 0.3f, 0x1A1E20);
        figure.Trousers(0x6A6E6A, cuffs: (32, 32));
        figure.Shoes(Paint.Wet(0x1A1E20, 0.6f), 0x101010, shaft: 34);
        // An anchor. Its arms and flukes are drawn about their own origin, mirrored there, and
        // then moved to just beyond the end of the shank. Paired has to come before At, or the
        // mirror plane would no longer run through the shank. The two At calls must stay equal, or
        // the flukes come off the arms.
        figure.InHand(Flank.Right, Rust, 0.6f).Add(Rod(new(-2.8f, -6, -10), new(-2.8f, -14, 36), 1.7f))
            .Add(Ring(new(-2.8f, -5.4f, -14), new(3.4f, 3.4f), 0.9f, new(0, 0, 90)))
            .Add(Cord(2.4f, 1.3f, new(0, 0, 0), new(9, 0, -1.5f), new(15, 0, -11)).Paired().At(new(-2.8f, -14, 37), new(10, 0, 90)), 2)
            .Add(Limb(new(14.5f, 0, -9), new(16.5f, 0, -17), 3, 0.5f).Paired().At(new(-2.8f, -14, 37), new(10, 0, 90)), 0.5f)
            .Mottle(0x2A2A2C, 4, 0.4f).Mottle(WEED, 6, 0.15f);
    }

    private static void Mother(Figure figure)
    {
        const int GOWN = 0x8E9494;
        var brood = Paint.Glowing(0xE83A40, 0.4f);
        figure.DeadFace(new()
        { HasLips = false, Heft = 0.95f, TornCheek = Flank.Right, Fangs = 2.6f, Eyes = Paint.Glowing(0xFF3A2A, 0.55f), Seed = 24 });
        figure.LongHair(0x221E24, 30);
        figure.Claws(4);
        // The belly's radius of 22 is smaller than the 26 cut out of the skirt around nearly the
        // same centre, so it bulges through the gap.
        figure.Body.On(Bones.SPINE).Add(Ball(new(0, 107, 15), 22), 4).Veined(0x5A1A30, 7, 1);
        figure.Top(GOWN, sleeves: (22, 12), hem: 124, neckline: 136).Carve(Ball(new(0, 146, -24), 22).Ragged(3, 5), 0.5f)
            .Bleed(new(0, 134, 17), 7, 10);
        figure.Skirt(GOWN, hem: 56, flare: 5).Carve(Ball(new(0, 110, 18), 26).Ragged(2, 5), 0.5f).Bleed(new(0, 84, 18), 11, 24);
        figure.Blisters(brood, Egg(new(0, 108, 36), new(15, 14, 1)), 9, 8.5f);
        figure.Blisters(brood, Egg(new(0, 152, -22), new(16, 10, 4)), 10, 9);
        var limbs = figure.Fixed(Bones.CHEST, Paint.Wet(0x7A6458, 0.5f)).Mottle(0x3A1C20, 7, 0.45f).Veined(Gore.Blood, 5, 1.2f);
        Vector3[] knees = [new(26, 196, -20), new(50, 176, -22), new(56, 146, -28)];
        Vector3[] tips = [new(34, 192, 26), new(64, 156, 20), new(70, 116, 2)];
        // Zip stops at the shorter list, so knees and tips need equal lengths. Three pairs,
        // mirrored, give six limbs, which share one root behind the chest.
        foreach (var (knee, tip) in knees.Zip(tips))
        {
            // The claw starts 55% of the way from knee to tip, raised by 5: for the first limb at
            // (30.4, 198.8, 5.3). The forearm below ends at the same expression, so change both
            // together or the joint opens.
            var claw = Limb(Vector3.Lerp(knee, tip, 0.55f) + Vector3.Up * 5, tip, 2.2f, 0.5f);
            limbs.Add(Limb(new(7, 145, -16), knee, 4.4f, 2).Ragged(0.9f, 4).Paired(), 2)
                .Add(Limb(knee, knee + (knee - tip).Normalised * 11, 2, 0.4f).Paired(), 0.5f, Gore.Bone)
                .Add(Ball(knee, 3.3f).Paired(), 1.5f)
                .Add(Limb(knee, Vector3.Lerp(knee, tip, 0.55f) + Vector3.Up * 5, 2.1f, 1.9f).Paired(), 1).Add(claw.Paired(), 1, Gore.Bone);
        }

        figure.BareFeet();
    }
}
