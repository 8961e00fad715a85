/*
 * Builds the bare body of a figure and gives the other methods the means to dress it. The
 * constructor adds trunk, arms and legs to one form, Body, then surface anatomy, then the stumps.
 * Anatomy has to wait, because it probes the finished surface with Front. Worn, Fixed and Stump
 * each add a new form to the same sculpture, and Front and Around find points on a form where
 * something can be attached. Flank.At mirrors measurements given for one side.
 */
using LastPost.Forge.Sculpting;
using static LastPost.Forge.Sculpting.Solid;

namespace LastPost.Content.Characters;

/// <summary>
/// A human figure in the making: a bare body, to which a recipe adds face, hair, clothes and wounds. Lengths are centimetres.
/// </summary>
[CompiledOnFirstCall]
internal sealed partial class Figure
{
    /// <summary>
    /// Coarser than the cells used for face, hands and feet. It is also the default for whatever is
    /// Worn.
    /// </summary>
    private const float BODY_CELL = 1.15f;

    private readonly Sculpture sculpture;
    private readonly Physique physique;
    private readonly Complexion complexion;

    public Figure(Sculpture sculpture, Physique physique, Complexion complexion)
    {
        (this.sculpture, this.physique, this.complexion) = (sculpture, physique, complexion);
        // Body must exist before the Add methods run, since they all add to it or name it as
        // wearer.
        Body = sculpture.Add(new Form(complexion.Skin, BODY_CELL) { Placement = Physique.InMetres });
        complexion.Weather(Body, 9);
        AddTrunk();
        foreach (var flank in Flank.Both)
        {
            AddArm(flank);
            AddLeg(flank);
        }

        AddAnatomy();
        AddStumps();
    }

    public Form Body { get; }

    /// <summary>A new form that moves with the body under it.</summary>
    public Form Worn(Paint paint, float cell = BODY_CELL, int lastLevel = Seen.ALWAYS, float softness = 0) =>
        sculpture.Add(new Form(paint, cell) { Placement = Physique.InMetres, Wearer = Body, LastLevel = lastLevel, Softness = softness });

    /// <summary>A new form that is fixed to one bone.</summary>
    public Form Fixed(string bone, Paint paint, float cell = 0.7f, int lastLevel = Seen.ALWAYS) =>
        sculpture.Add(new Form(paint, cell) { Placement = Physique.InMetres, LastLevel = lastLevel }).On(bone);

    /// <summary>The point of a form's front that lies ahead of a place on the figure.</summary>
    public static Vector3 Front(Form form, float x, float y) => form.Touch(new(x, y, 60), -Vector3.UnitZ);

    /// <summary>
    /// The point of a form that lies at a height and a bearing, in degrees to the right of straight ahead, from the spine.
    /// </summary>
    public static Vector3 Around(Form form, float bearing, float y)
    {
        // The probe starts this far from the spine and looks inwards. Started further out, it
        // could hit an arm before it reached the trunk.
        const float CLEAR_OF_THE_ARMS = 22;
        var outwards = Rotation.Yaw(bearing) * Vector3.Forward;
        return form.Touch(Vector3.Up * y + outwards * CLEAR_OF_THE_ARMS, -outwards);
    }

    /// <summary>Plugs of meat and bone inside the elbows and knees, which show once the part beyond is shot off.</summary>
    private void AddStumps()
    {
        foreach (var flank in Flank.Both)
        {
            // The second argument is a direction from joint to joint. At can mirror it like a
            // point. Arms may differ in girth from side to side, so theirs is asked for by flank.
            Stump(flank.At(physique.Elbow), flank.At(physique.Wrist - physique.Elbow), 3.2f * physique.ArmGirth(flank), Body);
            Stump(flank.At(Physique.Knee), flank.At(Physique.Ankle - Physique.Knee), 4.6f * physique.Girth, Body);
        }
    }

    /// <summary>
    /// Takes its point and radius in centimetres. Only the direction of onwards counts, not its
    /// length, but it must not be zero.
    /// </summary>
    private void Stump(Vector3 at, Vector3 onwards, float radius, Form wearer)
    {
        // As long as the radius, so the whole plug scales with it. At a radius of 3.2 the meat
        // starts 1.92 behind the point and the bone ends 4.96 beyond it.
        var along = onwards.Normalised * radius;
        // Piece is the trunk, so the plug belongs to what remains and not to the part that comes
        // off.
        var form = new Form(Gore.Flesh, 0.8f)
        {
            Placement = Physique.InMetres,
            Wearer = wearer,
            IsSeparate = true,
            Piece = Pieces.TRUNK,
            Importance = 0.2f,
            LastLevel = Seen.NEAR
        };
        sculpture.Add(form)
            .Add(Rod(at - along * 0.6f, at, radius * 0.84f).Ragged(0.35f, 1.5f))
            .Mottle(Gore.OldBlood, 1.5f, 0.4f)
            .Add(Limb(at + along * 0.7f, at + along * 1.55f, radius * 0.33f, radius * 0.24f), 0.3f, Gore.Bone);
    }

    private void AddTrunk()
    {
        // As 1 or 0, woman can switch terms on and off inside the sums below.
        var (muscle, fat, woman) = (physique.Muscle, physique.Fat, physique.IsWoman ? 1 : 0);
        // A man with Muscle 0.5 and Fat 0.2 gets 1 + 0.16 + 0.06 = 1.22, a woman 1.12. It scales
        // chest, breast and hump, so they stay in proportion.
        var breadth = 1 + 0.32f * muscle + 0.3f * fat - 0.1f * woman;
        Body.On(Bones.HIPS)
            .Add(Egg(new(0, 98, -0.5f), new(14.5f + woman + 7 * fat + muscle, 11.5f, 10 + 5 * fat + muscle)))
            .Add(Egg(new(6.5f + 3 * fat, 92, -4 - 2 * fat), new Vector3(8.5f, 9.5f, 8.5f) * (1 + 0.08f * woman + 0.4f * fat)).Paired(), 3);
        Body.On(Bones.SPINE)
            .Add(Egg(new(0, 112, -0.5f), new(12 - 1.5f * woman + 3 * muscle + 8 * fat, 15, 8.5f + 3 * muscle + 5 * fat)), 5);
        // The belly grows, sinks and moves forwards with fat: at 0.5 its centre is at height 109.5
        // and its radii are 19.5, 17 and 16.
        if (fat > 0)
            Body.Add(Egg(new(0, 111 - 3 * fat, 3 + 7 * fat), new Vector3(12, 13, 8) + new Vector3(15, 8, 16) * fat), 5 - 2 * fat);

        Body.On(Bones.CHEST)
            .Add(Egg(new(0, 131, 0), new(14.5f * breadth, 17.5f, 11.3f * breadth), new(-8, 0, 0)), 4)
            .Add(Egg(new(0, 140, -2.5f), new(16.5f * breadth, 9, 9 * breadth)), 4)
            .Add(Limb(new(0, 151 + 2 * muscle, -4), physique.Shoulder + new Vector3(-3, 2, 0), 4 + 3 * muscle + 3 * fat,
                3 + 2 * muscle).Paired(), 3);
        // Placed by breadth so that it stays on the surface of a wider chest. On a man, fat lowers
        // it by up to 5 for each whole unit.
        var breast = physique.IsWoman
            ? Egg(new(7.2f * breadth, 131.5f, 8.5f * breadth), new Vector3(6, 6.3f, 6) * (1 + 0.5f * fat), new(0, 15, 0))
            : Egg(new(7.4f * breadth, 137.5f - 5 * fat, 6.2f * breadth + 2.5f * fat),
                new Vector3(7.8f, 5.6f, 3.3f) * (1 + 0.45f * muscle + 0.5f * fat), new(-12, 18, 0));
        Body.Add(breast.Paired(), 2.2f);
        // With a Hump of 0 the egg would have no height or depth, so it is left out.
        if (physique.Hump > 0)
            Body.Add(Egg(new(2, 143, -9 * breadth), new(17 * breadth, physique.Hump * 1.3f, physique.Hump)).Ragged(1.2f, 8), 6);
    }

    private void AddArm(Flank flank)
    {
        var girth = physique.ArmGirth(flank);
        var wrist = 2.2f * physique.HandScale(flank);
        // Gives a point by its distance down the arm. The sideways offsets scale with girth, the
        // distance doesn't, so thick arms are no longer than thin ones.
        Vector3 Arm(float down, float outwards = 0, float forwards = 0) =>
            flank.At(physique.OnArm(down, outwards * girth, forwards * girth));
        Body.On(flank.Collar).Add(Ball(flank.At(physique.Shoulder + new Vector3(-3, 0.5f, 0)), 4.4f * girth), 3);
        Body.On(flank.UpperArm)
            .Add(Limb(Arm(1.5f, 0.5f), Arm(10, 0.7f), 5.1f * girth, 3.7f * girth), 2)
            .Add(Limb(Arm(5), Arm(29), 3.7f * girth, 3.2f * girth), 1.5f)
            .Add(Spindle(Arm(9, 0, 1.3f), Arm(28, 0, 1.3f), 3.2f * girth, 3.4f * girth), 1.2f)
            .Add(Spindle(Arm(5, 0.3f, -1.5f), Arm(26, 0, -1.2f), 3.4f * girth, 3.2f * girth), 1.2f);
        Body.On(flank.Forearm)
            .Add(Limb(Arm(31), Arm(54), 3.2f * girth, wrist), 1.5f)
            .Add(Spindle(Arm(28, 0.5f, 0.6f), Arm(48, 0, 0.3f), 3.4f * girth, 3.7f * girth), 1.5f)
            .Add(Ball(Arm(30.5f, 0, -2.2f), 1.7f * girth), 1.2f);
        // A thin peg on the hand bone that carries the body's surface past the wrist, to where the
        // hand's own form begins.
        Body.On(flank.Hand).Add(Rod(Arm(57), Arm(58), wrist * 0.8f), 1);
    }

    private void AddLeg(Flank flank)
    {
        // Capped at 1.5: a woman with a Girth of 1.46 would come to 1.54 and gets 1.5.
        var girth = MathF.Min(physique.Girth + (physique.IsWoman ? 0.08f : 0), 1.5f);
        var (hip, knee, ankle) = (flank.At(Physique.HipJoint), flank.At(Physique.Knee), flank.At(Physique.Ankle));
        // Moves the top of a thick thigh outwards, by 3 at a girth of 1.5, and that of a thin one
        // inwards. The knee stays where it is.
        var spread = flank.At(6 * (girth - 1), 0, 0);
        Body.On(flank.Thigh)
            .Add(Limb(hip + spread - new Vector3(0, 4, 0), knee + new Vector3(0, 2, 0), 7.6f * girth, 4.8f * girth), 2)
            .Add(Spindle(hip + spread + flank.At(1, -3, 2), knee + flank.At(0.5f, 3, 1), 6.4f * girth, 6.8f * girth), 2);
        // The ankle thickens only with the square root: at a girth of 1.44 it is 3.48, while the
        // knee end grows by the full factor.
        Body.On(flank.Shin)
            .Add(Limb(knee - new Vector3(0, 2, 0), ankle + new Vector3(0, 2, 0), 4.6f * girth, 2.9f * MathF.Sqrt(girth)), 1.5f)
            .Add(Egg(knee + new Vector3(0, 0, 3.4f * girth), new Vector3(2.6f, 3, 2) * girth), 1.2f)
            .Add(Spindle(knee + new Vector3(0, -2, -2.5f), ankle + new Vector3(0, 12, -0.5f), 4.9f * girth, 5.1f * girth), 2);
        Body.On(flank.Foot).Add(Ball(ankle - new Vector3(0, 2, 0), 3), 1);
    }

    /// <summary>What shows through the skin: ribs on the wasted, a ridged belly on the strong, rolls on the fat.</summary>
    private void AddAnatomy()
    {
        // Lean fades out ribs, belly ridges and collarbones as fat rises, to nothing at Fat 1.
        // Depth is the chest's front at height 143 and seats the collarbones on it.
        var (lean, depth) = (1 - physique.Fat, Front(Body, 0, 143).Z);
        // A wave about 4.05 high from rib to rib. The squared x bends it, by 2.8 at x = 10, and
        // the sign of z bends front and back opposite ways.
        static float Ribs(Vector3 point) => MathF.Sin((point.Y + 0.028f * point.X * point.X * MathF.Sign(point.Z)) * 1.55f);
        // Runs from -1 in the grooves to 1 on the pads. Grooves lie about every 7 in height and
        // along the midline, where x is 0.
        static float Packs(Vector3 point) => MathF.Min(MathF.Abs(MathF.Sin(point.Y * 0.45f)), MathF.Abs(point.X) / 2) * 2 - 1;
        // Even without muscle the belly ridges keep a fifth of their strength, if the figure is
        // lean. The navel comes last, and its point is probed on the surface as the belly has left
        // it.
        Body.Emboss(Box(new(0, 123, 0), new(22, 7, 20), 2), 0.45f * lean, 4, 0.16f * lean, Ribs)
            .Emboss(Egg(new(0, 108, 12), new(5, 9, 8)), 0.7f * lean * MathF.Min(1, physique.Muscle + 0.2f), 4, 0.1f * lean, Packs)
            .Swell(Rod(new(2, 146, depth - 2), physique.Shoulder + new Vector3(-3, 4, 3), 1).Paired(), 0.8f * lean, 1.8f)
            .Swell(Box(new(0, 125, -20), new(0.3f, 26, 14), 0.2f), 0.9f, 1.8f, point => 0.4f + 0.6f * MathF.Sin(point.Y * 1.5f))
            .Swell(Egg(new(28, 114, -4), new(16, 14, 20)).Paired(), 1.3f * physique.Fat, 7,
                point => MathF.Abs(MathF.Sin(point.Y * 0.33f)) * 2 - 1.2f)
            .Carve(Ball(Front(Body, 0, 105), 1 + physique.Fat), 1.2f);
    }
}
