/*
 * Sculpts both of the player's arms as one mesh and hangs it on bones in the scene. For each side
 * the factory in Mesh adds the glove, then the pads and strap that go over it, then the wrist and
 * sleeve, with a watch on the left only. The forms take their place from Placement(side), so one
 * set of numbers describes both hands, with the back of the hand towards +x and the elbow towards
 * -z. Wear raises bones from the same ArmsRig.Skeleton that the sculpture is built on, so mesh and
 * bones have to change together.
 */
using LastPost.Forge.Sculpting;
using static LastPost.Content.Weapons.ArmsRig;

namespace LastPost.Content.Weapons;

/// <summary>The player's arms: padded leather gloves, a field jacket's sleeves and a watch.</summary>
internal static class Gloves
{
    /// <summary>
    /// The figure for both arms together, since they are built as a single sculpture.
    /// </summary>
    private const int TRIANGLES = 10000;

    /// <summary>What the cheapest tiers hold up: half as many, which still keeps every knuckle pad whole.</summary>
    private const int COARSE_TRIANGLES = 5000;

    /// <summary>Nearer than any tier's held distance, and farther than the arms themselves: tiers that give no such distance keep the fine ones.</summary>
    private const float COARSE_FROM = 0.5f;

    private static readonly Paint Leather = 0x7D6E55;
    private static readonly Paint Suede = 0x504A41;
    private static readonly Paint Rubber = Paint.Wet(0x25262A, 0.25f);
    private static readonly Paint Skin = 0xB0836A;
    private static readonly Paint Jacket = 0x414A36;
    private static readonly Paint Grime = 0x2E2A20;
    private static readonly Paint Blood = 0x4A1512;

    public static readonly Material Material = new("Gloves", Shading.Gear) { Mottle = 0.25f, Emission = Gunsmith.Gear.Emission };

    public static readonly Made<Mesh> Mesh = new(() =>
    {
        var arms = new Sculpture(ArmsRig.Skeleton);
        foreach (var side in (int[])[RIGHT, LEFT])
        {
            // The glove is added to the sculpture before AddArmour runs, because arguments are
            // evaluated first. The same form is then handed on, as the pads name it as their
            // wearer.
            AddArmour(arms, side, arms.Add(Glove(side)));
            AddArm(arms, side);
        }

        return arms.Build("Gloves", new DetailLevel(TRIANGLES), new DetailLevel(COARSE_TRIANGLES, COARSE_FROM));
    });

    /// <summary>Puts the bones and the mesh under an object, and returns the model.</summary>
    public static SkinnedModel Wear(SceneObject figure)
    {
        var bones = ArmsRig.Skeleton.Raise(figure);
        return figure.Child("Gloves").Add(new SkinnedModel { Mesh = Mesh, Material = Material, Bones = bones, CastsShadow = false });
    }

    private static Form Glove(int side)
    {
        // Importance is the highest here: 2, against 1.5 for the pads, while the other forms set
        // none.
        var glove = new Form(Leather, 0.0022f) { Placement = Placement(side), Softness = 0.008f, Importance = 2 };
        glove.On(Forearm(side)).Add(Solid.Spindle(new(0, 0, -0.05f), new(0, 0, 0.02f), 0.024f, 0.031f));
        glove.On(Hand(side))
            .Add(Solid.Box(new(0, 0, 0.052f), new(0.0135f, 0.036f, 0.04f), 0.013f), 0.016f)
            .Add(Solid.Egg(new(-0.009f, -0.021f, 0.036f), new(0.014f, 0.017f, 0.034f)), 0.008f);
        glove.On(Thumb.Bone(side, 0)).Add(Solid.Limb(Thumb.Joint(0), Thumb.Joint(1), 0.019f, 0.0135f), 0.012f);
        foreach (var digit in Digits.Append(Thumb))
        {
            // The thumb starts at joint 1, because its first segment was laid above as a thicker
            // limb. The fingers run through joints 0, 1 and 2.
            for (var joint = digit == Thumb ? 1 : 0; joint < 3; joint++)
            {
                // The radius falls along the digit: 1.08 to 1 times at joint 0, 1.01 to 0.93 at
                // joint 1, 0.94 to 0.86 at joint 2. Each segment starts 0.01 wider than the last
                // one ended, which leaves a slight step at the joint.
                var (from, to) = (digit.Radius * (1.08f - 0.07f * joint), digit.Radius * (1 - 0.07f * joint));
                glove.On(digit.Bone(side, joint)).Add(Solid.Limb(digit.Joint(joint), digit.Joint(joint + 1), from, to), 0.002f);
            }
        }

        // The box reaches from x = -0.046 to -0.006, so it stains the palm's side and leaves the
        // back in leather.
        glove.Stain(Solid.Box(new(-0.026f, -0.012f, 0.1f), new(0.02f, 0.055f, 0.1f), 0), Suede, 0.002f);
        foreach (var digit in Digits.Append(Thumb))
        {
            glove.Stain(Solid.Ball(digit.Joint(3), 0.017f), Suede, 0.002f);
            glove.Stain(
                Solid.Spindle(digit.Joint(2) - digit.Direction * 0.002f, digit.Joint(2) + digit.Direction * 0.002f, 0.013f, 0.013f),
                Suede, 0.002f, 0.7f);
        }

        return glove.Mottle(Grime, 0.018f, 0.3f, 0.35f);
    }

    private static void AddArmour(Sculpture arms, int side, Form glove)
    {
        var pads = new Form(Rubber, 0.0018f) { Placement = Placement(side), Wearer = glove, Softness = 0.005f, Importance = 1.5f };
        // On is called once, for the hand. The knuckle, finger and thumb pads below are added
        // without naming a digit's own bone.
        pads.On(Hand(side)).Add(Solid.Box(new(0.0125f, 0, 0.073f), new(0.0045f, 0.036f, 0.011f), 0.004f));
        foreach (var digit in Digits)
        {
            pads.Add(Solid.Egg(new(0.016f, digit.Knuckle.Y * 0.92f, 0.074f), new(0.0055f, 0.008f, 0.011f)), 0.002f);
            // The rods fan out towards the knuckles: for a knuckle at y = 0.03, one runs from
            // 0.015 to 0.024.
            pads.Add(Solid.Rod(new(0.0135f, digit.Knuckle.Y * 0.5f, 0.026f), new(0.012f, digit.Knuckle.Y * 0.8f, 0.055f), 0.0042f));
            // At 0.72 of the radius the middle of the pad lies inside the finger, so only its
            // outer part stands out.
            var back = Vector3.Right * (digit.Radius * 0.72f);
            pads.Add(
                Solid.Spindle(
                    digit.Knuckle + digit.Direction * 0.013f + back, digit.Joint(1) - digit.Direction * 0.004f + back, 0.005f, 0.0075f));
        }

        // Takes out of Right the part that runs along the thumb, leans the rest upwards, and
        // scales it so that the shift is 0.008 long whatever the thumb's direction.
        var outwards = Vector3.Normalize(Vector3.Right.OnPlane(Thumb.Direction) + Vector3.Up * 0.5f) * 0.008f;
        pads.Add(Solid.Spindle(Thumb.Joint(1) + outwards, Thumb.Joint(2) - Thumb.Direction * 0.003f + outwards, 0.007f, 0.007f));
        arms.Add(pads);

        var strap = new Form(Rubber, 0.002f) { Placement = Placement(side) };
        strap.On(Forearm(side)).Add(Band(-0.02f, 0.011f, 0.0262f, 0.0332f));
        strap.Add(Solid.Box(new(0.0255f, 0.004f, -0.02f), new(0.003f, 0.014f, 0.008f), 0.002f), 0.001f, 0xD9952B);
        arms.Add(strap);
    }

    private static void AddArm(Sculpture arms, int side)
    {
        var wrist = new Form(Skin, 0.004f) { Placement = Placement(side) };
        // The skin runs on beneath its neighbours, under the glove's cuff, which ends at z =
        // -0.05, and into the sleeve, whose limb starts at -0.13. Shortening it could open a gap
        // at either end.
        wrist.On(Forearm(side)).Add(Solid.Spindle(new(0, 0, -0.2f), new(0, 0, -0.004f), 0.028f, 0.033f));
        arms.Add(wrist.Add(Solid.Rod(new(0, 0.003f, -0.035f), new(0, 0.003f, -0.08f), 0.021f), 0.004f).Mottle(Grime, 0.02f, 0.3f, 0.25f));

        var sleeve = new Form(Jacket, 0.004f) { Placement = Placement(side) };
        sleeve.On(Forearm(side)).Add(Solid.Limb(new(0, 0, -0.13f), new(0, 0, -0.55f), 0.036f, 0.062f));
        // The folds start past z = -0.15, towards the elbow, which leaves the two cuff rings at
        // -0.092 and -0.108 smooth.
        sleeve.Swell(Solid.Beyond(new(0, 0, -0.15f), -Vector3.Forward), 0.005f, 0.02f, Folds);
        foreach (var z in (float[])[-0.092f, -0.108f])
        {
            sleeve.Add(Solid.Ring(new(0, 0, z), new(0.031f, 0.036f), 0.011f, new(90, 0, 0)), 0.004f, Jacket.Shaded(1.25f));
        }

        arms.Add(sleeve.Mottle(Grime, 0.04f, 0.35f, 0.5f).Mottle(Blood, 0.06f, 0.1f, 0.45f));
        // What is added below this line appears on the left arm only.
        if (side == RIGHT) return;

        var watch = new Form(Rubber, 0.0016f) { Placement = Placement(side) };
        // The band covers z = -0.069 to -0.051, the bare stretch between the glove's cuff and the
        // sleeve's first ring. Widening any of the three makes them meet.
        watch.On(Forearm(side)).Add(Band(-0.06f, 0.009f, 0.0285f, 0.0335f));
        watch.Add(Solid.Ring(new(0, 0.034f, -0.06f), new(0.0145f, 0.0145f), 0.004f), 0.001f, Paint.Metal(0x8B8F94));
        arms.Add(watch.Add(Solid.Egg(new(0, 0.0335f, -0.06f), new(0.013f, 0.003f, 0.013f)), 0, Paint.Glowing(0x3F7A5C, 0.12f)));
    }

    /// <summary>
    /// The noise changes three times as fast along the arm as across it, so the creases run round
    /// the sleeve, and the share of Y in the last term slants them.
    /// </summary>
    private static float Folds(Vector3 point) => Grain.Smooth(new(point.X * 16, point.Y * 16, point.Z * 48 + point.Y * 26));

    /// <summary>An oval band round the forearm.</summary>
    private static Solid Band(float z, float halfWidth, float halfX, float halfY) =>
        Solid.Egg(new(0, 0, z), new(halfX, halfY, 0.08f)).Within(Solid.Box(new(0, 0, z), new(0.06f, 0.06f, halfWidth), 0));
}
