/*
 * Runs callbacks after a wait, as routines on a holder object that is kept across scenes. The
 * static methods choose a Wait; After yields it once and then invokes the action. GetInstance
 * makes the holder when none is live, so callers need not place one in a scene. The shared waits
 * serve other routines as well.
 */
namespace LastPost.Core;

/// <summary>Runs an action later. It cannot be cancelled and outlives the scene, so an action must check that what it touches is still alive.</summary>
public sealed class DelayedAction : Singleton<DelayedAction>
{
    public static readonly Wait waitForEndOfFrame = Wait.EndOfFrame;
    public static readonly Wait pointOneSecond = Wait.Seconds(0.1f), pointTwoFiveSecond = Wait.Seconds(0.25f), halfSecond = Wait.Seconds(0.5f);
    public static readonly Wait second = Wait.Seconds(1), waitForTwoSeconds = Wait.Seconds(2), waitForThreeSeconds = Wait.Seconds(3);
    public static readonly Wait waitForRealSecond = Wait.RealSeconds(1);
    public static readonly Wait waitForTwoRealSeconds = Wait.RealSeconds(2), waitForThreeRealSeconds = Wait.RealSeconds(3);

    protected override void OnCreate()
    {
        if (Claim()) Owner.KeepAcrossScenes();
    }

    public static DelayedAction GetInstance()
    {
        if (instance is { } live) return live;
        var holder = new SceneObject(nameof(DelayedAction));
        holder.KeepAcrossScenes();
        return holder.Add<DelayedAction>();
    }

    /// <summary>At the end of this frame.</summary>
    public static void WaitForOneFrame(Action? onComplete) => GetInstance().Run(After(Wait.EndOfFrame, onComplete));

    /// <summary>After some game time; with none, at once.</summary>
    public static void WaitForSeconds(float seconds, Action? onComplete) => RunAfter(seconds, Wait.Seconds(seconds), onComplete);

    public static void WaitForRealtimeSeconds(float seconds, Action? onComplete) => RunAfter(seconds, Wait.RealSeconds(seconds), onComplete);

    /// <summary>
    /// For 2 seconds it waits for the end of this frame and then 2 seconds more. For 0 both waits
    /// are skipped and the action runs at once.
    /// </summary>
    public static void WaitForSecondsAndOneFrame(float seconds, Action? onComplete) =>
        RunAfter(seconds, Wait.EndOfFrame, () => WaitForSeconds(seconds, onComplete));

    private static void RunAfter(float seconds, Wait wait, Action? onComplete)
    {
        // Zero or less runs the action inside the caller's own call, so the caller must have its
        // state ready by then.
        if (seconds > 0) GetInstance().Run(After(wait, onComplete));
        else onComplete?.Invoke();
    }

    private static IEnumerator<Wait> After(Wait wait, Action? onComplete)
    {
        yield return wait;
        onComplete?.Invoke();
    }
}
