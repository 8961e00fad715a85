/*
 * Builds a giant spider for the beast machinery: bones, hit zones, body sway and sculpted skin.
 * The Limbs list is the common source for the legs, since the skeleton, the zones, the sculpture
 * and the base constructor take names or positions from the same SpiderLimb values, so a moved hip
 * or knee stays consistent between them. Static fields are set before the constructor's arguments
 * are evaluated, which lets MakeSkeleton read them. Joint positions are points in the creature's
 * own space, not offsets from the parent bone.
 */
using LastPost.Forge.Motion;
using LastPost.Forge.Sculpting;
using static LastPost.Content.Characters.HitZone;
using static LastPost.Forge.Sculpting.Solid;

namespace LastPost.Content.Characters;

/// <summary>A spider as broad as a car door, pale enough to be seen in a tunnel. Lengths are centimetres.</summary>
internal sealed class SpiderPlan() : BeastPlan(MakeSkeleton(), 1.05f, [.. Limbs.Select(limb => limb.Leg)])
{
    private static readonly Vector3 Thorax = new(0, 42, 4);
    private static readonly Vector3 Skull = new(0, 45, 24);
    private static readonly Vector3 Abdomen = new(0, 58, -38);
    private static readonly Paint Shell = Paint.Wet(0x7E6E58, 0.55f);
    private static readonly Paint Dark = Paint.Wet(0x2C201C, 0.6f);
    private static readonly Paint Venom = Paint.Glowing(0x84C42A, 0.2f);

    private static readonly SpiderLimb[] Limbs =
        [.. Flank.Both.SelectMany(flank => Enumerable.Range(0, 4).Select(row => new SpiderLimb(flank, row)))];

    public override Vector3 Face => (Skull + new Vector3(0, 3, 9)) * Physique.CENTIMETRE;

    /// <summary>
    /// The hips are the root; abdomen, head and thighs hang from them, and a shin hangs from its
    /// own thigh. The head links straight to the hips here, although the skeleton puts spine and
    /// neck between. The array is built anew at every read.
    /// </summary>
    public override HitZone[] Zones =>
    [
        Zone(Bones.HIPS, null, BodyPartArea.Torso, Thorax - Vector3.Forward * 6, Thorax + Vector3.Forward * 4, 15, 12),
        Zone(Bones.TAIL, Bones.HIPS, BodyPartArea.Torso, Abdomen + new Vector3(0, -3, 7), Abdomen + new Vector3(0, 3, -7), 23, 9),
        Zone(Bones.HEAD, Bones.HIPS, BodyPartArea.Head, Skull, Skull + new Vector3(0, -3, 4), 12, 6)
            with { Piece = Bones.HEAD, Swing = 15 },
        .. Limbs.SelectMany(IEnumerable<HitZone> (limb) =>
        [
            Zone(limb.Upper, Bones.HIPS, limb.Flank.LegArea, limb.Hip, limb.Knee, 4.5f, 4) with { Swing = 85 },
            Zone(limb.Lower, limb.Upper, limb.Flank.LegArea, limb.Knee, limb.Tip, 3.5f, 4) with { Swing = 95 },
        ]),
    ];

    protected override (float, float, float, float) Pace => (0.4f, 0.9f, 0.5f, 0.14f);

    protected override BeastStance Carriage(float phase) => new(
        Shift: new(0.015f * Wave(phase), 0.012f * Wave(2 * phase), 0), Turn: new(0, 3 * Wave(phase), 2.5f * Wave(phase, 0.25f)),
        Jaw: 12 * Wave(phase),
        Tail: new(4 * Wave(2 * phase, 0.2f), -6 * Wave(phase, 0.1f), 0));

    protected override void Sculpt(Sculpture sculpture)
    {
        // Registers a separate form per call, so a part with its own paint, cell size or last
        // level of detail needs its own call. The placement lets shapes be written in centimetres.
        Form Part(Paint paint, float cell, float importance = 1, int lastLevel = Seen.ALWAYS) =>
            sculpture.Add(new Form(paint, cell) { Placement = Physique.InMetres, Importance = importance, LastLevel = lastLevel });
        // The ridges run round the vertical axis through the thorax. The factor 10 must stay
        // whole: behind the body the angle jumps from pi to minus pi, and a fractional number of
        // waves would leave a step there.
        Part(Shell, 0.8f).On(Bones.HIPS).Add(Egg(Thorax, new(14, 10, 19)))
            .Swell(Ball(Thorax, 30), 0.7f, 1, point => MathF.Sin(MathF.Atan2(point.X, point.Z - Thorax.Z) * 10))
            .Stain(Box(Thorax + Vector3.Up * 10, new(2, 6, 20), 1), Dark, 4).Mottle(Dark, 5, 0.25f, 0.6f);

        // The absolute sine gives rounded folds with sharp creases, one every pi / 0.28, about 11
        // cm. Boils and thorns are scattered on this surface, so it has to be shaped before them.
        var sac = Part(Paint.Wet(0x9C8C76, 0.6f), 1).On(Bones.TAIL).Add(Egg(Abdomen, new(22, 21, 29), new(24, 0, 0)).Ragged(0.8f, 8))
            .Swell(Ball(Abdomen, 40), 0.9f, 1, point => MathF.Abs(MathF.Sin((point.Z - 0.4f * point.Y) * 0.28f)))
            .Stain(0x4E1816, Chevrons)
            .Veined(0x3A2230, 7, 0.8f);
        var boils = Part(Venom, 0.6f, lastLevel: Seen.FAR).On(Bones.TAIL).Mottle(0x3E5A1A, 3, 0.3f);
        var thorns = Part(Dark, 0.5f, lastLevel: Seen.NEAR).On(Bones.TAIL);
        foreach (var (at, _, scale) in sac.Scatter(Egg(Abdomen + new Vector3(0, 12, 8), new(26, 10, 22)), 11))
            boils.Add(Ball(at, 4.6f * scale * scale));
        // Thorns lean backwards: at scale 1, on a spot that faces straight up, the tip ends 9 cm
        // up and 4.5 cm back.
        foreach (var (at, normal, scale) in sac.Scatter(Egg(Abdomen + Vector3.Up * 16, new(22, 8, 28)), 18))
            thorns.Add(Limb(at, at + (normal - Vector3.Forward * 0.5f) * 9 * scale, 1.3f, 0.35f));

        var head = Part(Shell, 0.45f, 5).On(Bones.HEAD).Add(Egg(Skull, new(10, 9, 10.5f)))
            .Add(Limb(Skull + new Vector3(1.5f, 5, 8), Skull + new Vector3(7.5f, 7, 4), 1.8f, 1.6f).Paired(), 2)
            .Stain(Egg(Skull + new Vector3(0, 2, 9), new(8, 3.5f, 4)), Dark, 3)
            .Carve(Ball(Skull + new Vector3(0, -6, 8), 3.4f), 1, Gore.Gullet);
        head.On(Bones.JAW)
            .Add(Limb(Skull + new Vector3(4.4f, -3, 9), Skull + new Vector3(5.6f, -9, 14), 3.6f, 2.8f).Paired(), 0.6f, 0x42201A)
            .Add(Cord(1.8f, 0.35f, Skull + new Vector3(5.6f, -10, 14.5f), Skull + new Vector3(5.5f, -17, 16),
                Skull + new Vector3(1.8f, -22, 12)).Paired(), 0.3f, Gore.Bone);
        var eyes = Part(Paint.Glowing(0xD01E10, 0.3f), 0.3f, 5, lastLevel: Seen.FAR).On(Bones.HEAD);
        // Touch looks back at the head from 30 cm in front, so the head must be shaped first.
        // Sinking the centre by 0.3 of the radius seats the eye in the skin. Four entries,
        // mirrored, make eight eyes.
        foreach (var (x, y, radius) in new[] { (2.6f, 2f, 2.1f), (6.4f, 2.8f, 1.4f), (5.2f, -0.6f, 0.9f), (8.4f, 4f, 0.9f) })
            eyes.Add(Ball(head.Touch(Skull + new Vector3(x, y, 30), -Vector3.Forward) - Vector3.Forward * radius * 0.3f, radius).Paired());

        foreach (var limb in Limbs)
            limb.Sculpt(Part(Shell, 0.6f));
    }

    /// <summary>
    /// Returns a stain strength from 0 to 1. Bands repeat about every 19 cm along Z minus Y, and
    /// distance from the midline shifts them, which bends them into mirrored Vs.
    /// </summary>
    private static float Chevrons(Vector3 point)
    {
        var across = MathF.Abs(point.X);
        // The second step has its edges reversed, so it falls: 1 up to 11 cm from the midline, 0.5
        // at 14 and 0 from 17.
        return Mathx.SmoothStep(0.2f, 0.6f, MathF.Sin((point.Z - point.Y + 1.3f * across) * 0.33f)) * Mathx.SmoothStep(17, 11, across);
    }

    private static Skeleton MakeSkeleton()
    {
        var skeleton = new Skeleton();
        void Add(string bone, string? parent, Vector3 at) => skeleton.Add(bone, parent, at * Physique.CENTIMETRE);
        Add(Bones.HIPS, null, Thorax);
        Add(Bones.SPINE, Bones.HIPS, Thorax);
        Add(Bones.NECK, Bones.SPINE, Skull - Vector3.Forward * 8);
        Add(Bones.HEAD, Bones.NECK, Skull - Vector3.Forward * 6);
        Add(Bones.JAW, Bones.HEAD, Skull + new Vector3(0, -3, 8));
        // The pivot lies at Z -12, near the front end of the abdomen, so the abdomen swings from
        // the waist and not about its centre at -38.
        Add(Bones.TAIL, Bones.HIPS, Thorax + new Vector3(0, 3, -16));
        foreach (var limb in Limbs)
        {
            Add(limb.Upper, Bones.HIPS, limb.Hip);
            Add(limb.Lower, limb.Upper, limb.Knee);
            // The foot's name is read from the same leg that the base class receives, so gait and
            // skeleton agree on it.
            Add(limb.Leg.Foot, limb.Lower, limb.Tip);
        }

        return skeleton;
    }

    /// <param name="Row">From 0 at the front to 3.</param>
    private sealed record SpiderLimb(Flank Flank, int Row)
    {
        public string Upper => $"{Flank.Thigh}{Row}";

        public string Lower => $"{Flank.Shin}{Row}";

        public Vector3 Hip => Thorax + Outwards * new Vector3(12, 0, 15);

        public Vector3 Knee => Hip + Outwards * 32 + Vector3.Up * 34;

        public Vector3 Tip => (Hip + Outwards * 66) with { Y = 0.5f };

        /// <summary>Neighbours take turns, so that four feet are always down.</summary>
        public BeastLeg Leg => new($"{Flank.Foot}{Row}", Flank, Row == 0, Vector3.Up + Outwards * 0.3f, Row * 0.54f + Flank.Sign / 4);

        /// <summary>
        /// Rows 0 to 3 point 32, 68, 104 and 140 degrees away from straight ahead, and the flank's
        /// sign picks the side.
        /// </summary>
        private Vector3 Outwards => Rotation.Yaw(Flank.Sign * (32 + 36 * Row)) * Vector3.Forward;

        public void Sculpt(Form form)
        {
            // Halfway from knee to tip is 49 cm out from the hip; the 8 added here bows the shin
            // outwards.
            var ankle = Vector3.Lerp(Knee, Tip, 0.5f) + Outwards * 8;
            form.On(Upper).Add(Ball(Hip, 4.6f)).Add(Limb(Hip, Vector3.Lerp(Hip, Knee, 0.45f), 2.8f, 3.9f), 1)
                .Add(Limb(Vector3.Lerp(Hip, Knee, 0.45f), Knee, 3.9f, 2.4f), 1);
            form.On(Lower).Add(Ball(Knee, 3.5f), 0.6f, 0x4E1816)
                .Add(Limb(Knee, Knee + Vector3.Up * 8 + Outwards * 3, 1.6f, 0.4f), 0.5f, Dark)
                .Add(Limb(Knee, ankle, 2.9f, 2), 0.6f).Add(Ball(ankle, 2.6f), 0.6f, 0x4E1816).Add(Limb(ankle, Tip, 2, 0.6f), 0.6f)
                .Stain(Ball(Tip, 14), Dark, 14).Mottle(Dark, 4, 0.25f, 0.6f);
        }
    }
}
