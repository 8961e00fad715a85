namespace LastPost.Player;

/// <summary>A cart with a virtual camera on it.</summary>
public sealed class CameraCartController : Component
{
    public bool followTarget = true;

    /// <summary>A speed of 0 keeps the cart's own.</summary>
    public void InitDolly(SmoothPath dollyTrack, Transform target, float speed)
    {
        var cart = Require<PathCart>();
        if (speed != 0) cart.Speed = speed;
        cart.Path = dollyTrack;
        if (followTarget) GetInChildren<VirtualCamera>()?.LookAt = target;
    }
}
