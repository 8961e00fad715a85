namespace LastPost.Rendering;

/// <summary>Lists the objects that carry a ragdoll's bodies.</summary>
public sealed class RagdollHelper : Component
{
    public SceneObject[] bodyParts = [];

    protected override void OnCreate() => bodyParts = [.. Owner.GetAllInChildren<Body>().Select(body => body.Owner)];
}
