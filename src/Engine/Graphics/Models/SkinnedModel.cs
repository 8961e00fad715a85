namespace LastPost.Engine.Graphics;

/// <summary>How many bones may move one vertex.</summary>
public enum BonesPerVertex
{
    /// <summary>As many as the quality level allows.</summary>
    Automatic = 0,
    One = 1,
    Two = 2,
    Four = 4,
}

/// <summary>A mesh bent by bones. Without bones or weights it moves with its object.</summary>
public sealed class SkinnedModel : Model
{
    /// <summary>The share of the mesh's size by which flesh may stand out from the bones.</summary>
    private const float FLESH_REACH = 0.3f;

    /// <summary>In the order of the mesh's bind poses; at most <see cref="View.MOST_POSES"/>.</summary>
    public Transform[] Bones { get; set; } = [];

    public Transform? RootBone { get; set; }

    public BonesPerVertex BonesPerVertex { get; set; }

    public override Bounds Bounds
    {
        get
        {
            if (!IsSkinned) return (Mesh?.Bounds ?? default).Transformed(Transform.Matrix);
            var box = Bounds.Empty;
            foreach (var bone in Bones) box = box.Including(bone.Position);
            return box.Grown(Mesh!.Bounds.Size.Length() * FLESH_REACH * MathF.Abs(Bones[0].WorldScale.Y));
        }
    }

    private bool IsSkinned => Bones.Length > 0 && Mesh is { Weights: not null, BindPoses.Length: > 0 };

    // The bounds are loose enough to hold the viewer at arm's length, which would show the finest detail at every quality.
    internal override void Draw(View view, float distance) =>
        view.AddModel(this, IsSkinned ? Vector3.Distance(Bones[0].Position, view.Eye) : distance);

    internal override int AddPoses(List<Matrix4x4> poses)
    {
        if (!IsSkinned)
        {
            poses.Add(Transform.Matrix);
            return 0;
        }

        var count = Math.Min(View.MOST_POSES, Math.Min(Bones.Length, Mesh!.BindPoses.Length));
        for (var i = 0; i < count; i++) poses.Add(Mesh.BindPoses[i] * Bones[i].Matrix);
        return (int)(BonesPerVertex == BonesPerVertex.Automatic ? Quality.Current.BonesPerVertex : BonesPerVertex);
    }
}
