/*
 * Does all its work once, in OnCreate: it freezes the first model's root and bones as separate
 * objects, copies each model onto a frozen object of its own, and passes the lot to MeshCombiner.
 */
namespace LastPost.Rendering;

/// <summary>Tries the mesh combiner on copies of some skinned models, bound to a frozen copy of their skeleton.</summary>
public sealed class Sandbox : Component
{
    public SkinnedModel[] renderers = [];

    protected override void OnCreate()
    {
        if (renderers is not [var first, ..])
            return;

        // A model without a root bone is bound to its own transform instead.
        var baseBone = Freeze(first.RootBone ?? first.Transform);
        MeshCombiner.CombineFast(Transform, baseBone, Array.ConvertAll(renderers, Copy), Array.ConvertAll(first.Bones, Freeze), null, true);
    }

    private static SkinnedModel Copy(SkinnedModel source) => Freeze(source.Transform).Owner.Add(new SkinnedModel
    {
        Mesh = source.Mesh,
        Materials = source.Materials,
        Bones = source.Bones,
        RootBone = source.RootBone,
    });

    private static Transform Freeze(Transform source)
    {
        var copy = new SceneObject(source.Owner.Name).Transform;
        copy.SetPose(source.Position, source.Rotation);
        // The copy is given no parent here, so the source's world scale can serve as its local
        // scale.
        copy.LocalScale = source.WorldScale;
        return copy;
    }
}
