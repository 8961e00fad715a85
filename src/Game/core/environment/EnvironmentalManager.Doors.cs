/*
 * Shuts, breaks and bursts the arena's doors, which level documents name by texts that end in a
 * number. CloseAllDoors puts every door into its starting state and then breaks those that the
 * level lists as broken already. Later, PlayDoorAnimation runs BurstDoor, which plays the swing,
 * swaps the closed door for the broken one and has the walk surface rebuilt.
 * TakeEnvironmentAnimator must have found a usable animator first, or no door is burst.
 */
namespace LastPost.Core;

public sealed partial class EnvironmentalManager
{
    public const int NO_DOOR = -1, ALL_DOORS = 0;

    /// <summary>Door n is entry n - 1.</summary>
    public DoorInfo[] doorInfos = [];

    private Animator? envAnimator;
    private Routine? playDoorCo;

    /// <summary>"door_2" is 2, "door_all" is every door, and a name without "door" is none.</summary>
    public static int GetDoorNumberFromName(string name)
    {
        if (!Mentions(name, "door")) return NO_DOOR;
        if (Mentions(name, "door_all")) return ALL_DOORS;
        var underscore = name.LastIndexOf('_');
        if (underscore < 0 || underscore == name.Length - 1) return NO_DOOR;
        // "door_left" has no number after its last underscore and counts as door 1.
        return int.TryParse(name.AsSpan(underscore + 1), out var number) ? number : 1;
    }

    /// <summary>Bursts a door. One that is still swinging stays shut.</summary>
    public void PlayDoorAnimation(string animName)
    {
        if (envAnimator is not null) Restart(ref playDoorCo, BurstDoor(envAnimator, animName, GetDoorNumberFromName(animName)));
    }

    private void TakeEnvironmentAnimator()
    {
        envAnimator = environment.Get<Animator>();
        StopAnimation();
        // Leaves when there is no animator or when it has a graph. An animator without a graph is
        // dropped below, so that PlayDoorAnimation does nothing.
        if (envAnimator is not { Graph: null }) return;
        if (App.IsEditor) Log.Error("envAnimator.runtimeAnimatorController is null");
        envAnimator = null;
    }

    private void StopAnimation()
    {
        // The animator stays off between bursts. BurstDoor turns it on for the length of one
        // swing.
        envAnimator?.Enabled = false;
        envAnimator?.Speed = 0;
    }

    private void CloseAllDoors()
    {
        foreach (var door in doorInfos)
        {
            // Has to come before SetBroken, which works on the arrays that are filled here.
            door.AssignComponents();
            door.SetBroken(false);
            needRebakeNavMesh = true;
        }

        // Comes after the loop, which would otherwise shut these doors again.
        HandleAlreadyBrokenDoors();
    }

    private void HandleAlreadyBrokenDoors()
    {
        if (string.IsNullOrWhiteSpace(Level.environment.alreadyBrokenDoors)) return;
        needRebakeNavMesh = true;
        foreach (var name in Level.environment.alreadyBrokenDoors.Split(',', StringSplitOptions.TrimEntries))
        {
            BreakDoor(GetDoorNumberFromName(name));
        }
    }

    private void BreakDoor(int number)
    {
        foreach (var (index, door) in doorInfos.Index())
        {
            // Number 2 breaks entry 1. NO_DOOR matches nothing, because index + 1 is at least 1.
            if (number == ALL_DOORS || number == index + 1) door.SetBroken(true);
        }
    }

    private IEnumerator<Wait> BurstDoor(Animator animator, string state, int number)
    {
        // A name that means no door ends quietly, while a number beyond the array or an unknown
        // state is logged.
        if (number < ALL_DOORS) yield break;
        if (number > doorInfos.Length || !animator.HasState(state))
        {
            Log.Error($"{Level.environment.arena} has no door animation \"{state}\".");
            yield break;
        }

        (animator.Enabled, animator.Speed) = (true, 1);
        yield return DelayedAction.pointOneSecond;

        animator.Play(state, layer: 0);
        // ALL_DOORS is 0, so a burst of all doors plays clip 1.
        ZO_SoundManager.Live.PlayEnvironmentAudioClip(Math.Max(number, 1));
        while (!animator.IsIn(state)) yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        // Read only after the state has begun, because Current would otherwise give the length of
        // the state before it.
        yield return Wait.Seconds(animator.Current().Length);

        BreakDoor(number);
        // Does nothing unless CheckForStatic has run, which is one reason why CloseAllDoors asks
        // for a rebuild at the start.
        BakeNavMesh();
        StopAnimation();
    }
}
