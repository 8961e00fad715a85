namespace LastPost.Rendering;

/// <summary>The paths along which the tuning panel can send a camera through a level.</summary>
public sealed class RailcamTracksManager : Component
{
    public Transform? lookAtTarget;
    public SmoothPath outdoorCamPath = null!;
    public SmoothPath indoorCamPath = null!;
    public SmoothPath carCamPath = null!;
    public PathCart railcamDollyCart = null!;
    public VirtualCamera? _VCamEnemy;
}
