/*
 * Keeps track of the Interactable under the crosshair and has it tint the crosshair on arrival. A
 * routine started on the first frame casts the look ray, compares the result with
 * currentInteractable and stores it there. UnequippedInteract reads the same field, so it acts on
 * the latest scan and casts no ray itself.
 */
namespace LastPost.Player;

/// <summary>Every few frames, lets what is under the crosshair tint it.</summary>
public sealed class ZO_CharacterInteract : Component
{
    public float defaultInteractDistance = 3;
    public int raycastframesToWait = 10;
    public bool canInteract = true;
    public int interactableLayer;
    public Interactable? currentInteractable;

    private ZO_CharacterController zoCharacter = null!;

    protected override void OnCreate() => zoCharacter = Require<ZO_CharacterController>();

    protected override void OnFirstFrame() => Run(KeepHovering());

    public void UnequippedInteract() => currentInteractable.OrNull()?.Interact(Vector3.Zero, null, default);

    private IEnumerator<Wait> KeepHovering()
    {
        // The routine ends when this is false at the check, and only OnFirstFrame starts it.
        while (canInteract)
        {
            for (var frame = 0; frame < Math.Max(raycastframesToWait, 1); frame++) yield return Wait.Frame;
            Hover();
        }
    }

    private void Hover()
    {
        var reach = WeaponSystem.instance is { hasEquippedWeapon: true, equippedWeaponData: { } gun } ? gun.range : defaultInteractDistance;
        var target = zoCharacter.LookRay(reach, interactableLayer, out var hit) ? hit.Collider.Get<Interactable>() : null;
        if (target is null) Crosshair.instance?.ResetCrosshair();
        else if (target != currentInteractable) target.HoverInteract();
        currentInteractable = target;
    }
}
