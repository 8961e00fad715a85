/*
 * Defines a dog for BeastPlan: its skeleton, hit zones, run and sculpted shape. The joint tables
 * and Skull are shared by the skeleton, the zones and the sculpting, so moving a joint there moves
 * the bone and most of the flesh together. The front legs use the arm bones and the hind legs the
 * leg bones. Sculpt makes the body and collar in the dog's own centimetres, then AddHead works in
 * a scaled space centred on Skull.
 */
using LastPost.Forge.Motion;
using LastPost.Forge.Sculpting;
using static LastPost.Content.Characters.HitZone;
using static LastPost.Forge.Sculpting.Solid;

namespace LastPost.Content.Characters;

/// <summary>A half-skinned guard dog. Lengths are centimetres.</summary>
internal sealed class DogPlan() : BeastPlan(MakeSkeleton(), 1.12f, Legs)
{
    /// <summary>
    /// The head's centre in the dog's centimetres, and the origin of the space in AddHead.
    /// </summary>
    private static readonly Vector3 Skull = new(0, 74, 50);
    /// <summary>
    /// The right leg's joints from the top down, read by index. The middle one lies 8 cm behind the
    /// others, to match the backward Bend in Legs.
    /// </summary>
    private static readonly Vector3[] ForeLeg = [new(9, 56, 22), new(10.5f, 33, 14), new(9, 6, 22)];
    /// <summary>
    /// Here the middle joint lies in front of the others, so Bend is forward. The last is the hock,
    /// 19 cm up, not the paw.
    /// </summary>
    private static readonly Vector3[] HindLeg = [new(7.5f, 58, -30), new(10.5f, 38, -17), new(10, 19, -37)];
    private static readonly Paint Hide = Paint.Wet(0x7A6450, 0.2f);

    /// <summary>
    /// The front feet land at 0 and 0.12 of the cycle and the hind feet at 0.5 and 0.6, so the
    /// pairs alternate as in a gallop.
    /// </summary>
    private static readonly BeastLeg[] Legs =
    [
        new(Flank.Left.Hand, Flank.Left, true, -Vector3.Forward, 0),
        new(Flank.Right.Hand, Flank.Right, true, -Vector3.Forward, 0.12f),
        new(Flank.Right.Foot, Flank.Right, false, Vector3.Forward, 0.5f),
        new(Flank.Left.Foot, Flank.Left, false, Vector3.Forward, 0.6f),
    ];

    public override Vector3 Face => (Skull + new Vector3(0, 1, 8)) * Physique.CENTIMETRE;

    /// <summary>
    /// The front legs hang on arm bones but report LegArea, so a hit on one counts as a leg and not
    /// as a hand.
    /// </summary>
    public override HitZone[] Zones =>
    [
        Zone(Bones.SPINE, Bones.HIPS, BodyPartArea.Torso, new(0, 55, 0), new(0, 55, 22), 17, 12) with { Swing = 20 },
        Zone(Bones.HIPS, null, BodyPartArea.Torso, new(0, 59, -30), new(0, 60, -14), 12, 10),
        Zone(Bones.HEAD, Bones.SPINE, BodyPartArea.Head, Skull - Vector3.Forward * 3, Skull + new Vector3(0, -4, 12), 10, 6)
            with { Piece = Bones.HEAD },
        .. Flank.Both.SelectMany(IEnumerable<HitZone> (flank) =>
        [
            Zone(flank.UpperArm, Bones.SPINE, flank.LegArea, flank.At(ForeLeg[0]), flank.At(ForeLeg[2]), 5, 4) with { Swing = 55 },
            Zone(flank.Thigh, Bones.HIPS, flank.LegArea, flank.At(HindLeg[0]), flank.At(10, 8, -30), 6, 4) with { Swing = 55 },
        ]),
    ];

    /// <summary>
    /// A stride of 1.5 m in 0.46 s is about 3.3 m/s before scaling by Size.
    /// </summary>
    protected override (float, float, float, float) Pace => (0.46f, 1.5f, 0.3f, 0.15f);

    /// <summary>
    /// Each wave runs once a cycle, so the run loops cleanly. The body stays 0.045 to 0.105 m below
    /// standing height, and the back arches most at 0.42, shortly before the hind feet land.
    /// </summary>
    protected override BeastStance Carriage(float phase) => new(
        Shift: new(0, 0.03f * Wave(phase, 0.85f) - 0.075f, 0), Turn: new(8 * Wave(phase, 0.15f), 0, 0),
        Gaze: new(5 * Wave(phase, 0.3f) - 6, 0, 0),
        Jaw: 4 + 8 * Wave(phase), Arch: 11 * Wave(phase, 0.42f), Tail: new(16 * Wave(phase, 0.6f), 0, 0));

    protected override void Sculpt(Sculpture sculpture)
    {
        var body = sculpture.Add(new Form(Hide, 0.8f) { Placement = Physique.InMetres, Softness = 1.4f });
        // On chooses the bone that the following shapes move with, so a shape added under the
        // wrong one would tear away in motion.
        body.On(Bones.HIPS).Add(Egg(new(0, 60, -28), new(8.5f, 9, 12), new(-15, 0, 0)))
            .Add(Limb(new(0, 61, -22), new(0, 60, -10), 7, 7.5f), 3)
            .Add(Ball(new(5, 67, -22), 2.5f).Paired(), 2);
        body.On(Bones.SPINE).Add(Egg(new(0, 54, 12), new(12, 16.5f, 22), new(10, 0, 0)), 5)
            .Add(Egg(new(7, 61, 22), new(5, 12, 7), new(-20, 0, 0)).Paired(), 2.5f);
        body.On(Bones.NECK).Add(Limb(new(0, 62, 29), Skull + new Vector3(0, -2, -7), 9.5f, 6.8f), 4);
        body.On(Bones.TAIL).Add(Cord(2.4f, 0.7f, new(0, 64, -39), new(0, 64, -50), new(2, 54, -60), new(0, 50, -68)), 2);
        foreach (var flank in Flank.Both)
            AddLegs(body, flank);

        // One rib about every 4.7 cm along the trunk. The same wave raises the ribs and colours
        // the bone, so bone shows on their crests.
        static float Ribs(Vector3 point) => MathF.Sin(point.Z * 1.35f + point.Y * 0.25f);
        // Not paired, so the skinned patch is on the right flank alone.
        var flayed = Egg(new(10, 55, 8), new(9, 11, 14)).Ragged(3, 5);
        // The patch is sunk by 1.2 cm and stained with old blood, then flesh. Bone needs both a
        // rib crest and depth inside the patch: on a crest of 0.6 or more it is at half strength
        // 0.75 cm in and at full strength from 1.5 cm.
        body.Swell(Box(new(0, 53, 5), new(20, 9, 11), 3), 0.7f, 4, Ribs)
            .Swell(Box(new(0, 74, -2), new(0.3f, 8, 34), 0.2f), 1.7f, 2, point => 0.4f + 0.6f * MathF.Sin(point.Z * 1.3f))
            .Stain(Beyond(new(0, 60, 0), Vector3.Up).Ragged(4, 6), 0x2E2622, 7, 0.85f)
            .Mottle(Paint.Wet(0xA8867A, 0.5f), 9, 0.25f, 0.8f).Mottle(Gore.OldBlood, 6, 0.15f)
            .Swell(flayed, -1.2f, 1).Stain(flayed, Gore.OldBlood, 3).Stain(flayed, Gore.Flesh, 0.6f)
            .Stain(Gore.Bone, point => Mathx.SmoothStep(0.2f, 0.6f, Ribs(point)) * Mathx.SmoothStep(0, -1.5f, flayed.Distance(point)))
            .Gouge(new(-13, 50, -25), new(3, 6, 5)).Gouge(new(-7, 58, 34), new(4, 5, 4)).Bleed(new(0, 56, 35), 6, 14);

        var collar = sculpture.Add(new Form(0x3A2218, 0.6f) { Placement = Physique.InMetres, LastLevel = Seen.FAR }).On(Bones.NECK)
            .Add(Ring(new(0, 68, 37), new(8.4f, 8.4f), 1.7f, new(55, 0, 0)));
        // Nine spikes, 40 degrees apart.
        for (var angle = 0; angle < 360; angle += 40)
        {
            // The yaw goes round the ring first and the pitch then tilts it by the ring's own 55
            // degrees. Swapped, the spikes would leave the collar's plane.
            var outwards = Rotation.Pitch(55) * Rotation.Yaw(angle) * Vector3.Forward;
            collar.Add(Limb(new Vector3(0, 68, 37) + outwards * 9.5f, new Vector3(0, 68, 37) + outwards * 13.5f, 1.1f, 0.4f), 0,
                Paint.Metal(0xB8B8B8));
        }

        AddHead(sculpture);
    }

    /// <summary>
    /// Static because its result is passed to the base constructor, before there is an instance.
    /// Parents are added before their children.
    /// </summary>
    private static Skeleton MakeSkeleton()
    {
        var skeleton = new Skeleton();
        void Add(string bone, string? parent, Vector3 at) => skeleton.Add(bone, parent, at * Physique.CENTIMETRE);
        Add(Bones.HIPS, null, new(0, 61, -27));
        Add(Bones.SPINE, Bones.HIPS, new(0, 61, -6));
        Add(Bones.NECK, Bones.SPINE, new(0, 63, 29));
        Add(Bones.HEAD, Bones.NECK, Skull + new Vector3(0, -1, -5));
        Add(Bones.JAW, Bones.HEAD, Skull + new Vector3(0, -4, -1));
        Add(Bones.TAIL, Bones.HIPS, new(0, 64, -38));
        // There is no collar or finger bone here, so the upper arm hangs straight from the spine.
        foreach (var flank in Flank.Both)
        {
            Add(flank.UpperArm, Bones.SPINE, flank.At(ForeLeg[0]));
            Add(flank.Forearm, flank.UpperArm, flank.At(ForeLeg[1]));
            Add(flank.Hand, flank.Forearm, flank.At(ForeLeg[2]));
            Add(flank.Thigh, Bones.HIPS, flank.At(HindLeg[0]));
            Add(flank.Shin, flank.Thigh, flank.At(HindLeg[1]));
            Add(flank.Foot, flank.Shin, flank.At(HindLeg[2]));
        }

        return skeleton;
    }

    private static void AddLegs(Form body, Flank flank)
    {
        // Makes mirrored copies and leaves the shared tables as they are.
        var (fore, hind) = (Array.ConvertAll(ForeLeg, flank.At), Array.ConvertAll(HindLeg, flank.At));
        // Adds to whichever bone the body was last set to, so On has to be called before it. The
        // toes fan out: their roots are 2 cm apart and their tips 2.8.
        void Paw(float z)
        {
            body.Add(Egg(flank.At(9.5f, 2.6f, z), new(3.6f, 2.6f, 4.2f)), 1.5f);
            for (var toe = -1; toe <= 1; toe++)
                body.Add(Limb(flank.At(9.5f + 2 * toe, 2.2f, z + 3), flank.At(9.5f + 2.8f * toe, 0.6f, z + 7.5f), 1.6f, 0.5f), 0.5f);
        }

        body.On(flank.UpperArm).Add(Limb(fore[0] - Vector3.Up * 3, fore[1], 5.6f, 3.3f), 2);
        body.On(flank.Forearm).Add(Limb(fore[1] - Vector3.Up * 2, fore[2] + Vector3.Up * 2, 3.2f, 2), 1.5f)
            .Add(Ball(fore[1] - Vector3.Forward * 2.4f, 1.7f), 1);
        body.On(flank.Hand);
        Paw(24);
        body.On(flank.Thigh).Add(Spindle(hind[0] + new Vector3(0, 6, -3), hind[1] + new Vector3(0, -5, 1), 5, 9), 2.5f);
        body.On(flank.Shin).Add(Limb(hind[1] + new Vector3(0, -2, -2), hind[2], 3.8f, 2), 2);
        // The Foot bone sits at the hock, so this lower stretch and the paw swing about a point 19
        // cm up.
        body.On(flank.Foot).Add(Limb(hind[2] + new Vector3(0, 0, -1.5f), flank.At(9.5f, 4, -33), 2.1f, 1.9f), 1);
        Paw(-31);
    }

    private static void AddHead(Sculpture sculpture)
    {
        // Scales about the head's own origin, then moves to Skull, then converts to metres: z = 4
        // becomes 50 + 4.6 = 54.6 cm, or 0.546 m. Another order would scale the offset too.
        var space = Matrix4x4.CreateScale(1.15f) * Matrix4x4.CreateTranslation(Skull) * Physique.InMetres;
        // Starts each form on the head bone; what belongs to the lower jaw has to switch to JAW.
        Form Part(Paint paint, float cell, int lastLevel) =>
            sculpture.Add(new Form(paint, cell) { Placement = space, Importance = 8, LastLevel = lastLevel, Softness = 0.5f })
                .On(Bones.HEAD);
        // Shared by the socket and the glowing eyeball, so that they move together.
        var eye = new Vector3(3.1f, 1.8f, 5.3f);
        var head = Part(Hide.Shaded(0.8f), 0.35f, Seen.ALWAYS)
            .Add(Egg(new(0, 0, -1), new(6.2f, 5.8f, 7.5f)))
            .Add(Limb(new(0, 0, 4), new(0, -1.4f, 14), 3.4f, 2.3f), 2.5f)
            .Add(Limb(new(1.9f, -2, 5), new(1.2f, -2.4f, 14), 1.9f, 1.4f).Paired(), 1)
            .Add(Limb(new(4.6f, -1, 3), new(5, -2, -3), 1.6f, 2.4f).Paired(), 1.5f)
            .Add(Limb(new(1.2f, 2.6f, 6.4f), new(4.4f, 3.8f, 3.8f), 1.1f, 1).Paired(), 1)
            .Add(Limb(new(4.2f, 4, -3), new(7, 11.5f, -7), 2.4f, 0.5f).Paired(), 1)
            .Carve(Limb(new(5, 5.2f, -1.4f), new(7, 10.5f, -5.6f), 1.5f, 0.4f).Paired(), 0.4f, 0x5A2E2C)
            .Swell(Egg(new(0, 2, 10), new(3, 3, 3)), 0.3f, 1.5f, point => MathF.Sin(point.Z * 3))
            .Stain(Ball(new(0, -1, 14), 5), 0x26201E, 4)
            .Add(Egg(new(0, -0.4f, 16), new(1.9f, 1.4f, 1.2f)), 0.4f, Paint.Wet(0x141012))
            .Carve(Ball(eye + new Vector3(0.6f, 0, 1), 1.35f).Paired(), 0.5f, 0x1E1214);
        // The lower jaw is part of the same form as the head but follows the jaw bone, so the skin
        // stretches between them.
        head.On(Bones.JAW).Add(Limb(new(3.2f, -5, -1), new(0.9f, -10.4f, 11.5f), 2, 1.2f).Paired(), 1.2f)
            .Add(Limb(new(0, -6, 0), new(0, -10, 9), 2.2f, 1.2f), 1)
            .Bleed(new(0, -9.5f, 10), 3.5f, 2).Stain(Limb(new(0, -4.2f, 3), new(0, -6.4f, 12), 2.2f, 2.9f), Gore.Gums.Shaded(0.7f), 1)
            .Gouge(new(6, -1.5f, 2), new(1.8f, 2.2f, 3));
        // The eyes last to Seen.FAR, a level beyond the teeth.
        Part(Paint.Glowing(0xF04A20, 0.4f), 0.25f, Seen.FAR).Add(Ball(eye, 1.05f).Paired());

        // The rows are separate forms because the lower one moves with the jaw.
        var (upper, lower) = (Part(Gore.Bone, 0.2f, Seen.NEAR), Part(Gore.Bone, 0.2f, Seen.NEAR).On(Bones.JAW));
        for (var i = 0; i < 7; i++)
        {
            // Runs from 0 at the front to 1 at the back. The second tooth is the fang, 3 long
            // against 1.4 for the rest.
            var (along, length) = (i / 6f, i == 1 ? 3 : 1.4f);
            var top = new Vector3(i == 0 ? 0.6f : 1.7f + 1.3f * along, -3.3f, 15 - 9.5f * along);
            // The row climbs from y = -9.5 to -5.6 towards the back, following the slope of the
            // jaw.
            var bottom = new Vector3(i == 0 ? 0.5f : 1.2f + 1.6f * along, -9.5f + 3.9f * along, 12.4f - 8.5f * along);
            upper.Add(Limb(top, top + new Vector3(0, -length, 0.2f), 0.55f, 0.16f).Paired());
            // Pairing mirrors the seven teeth to make fourteen in each jaw.
            lower.Add(Limb(bottom, bottom + new Vector3(0.1f, 0.85f, 0.35f) * length, 0.5f, 0.16f).Paired());
        }
    }
}
