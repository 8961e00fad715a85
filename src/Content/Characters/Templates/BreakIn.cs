using System.Collections.Concurrent;
using LastPost.Content.Effects;
using LastPost.Forge.Motion;

namespace LastPost.Content.Characters;

/// <summary>One of the dead crouched on a roof's edge, with where it lands and the way by which it gets out of sight.</summary>
/// <param name="Perch">Its feet on the edge.</param>
/// <param name="Landing">Its feet on the ground below, a leap out from the edge.</param>
/// <param name="Escape">The run from the landing to somewhere the post cannot see, on the ground.</param>
/// <param name="Lag">Seconds after the first that it lands: no two leave the edge together.</param>
public sealed record Leaper(string Breed, Vector3 Perch, Vector3 Landing, Vector3[] Escape, float Lag = 0);

/// <summary>A few of the dead leap off a roof together as a level opens, and run off to join the horde that comes.</summary>
/// <param name="Post">The post whose levels see it.</param>
public sealed record RoofLeap(Vector3 Post, Leaper[] Leapers);

/// <summary>
/// Stages a <see cref="RoofLeap"/>: the leapers wait crouched on the edge through the opening camera, jump down together, land in dust,
/// and run for cover. They are only for show: nothing shoots them, and they go once out of sight.
/// </summary>
[CompiledOnFirstCall]
public static class BreakIn
{
    private const string STATE = "JumpDownCombined";
    private const string PERCHED = "Perched";
    private const string SPEED = "Speed";

    /// <summary>The entry player raises the dust this long after the leap begins, so the first leaper lands then.</summary>
    private const float FIRST_LANDS = 1.8f;

    private const float GRAVITY = 9.8f, SPRING = 1.3f;
    private const float RISING = 0.25f, LAUNCH = 0.1f, SETTLING = 0.5f, BREAKING_INTO_A_RUN = 0.3f;

    /// <summary>Of the take-off clip: where its crouch is deepest, where it leaves the ground and where its fall is held.</summary>
    private const float CROUCH_AT = 0.26f, LEAVES_AT = 0.36f, FALLING_AT = 0.95f;

    /// <summary>Of the landing clip: the deep squat, which is also how a leaper waits on its edge.</summary>
    private const float SQUAT_AT = 0.3f;

    private const float LOOK_AHEAD_METRES = 0.9f, STANDING_SECONDS = 1;

    private static readonly ConcurrentDictionary<RoofLeap, Made<Staging>> Stagings = [];

    /// <summary>Several dead, one graph: each leaper's bones go by its own names, so that one animator drives them all.</summary>
    private static string BoneOf(int leaper, string bone) => $"{leaper} {bone}";

    public static IMade[] Assets(RoofLeap leap) =>
        [Clips(leap), .. leap.Leapers.Select(leaper => Find(leaper.Breed).Body.Meshes).Distinct()];

    /// <summary>Adds the staging to a level's scene. It plays when the opening camera starts.</summary>
    public static LevelEntryAnimPlayer Build(RoofLeap leap)
    {
        var stage = new SceneObject("Break-in");
        var troupe = stage.Child("Leapers");
        var clips = Clips(leap).Value;
        var sets = new EnemyRendererSet[leap.Leapers.Length];
        for (var i = 0; i < sets.Length; i++)
        {
            var leaper = leap.Leapers[i];
            var body = (HumanPlan)Find(leaper.Breed).Body;
            var figure = troupe.Child($"Leaper {i}", leaper.Perch);
            var model = new CreatureModel(figure, body);
            foreach (var bone in body.Skeleton.Bones) model[bone.Name].Name = BoneOf(i, bone.Name);
            sets[i] = new EnemyRendererSet
            {
                armature = figure,
                skinnedMeshRenderers = [.. figure.GetAllInChildren<SkinnedModel>()],
                realZombieName = leaper.Breed,
            };
        }

        var animator = troupe.Add(new Animator { Graph = clips.Graph, Enabled = false });
        animator.Sample(clips.Perched, 0);
        troupe.Add<LeapThuds>();
        var dust = CreatureEffects.Landing(stage.Child("Dust", Centre(leap.Leapers.Select(leaper => leaper.Landing))));
        var player = stage.Add(new LevelEntryAnimPlayer
        {
            animator = animator,
            dustParticles = dust,
            combined = true,
            enemyRendererSets = sets,
        });
        stage.Add<LeapCue>();
        return player;
    }

    private static Breed Find(string breed) => Array.Find(Breeds.All, each => each.Id == breed)
        ?? throw new ArgumentException($"No breed is called \"{breed}\".");

    private static Vector3 Centre(IEnumerable<Vector3> points)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var point in points) (sum, count) = (sum + point, count + 1);
        return sum / count;
    }

    private static Made<Staging> Clips(RoofLeap leap) =>
        Stagings.GetOrAdd(leap, _ => new Made<Staging>(() => Stage(leap), Keeping.WhileUsed));

    private static Staging Stage(RoofLeap leap)
    {
        var leapers = leap.Leapers.Select((leaper, i) => new Performance(leaper, i, Find(leaper.Breed))).ToArray();
        var length = leapers.Max(leaper => leaper.Ends) + STANDING_SECONDS;
        var events = leapers.Select(leaper => Cues.Thud(leaper.Lands)).OrderBy(thud => thud.Time).ToArray();
        var jump = new MotionClip(STATE, length, [.. leapers.SelectMany(leaper => leaper.Bake(STATE, length))]) { Events = events };
        var perched = new MotionClip(PERCHED, 0.1f, [.. leapers.SelectMany(leaper => leaper.Bake(PERCHED, 0.1f, still: true))]);

        var graph = new MotionGraphBuilder("Break-in").Float(SPEED, 1).Trigger(STATE);
        var layer = graph.Layer();
        layer.State(PERCHED, perched).SpeedFrom(SPEED);
        layer.AnyTo(layer.State(STATE, jump).SpeedFrom(SPEED), fadeSeconds: 0).When(STATE);
        return new Staging(graph.Build(), perched);
    }

    private sealed record Staging(MotionGraph Graph, MotionClip Perched);

    /// <summary>One leaper's part: waiting, the leap, the landing and the run, all in the space of its body where it perches.</summary>
    private sealed class Performance
    {
        private readonly Leaper leaper;
        private readonly int index;
        private readonly Puppet puppet;
        private readonly MotionClip takeOff, landing, run;
        private readonly float flight, speed, pathLength, leapYaw, leaves;
        private readonly Vector3[] path;

        public Performance(Leaper leaper, int index, Breed breed)
        {
            (this.leaper, this.index) = (leaper, index);
            var body = (HumanPlan)breed.Body;
            puppet = new Puppet(body.Physique);
            var actor = new Actor(puppet, body.Rest);
            (takeOff, landing) = (actor.Jump("Leap").Bake(puppet), actor.Land("Landing").Bake(puppet));
            run = Gaits.Sprints[0].Bake(puppet, body.Rest);
            speed = run.TravelAt(1).Length() / run.Length;

            var drop = leaper.Perch.Y - leaper.Landing.Y;
            flight = (SPRING + MathF.Sqrt(SPRING * SPRING + 2 * GRAVITY * drop)) / GRAVITY;
            leaves = FIRST_LANDS + leaper.Lag - flight;
            Lands = leaves + flight;
            path = [leaper.Landing, .. leaper.Escape];
            for (var i = 1; i < path.Length; i++) pathLength += Vector3.Distance(path[i - 1], path[i]);
            Ends = Lands + SETTLING + BREAKING_INTO_A_RUN + pathLength / speed;
            leapYaw = YawOf(leaper.Landing - leaper.Perch);
        }

        /// <summary>Seconds into the leap at which its feet touch the ground, and at which it is out of sight.</summary>
        public float Lands { get; }

        public float Ends { get; }

        public IEnumerable<BoneTrack> Bake(string name, float seconds, bool still = false)
        {
            var clip = puppet.Skeleton.Bake(name, seconds, (time, posture) => Pose(still ? 0 : time, posture), rate: 40);
            return clip.Tracks.Select(track => track with { Bone = BoneOf(index, track.Bone) });
        }

        private void Pose(float time, Posture posture)
        {
            var started = leaves - RISING - LAUNCH;
            var (yaw, offset) = (leapYaw, Vector3.Zero);
            if (time < started)
            {
                posture.Play(landing, SQUAT_AT / landing.Length);
            }
            else if (time < leaves - LAUNCH)
            {
                Blend(posture, landing, SQUAT_AT, takeOff, CROUCH_AT, (time - started) / RISING);
            }
            else if (time < leaves)
            {
                posture.Play(takeOff, (CROUCH_AT + (LEAVES_AT - CROUCH_AT) * (time - leaves + LAUNCH) / LAUNCH) / takeOff.Length);
            }
            else if (time < Lands)
            {
                var flown = time - leaves;
                posture.Play(takeOff, MathF.Min(FALLING_AT, LEAVES_AT + flown) / takeOff.Length);
                offset = Vector3.Lerp(Vector3.Zero, (leaper.Landing - leaper.Perch) with { Y = 0 }, flown / flight)
                    + Vector3.UnitY * (SPRING * flown - GRAVITY * flown * flown / 2);
            }
            else if (time < Lands + SETTLING)
            {
                posture.Play(landing, (time - Lands) / landing.Length);
                offset = leaper.Landing - leaper.Perch;
            }
            else
            {
                var running = time - Lands - SETTLING;
                var share = Mathx.SmoothStep(0, BREAKING_INTO_A_RUN, running);
                var covered = MathF.Max(0, running - BREAKING_INTO_A_RUN / 2) * speed;
                var (at, ahead) = (Along(covered), Along(covered + LOOK_AHEAD_METRES));
                Blend(posture, landing, SETTLING, run, running, share);
                offset = at - leaper.Perch;
                var headed = YawOf(ahead - at);
                yaw = leapYaw + Mathx.DeltaAngle(leapYaw, headed) * share;
            }

            ref var hips = ref posture[Bones.HIPS];
            var turn = Rotation.Yaw(yaw);
            hips = hips with { Position = offset / puppet.Size + turn * hips.Position, Rotation = turn * hips.Rotation };
        }

        private void Blend(Posture posture, MotionClip from, float fromSeconds, MotionClip to, float toSeconds, float share)
        {
            var other = new Posture(puppet.Skeleton);
            posture.Play(from, fromSeconds / from.Length);
            other.Play(to, toSeconds / to.Length);
            for (var bone = 0; bone < posture.Bones.Length; bone++)
                posture.Bones[bone] = BonePose.Blend(posture.Bones[bone], other.Bones[bone], Mathx.Clamp01(share));
        }

        private Vector3 Along(float metres)
        {
            for (var i = 1; i < path.Length; i++)
            {
                var leg = Vector3.Distance(path[i - 1], path[i]);
                if (metres <= leg) return Vector3.Lerp(path[i - 1], path[i], leg > 0 ? metres / leg : 1);
                metres -= leg;
            }

            return path[^1] + (path.Length > 1 ? (path[^1] - path[^2]).Normalised * metres : Vector3.Zero);
        }

        private static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Mathx.TO_DEGREES;
    }
}

// These two run in frames, so they stand outside the staging, whose code only loading runs, and are compiled ahead like the rest.

/// <summary>Starts the leap as the opening camera starts, so that it comes as the camera settles at the post.</summary>
internal sealed class LeapCue : Component
{
    protected override void OnEnable() => GameplayManager.OnInitialCameraTransitionComplete += OnIntro;

    protected override void OnDisable() => GameplayManager.OnInitialCameraTransitionComplete -= OnIntro;

    private void OnIntro(bool hasCompleted)
    {
        if (!hasCompleted) Require<LevelEntryAnimPlayer>().PlayEntryAnimation();
    }
}

/// <summary>Each leaper hits the ground with the sound of any other landing zombie.</summary>
internal sealed class LeapThuds : Component, IClipEventListener
{
    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Number == (int)AnimationTriggerType.ZombieLand) ZO_SoundManager.instance?.PlayZombieLandClip();
    }
}
