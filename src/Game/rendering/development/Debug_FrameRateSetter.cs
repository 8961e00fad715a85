namespace LastPost.Rendering;

/// <summary>Gives a test scene the game's usual frame rate.</summary>
public sealed class Debug_FrameRateSetter : Component
{
    protected override void OnFirstFrame() => Clock.TargetFrameRate = FPSManager.TARGET_GAMEPLAY_FPS;
}
