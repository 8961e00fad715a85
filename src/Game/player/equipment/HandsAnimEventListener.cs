namespace LastPost.Player;

/// <summary>Passes the events of the arms' clips on to whoever acts on them.</summary>
public class HandsAnimEventListener : Component, IClipEventListener
{
    public ProjectileThrow? projectileThrow;
    public EquipmentsHandler? equipmentsHandler;

    public virtual void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == WeaponMotion.TRIGGER_EVENT) TriggerAnimationEvent(clipEvent.Text);
    }

    /// <summary>Each handler knows its own events and ignores the rest.</summary>
    public virtual void TriggerAnimationEvent(string eventID)
    {
        projectileThrow?.TriggerAnimationEvent(eventID);
        equipmentsHandler?.TriggerAnimationEvent(eventID);
        WeaponSystem.instance?.TriggerAnimationEvent(eventID);
    }
}
