/*
 * Defines the heavy and special breeds, each a physique, complexion, resting stance and gaits plus
 * a dressing method that HumanPlan receives as a callback. Within a dressing method order matters:
 * a garment is made first, and the form it returns is then stained, patched or searched for a
 * surface point. Positions are in figure coordinates with Y up and Z out of the chest, while
 * things held or worn on the head use the space of that hand or head.
 */
using LastPost.Forge.Sculpting;
using static LastPost.Forge.Sculpting.Solid;

namespace LastPost.Content.Characters;

/// <summary>The fat ones and the specials: each has to be known at a glance, from its outline alone.</summary>
[CompiledOnFirstCall]
internal static class Horrors
{
    private static readonly Paint Acid = Paint.Glowing(0x7CC026, 0.16f);
    private static readonly Paint Pus = Paint.Glowing(0xF0A028, 0.34f);
    private static readonly Paint Plate = Paint.Wet(0x434956, 0.6f);

    /// <summary>
    /// Must stay above All, which reads it while static fields are being set in written order.
    /// </summary>
    private static readonly Stance Wide = Actor.Upright.Shift(0, -0.02f, 0).Arms(new(8, 30, 26))
        .Feet(new(0.21f, 0, 0.04f, splay: 18), new(0.22f, 0, -0.06f, splay: 24));

    /// <summary>
    /// The Spitter gets an empty sprint list, while Riot leaves Sprints at the plan's own default.
    /// Gaits.Walks must hold at least five entries, because the Bomber picks indices 2 and 4; a
    /// shorter list would fail while this class initialises.
    /// </summary>
    public static readonly Breed[] All =
    [
        new("Butcher", Role.Fat,
            new HumanPlan(new() { Size = 1.11f, Fat = 1, Muscle = 0.3f, HandSize = 1.35f, HeadSize = 1.25f, IsArmed = true },
                Complexion.Livid, Butcher)
            { Rest = Wide.Bend(-2), Walks = Gaits.Waddles, Sprints = Gaits.Trots }),
        new("Docker", Role.Fat,
            new HumanPlan(new() { Size = 1.14f, Fat = 0.8f, Muscle = 0.7f, HandSize = 1.45f, HeadSize = 1.25f }, Complexion.Mouldy, Docker)
            { Rest = Wide.Bend(10), Walks = Gaits.Waddles, Sprints = Gaits.Trots }),
        new("Spitter", Role.Spitter, new HumanPlan(
                new() { Size = 1, Muscle = -0.25f, HeadShift = new(0, 19, 7), ArmLength = 1.22f, HandSize = 1.3f },
                new Complexion(Paint.Wet(0x8C986C, 0.45f), 0x3E5230), Spitter)
            { Rest = Actor.Upright.Shift(0, -0.07f, -0.05f).Bend(22)
                .Arms(new(5, 16, 75, Palm: 80, Wrist: 55)), Walks = Gaits.Walks[2..], Sprints = [] }),
        new("Bomber", Role.Bomber, new HumanPlan(
                new() { Size = 1, Fat = 0.72f, Muscle = -0.3f, Hump = 12 }, new Complexion(Paint.Wet(0x9A8464, 0.45f), 0x6E3428), Bomber)
            { Rest = Wide.Bend(8).Look(-8, 0, 12), Walks = [Gaits.Walks[2], Gaits.Walks[4]], Sprints = Gaits.Trots }),
        new("Riot", Role.Armoured, new HumanPlan(new() { Size = 1.07f, Muscle = 0.55f, IsArmed = true }, Complexion.Ashen, Riot)
            { Rest = Actor.Upright.Bend(8).Arms(new(20, 18, 60, Curl: 60), new(10, 18, 35, Curl: 60)), Walks = Gaits.Marches }),
    ];

    private static void Butcher(Figure figure)
    {
        const int APRON = 0xB4AE9C;
        figure.DeadFace(new() { Heft = 1.25f, HasNose = false, Fangs = 1.5f, Seed = 11 });
        figure.Head.Stain(Cord(0.2f, 0.2f, new(-5, 8, 6), new(-1, 9, 7), new(3, 11, 1)), Gore.OldBlood, 0.6f);
        figure.Claws(0.6f);
        figure.Body.Gouge(new(-27, 141, 6), new(5, 4, 3.5f)).Bleed(new(0, 146, 14), 6, 10);
        figure.Trousers(0x3A3630, cuffs: (26, 26));
        // The apron is a layer wrapped 1.3 off the body, filled out with hanging panels and then
        // trimmed. The grain is stretched to 50 in height against 6 across, so folds run
        // vertically, and they set in below 85. Keep leaves two overlapping boxes, a skirt from 62
        // to 118 and a narrower bib from 105 to 139. Both begin at Z 4, so the back stays open.
        var skirt = figure.Worn(APRON, softness: 3).Wrap(figure.Body, 1.3f, 6, Bones.HIPS, Bones.SPINE, Bones.CHEST)
            .Add(Limb(new(10, 95, 6), new(12, 60, 3), 18, 14).Paired(), 8).Add(Limb(new(0, 95, 10), new(0, 60, 7), 19, 15), 6)
            .Swell(Beyond(new(0, 85, 0), Vector3.Down), 1.2f, 20, point => Grain.Smooth(point / new Vector3(6, 50, 6)))
            .Keep(Either(Box(new(0, 90, 28), new(24, 28, 24), 5), Box(new(0, 122, 28), new(13, 17, 24), 3)).Ragged(1, 6), 0.4f);
        skirt.Mottle(Gore.Dirt, 14, 0.25f, 0.35f).Mottle(Gore.Blood, 4, 0.1f).Bleed(new(2, 128, 24), 9, 34)
            .Bleed(new(-14, 104, 30), 7, 26).Bleed(new(15, 92, 24), 5, 20);
        // Laid on the body at 0.9, less than the apron's 1.3, so the apron covers the straps where
        // they meet.
        var straps = Either(Box(new(11, 150, 0), new(1.6f, 13, 30), 0).Paired(), Figure.Band(112, 2.6f, 31));
        figure.Patch(figure.Body, 0x8A8270, straps, 0.9f);
        figure.Shoes(Paint.Wet(0x9C988A, 0.5f), 0x3A2420, shaft: 29);
        // A cleaver. The blade runs from Z 9 to 29 and so overlaps the handle, which ends at 10.
        // The rod that carves the hole is much longer than the blade is thick, so it goes right
        // through. Blood starts below -14 and covers about the lowest 3 of the blade, its edge.
        figure.InHand(Flank.Right, 0x3A2618).Add(Rod(new(-2.6f, -8, -6), new(-2.6f, -8, 10), 1.4f))
            .Add(Box(new(-2.6f, -11.5f, 19), new(0.55f, 5.5f, 10), 0.5f), 0.2f, Paint.Metal(0xB4B6B8))
            .Carve(Rod(new(-6, -8.2f, 26.5f), new(2, -8.2f, 26.5f), 1))
            .Stain(Beyond(new(0, -14, 0), Vector3.Down).Ragged(3, 3), Gore.Blood, 1);
    }

    private static void Docker(Figure figure)
    {
        figure.DeadFace(new() { Heft = 1.3f, LostEye = Flank.Left, TornCheek = Flank.Left, Seed = 12 });
        figure.WatchCap(0x24303E);
        figure.Beard(0x7A4424, 5);
        figure.Claws(0.6f);
        var vest = figure.Top(0xA09880, sleeves: (0, 0), hem: 116, neckline: 138);
        vest.Bleed(new(0, 136, 19), 7, 16).Mottle(0x8A7A3A, 12, 0.3f, 0.5f);
        var trousers = figure.Trousers(0x2C4A5E, cuffs: (18, 18));
        figure.Patch(vest, 0x8A2A20, Box(new(12, 140, 0), new(2, 30, 40), 0).Paired(), 0.8f);
        figure.Belt(trousers, 0x3A2618);
        // Height 107 is below the vest's hem at 116, so the cloth does not hide the spill.
        figure.Spill(4, 107, 1.6f);
        figure.Body.Stain(Egg(new(37, 134, 0), new(7, 6, 12)).Ragged(4, 2.5f), 0x24343C, 1, 0.75f);
        figure.Shoes(0x4A3622, 0x1C1A18, shaft: 19);
    }

    private static void Spitter(Figure figure)
    {
        figure.DeadFace(new()
        {
            HasNose = false,
            HasLips = false,
            Heft = 0.9f,
            Fangs = 1.8f,
            Eyes = Paint.Glowing(0x9CE040, 0.35f),
            Drool = Paint.Wet(0x5A9020),
            Seed = 13
        });
        figure.Claws(2.4f, Paint.Wet(0x3E5A1A));
        // The physique moves this head up by 19, which leaves a long neck; the swelling is fixed
        // to the neck bone to fill that stretch.
        var crop = figure.Fixed(Bones.NECK, Paint.Wet(0x66783E), 0.5f)
            .Add(Egg(new(0, 163, 7.5f), new(6.2f, 10, 6.5f), new(15, 0, 0))).Add(Ball(new(3.6f, 156, 7), 4.4f), 1.5f)
            .Add(Ball(new(-4, 167, 8), 3.8f), 1.5f);
        crop.Stain(Egg(new(0, 161, 13), new(3, 7, 2.5f)), Acid, 4).Veined(0x22301A, 3, 1.6f);
        figure.Blisters(Acid, Egg(new(0, 140, -9), new(14, 8, 1)), 9, 3.6f);
        // The box has almost no width or depth, so the eight spikes line up along the spine
        // between heights 112 and 148.
        figure.Spikes(figure.Body, Gore.Bone, Box(new(0, 130, -12), new(0.1f, 18, 0.1f), 0), 8, new(1.5f, 8));
        figure.Body.Bleed(new(0, 143, 9), 4, 26, Paint.Wet(0x4E7A1C));
        figure.Trousers(0x4A4636, cuffs: (58, 40), slack: 0.7f);
        figure.BareFeet();
    }

    private static void Bomber(Figure figure)
    {
        figure.DeadFace(new() { HasLips = false, LostEye = Flank.Right, Eyes = Pus, Drool = Paint.Wet(0x8A6420), Seed = 14 });
        // Positions here are measured from the head, unlike the blisters below, whose heights are
        // those of the whole figure.
        figure.OnHead(Paint.Wet(0x6A2420)).Add(Ball(new(4.5f, 6.5f, 3.5f), 4.6f)).Add(Ball(new(6, 1, 5), 2.4f), 0.5f)
            .Add(Ball(new(0, 10, 0), 3), 0.5f)
            .Stain(Ball(new(7, 8.5f, 6), 1), Pus, 5).Veined(Gore.OldBlood, 2.5f, 1.4f);
        figure.Claws();
        figure.Body.Veined(Pus.Towards(Gore.Flesh, 0.5f), 9, 1);
        figure.Blisters(Pus, Egg(new(0, 114, 26), new(17, 14, 1)), 11, 9.5f);
        figure.Blisters(Pus, Egg(new(0, 154, -14), new(24, 6, 6)), 10, 10.5f);
        figure.Blisters(Pus, Egg(new(0, 124, 0), new(30, 18, 26)), 22, 4.2f);
        figure.Trousers(0x463C30, cuffs: (44, 33));
        figure.BareFeet();
    }

    private static void Riot(Figure figure)
    {
        const int UNIFORM = 0x3A5078;
        figure.DeadFace(new() { HasLips = false, Heft = 1.1f, Eyes = Paint.Glowing(0xF05A30, 0.4f), Seed = 15 });
        figure.ShortHair(0x3A3028, 0.4f, balding: 0.3f);
        figure.Gloves(0x1C1C20);
        figure.Top(UNIFORM, sleeves: (53, 53), neckline: 149);
        var trousers = figure.Trousers(UNIFORM, cuffs: (22, 22));
        var vest = figure.Vest(Plate, 0x565C66);
        // Front finds the point on the vest's own surface, so the blood starts on the armour and
        // not on the uniform under it.
        vest.Bleed(Figure.Front(vest, -3, 142), 3.5f, 9);
        // A pale label with dark bars. The sine repeats every pi, about 3.1, and the two falling
        // steps end the bars 1.9 above and below the centre line and 9 to either side. The label
        // itself reaches 2.6 and 10, which leaves a pale border.
        figure.Patch(vest, 0xD8D8CC, Box(new(0, 133, 0), new(10, 2.6f, 40), 0.3f), 0.4f)
            .Stain(0x14161C, point => Mathx.SmoothStep(-0.2f, 0.6f, MathF.Sin(point.X * 2))
            * Mathx.SmoothStep(1.9f, 1.2f, MathF.Abs(point.Y - 133)) * Mathx.SmoothStep(9, 8, MathF.Abs(point.X)));
        figure.Belt(trousers, 0x16161A);
        figure.Guards(Plate);
        figure.Shoes(Paint.Wet(0x18181A, 0.5f), 0x101010, shaft: 24);
        figure.InHand(Flank.Right, Paint.Wet(0x16161A, 0.6f)).Add(Limb(new(-2.6f, -8, -8), new(-2.6f, -14, 42), 1.3f, 1.6f));
        figure.Helmet(Plate);
    }
}
