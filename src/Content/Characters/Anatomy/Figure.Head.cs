/*
 * Sculpts the head, the neck and the face of the dead, in a space of the head's own that is scaled
 * by the head's size. DeadFace runs the whole job: AddSkull makes Head and adds the neck and jaw,
 * then come brow and hollows, eyes, nose and mouth. AddSkull and AddNose also serve LivingFace.
 * Head is the state these methods share, and it stays null until AddSkull has run, so AddSkull
 * must come first. Eyeballs, teeth and gums are forms apart, made by OnHead with finer cells or
 * shorter sight than the skin.
 */
using LastPost.Forge.Sculpting;
using static LastPost.Forge.Sculpting.Solid;

namespace LastPost.Content.Characters;

internal sealed partial class Figure
{
    private const float FACE_CELL = 0.33f;
    private const float FACE_IMPORTANCE = 10;
    /// <summary>
    /// The lids are balls around the same centre, 0.36 or 0.42 larger, so a change here moves
    /// eyeball, lids and pupil together.
    /// </summary>
    private const float EYE_RADIUS = 1.3f;

    /// <summary>
    /// The eye of one side only. Dead eyes mirror it with Flank.At, living ones with Paired.
    /// </summary>
    private static readonly Vector3 Eye = new(3.15f, 0, 6.75f);

    public Form Head { get; private set; } = null!;

    /// <summary>A new form in the head's space that is fixed to the skull.</summary>
    public Form OnHead(Paint paint, float cell = 0.5f, float importance = 2, int lastLevel = Seen.ALWAYS) =>
        sculpture.Add(new Form(paint, cell) { Placement = physique.HeadSpace, Importance = importance, LastLevel = lastLevel })
            .On(Bones.HEAD);

    public void DeadFace(Features features)
    {
        // Thin faces sink and fat ones don't: with Fat at 0.25, hollow is 0.75 and the cheeks are
        // pulled in by 0.55 * 0.75, about 0.41. At Fat 1 the cheeks and temples keep their shape.
        var (heft, hollow) = (features.Heft, 1 - physique.Fat);
        AddSkull(heft, Features.GAPE);
        // AddSkull ends with shapes on the jaw, so the head bone has to be chosen again before the
        // brow is added.
        Head.On(Bones.HEAD)
            .Add(Cord(1.1f * heft, 0.75f, new(1, 0.85f, 8.45f), new(3.5f, 2.15f, 8.1f), new(5.5f, 1.6f, 6.1f)).Paired(), 1)
            .Swell(Ball(new(7.2f, 3, 4), 0.6f).Paired(), -0.55f * hollow, 2.6f)
            .Swell(Rod(new(5, -4.6f, 5), new(4.2f, -7, 4.6f), 0.5f).Paired(), -0.75f * hollow, 2)
            .Emboss(Egg(new(0, 4.8f, 9), new(3.5f, 1.2f, 3)), 0.12f, 1.5f, 0.1f,
                point => MathF.Sin(point.Y * 5 - MathF.Abs(point.X) * 1.3f))
            .Swell(Rod(new(0.45f, 1, 9.6f), new(0.75f, 3.3f, 9.2f), 0.1f).Paired(), -0.25f, 0.5f)
            .Swell(Cord(0.25f, 0.2f, new(1.7f, -2.4f, 8.9f), new(3.2f, -4.3f, 8.1f), new(3.7f, -7, 6.9f)).Paired(), 0.35f, 0.9f)
            .Stain(Rod(new(5.2f, -4.4f, 5), new(4.2f, -7.5f, 4.6f), 0.8f).Paired(), complexion.Bruise, 2, 0.55f * hollow)
            .Stain(Egg(new(3.2f, -0.4f, 7.8f), new(1.9f, 1.6f, 1.8f)).Paired(), complexion.Bruise.Shaded(0.5f), 1.5f, 0.95f);
        foreach (var flank in Flank.Both)
            AddDeadEye(flank, features);

        // Without a nose there is a short stub of the bridge, ringed with raw flesh, and a pair of
        // holes below it.
        if (features.HasNose)
            AddNose(physique.IsWoman ? 0.85f : 1);
        else
            Head.Add(Limb(new(0, 0.6f, 8.4f), new(0, -1.2f, 9.2f), 0.6f, 0.75f), 0.8f)
                .Stain(Ball(new(0, -2.7f, 9.2f), 1.3f), Gore.Flesh, 0.7f)
                .Carve(Limb(new(0.3f, -1.9f, 9.3f), new(0.6f, -3.2f, 8.9f), 0.45f, 0.8f).Paired(), 0.25f, Gore.Gullet);
        AddMaw(features);
    }

    /// <summary>Carries a point of the jaw from where it is when shut to where it is sculpted.</summary>
    private static Vector3 OnJaw(float x, float y, float z, float gape = Features.GAPE) =>
        Physique.JawHinge + Rotation.Pitch(gape) * (new Vector3(x, y, z) - Physique.JawHinge);

    /// <summary>
    /// The face methods differ in the gape they pass: 0 leaves the jaw shut, and Features.GAPE
    /// drops it around its hinge.
    /// </summary>
    private void AddSkull(float heft, float gape)
    {
        var fat = physique.Fat;
        // Scales only the width of the jaw's shapes, not their height or depth. A woman with a
        // heft of 1.1 gets 0.99.
        var jaw = heft * (physique.IsWoman ? 0.9f : 1);
        // Head must be set before AddNeck, which adds to it and hands it to the neck's stump as
        // wearer.
        Head = sculpture.Add(new Form(complexion.Skin, FACE_CELL)
        { Placement = physique.HeadSpace, Importance = FACE_IMPORTANCE, Softness = 0.55f, SlidesOn = Body });
        complexion.Weather(Head, 3.6f);
        AddNeck();
        Head.On(Bones.HEAD)
            .Add(Egg(new(0, 3.2f, -0.8f), new(7.3f, 7.8f, 9.5f)), 2)
            .Add(Egg(new(0, 4, 3.4f), new(5.9f, 5, 5.4f)), 1.5f)
            .Add(Egg(new(0, -2.2f, 3.6f), new(5.6f, 4.4f, 5)), 1.5f)
            .Add(Egg(new(0, -5, 6.2f), new(3.1f, 2.1f, 3.2f)), 1.2f)
            .Add(Limb(new(4.4f, -2.3f, 6.1f), new(6.2f, -1.4f, 1.5f), 1.45f + 0.5f * fat, 0.9f).Paired(), 1.1f)
            .Add(Egg(new(3.5f + fat, -6.2f, 3.4f), new Vector3(1.7f, 3.8f, 3.4f) + new Vector3(1.6f, 0.4f, 0.8f) * fat).Paired(), 1.2f)
            .Add(Egg(new(7.5f, -0.9f, -1), new(0.7f, 2.8f, 1.7f), new(-12, -22, -8)).Paired(), 0.5f)
            .Carve(Egg(new(8.2f, -0.9f, -0.7f), new(0.65f, 1.8f, 1), new(-12, -22, -8)).Paired(), 0.3f,
                complexion.Skin.Towards(complexion.Bruise, 0.6f));
        // Positions are written for a shut mouth and OnJaw swings them open. OnJaw moves only a
        // centre, so the two long eggs are also given the gape as their own turn.
        Head.On(Bones.JAW)
            .Add(Cord(1.15f, 1.3f, OnJaw(5.3f, -3.5f, 0, gape), OnJaw(5 * jaw, -8.6f, 0.8f, gape),
                OnJaw(1.3f * jaw, -10.3f, 7, gape)).Paired(), 1.2f)
            .Add(Egg(OnJaw(0, -9, 3.6f, gape), new(3.8f * jaw, 2, 4.2f), new(gape, 0, 0)), 1.2f)
            .Add(Egg(OnJaw(0, -8.6f, 6.3f, gape), new(2.8f * jaw, 1.6f, 2.6f), new(gape, 0, 0)), 0.9f)
            .Add(Egg(OnJaw(0, -10.4f, 7.7f, gape), new(1.9f * jaw, 1.3f, 1.3f)), 0.9f);
        // The double chin scales with fat from nothing, so thin figures skip it. At 0.5 its radii
        // are 3.2, 1.7 and 2.7.
        if (fat > 0.3f)
            Head.Add(Egg(OnJaw(0, -10, 2.8f, gape), new Vector3(6.4f, 3.4f, 5.4f) * fat), 0.9f);
    }

    private void AddNeck()
    {
        // A man with Muscle 0.5 and Fat 0.2 gets 4.3 + 1 + 0.6 = 5.9.
        var thickness = (physique.IsWoman ? 3.9f : 4.3f) + 2 * physique.Muscle + 3 * physique.Fat;
        // Turns a fixed point of the trunk into head space, so that the neck meets the chest at
        // the same place whatever the head's size or position.
        var root = (new Vector3(0, 149, -2.5f) - physique.HeadCentre) / physique.HeadSize;
        var top = new Vector3(0, -6, -2.2f);
        // The base goes on the chest bone and the rest on the neck bone, so the base stays with
        // the trunk when the neck bends.
        Head.On(Bones.CHEST).Add(Ball(root - new Vector3(0, 2.2f, 0), thickness * 1.22f));
        Head.On(Bones.NECK)
            .Add(Limb(root + new Vector3(0, 1.5f, 0), top - new Vector3(0, 2, 0), thickness * 1.03f, thickness), 2)
            .Add(Limb(new(thickness - 0.4f, -5.5f, -2), root + new Vector3(1.2f, -2, thickness + 0.6f), 1.1f, 0.8f).Paired(), 1.3f)
            .Add(Ball(Vector3.Lerp(top, root, 0.6f) + new Vector3(0, 0, thickness - 0.3f), 1), 1.2f);
        // Stump works in the figure's centimetres, so point and radius are carried back out of
        // head space. The direction needs no scaling, because Stump normalises it. It points up,
        // towards the part that is lost.
        Stump(physique.HeadCentre + (top + (root - top).Normalised * 2.4f) * physique.HeadSize, top - root,
            thickness * 0.88f * physique.HeadSize, Head);
    }

    private void AddNose(float size) => Head.On(Bones.HEAD)
        .Add(Limb(new(0, 0.4f, 8.3f), new(0, -2.8f * size, 9.2f + 1.2f * size), 0.55f, 0.85f * size), 0.8f)
        .Add(Ball(new(1.05f * size, -3.2f * size, 9.2f), 0.75f * size).Paired(), 0.4f)
        .Carve(Egg(new(0.75f * size, -3.85f * size, 9.6f), new(0.4f, 0.4f, 0.55f)).Paired(), 0.2f, complexion.Bruise.Shaded(0.4f));

    private void AddDeadEye(Flank flank, Features features)
    {
        var eye = flank.At(Eye);
        // The tilt is multiplied by Sign so that the two sockets slant as mirror images.
        Head.Carve(Egg(eye + new Vector3(0, -0.3f, 1.9f), new(2.1f, 1.35f, 1.9f), new(0, 0, 17 * flank.Sign)), 0.6f);
        // A lost eye is only a bleeding, ragged hole. Returning here keeps lids and eyeball from
        // being added in it.
        if (features.LostEye == flank)
        {
            Head.Bleed(eye + new Vector3(0, -1, 1.2f), 1.3f, 6)
                .Carve(Ball(eye + new Vector3(0, 0, 0.3f), 1.6f).Ragged(0.3f, 0.8f), 0.3f, Gore.Gullet);
            return;
        }

        // The left lids open less than the right, 0.5 against 0.64, which makes the stare uneven.
        var opening = Egg(eye + new Vector3(0, -0.12f, 1.2f), new(1.45f, flank == Flank.Left ? 0.5f : 0.64f, 1.6f),
            new(0, 0, 17 * flank.Sign));
        Head.Add(Ball(eye, EYE_RADIUS + 0.42f), 0.3f).Carve(opening, 0.1f, Paint.Wet(0x30090C));
        var ahead = eye + flank.At(0, -0.05f, EYE_RADIUS);
        // The red grows with distance from the front of the eye: none within 0.5, half at 0.875,
        // full from 1.25.
        OnHead(features.Eyes, 0.16f, 30, lastLevel: Seen.FAR).Add(Ball(eye, EYE_RADIUS))
            .Stain(Paint.Wet(0x6E1A14), point => Mathx.SmoothStep(0.5f, 1.25f, Vector3.Distance(point, ahead)))
            .Stain(Ball(ahead, 0.13f), Paint.Wet(0x1A1612), 0.2f, 0.9f);
    }

    private void AddMaw(Features features)
    {
        // Turned by half the gape, the hole lies midway between the still upper jaw and the
        // dropped lower one. Without lips it is taller and bares more of the teeth.
        var mouth = Egg(new(0, -8.15f, 6.4f), new(3.05f, features.HasLips ? 2.55f : 3.05f, 5.2f), new(Features.GAPE / 2, 0, 0))
            .Ragged(0.22f, 1.1f);
        // One solid serves for swelling, staining and carving, so the lips follow the ragged edge
        // of the hole.
        Head.Stain(Ball(new(0, -8, 7), 3.6f).Ragged(1.6f, 1.6f), features.Drool.Shaded(0.55f) with { Finish = default }, 1.2f, 0.7f)
            .Bleed(new(0.9f, -10.4f, 6.6f), 1.7f, 8, features.Drool)
            .Swell(mouth, features.HasLips ? 0.3f : 0, 0.9f)
            .Stain(mouth, features.HasLips ? complexion.Bruise.Towards(Gore.OldBlood, 0.6f) : Gore.Flesh, 1.1f)
            .Carve(mouth, 0.3f);
        if (features.TornCheek is { } torn)
        {
            var tear = Egg(torn.At(3.9f, -7, 5), new(2.8f, 1.9f, 3.2f), new(25, 0, 0)).Ragged(0.5f, 1.3f);
            Head.Stain(tear, Gore.OldBlood, 1.6f, 0.8f).Carve(tear, 0.25f, Gore.Flesh);
        }

        Head.Stain(Egg(new(0, -7.6f, 3.2f), new(2.7f, 2.6f, 3.4f)), Gore.Gullet, 1.2f);
        // Both rows draw from one Dice, upper row first. A seed gives the same teeth again only
        // while the number and order of rolls stay the same.
        var dice = new Dice(features.Seed);
        // Upper teeth grow down and lower ones up: a length of 0.8 ends at -6.55 above, and at
        // -7.43 below before OnJaw swings it.
        AddTeeth(Bones.HEAD, (x, y, z) => new Vector3(x, -5.75f - y, z), features, dice);
        AddTeeth(Bones.JAW, (x, y, z) => OnJaw(x * 0.93f, -8.15f + y * 0.9f, z - 0.3f), features, dice);
        OnHead(Gore.Gums.Shaded(0.8f), FACE_CELL, 3, lastLevel: Seen.CLOSE).On(Bones.JAW)
            .Add(Egg(OnJaw(0, -7.9f, 4.8f), new(1.7f, 0.75f, 2.6f), new(Features.GAPE - 8, 0, 0)));
    }

    /// <param name="place">Takes a point whose y runs from the gum to the tips, and puts it in the head.</param>
    private void AddTeeth(string bone, Func<float, float, float, Vector3> place, Features features, Dice dice)
    {
        const int TEETH_A_SIDE = 6;
        // Counted from zero at the middle of the mouth, so this is the third tooth on each side.
        const int EYE_TOOTH = 2;
        var teeth = OnHead(Paint.Wet(0xCDBE8E, 0.6f), 0.17f, 9, lastLevel: Seen.NEAR).On(bone).Mottle(0x8A6A3A, 1.2f, 0.25f, 0.6f);
        var gum = Cord(0.55f, 0.6f, place(0, -0.3f, 8.55f), place(1.7f, -0.3f, 8.1f), place(2.5f, -0.3f, 6.2f), place(2.7f, -0.3f, 4.4f))
            .Paired();
        foreach (var flank in Flank.Both)
        {
            for (var i = 0; i < TEETH_A_SIDE; i++)
            {
                // The half step puts the midline between two teeth. Angles run from 0.135 to 1.485
                // radians, which takes x from about 0.36 to 2.64 and z from 8.62 back to 5.31.
                var angle = (i + 0.5f) * 0.27f;
                var (x, z) = (flank.Sign * 2.65f * MathF.Sin(angle), 5 + 3.65f * MathF.Cos(angle));
                var length = dice.Range(0.65f, 0.95f) * (i == EYE_TOOTH ? 1.25f * features.Fangs : 1);
                var tip = place(x + dice.Spread(0.1f), length, z + dice.Range(0, 0.2f));
                // The eye tooth is tested first, so it is never missing and costs no roll. Other
                // teeth have a 13% chance to be left out, after their length and tip are already
                // rolled.
                if (i == EYE_TOOTH || !dice.Chance(0.13f))
                    teeth.Add(Limb(place(x, 0, z), tip, 0.37f, i == EYE_TOOTH ? 0.18f : 0.3f));
            }
        }

        teeth.Add(gum, 0.1f, Gore.Gums);
    }
}
