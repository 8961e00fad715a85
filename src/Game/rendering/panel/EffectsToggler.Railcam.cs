/*
 * Drives a camera cart along one of three paths, with controls for path, speed and stopping.
 * SetUpRailcam finds the level's tracks and lines them up with the player's view, which needs the
 * player to have been found first. Each control changes the cart and then calls RefreshCamToggles,
 * which updates the buttons and also the rider from the cart's state.
 */
namespace LastPost.Rendering;

public sealed partial class EffectsToggler
{
    private const float CRUISING_SPEED = 3;

    public UiText _CamSpeedBtnText = null!;

    private RailcamTracksManager? _railcamTracksManager;
    /// <summary>
    /// The speed to resume after a stop; 0 means that none has been chosen yet.
    /// </summary>
    private float cachedSpeed;

    private PathCart? Cart => _railcamTracksManager.OrNull()?.railcamDollyCart;

    public void ToggleCamMovement()
    {
        if (cachedSpeed == 0)
            cachedSpeed = CRUISING_SPEED;
        Cart?.Speed = Cart.Speed == 0 ? cachedSpeed : 0;
        RefreshCamToggles();
    }

    public void ToggleCamSpeed()
    {
        // Runs 3, 5, 8, 1 and back to 3; a stopped cart, at 0, starts at 3. Without a cart the
        // right side is not evaluated, so cachedSpeed stays as it was.
        Cart?.Speed = cachedSpeed = Cart.Speed switch { 3 => 5, 5 => 8, 8 => 1, _ => CRUISING_SPEED };
        RefreshCamToggles();
    }

    /// <param name="value">1 is the indoor path, 2 the car's and anything else the outdoor one.</param>
    public void ToggleCam(int value)
    {
        if (_railcamTracksManager.OrNull() is not { } tracks)
            return;

        tracks.railcamDollyCart.Path = value switch { 1 => tracks.indoorCamPath, 2 => tracks.carCamPath, _ => tracks.outdoorCamPath };
        tracks.railcamDollyCart.Position = 0;
        RefreshCamToggles();
    }

    private void SetUpRailcam()
    {
        _railcamTracksManager = Stage.Find<RailcamTracksManager>();
        Cart?.Speed = 0;
        // Only the heading is taken, so a player looking up or down does not tilt the tracks.
        if (PlayerCamera is { Transform: var eye })
            _railcamTracksManager?.Transform.SetPose(eye.Position, Rotation.Yaw(Rotation.Heading(eye.Forward)));
        DelayedAction.WaitForOneFrame(RefreshCamToggles);
    }

    private void RefreshCamToggles()
    {
        Paint(DebugSwitch.AimAssist, _characterController?.useAimAssist);
        Paint(DebugSwitch.WeaponSway, _weaponSway?.weaponSwayEnable);
        Paint(DebugSwitch.CameraShake, _weaponSystem?.useCameraShake);
        Paint(DebugSwitch.Vibration, ZO_SoundManager.instance?.vibrationOn, redCol);

        var tracks = _railcamTracksManager.OrNull();
        // The null check matters: without tracks both sides would be null, and equal, and all
        // three paths would show as ridden.
        bool Rides(SmoothPath? path) => path is not null && path == Cart?.Path;
        Paint(DebugSwitch.OutdoorCam, Rides(tracks?.outdoorCamPath));
        Paint(DebugSwitch.IndoorCam, Rides(tracks?.indoorCamPath));
        Paint(DebugSwitch.CarCam, Rides(tracks?.carCamPath));
        if (tracks is null)
            return;

        Paint(DebugSwitch.CamMovement, tracks.railcamDollyCart.Speed > 0);
        _CamSpeedBtnText.Text = $"Speed\n{tracks.railcamDollyCart.Speed}";
        tracks.rider.LookAt = Rides(tracks.outdoorCamPath) ? tracks.lookAtTarget : null;
        // Clears any turn left over from looking at the target, so that the rider faces along its
        // cart again.
        tracks.rider.Transform.LocalRotation = Quaternion.Identity;
        tracks.rider.Owner.SetActive(tracks.railcamDollyCart.Speed > 0);
    }
}
