namespace LastPost.Enemies;

public static class NavMeshAgentHelperMethods
{
    /// <summary>The nearest place within reach where a figure of this size can stand. With none, the result is not finite.</summary>
    public static Vector3 GetNearestDestinationOnNavMesh(Vector3 position, AgentSize size, float maxSearchDistance) =>
        WalkMesh.For(size).TryNearest(position, maxSearchDistance, out var nearest) ? nearest : Vector3.NegativeInfinity;
}
