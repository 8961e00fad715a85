namespace LastPost.Engine.Navigation;

/// <summary>How much room a figure needs. Each size walks on a mesh of its own.</summary>
public enum AgentSize
{
    Ordinary,
    Large,
}

internal static class AgentSizes
{
    public static float Radius(this AgentSize size) => size == AgentSize.Large ? 0.6f : 0.3f;

    public static float Height(this AgentSize size) => size == AgentSize.Large ? 2.4f : 1.8f;
}
