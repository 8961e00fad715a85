namespace LastPost.Engine.Graphics;

/// <summary>A mesh that moves as one with its object.</summary>
public sealed class RigidModel : Model
{
    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.Matrix);

    internal override int AddPoses(List<Matrix4x4> poses)
    {
        poses.Add(Transform.Matrix);
        return 0;
    }
}
