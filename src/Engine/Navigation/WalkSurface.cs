namespace LastPost.Engine.Navigation;

/// <summary>A scene's handle on the walk mesh of one agent size.</summary>
public sealed class WalkSurface : Component
{
    public AgentSize Size { get; set; }

    /// <summary>
    /// Builds the mesh anew from where the enabled floors and obstacles are now, on another thread; the agents keep the old one until
    /// the new one is in place, and then find their routes again by themselves.
    /// </summary>
    public void Rebuild() => World.Current.Navigation.Rebuild(Size);
}
