/*
 * Makes garments by wrapping the body, adding looser cloth where it hangs free, embossing folds
 * and cutting the edges. Forms are changed in place, so the order of steps matters: details such
 * as belts and buttons are placed on the surface of a garment already shaped. The complexion's
 * Decay drives both the tearing of the edges and the dirt, so one method can dress the living and
 * the dead. Rip and BareRibs then open finished clothes.
 */
using LastPost.Forge.Sculpting;
using static LastPost.Forge.Sculpting.Solid;

namespace LastPost.Content.Characters;

// A garment is the body grown a little and cut to length, so a hole in it shows whatever is worn beneath.
internal sealed partial class Figure
{
    /// <summary>
    /// Both Trousers and Belt lower their height from here as Fat rises.
    /// </summary>
    private const float WAIST = 102;
    private const float FOLD_CONTRAST = 0.17f;

    /// <summary>
    /// A half-space starting well below the feet, which lets an emboss cover the whole garment.
    /// </summary>
    private static readonly Solid Everywhere = Beyond(new(0, -100, 0), Vector3.Up);
    /// <summary>
    /// The grain of torn edges is about three times as tall as it is wide, so hems tear into
    /// hanging strips.
    /// </summary>
    private static readonly Vector3 Tatters = new(3.2f, 9, 3.2f);

    /// <summary>A shirt, a vest or a jacket.</summary>
    /// <param name="sleeves">How far down the left and right arm it reaches: 0 is sleeveless, 30 the elbow, 54 the wrist.</param>
    /// <param name="neckline">The height of the bottom of the opening at the throat.</param>
    public Form Top(Paint paint, (float Left, float Right) sleeves, float hem = 96, float neckline = 145, float thickness = 1.2f)
    {
        var top = Worn(paint).Wrap(Body, thickness, 3, Bones.HIPS, Bones.SPINE, Bones.CHEST, Flank.Left.Collar, Flank.Right.Collar);
        // Thicker cloth gets an egg round the trunk, so that it bridges the hollows of the body;
        // at a thickness of 1 or less the garment clings.
        if (thickness > 1)
            top.Add(Egg(new(0, 116, 0.5f), new(physique.Shoulder.X * 0.68f + thickness, 30, Front(Body, 0, 131).Z * 0.9f + thickness)), 3);
        foreach (var (flank, length) in new[] { (Flank.Left, sleeves.Left), (Flank.Right, sleeves.Right) })
        {
            var girth = physique.ArmGirth(flank);
            if (length > 0)
                top.Wrap(Body, thickness * 0.85f, 2.5f, flank.UpperArm, flank.Forearm);
            // The shape to cut away, measured down a hanging arm. With a sleeve, the box's top
            // lies exactly at the cuff: length 30 and ArmLength 1 cut from -30 to -80. Without
            // one, an egg cuts the armhole instead. Either is then rolled 40 degrees to lie along
            // the sculpted arm.
            var beyond = length > 0
                ? Box(new(0, -length * physique.ArmLength - 25, 0), new(7.5f * girth + 2, 25, 12 * girth), 0)
                : Egg(new(0, -7, 0), new(8.5f * girth, 10 + 2 * girth, 30));
            top.Carve(beyond.At(flank.At(physique.Shoulder), new(0, 0, 40 * flank.Sign)).Ragged(Wear(length > 0 ? 2.2f : 0.6f), 3.5f),
                0.4f);
        }

        var neck = 6.2f + 2.5f * physique.Muscle + 3.5f * physique.Fat;
        var throat = Front(Body, 0, neckline);
        // Adding part of Y to X slants the creases across the trunk. Folds gives 1 where the grain
        // is 0, 0 at 0.25 and -1 from 0.5 on, hence the sharp crests. The rod clears the neck, and
        // the narrowing limb draws the opening down to the neckline.
        top.Emboss(Egg(new(0, 114, 0), new(22, 20, 40)), 0.55f, 22, FOLD_CONTRAST,
            point => Folds(point with { X = point.X + point.Y * 0.45f }, new(6.5f, 22, 9)))
            .Emboss(Rod(physique.OnArm(14), physique.OnArm(50), 8).Paired(), 0.5f, 8, FOLD_CONTRAST, SleeveFolds)
            .Carve(Either(Rod(new(0, 153, -1.5f), new(0, 180, 2), neck), Limb(new(0, 156, 3), throat + new Vector3(0, 1, 1), neck, 2.5f)),
                0.6f)
            .Keep(Beyond(new(0, hem, 0), new(0.06f, 1, 0)).Ragged(Wear(4.5f), Tatters), 0.4f);
        return Soil(top, paint);
    }

    /// <param name="cuffs">The heights at which the left and right leg end.</param>
    /// <param name="slack">How loosely they hang, from 0 for leggings to 1.</param>
    public Form Trousers(Paint paint, (float Left, float Right) cuffs, float slack = 1)
    {
        // A fatter figure wears its trousers lower: 102 at Fat 0, 96 at Fat 1.
        var waist = WAIST - 6 * physique.Fat;
        var trousers = Worn(paint).Wrap(Body, 0.8f + 0.35f * slack, 2, Bones.HIPS, Bones.SPINE);
        foreach (var (flank, cuff) in new[] { (Flank.Left, cuffs.Left), (Flank.Right, cuffs.Right) })
        {
            // Capping the girth stops the loose cloth below the knee widening further on very
            // heavy legs.
            var girth = MathF.Min(physique.Girth, 1.4f);
            // At slack 0 the added limb is only 1 thick and disappears inside the leg, so leggings
            // keep its shape. The cutting box has its top at the cuff and spans one side only,
            // which lets the legs end at different heights. A cuff above 20 counts as torn off and
            // gets a rougher edge.
            trousers.Wrap(Body, 0.8f + 0.5f * slack, 2.2f, flank.Thigh, flank.Shin)
                .Add(Limb(flank.At(Physique.Knee), flank.At(Physique.Ankle), 6.4f * girth * slack + 1, 5 * slack * girth + 1), 2)
                .Carve(Box(flank.At(20, cuff - 50, 0), new(20, 50, 30), 0).Ragged(Wear(cuff > 20 ? 5 : 1.2f), Tatters), 0.4f);
        }

        // Cloth gathers in three bands: the knees from 45 to 55, the ankles from 6 to 22 and the
        // hips from 84 to 88.
        var bunching =
            Either(Box(new(0, 50, 0), new(30, 5, 30), 0), Box(new(0, 14, 0), new(30, 8, 30), 0), Box(new(0, 86, 0), new(30, 2, 30), 0));
        // Fold depth scales with slack, so leggings get none. The waist plane tips with Fat and
        // drops the front edge under the belly: at Fat 1 it is 4.5 lower at a depth of 15.
        trousers.Emboss(bunching, 0.65f * slack, 10, FOLD_CONTRAST,
            point => Folds(point with { Y = point.Y + MathF.Abs(point.X) * 0.4f }, new(11, 4.5f, 11)))
            .Emboss(Everywhere, 0.35f * slack, 1, FOLD_CONTRAST / 2, point => Folds(point, new(6, 26, 6)))
            .Keep(Beyond(new(0, waist, 0), new(0, -1, -0.3f * physique.Fat)), 0.5f)
            .Stain(Egg(Physique.Knee + new Vector3(0, 0, 7), new(3, 6, 4)).Paired(), paint.Towards(0xA39880, 0.35f), 6);
        return Soil(trousers, paint).Stain(Beyond(new(0, 14, 0), Vector3.Down).Ragged(7, 7), Gore.Dirt, 16, 0.55f);
    }

    /// <summary>A skirt, or the tails of a coat or gown: it hangs from the waist and follows both legs loosely.</summary>
    public Form Skirt(Paint paint, float hem, float flare = 2, float thickness = 1.3f)
    {
        var (girth, fat) = (physique.Girth, physique.Fat);
        // The paired limbs hang over each leg and the middle one closes the gap between them. The
        // top is cut at 106 and the hem slightly aslant.
        var skirt = Worn(paint, softness: 3).Wrap(Body, thickness, 3, Bones.HIPS, Bones.SPINE)
            .Add(Limb(new(6.5f + 5 * fat, 90, -1), new(9.5f + 3 * fat, hem, 1.5f), 10 * girth + thickness,
                7.5f * girth + flare + thickness).Paired(), 4)
            .Add(Limb(new(0, 90, -1), new(0, hem, 1.5f), 10 * girth, 7 * girth + flare), 4)
            .Emboss(Beyond(new(0, 84, 0), Vector3.Down), 1, 20, FOLD_CONTRAST, point => Folds(point, new(5.5f, 50, 5.5f)))
            .Keep(Beyond(new(0, 106, 0), Vector3.Down), 0.5f)
            .Keep(Beyond(new(0, hem, 0), new(-0.1f, 1, 0)).Ragged(Wear(5), Tatters), 0.4f);
        return Soil(skirt, paint);
    }

    /// <summary>A piece sewn or strapped over a garment or the skin: a stripe, a pocket, a bandage.</summary>
    public Form Patch(Form under, Paint paint, Solid where, float thickness = 0.6f, int lastLevel = Seen.FAR) =>
        Worn(paint, 0.9f, lastLevel, under.Softness).Cover(under, thickness).Keep(where, 0.3f)
            .Mottle(Gore.Dirt, 7, 0.5f, 0.5f * complexion.Decay);

    /// <summary>
    /// Box takes half sizes, so width is halved: a height of 115 and width of 16 cover 107 to 123.
    /// The depth runs through front and back alike.
    /// </summary>
    public static Solid Band(float height, float width, float breadth = 24) => Box(new(0, height, 0), new(breadth, width / 2, 45), 0);

    /// <summary>How much of a tartan's darker thread shows at a point.</summary>
    public static float Checks(Vector3 point) =>
        0.42f * (Mathx.SmoothStep(0.1f, 0.7f, MathF.Sin(point.Y * 0.7f)) + Mathx.SmoothStep(0.1f, 0.7f, MathF.Sin(point.X * 0.8f)));

    public void Belt(Form trousers, Paint leather)
    {
        // It drops faster with Fat than the waistband does, because that also dips at the front.
        // At Fat 0 the belt covers 97.5 to 101.5, just under the top of the trousers.
        var height = WAIST - 2.5f - 10 * physique.Fat;
        var belt = Patch(trousers, leather, Band(height, 4, 32), 0.7f);
        Worn(Paint.Metal(0xA8A08A), 0.5f, lastLevel: Seen.NEAR).Add(Box(Front(belt, 0, height), new(2.6f, 2.2f, 0.7f), 0.4f));
    }

    /// <summary>A turned-down collar, open at the throat.</summary>
    public Form Collar(Paint paint, float rise = 1)
    {
        var neck = 6.6f + 2.5f * physique.Muscle + 3.5f * physique.Fat;
        var (throat, nape) = (Front(Body, 3, 145).Z, 154 + 2.5f * physique.Muscle);
        var (centre, tilt) = (new Vector3(0, nape - 1, -1), new Vector3(24, 0, 0));
        // The cone narrows upwards, and the box keeps a slice of it: at rise 1, 2.6 either side of
        // its middle. The rod cut later has the same tilt, which leaves a ring round the neck.
        var cone = Limb(new(0, -4, 0), new(0, 4 + 2 * rise, 0), neck + 4.5f + rise, neck + 0.6f)
            .Within(Box(new(0, rise - 1, 0), new(30, 1.2f + 1.4f * rise, 30), 0));
        // Both cuts come after the lapels are added, so they trim these too and keep the throat
        // open.
        var collar = Worn(paint, 0.65f, lastLevel: Seen.FAR).Add(cone.At(centre, tilt))
            .Add(Box(new(5.6f + 0.6f * rise, 146 - rise, throat + 1.6f), new(2 + 0.7f * rise, 3 + 1.4f * rise, 0.6f), 0.5f,
                new(-32, 22, -34)).Paired(), 1.2f)
            .Carve(Rod(new(0, -9, 0), new(0, 14, 0), neck - 0.5f).At(centre, tilt), 0.4f)
            .Carve(Limb(new(0, 158, neck), new(0, 141, throat + 3), neck * 0.75f, 2), 0.4f);
        return Soil(collar, paint);
    }

    /// <summary>
    /// Each button finds its own depth on the garment, so a row follows the curve of the belly.
    /// </summary>
    public void Buttons(Form garment, Paint paint, float x, params float[] heights)
    {
        var buttons = Worn(paint, 0.35f, lastLevel: Seen.CLOSE, garment.Softness);
        foreach (var height in heights)
            buttons.Add(Egg(Front(garment, x, height), new(0.95f, 0.95f, 0.6f)));
    }

    /// <summary>Rips garments open, and soaks the edges of the hole.</summary>
    public static void Rip(Vector3 at, Vector3 radii, params Form[] garments)
    {
        // One ragged hole serves all the garments, so the tears line up through the layers. The
        // stain reaches past the cut, which leaves blood on the cloth around it.
        var hole = Egg(at, radii).Ragged(radii.X * 0.45f, 3);
        foreach (var garment in garments)
            garment.Carve(hole, 0.3f).Stain(hole, Gore.OldBlood, 3, 0.75f);
    }

    /// <summary>Tears the side of the chest open down to the ribs.</summary>
    public void BareRibs(Flank flank, params Form[] garments)
    {
        // The centre and the ribs are measured on Body before Gouge hollows it, so they follow the
        // whole chest.
        var centre = Around(Body, 42 * flank.Sign, 124);
        var ribs = Worn(Gore.Bone, 0.5f, lastLevel: Seen.FAR).Mottle(Gore.Blood, 3, 0.3f, 0.8f);
        // Makes four ribs, at 118.5, 121.9, 125.3 and 128.7.
        for (var y = 118.5f; y < 131; y += 3.4f)
        {
            // Pulling x and z in to 0.91 sinks a rib 9% of the way to the body's axis and keeps
            // its height. A negative drop raises the point.
            Vector3 Under(float bearing, float drop) => Around(Body, bearing * flank.Sign, y - drop) * new Vector3(0.91f, 1, 0.91f);
            ribs.Add(Cord(0.8f, 0.9f, Under(6, -1.5f), Under(30, 0.8f), Under(52, 1), Under(78, -1)));
        }

        Body.Gouge(centre, new(6, 7.5f, 4.5f));
        Rip(centre, new(8, 10, 9), garments);
        foreach (var garment in garments)
            garment.Bleed(centre - new Vector3(0, 9, 0), 6, 16);
    }

    /// <summary>Sharp crests between round troughs, as cloth falls.</summary>
    private static float Folds(Vector3 point, Vector3 size) => 1 - 4 * MathF.Min(0.5f, MathF.Abs(Grain.Smooth(point / size)));

    /// <summary>
    /// Folding x onto one side gives both sleeves the same creases, and undoing ArmRest lines them
    /// up with a hanging arm.
    /// </summary>
    private static float SleeveFolds(Vector3 point) =>
        Folds(Physique.ArmRest.Inverted * point with { X = MathF.Abs(point.X) }, new(11, 5, 11));

    /// <summary>
    /// Keeps a trace of roughness on living figures: a raggedness of 5 gives 0.2 at Decay 0 and 5.2
    /// at Decay 1.
    /// </summary>
    private float Wear(float raggedness) => raggedness * complexion.Decay + 0.2f;

    /// <summary>
    /// Old blood goes on last, over the dirt, and vanishes at Decay 0. The faded patches ignore
    /// Decay, so even the living wear worn cloth.
    /// </summary>
    private Form Soil(Form garment, Paint paint) => garment
        .Stain(0x54503F, _ => 0.05f + 0.17f * complexion.Decay)
        .Mottle(paint.Towards(0xA8A08C, 0.3f), 13, 0.3f, 0.4f)
        .Mottle(Gore.Dirt, 15, 0.36f, 0.15f + 0.37f * complexion.Decay)
        .Mottle(Gore.OldBlood, 5, 0, 0.8f * complexion.Decay);
}
