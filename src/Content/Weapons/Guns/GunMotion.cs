/*
 * Samples a design's key poses into clips and wires them into a state graph driven by the weapon
 * parameters. Graph builds for the gun, the arms or both, and Bake writes only the tracks of the
 * skeletons asked for. The gun's graph and the arms' graph take their shared states from the same
 * keys, lengths and blend times, which is what keeps them in step. They differ only in
 * CHANGE_STATE, where the gun drops aside while the arms act.
 */
using LastPost.Forge.Motion;
using static LastPost.Player.WeaponMotion;

namespace LastPost.Content.Weapons;

/// <summary>Bakes a gun's key poses into two graphs that stay in step: one for the gun, one for the arms.</summary>
internal sealed class GunMotion(GunDesign design)
{
    public const string MUZZLE = "Muzzle";

    private const string GUN = "Gun";
    private const string ACTION = "Action";
    private const string MAGAZINE = "Magazine";
    private const float SAMPLES_PER_SECOND = 60;
    private const float EQUIP_SECONDS = 0.55f;
    private const float LOWER_SECONDS = 0.2f;
    private const float BREATH_SECONDS = 3.6f;
    private const float AIMED_KICK = 0.3f;
    /// <summary>
    /// Scales the muzzle bone during an aimed shot. That bone carries no model, so no piece of the
    /// gun changes size.
    /// </summary>
    private const float AIMED_FLASH = 0.42f;

    [Flags]
    public enum Moves
    {
        Gun = 1,
        Arms = 2,

        /// <summary>A mounted gun, which has the hands among its own bones and stays put when they let go.</summary>
        Both = Gun | Arms,
    }

    /// <summary>
    /// The order is relied on elsewhere: GunTemplate takes bone 0 as the gun and pairs the first
    /// three bones with the body, action and magazine pieces. ACTION rests at the pivot because its
    /// piece is drawn about that same point.
    /// </summary>
    public Skeleton Skeleton { get; } = new Skeleton()
        .Add(GUN, null, default)
        .Add(ACTION, GUN, design.ActionPivot * ArmsRig.MILLIMETRE)
        .Add(MAGAZINE, GUN, default)
        .Add(MUZZLE, GUN, design.Muzzle * ArmsRig.MILLIMETRE);

    /// <summary>Keeps a mounted gun's hands out of sight until someone mans it.</summary>
    public MotionGraph Unmanned()
    {
        var graph = new MotionGraphBuilder("Unmanned");
        // The drop is not scaled by MILLIMETRE, so the hands sink by 100 whole units and not by a
        // tenth of one.
        graph.Layer().State(
            "Unmanned", ArmsRig.Skeleton.Bake("Unmanned", 1, (_, posture) => posture[ArmsRig.CARRY].Position = Vector3.Down * 100));
        return graph.Build();
    }

    public MotionGraph Graph(Moves moves)
    {
        var graph = new MotionGraphBuilder($"{design.GetType().Name} {moves}");
        graph.Bool(ACTIVATION, initial: true).Bool(AIMING).Bool(CHANGE_STATE).Int(OTHER_STATE_ID).Float(FIRE_MULTIPLIER, 1);
        graph.Trigger(INITIATE_FIRE).Trigger(INITIATE_RELOAD);

        var layer = graph.Layer();
        // Shared by Holster, Aside and the start of each hand action, so the gun's graph and the
        // arms' graph lower alike.
        var lowering = new Keys<Stance> { { 0, design.Rest }, { LOWER_SECONDS, Lowered(moves), Arrival.Strike } };
        var equip = State(EQUIP_STATE, Raising(moves));
        var idle = layer.State(
            "Idle", Bake("Idle", moves, BREATH_SECONDS, time => moves == Moves.Both ? design.Rest : Breathing(time)) with { Loops = true });
        var braced = design.Braced(design.Rest);
        var aimed = State("Aimed", new() { { 0, braced }, { 1, braced } });
        var reload = State(RELOAD_STATE, design.Reload.Keys, new ClipEvent(0.01f, SOUND_EVENT, Text: RELOAD_SOUND));
        // A design without EjectsAt gets no event here. The Breacher gets one at 0.38 s into both
        // its shots.
        ClipEvent[] ejection = design.EjectsAt is { } time ? [new(time, TRIGGER_EVENT, Text: EJECT_SHELL)] : [];
        var fire = State("Fire", design.Fire(1), ejection).SpeedFrom(FIRE_MULTIPLIER);
        var aimedFire = layer.State("AimedFire", WithSmallFlash(Clip("AimedFire", design.Fire(AIMED_KICK), ejection, design.Braced)));
        aimedFire.SpeedFrom(FIRE_MULTIPLIER);

        layer.AnyTo(State("Holster", lowering), 0.08f).Unless(ACTIVATION);
        if (moves == Moves.Gun)
        {
            layer.AnyTo(State("Aside", lowering), 0.05f).When(CHANGE_STATE);
        }
        else
        {
            AddAction(HandAction.Grenade, HandActions.Grenade);
            AddAction(HandAction.Syringe, HandActions.Syringe);
            AddAction(HandAction.Shockwave, HandActions.Shockwave);
        }

        layer.AnyTo(reload, 0.08f).When(INITIATE_RELOAD);
        layer.AnyTo(aimedFire, 0).When(INITIATE_FIRE).When(AIMING);
        // This condition also holds while aiming, so the aimed transition has to be added ahead of
        // it.
        layer.AnyTo(fire, 0).When(INITIATE_FIRE);
        idle.To(aimed, 0.15f).When(AIMING);
        aimed.To(idle, 0.2f).Unless(AIMING);
        foreach (var state in (MotionState[])[equip, reload, fire]) state.Then(idle, 0.03f);
        aimedFire.Then(aimed, 0.03f);
        return graph.Build();

        MotionState State(string name, Keys<Stance> keys, params ClipEvent[] gunEvents) => layer.State(name, Clip(name, keys, gunEvents));

        // The clip is as long as its last key. Events go only into clips that move the gun; in the
        // arms' clips as well, each would be raised twice.
        MotionClip Clip(string name, Keys<Stance> keys, ClipEvent[] gunEvents, Func<Stance, Stance>? hold = null) =>
            Bake(name, moves, keys.Length, time => hold is null ? keys[time] : hold(keys[time])) with
            {
                Events = moves == Moves.Arms ? [] : gunEvents,
            };

        void AddAction(HandAction id, HandActions action)
        {
            // The first 0.2 s lower the gun and the action's own keys follow, read from their
            // zero. Its events are shifted by the same amount, so one at 0.5 s is raised at 0.7 s.
            var clip = ArmsRig.Skeleton.Bake($"{id}", LOWER_SECONDS + action.Keys.Length, (time, posture) =>
            {
                PoseArms(posture, time <= LOWER_SECONDS ? lowering[time] : action.Keys[time - LOWER_SECONDS]);
                if (time > LOWER_SECONDS) CarryAtTheEye(posture);
            }, SAMPLES_PER_SECOND);
            ClipEvent[] events =
                [.. action.Events.Select(moment => new ClipEvent(LOWER_SECONDS + moment.Time, TRIGGER_EVENT, Text: moment.Event))];
            var acting = layer.State(clip.Name, clip with { Events = events });
            layer.AnyTo(acting, 0.05f).When(CHANGE_STATE).WhenEquals(OTHER_STATE_ID, (int)id);
        }
    }

    /// <summary>Seen through the sights, a flash of full size would hide the target.</summary>
    private static MotionClip WithSmallFlash(MotionClip clip) =>
        clip with { Tracks = [.. clip.Tracks, new BoneTrack(MUZZLE, null, null, [new Vector3(AIMED_FLASH)])] };

    /// <summary>
    /// A mounted gun stays where it is and only the hands drop away from it. Any other gun goes
    /// down whole, taking the hands along.
    /// </summary>
    private Stance Lowered(Moves moves)
    {
        var rest = design.Rest;
        var away = new Vector3(0, -330, -150);
        return moves == Moves.Both ? new(rest.Right.Moved(away), rest.Left.Moved(away)) : rest.Nudged(new(40, -290, -70), new(34, -18, 22));
    }

    private Keys<Stance> Raising(Moves moves) => new()
    {
        { 0, Lowered(moves) },
        { EQUIP_SECONDS * 0.62f, design.Rest.Nudged(new(0, 6, 6), new(-2, 0, -3)), Arrival.Snap },
        { EQUIP_SECONDS, design.Rest },
    };

    /// <summary>
    /// Drift runs at twice the rate of rise, and both finish whole cycles in 3.6 s, so the loop has
    /// no seam. At 0.9 s rise is 1 and drift is 0, which puts the gun 1.8 up.
    /// </summary>
    private Stance Breathing(float time)
    {
        var (rise, _) = float.SinCosPi(2 * time / BREATH_SECONDS);
        var (drift, _) = float.SinCosPi(4 * time / BREATH_SECONDS);
        return design.Rest.Nudged(new(drift * 0.5f, rise * 1.8f, 0), new(rise * -0.3f, 0, drift * 0.25f));
    }

    /// <summary>
    /// A part that was not asked for adds no tracks. With Both, the two skeletons are sampled from
    /// the same stances into one clip.
    /// </summary>
    private MotionClip Bake(string name, Moves moves, float seconds, Func<float, Stance> stanceAt)
    {
        BoneTrack[] Tracks(Moves part, Skeleton bones, Action<Posture, Stance> pose) =>
            moves.HasFlag(part)
                ? bones.Bake(name, seconds, (time, posture) => pose(posture, stanceAt(time)), SAMPLES_PER_SECOND).Tracks
                : [];

        return new MotionClip(name, seconds, [.. Tracks(Moves.Gun, Skeleton, PoseGun), .. Tracks(Moves.Arms, ArmsRig.Skeleton, PoseArms)]);
    }

    private static void PoseGun(Posture posture, Stance stance)
    {
        Move(posture, GUN, stance.Gun);
        Move(posture, ACTION, stance.Action);
        Move(posture, MAGAZINE, stance.Magazine);
    }

    /// <summary>
    /// The gun's offset goes to the bone that carries both arms, so the hands follow each nudge of
    /// the gun and their grasps can be given relative to it.
    /// </summary>
    private static void PoseArms(Posture posture, Stance stance)
    {
        Move(posture, ArmsRig.CARRY, stance.Gun);
        ArmsRig.Pose(posture, ArmsRig.RIGHT, stance.Right);
        ArmsRig.Pose(posture, ArmsRig.LEFT, stance.Left);
    }

    /// <summary>Undoes the hip pose that the rig gives the arms, so that every gun's free hands move alike.</summary>
    private void CarryAtTheEye(Posture posture)
    {
        // The inverse of turning by the hip angles and then shifting: shift back first, then turn
        // back. It overwrites the pose of CARRY, so it must come after PoseArms.
        var back = Rotation.Euler(design.Hip.Turn).Inverted;
        posture[ArmsRig.CARRY] = new BonePose(back * -design.Hip.Shift * ArmsRig.MILLIMETRE, back, Vector3.One);
    }

    /// <summary>
    /// Adds to the position that the bone already has, so a zero offset leaves the action at its
    /// pivot.
    /// </summary>
    private static void Move(Posture posture, string bone, Offset offset)
    {
        posture[bone].Position += offset.Shift * ArmsRig.MILLIMETRE;
        posture.Turn(bone, offset.Turn);
    }
}
