/*
 * Receives the clip events of a gun's animator and sorts them by name. Sound and animation events
 * pass their text to GameplayManager, the shell event goes to the WeaponInstance above this
 * object, and the rest is left to the base listener, with the thrower and healer given in
 * SetReferences.
 */
namespace LastPost.Player;

/// <summary>The listener on a gun's own animator, which also ejects shells and announces sounds.</summary>
public sealed class AnimatorCallbackListener : HandsAnimEventListener
{
    /// <summary>The hand socket of a gun that brings its own hands.</summary>
    public Transform? StartPosition;

    protected override void OnCreate()
    {
        // Only logs, and only in the editor; the component carries on.
        if (App.IsEditor && Get<Animator>() is null) Log.Error($"{Owner} listens for clip events but has no animator.");
    }

    public void SetReferences(ProjectileThrow thrower, EquipmentsHandler healer)
    {
        (projectileThrow, equipmentsHandler) = (thrower, healer);
        // With no socket of its own, the gun leaves the thrower's start position as it was.
        if (StartPosition is not null) thrower.SetStartPosition(StartPosition);
    }

    public override void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == WeaponMotion.SOUND_EVENT) Sound(clipEvent.Text);
        else if (clipEvent.Name == WeaponMotion.ANIMATION_EVENT) OnAnimationEvent(clipEvent.Text);
        else base.OnClipEvent(clipEvent);
    }

    public override void TriggerAnimationEvent(string eventID)
    {
        if (eventID == WeaponMotion.EJECT_SHELL) GetInParents<WeaponInstance>()?.SpawnEjectShell();
        else base.TriggerAnimationEvent(eventID);
    }

    private static void OnAnimationEvent(string value)
    {
        if (Game.Instance.isDebugLogs) Log.Info($"Received OnAnimationEvent: {value}");
        // With no GameplayManager on the stage, the event is dropped.
        GameplayManager.instance?.OnAnimationEventTrigger(value);
    }

    private static void Sound(string value)
    {
        if (Game.Instance.isDebugLogs) Log.Info($"Received OnSoundEvent: {value}");
        GameplayManager.instance?.OnPlaySoundEventTrigger(value);
    }
}
