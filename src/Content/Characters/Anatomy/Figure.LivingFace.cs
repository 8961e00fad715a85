/*
 * Sculpts the face of a living figure on the skull that AddSkull makes, which must come first
 * because it sets Head. Unlike the dead face it has no open mouth or teeth: lips and the line
 * between them lie on the closed surface.
 */
using LastPost.Forge.Sculpting;
using static LastPost.Forge.Sculpting.Solid;

namespace LastPost.Content.Characters;

internal sealed partial class Figure
{
    /// <summary>A face with flesh on it and its mouth shut.</summary>
    public void LivingFace(float heft, Paint brows, Paint iris)
    {
        AddSkull(heft, gape: 0);
        // A woman's lips take the full bruise colour, a man's go halfway to it from the skin.
        var lips = complexion.Skin.Towards(complexion.Bruise, physique.IsWoman ? 1 : 0.5f);
        // The lids are added after the sockets are hollowed and slit last, so that the slit cuts
        // the lids.
        Head.On(Bones.HEAD)
            .Add(Egg(new(0, -5, 3.2f), new(5.5f * MathF.Sqrt(heft), 5.6f, 5.4f)), 1.5f)
            .Add(Cord(0.75f * heft, 0.6f, new(0.9f, 1.6f, 8.2f), new(3.4f, 2.2f, 7.9f), new(5.4f, 1.5f, 6)).Paired(), 1.3f)
            .Carve(Egg(Eye + new Vector3(0, 0.1f, 2.4f), new(1.9f, 1.2f, 1.6f)).Paired(), 0.9f)
            .Add(Ball(Eye, EYE_RADIUS + 0.36f).Paired(), 0.5f)
            .Carve(Egg(Eye + new Vector3(0, 0, 1.2f), new(1.4f, 0.5f, 1.4f), new(0, 0, 5)).Paired(), 0.12f, 0x3A221C)
            .Stain(Ball(new(4.4f, -3.4f, 7), 0.6f).Paired(), complexion.Bruise, 2.4f, 0.3f)
            .Add(Limb(new(0.4f, -5.85f, 9.05f), new(2.1f, -6.4f, 8), 0.5f, 0.25f).Paired(), 0.3f, lips)
            .Add(Limb(new(0.3f, -6.85f, 8.9f), new(2, -6.55f, 7.9f), 0.58f, 0.25f).Paired(), 0.3f, lips)
            .Stain(Rod(new(0, -6.35f, 9.3f), new(2.2f, -6.5f, 8.1f), 0.08f).Paired(), 0x3A1A18, 0.3f);
        AddNose(physique.IsWoman ? 0.85f : 1.05f);
        OnHead(brows, 0.2f, 8, lastLevel: Seen.FAR)
            .Add(Cord(0.42f * heft, 0.26f, new(1.1f, 1.5f, 9.15f), new(3.6f, 2.3f, 8.8f), new(5.5f, 1.7f, 6.8f)).Paired());
        var ahead = Eye + Vector3.Forward * EYE_RADIUS;
        // The pupil shares the iris's centre and must be stained after it, or the iris would cover
        // it.
        OnHead(Paint.Wet(0xE4DED4), 0.14f, 30, lastLevel: Seen.FAR).Add(Ball(Eye, EYE_RADIUS).Paired())
            .Stain(Ball(ahead, 0.52f).Paired(), iris, 0.14f).Stain(Ball(ahead, 0.2f).Paired(), Paint.Wet(0x0C0A0A), 0.14f);
    }
}
