/*
 * Builds hair and hats as forms attached to a figure's head, in centimetres from the point between
 * the ears. ShortHair is the base that LongHair, Ponytail and Bun add locks to, while the hats and
 * the mohawk start from a bare OnHead form. Mohawk and Beard also stain the figure's own head, so
 * they change more than the form they add. Forms are changed in place, which is why the result of
 * a call such as Add can be dropped.
 */
using LastPost.Forge.Sculpting;
using static LastPost.Forge.Sculpting.Solid;

namespace LastPost.Content.Characters;

/// <summary>Hair and hats, in the head's own space.</summary>
[CompiledOnFirstCall]
internal static class Headwear
{
    /// <summary>
    /// The centre of the egg that hair and bandages are fitted to, not its top.
    /// </summary>
    private static readonly Vector3 Crown = new(0, 3.4f, -0.6f);
    /// <summary>
    /// The radii of that egg, so its top is at y = 3.4 + 7.8 = 11.2.
    /// </summary>
    private static readonly Vector3 Skull = new(7.3f, 7.8f, 9.6f);

    /// <summary>Hair that lies close to the skull.</summary>
    /// <param name="balding">From 0 to 1: how much of it has come out in clumps.</param>
    public static Form ShortHair(this Figure figure, Paint paint, float depth = 0.9f, float balding = 0)
    {
        // Takes just the tint of the paint, with a wet finish in place of its own. Keep cuts the
        // hairline along a sloping plane: hair starts at y = 6.2 where z is 8, but at about -4.7
        // where z is -8, so it reaches lower at the back. The paired egg then clears the ears.
        var hair = figure.OnHead(Paint.Wet(0, 0.3f) with { Tint = paint.Tint }, 0.46f, 4).Add(Egg(Crown, Skull + new Vector3(depth)))
            .Emboss(Ball(Crown, 50), 0.45f, 1, 0.4f, Strands)
            .Keep(Beyond(new(0, 6.2f, 8), new(0, 1, -0.68f)).Ragged(1, new Vector3(0.9f, 4, 2)), 0.4f)
            .Carve(Egg(new(8, -0.8f, -0.6f), new(3, 3.6f, 2.8f)).Paired(), 0.5f);
        // A balding of 0.5 carves a ragged ball of radius 4.5 from the top, slightly to the right;
        // at 0 the step is skipped.
        return balding > 0 ? hair.Carve(Ball(new(2, 11, 3), 9 * balding).Ragged(3, 2.4f), 0.5f) : hair;
    }

    /// <summary>Lank hair that hangs round the face in locks.</summary>
    public static Form LongHair(this Figure figure, Paint paint, float length)
    {
        const int LOCKS = 26;
        // The dice are made from the whole part of the length, so lengths of 20.2 and 20.9 get the
        // same start.
        var (hair, dice) = (figure.ShortHair(paint), new Dice((int)length));
        for (var i = 0; i < LOCKS; i++)
        {
            // Yaw 0 is the face. The locks run from 42 to 318 degrees in steps of about 11, which
            // leaves 84 degrees open in front. Dividing by LOCKS - 1 puts the last lock exactly on
            // 318.
            var around = Rotation.Yaw(42 + 276 * i / (LOCKS - 1f));
            // The reach counts in skull radii and y in centimetres from Crown. Multiplying by
            // Skull after the turn makes the circle an oval: a reach of 1.16 is about 8.5 cm at
            // the ear and 11.1 cm behind. Each call rolls the dice, so changing the number or
            // order of calls changes the locks that follow.
            Vector3 Out(float reach, float y) => Crown + around * new Vector3(dice.Spread(0.13f), 0, reach) * Skull + new Vector3(0, y, 0);
            hair.Add(Cord(1.7f, 0.5f, Out(0.25f, 6.8f), Out(0.9f, 4.8f), Out(1.16f, -3), Out(dice.Range(0.9f, 1.1f), -length * 0.6f),
                Out(dice.Range(1, 1.25f), -length * dice.Range(0.7f, 1.1f))), 1.1f);
        }

        return hair.Add(Cord(1.3f, 0.4f, new(1, 10.5f, 4), new(-2, 8, 9.2f), new(-4.6f, 2.5f, 9.4f), new(-5.6f, -5, 8)), 0.5f);
    }

    public static Form Ponytail(this Figure figure, Paint paint) => figure.ShortHair(paint, 0.7f)
        .Add(Cord(2.5f, 0.7f, new(0, 7, -9.5f), new(0.5f, 7, -15), new(1, -3, -16), new(0, -13, -13.5f)).Ragged(0.5f,
            new Vector3(0.8f, 6, 0.8f)), 0.8f)
        .Add(Cord(0.9f, 0.35f, new(1.5f, 10, 5), new(4.5f, 6.5f, 8.4f), new(6.2f, -3.5f, 6.5f)), 0.4f);

    /// <summary>
    /// The hair ends at z = -0.6 - 10.4 = -11, so the ball centred at -11.5 stands out about 4.3 cm
    /// behind it.
    /// </summary>
    public static Form Bun(this Figure figure, Paint paint) => figure.ShortHair(paint, 0.8f)
        .Add(Ball(new(0, 3.5f, -11.5f), 3.8f).Ragged(0.4f, 1.5f), 0.6f)
        .Add(Cord(0.9f, 0.35f, new(-1, 10, 5), new(-4.6f, 6.5f, 8.4f), new(-6.3f, -5, 6.2f)), 0.4f)
        .Add(Cord(0.8f, 0.3f, new(2, 9.6f, 5.5f), new(5.6f, 5.5f, 7), new(6.9f, -2, 4.5f)), 0.4f);

    public static void Mohawk(this Figure figure, Paint paint)
    {
        var hair = figure.OnHead(paint);
        // Nine spikes, from 38 degrees forward of upright to 114 behind it.
        for (var angle = 38f; angle > -125; angle -= 19)
        {
            var outwards = Rotation.Pitch(angle) * Vector3.Up;
            // The root starts at 0.92 of the skull's radii, below the surface, so no gap shows.
            // The tip stands 9.5 cm out at the top and 5.7 cm at the last spike.
            hair.Add(Limb(Crown + outwards * Skull * 0.92f, Crown + outwards * (Skull + new Vector3(9.5f - MathF.Abs(angle) / 30)), 2,
                0.3f), 0.8f);
        }

        hair.Stain(Egg(Crown, Skull), paint.Shaded(0.3f), 3);
        // Uses the same plane as the hairline in ShortHair, so the shaved scalp ends where hair
        // would; move the two together.
        figure.Head.Stain(Beyond(new(0, 6.2f, 8), new(0, 1, -0.68f)).Within(Ball(Crown, 11)), 0x3A3A3C, 1, 0.4f);
    }

    public static void Beard(this Figure figure, Paint paint, float length, bool isLiving = false)
    {
        var chin = isLiving ? new Vector3(0, -10.4f, 6.6f) : new Vector3(0, -14, 4);
        // On sets the bone for the shapes added after it. The beard follows the jaw, while the
        // moustache goes back to the head and stays put when the mouth opens.
        var beard = figure.OnHead(paint, 0.46f, 4).On(Bones.JAW)
            .Add(Cord(1.1f, 2.3f, new(6.4f, -2, 1.6f), new(6.2f, -9, 1.5f), chin + Vector3.Right * 1.4f).Paired())
            .Add(Limb(chin, chin + new Vector3(0.5f, -length, 1), 3, 1.3f), 2.5f)
            .On(Bones.HEAD).Add(Cord(0.75f, 0.6f, new(0.5f, -4.9f, 9.4f), new(2.8f, -5.3f, 8.5f), new(3.6f, -8.4f, 6.9f)).Paired())
            .Emboss(Ball(default, 40), 0.55f, 1, 0.35f, point => Grain.Smooth(point / new Vector3(0.7f, 4.5f, 1.2f)));
        figure.Head.Stain(Egg(new(0, -9, 3), new(7.5f, 4.6f, 8)).Ragged(0.6f, 0.8f), paint.Shaded(0.6f), 1.2f, 0.6f);
        if (!isLiving)
            beard.Bleed(chin + new Vector3(0, 1, 2.5f), 1.6f, length);
    }

    public static Form HardHat(this Figure figure, Paint paint)
    {
        // The shell is built round the origin and placed with one seat and tilt, so dome, ridge
        // and brim stay aligned. The blood is placed directly in head space.
        var (seat, tilt) = (new Vector3(0, 4.6f, -0.3f), new Vector3(-5, 6, -7));
        var dome = Egg(default, new(8.8f, 9, 10.7f)).Within(Beyond(default, Vector3.Up));
        return figure.OnHead(paint with { Finish = new(0.5f, 0, 0) }, importance: 3)
            .Add(dome.At(seat, tilt))
            .Add(Egg(default, new(1.7f, 9.9f, 11.3f)).Within(Beyond(new(0, 2, 0), Vector3.Up)).At(seat, tilt), 0.4f)
            .Add(Egg(new(0, 0.2f, 1.6f), new(10.2f, 1.1f, 13.8f)).At(seat, tilt), 1)
            .Mottle(Gore.Dirt, 2.6f, 0.4f, 0.5f)
            .Stain(Ball(new(-6, 9, 7), 2.2f).Ragged(2, 1.4f), Gore.Blood, 0.6f);
    }

    /// <summary>A knitted cap with a rolled edge.</summary>
    public static void WatchCap(this Figure figure, Paint paint) => figure.OnHead(paint)
        .Add(Egg(new(0, 5.5f, -1), new(8, 8.2f, 10)).Within(Beyond(new(0, 5, 8), new(0, 1, -0.25f))))
        .Add(Ring(new(0, 4.4f, -0.5f), new(7.2f, 9.2f), 1.6f, new(-14, 0, 3)), 0.3f)
        .Emboss(Ball(Crown, 20), 0.2f, 1, 0.14f, point => MathF.Sin(MathF.Atan2(point.X, point.Z) * 24))
        .Mottle(Gore.Dirt, 5, 0.3f, 0.4f);

    /// <summary>An officer's cap, with a dark peak and a badge.</summary>
    public static void PeakedCap(this Figure figure, Paint cloth, Paint band)
    {
        var (seat, tilt) = (new Vector3(0, 5.6f, -0.4f), new Vector3(-8, 0, 6));
        figure.OnHead(cloth).Add(Egg(new(0, 5.2f, 0.8f), new(10.8f, 2.3f, 12.6f), new(-6, 0, 0)).At(seat, tilt))
            .Add(Egg(new(0, 1, 0), new(8, 12, 10)).Within(Box(new(0, 2, 0), new(12, 2.6f, 14), 0)).At(seat, tilt), 1.5f)
            .Stain(Box(new(0, 0.6f, 0), new(12, 1.3f, 14), 0).At(seat, tilt), band, 0.4f)
            .Mottle(Gore.Dirt, 5, 0.3f, 0.4f)
            .Add(Egg(new(0, -0.9f, 8.5f), new(7, 0.6f, 6.6f), new(16, 0, 0)).At(seat, tilt), 0.3f, Paint.Wet(0x141416));
        // The badge is a form of its own so that it can drop out after Seen.NEAR independently of
        // the cap.
        figure.OnHead(Paint.Metal(0xE0B040), 0.3f, lastLevel: Seen.NEAR).Add(Egg(new(0, 3, 10.3f), new(1.8f, 1.7f, 0.9f)).At(seat, tilt));
    }

    public static void NurseCap(this Figure figure)
    {
        var (seat, tilt) = (new Vector3(0.8f, 11, 2.2f), new Vector3(-10, 0, -9));
        // The box cuts a low band out of a tall egg, and the carving hollows it from behind.
        figure.OnHead(0xC4C2B6).Add(Egg(default, new(7, 14, 4.6f)).Within(Box(default, new(8, 3.2f, 6), 0)).At(seat, tilt))
            .Carve(Egg(new(0, 4, -2), new(6, 4.5f, 5.2f)).At(seat, tilt), 0.3f).Mottle(Gore.Dirt, 4, 0.35f, 0.4f);
        figure.OnHead(0x2E8A6A, 0.25f, lastLevel: Seen.NEAR)
            .Add(Either(Box(new(0, 0.7f, 4.4f), new(1.7f, 0.55f, 0.5f), 0.1f),
                Box(new(0, 0.7f, 4.4f), new(0.55f, 1.7f, 0.5f), 0.1f)).At(seat, tilt));
    }

    /// <summary>Turns of bandage round the skull, one of them down over an eye.</summary>
    public static void HeadBandage(this Figure figure)
    {
        var wrap = figure.OnHead(0xB4AC94, 0.35f);
        // Each turn is a slice of the same egg. The roll of 24 and pitch of 10 bring the last one
        // down at the front left, over the eye where the blood is put.
        foreach (var (height, tilt) in new (float, Vector3)[] { (6.4f, new(-10, 0, 5)), (4.6f, new(-6, 0, -6)), (2.4f, new(10, 0, 24)) })
            wrap.Add(Egg(Crown with { Z = 0 },
                Skull + new Vector3(0.6f, 0.6f, 0.9f)).Within(Box(new(0, height, 0), new(14, 1.25f, 14), 0, tilt)));
        wrap.Mottle(0x9A8A5A, 3, 0.35f, 0.5f).Bleed(new(-3.4f, 1, 9), 1.7f, 1);
    }

    /// <summary>
    /// Gives 1 where the noise is 0, 0 at 0.25 and -1 from 0.5 up, which makes thin ridges along
    /// the zero lines. The noise changes fast round the head and slowly down it, so the ridges run
    /// downwards like hair.
    /// </summary>
    private static float Strands(Vector3 point) =>
        1 - 4 * MathF.Min(0.5f, MathF.Abs(Grain.Smooth(new(MathF.Atan2(point.X, point.Z + 3) * 5, point.Y / 16, point.Length() / 20))));
}
