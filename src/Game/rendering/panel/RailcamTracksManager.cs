namespace LastPost.Rendering;

/// <summary>The paths along which the tuning panel can send a camera through a level. They are laid out from the player's post.</summary>
public sealed class RailcamTracksManager : Component
{
    public Transform? lookAtTarget;
    public SmoothPath outdoorCamPath = null!;
    public SmoothPath indoorCamPath = null!;
    public SmoothPath carCamPath = null!;
    public PathCart railcamDollyCart = null!;

    /// <summary>Its object takes the view over while the cart moves.</summary>
    public VirtualCamera rider = null!;
}
