/*
 * Adds body armour to the figure's sculpture in three ways. The vest is grown from the body's
 * surface and cut to shape, the guards are solid plates fixed to single limb bones, and the helmet
 * is a separate piece on the hat bone. Measurements come from the physique, so the armour follows
 * the build it is put on.
 */
using LastPost.Forge.Sculpting;
using static LastPost.Forge.Sculpting.Solid;

namespace LastPost.Content.Characters;


internal sealed partial class Figure
{
    /// <summary>Body armour, with a row of pouches across the front.</summary>
    public Form Vest(Paint plate, Paint pouch)
    {
        var breadth = physique.Shoulder.X - 2;
        // Box takes half sizes, so the vest is kept between heights 106 and 158. The paired eggs
        // cut the armholes and the limb cuts the neck. The sine ripples the band from 107 to 123,
        // with a crest about every 4.5.
        var vest = Worn(plate).Wrap(Body, 2.8f, 8, Bones.SPINE, Bones.CHEST)
            .Keep(Box(new(0, 132, 0), new(breadth + 2, 26, 40), 1), 1)
            .Carve(Either(Egg(new(breadth + 4, 142, 0), new(9.5f, 17, 40)).Paired(), Limb(new(0, 151, 3), new(0, 170, -2), 9, 11)), 1)
            .Swell(Band(115, 16), 0.35f, 1, point => MathF.Sin(point.Y * 1.4f))
            .Mottle(Gore.Dirt, 12, 0.25f, 0.4f);
        var pouches = Worn(pouch, 0.7f, lastLevel: Seen.FAR);
        foreach (var x in (ReadOnlySpan<float>)[-8, 0, 8])
        {
            // The pouches sit on the front of the finished vest, so it has to be shaped first. The
            // outer two turn 20 degrees to follow the curve.
            var (at, turn) = (Front(vest, x, 115), new Vector3(0, x * 2.5f, 0));
            pouches.Add(Box(at, new(3.2f, 5.5f, 2.6f), 1, turn))
                .Add(Box(at + new Vector3(0, 3.6f, 0.4f), new(3.5f, 2.2f, 2.8f), 0.8f, turn));
        }

        return vest;
    }

    /// <summary>Plates on the shoulders, forearms, knees and shins.</summary>
    public void Guards(Paint plate)
    {
        foreach (var flank in Flank.Both)
        {
            var girth = physique.ArmGirth(flank);
            Vector3 Arm(float down, float outwards) => flank.At(physique.OnArm(down, outwards));
            var shoulder = Fixed(flank.UpperArm, plate);
            // Each lame lies 5 further down the arm and is 12% of the first one's size smaller: 1,
            // 0.88, then 0.76.
            for (var lame = 0; lame < 3; lame++)
                shoulder.Add(Egg(Arm(lame * 5, 3.2f - lame * 0.3f), new Vector3(6, 6, 7.4f) * girth * (1 - 0.12f * lame),
                    new(0, 0, 40 * flank.Sign)));
            Fixed(flank.Forearm, plate).Add(Limb(Arm(36, 1), Arm(49, 0.6f), 5 * girth, 3.8f * girth));
            // The knee plate belongs to the shin bone, so it swings with the lower leg when the
            // knee bends.
            Fixed(flank.Shin, plate).Add(Egg(flank.At(Physique.Knee + new Vector3(0, 0, 5.5f)), new(6.6f, 7.5f, 5.8f)))
                .Add(Limb(flank.At(12.6f, 39, 4.5f), flank.At(14, 21, 2.5f), 6.4f, 5.2f)).Mottle(0x6A6A68, 4, 0.1f, 0.5f);
        }
    }

    /// <summary>A riot helmet with its visor up. It is a piece of its own, so that it can be shot off.</summary>
    public void Helmet(Paint shell)
    {
        // Shell and visor share one piece on the hat bone, so they come off together and follow
        // Puppet's thrown hat.
        Form Part(Paint paint) =>
            sculpture.Add(new Form(paint, 0.5f)
            { Placement = physique.HeadSpace, Piece = Pieces.HELMET, IsSeparate = true, Importance = 2 }).On(Bones.HAT);
        // The side knobs are added after the cuts, so the face opening and the slanted lower edge
        // don't trim them.
        Part(shell).Add(Egg(new(0, 3, -0.8f), new(10, 10.6f, 11.8f))).Add(Egg(new(0, -4, -3), new(9.8f, 7, 9.5f)), 2)
            .Carve(Box(new(0, -7, 9), new(7, 10.2f, 9.5f), 2.5f), 0.6f, 0x101012)
            .Keep(Beyond(new(0, -8, 0), new(0, 1, 0.15f)), 0.6f)
            .Stain(Box(new(0, 12, 0), new(1.5f, 7, 14), 0), 0xD8D8CC, 0.5f)
            .Add(Ball(new(9.6f, 1.5f, 1), 1.7f).Paired(), 0.3f, Paint.Metal(0x8A8A8E));
        var lifted = new Vector3(-38, 0, 0);
        // The outer and inner eggs take the same tilt and centre, leaving a wall 1.2 thick at the
        // sides and front. Both are 20 high and the box keeps only a slice, so the visor is open
        // above and below.
        Part(Paint.Wet(0x5E7C8C))
            .Add(Egg(new(0, 0, 2), new(11, 20, 12.4f)).Within(Box(new(0, 0, 10), new(12, 4.6f, 9.5f), 1)).At(new(0, 1.5f, 0), lifted))
            .Carve(Egg(new(0, 0, 2), new(9.8f, 20, 11.2f)).At(new(0, 1.5f, 0), lifted), 0.2f)
            .Stain(Ball(new(-4, 9, 11), 1.8f).Ragged(1.8f, 1.5f), Gore.Blood, 0.5f);
    }
}
