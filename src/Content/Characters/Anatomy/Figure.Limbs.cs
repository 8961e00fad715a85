/*
 * Sculpts hands and feet, bare or covered, each as a new form for one flank. Claws and Gloves both
 * go through AddHand, which builds a hand in hand space, where y falls towards the fingertips, and
 * they then paint what it returns. Shoe and BareFoot work in the figure's centimetres with the
 * ground at y = 0, and the plural methods run them for both flanks. Nothing here replaces an
 * earlier form, so use one covering for each hand or foot.
 */
using LastPost.Forge.Sculpting;
using static LastPost.Forge.Sculpting.Solid;

namespace LastPost.Content.Characters;

internal sealed partial class Figure
{
    private static readonly Paint Nail = Paint.Wet(0x2E2620, 0.5f);

    /// <summary>Bare hands, clawed and bloody to the knuckles.</summary>
    public void Claws(float nails = 1, Paint? fluid = null)
    {
        foreach (var flank in Flank.Both)
        {
            // Fat and muscle thicken the hand without lengthening it: Fat 0.5 and Muscle 0.4 give
            // 1 + 0.15 + 0.06 = 1.21.
            var hand = AddHand(flank, complexion.Skin, 1 + 0.3f * physique.Fat + 0.15f * physique.Muscle, nails);
            // The stains build up towards the fingertips. Blood starts higher on the right hand,
            // at -11 against -16, so the two don't match.
            complexion.Weather(hand, 4)
                .Stain(Beyond(new(0, -12, 0), Vector3.Down), complexion.Bruise, 9, 0.6f)
                .Stain(Beyond(new(0, flank == Flank.Right ? -11 : -16, 0), new(-0.7f, -1, 0)).Ragged(9, 2.6f),
                    fluid ?? Gore.Blood, 1.5f, 0.85f)
                .Stain(Beyond(new(-2.5f, -16.5f, 0), new(-1, -0.4f, 0)), Nail, 1.5f, 0.8f);
        }
    }

    public void Gloves(Paint paint)
    {
        // The fixed plumpness of 1.2 ignores the physique, and nails of 0 leaves the claws off.
        // AddHand ends on the fingers, so the hand bone is chosen again for the cuff.
        foreach (var flank in Flank.Both)
            AddHand(flank, paint, 1.2f, 0).On(flank.Hand).Add(Limb(new(0, 0, 0), new(0, 1.5f, 0), 2.9f, 3.1f), 0.4f)
                .Mottle(Gore.Dirt, 4, 0.3f, 0.4f);
    }

    /// <summary>Shoes, or boots when the shaft reaches higher than the ankle.</summary>
    public void Shoe(Flank flank, Paint upper, Paint sole, float shaft = 9)
    {
        // The square root makes feet grow more slowly than legs: a girth of 1.44 widens them by
        // 1.2.
        var (x, width) = (Physique.Ankle.X * flank.Sign, (physique.IsWoman ? 0.88f : 1) * MathF.Sqrt(physique.Girth));
        var shoe = Fixed(flank.Foot, upper, 0.95f)
            .Add(Box(new(x, 4.5f, -2.5f), new(4.2f * width, 4.5f, 6), 3))
            .Add(Egg(new(x + flank.Sign * 0.5f, 2.8f, 10), new(5.2f * width, 3.8f, 10)), 2)
            .Add(Limb(new(x, 8, -1), new(x, 4, 8), 3.8f * width, 3), 2);
        // A shaft above 12 goes on the shin bone, so that a boot's leg follows the shin and not
        // the foot. Keep then trims the shoe to heights from 0 to shaft + 2, which gives a flat
        // sole at the ground, where the toe would reach down to -1, and a level top edge.
        shoe.On(shaft > 12 ? flank.Shin : flank.Foot)
            .Add(Limb(new(x, 11, -2), new(x - flank.Sign * shaft * 0.04f, shaft, -1.5f), 4.3f * width, (3.8f + shaft * 0.07f) * width), 2)
            .Keep(Box(new(x, shaft / 2 + 1, 5), new(12, shaft / 2 + 1, 20), 0), 0.6f)
            .Swell(Beyond(new(0, 1.8f, 0), Vector3.Down), 0.35f, 0.5f)
            .Swell(Rod(new(x, 12, 3), new(x, 7, 9), 1.5f), 0.3f, 0.8f, point => MathF.Sin((point.Z - point.Y) * 2.2f))
            .Stain(Rod(new(x, 12, 3), new(x, 7, 9), 1.2f), upper.Shaded(0.55f), 0.8f)
            .Stain(Beyond(new(0, 1.9f, 0), Vector3.Down), sole, 0.7f)
            .Mottle(Gore.Dirt, 6, 0.35f, 0.5f);
    }

    public void Shoes(Paint upper, Paint sole, float shaft = 9)
    {
        foreach (var flank in Flank.Both)
            Shoe(flank, upper, sole, shaft);
    }

    public void BareFoot(Flank flank)
    {
        const int TOES = 5;
        var width = MathF.Sqrt(physique.Girth);
        // Scales the offset from the ankle by the foot's width and only then mirrors it, so one
        // set of numbers serves both feet.
        Vector3 At(float across, float y, float z) => flank.At(Physique.Ankle.X + across * width, y, z);
        var foot = Fixed(flank.Foot, complexion.Skin, 0.6f)
            .Add(Limb(At(0, 3, -4), At(0, 8.5f, -2), 3.1f * width, 3.1f * width))
            .Add(Limb(At(0, 6, -1), At(-0.6f, 2.2f, 10), 3.1f * width, 2.1f), 2)
            .Add(Egg(At(0.4f, 1.8f, 8.5f), new(4.5f * width, 1.9f, 6)), 2);
        // Toe 0 is the big one, on the inner side: it is thickest and reaches furthest, to z = 17,
        // while toe 4 ends at 13. Tips are spaced 1.85 apart and roots 1.6, so the toes splay.
        for (var toe = 0; toe < TOES; toe++)
            foot.Add(Rod(At(toe * 1.6f - 2.7f, 1.8f, 12 - toe * 0.6f), At(toe * 1.85f - 3, 1, 17 - toe), toe == 0 ? 1.25f : 0.85f), 0.4f);
        complexion.Weather(foot, 5).Stain(Beyond(new(0, 1.5f, 0), Vector3.Down).Ragged(1.5f, 3), Gore.Dirt, 4, 0.7f);
    }

    public void BareFeet()
    {
        foreach (var flank in Flank.Both)
            BareFoot(flank);
    }

    /// <summary>A new form in a hand's space that is fixed to the hand.</summary>
    public Form InHand(Flank flank, Paint paint, float cell = 0.5f, float importance = 1) =>
        sculpture.Add(new Form(paint, cell) { Placement = physique.HandSpace(flank), Importance = importance, Softness = 0.5f })
            .On(flank.Hand);

    private Form AddHand(Flank flank, Paint paint, float plump, float nails)
    {
        // One factor for each finger, starting on the thumb's side. The loop below takes its count
        // from here.
        ReadOnlySpan<float> lengths = [0.95f, 1.05f, 0.98f, 0.8f];
        // The wrist's upper end goes on the forearm bone and the rest on the hand, so the joint
        // between them can bend.
        var hand = InHand(flank, paint, 0.42f, 2.5f).On(flank.Forearm).Add(Limb(new(0, 5, 0), new(0, 2, 0), 2.1f, 2.3f));
        hand.On(flank.Hand)
            .Add(Egg(new(0, -1, 0), new(1.9f, 2.6f, 2.6f)), 1)
            .Add(Box(new(-0.1f, -5, 0), new(1.15f * plump, 4, 3.6f), 1.1f), 1.5f)
            .Add(Limb(new(-0.7f, -2, 1.5f), new(-1.8f, -5, 4.4f), 1.7f * plump, 1.15f * plump), 1)
            .Add(Cord(1.1f * plump, 0.8f * plump, new(-1.8f, -5, 4.4f), new(-2.4f, -7.6f, 6), new(-3.9f, -9.6f, 6)), 0.4f);
        for (var i = 0; i < lengths.Length; i++)
        {
            // Fan runs from 0.17 down to -0.205, so the outer fingers lean away from each other.
            var (z, fan, length) = (2.85f - i * 1.9f, 0.17f - i * 0.125f, lengths[i]);
            // The second knuckle lies furthest out, at -9. The others step back by 0.35 for each
            // place away from it, which arches the row.
            var knuckle = new Vector3(0.25f, -9 + MathF.Abs(i - 1) * 0.35f, z);
            // Each joint starts where the last one ended and leans further towards negative x, the
            // thumb's side, which curls the finger.
            var middle = knuckle + new Vector3(-0.1f, -1, fan) * 4.4f * length;
            var last = middle + new Vector3(-0.6f, -0.8f, fan) * 2.8f * length;
            var tip = last + new Vector3(-0.9f, -0.45f, fan / 2) * 2.1f * length;
            hand.On(flank.Hand).Add(Limb(new(0.9f, -2, z * 0.4f), knuckle + new Vector3(0.2f, 0, 0), 0.35f, 0.6f), 0.6f)
                .Add(Ball(knuckle, 1.08f * plump), 0.4f);
            // Everything past the knuckle goes on the finger bone. Knuckles and thumb stay on the
            // hand.
            hand.On(flank.Fingers)
                .Add(Limb(Vector3.Lerp(knuckle, middle, 0.2f), middle, 0.8f * plump, 0.72f * plump), 0.3f)
                .Add(Ball(middle, 0.88f * plump), 0.3f)
                .Add(Either(Limb(middle, last, 0.7f * plump, 0.68f * plump), Limb(last, tip, 0.72f * plump, 0.55f * plump)), 0.2f);
            // At 0 both ends of the nail would meet and leave a dark knob on the fingertip.
            if (nails > 0)
                hand.Add(Limb(tip, tip + new Vector3(-1.3f, -0.35f, 0) * nails, 0.5f, 0.24f), 0.2f, Nail);
        }

        return hand;
    }
}
