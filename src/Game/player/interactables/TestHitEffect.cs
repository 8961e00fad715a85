namespace LastPost.Player;

/// <summary>Marks a loose prop that a bullet knocks away.</summary>
public sealed class TestHitEffect : Component
{
    public enum PhysicsMaterials
    {
        Metal,
        Stone,
        Wood,
        Flesh,
    }

    public PhysicsMaterials selectedMateral;

    /// <summary>The push runs from the place of impact towards this object.</summary>
    public SceneObject attachedGO = null!;
    public Body? rigidbodyX;
}
