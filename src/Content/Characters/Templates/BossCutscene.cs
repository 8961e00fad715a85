/*
 * Stages a boss's entrance in two halves that meet through one ID. Build puts the camera, timeline
 * and manager into an arena, and Model makes the template of the boss that acts there. The
 * timeline moves the view by Shot and plays the boss's clip; events in that clip set off the
 * footsteps, the roar and the rage effect. The timing constants are shared by both halves, so the
 * camera's recoil falls together with the roar.
 */
using LastPost.Content.Effects;
using LastPost.Content.Sounds;
using LastPost.Forge.Motion;

namespace LastPost.Content.Characters;

/// <summary>A boss's entrance: the camera meets its feet, backs away up its body, and is blown back by its roar.</summary>
public static class BossCutscene
{
    public const string ID = "BossEntrance";

    /// <summary>
    /// Keep these times in rising order, with ROAR_AT + 0.5 before the end, since the camera keys
    /// below are built from them.
    /// </summary>
    private const float WALK_SECONDS = 3;
    private const float ROAR_AT = 3.7f;
    private const float SECONDS = 5.8f;
    private const float SHAKE_METRES = 0.035f;

    /// <summary>
    /// Metres in the stage's space, with positive Z in front of the boss. The snap throws the
    /// camera from 2.4 to 4.1 m away in the half second after the roar.
    /// </summary>
    private static readonly Keys<Vector3> Viewpoints = new()
    {
        { 0, new(1.3f, 0.3f, -0.9f) },
        { 1.4f, new(1.2f, 0.5f, 0.6f) },
        { WALK_SECONDS, new(-0.5f, 1.6f, 2.8f) },
        { ROAR_AT, new(-0.35f, 1.9f, 2.4f) },
        { ROAR_AT + 0.5f, new(-0.6f, 1.35f, 4.1f), Arrival.Snap },
        { SECONDS, new(-0.3f, 1.3f, 4.6f) },
    };

    /// <summary>
    /// Where the camera looks. It begins low and far back, near the feet of a boss that starts 4 m
    /// behind the spot, and comes forward with it.
    /// </summary>
    private static readonly Keys<Vector3> Subjects = new()
    {
        { 0, new(0, 0.45f, -3.7f) },
        { 1.4f, new(0, 1.3f, -2) },
        { WALK_SECONDS, new(0, 2.3f, 0.2f) },
        { ROAR_AT, new(0, 2.15f, 0.3f) },
        { ROAR_AT + 0.5f, new(0, 2, 0) },
    };

    /// <summary>Adds the cutscene to an arena. The boss walks up to the spot from 4 m behind it; the camera needs 5 m in front.</summary>
    public static CutsceneManager Build(SceneObject? parent, Vector3 position, float yaw)
    {
        var stage = new SceneObject("Boss cutscene", parent);
        stage.Transform.SetLocalPose(position, Rotation.Yaw(yaw));
        // The camera and the timeline start inactive, so adding the cutscene to an arena does not
        // start it.
        var camera = stage.Child("Cutscene camera", active: false);
        camera.Tag = Camera.MAIN_TAG;
        camera.Add(new Camera { Mask = ~Layers.Mask("Arms", "UI") }).Recorded();

        var (director, speaker) = (stage.Child("Timeline", active: false), stage.Add<SoundSource>());
        var view = director.Child("View").Add(new VirtualCamera { FieldOfView = 48 });
        var timeline = director.Add(new TimelinePlayer
        {
            Length = SECONDS,
            Tracks =
            [
                new CameraTrack(CutsceneManager.CAMERA_OUTPUT, view.Transform, Shot),
                new AnimatorTrack(CutsceneManager.CHARACTER_OUTPUT, ID),
                new CueTrack("Sting", 0, () => speaker.PlayOnce(Stings.BossEntrance)),
            ],
        });
        var manager = stage.Add(new CutsceneManager
        {
            cutsceneCamera = camera.Add<CameraBrain>(),
            cutsceneDatas = [new CutsceneData { cutsceneID = ID, playableDirector = timeline }],
            allAudioSources = [speaker],
            charactersParent = stage.Child("Characters").Transform,
        });
        // The end of the timeline is what tells the manager that the cutscene is over.
        timeline.Ended += manager.CompleteCutscene;
        return manager;
    }

    /// <summary>The boss that acts in the cutscene.</summary>
    internal static Template Model(Breed breed)
    {
        // Throws if the breed's body is not a HumanPlan, whose physique and stance the clip is
        // made from.
        var (body, voices) = ((HumanPlan)breed.Body, CreatureVoices.Of(breed.Id));
        var graph = new Made<MotionGraph>(
            () =>
            {
                // The entrance reuses the breed's first walk. The rage cue is added to the events
                // the clip already has, so its footfalls are kept.
                var clip = new Actor(new Puppet(body.Physique), body.Rest).Entrance(ID, breed.Repertoire.Value.Walks[0], WALK_SECONDS, SECONDS);
                return MotionGraph.Of(clip with { Events = [.. clip.Events, Cues.Rage(ROAR_AT)] });
            },
            Keeping.WhileUsed);
        void Build(SceneObject root)
        {
            var model = new CreatureModel(root, body);
            root.Add(new Animator { Graph = graph }).Recorded(breed.Id);
            // The dust hangs from a child of its own, so that it can follow the hips while the
            // root stays put.
            var (wake, dust) = (root.Child("Wake"), root.Add(new CutsceneBossHandler { eyesEffectsPS = model.AddEyeGlows() }));
            dust.footStepsPSList = [.. CreatureEffects.Footfall(wake).Owner.GetAllInChildren<ParticleEmitter>()];
            root.Add(new CutsceneNoise(model[Bones.HIPS].Transform, wake.Transform, voices.Screams.Clips[0],
                CreatureEffects.Rage(root, body.Face.Y)));
        }

        return new Template(breed.Id, Build) { Prepare = () => Made.All([body.Meshes, graph, Stings.BossEntrance, .. voices.All]) };
    }

    private static (Vector3, Vector3) Shot(float time)
    {
        // The limits are given in reverse, so fury falls from 1 at 3.7 s to 0 at 5.4 s. Halfway,
        // at 4.55 s, it is 0.5 and the shake reaches at most 1.75 cm on each axis. The last 0.4 s
        // are still.
        var fury = time < ROAR_AT ? 0 : Mathx.SmoothStep(SECONDS - 0.4f, ROAR_AT, time);
        // The two rates differ, so the shake does not run along one straight line.
        var shake = new Vector3(MathF.Sin(time * 61), MathF.Sin(time * 47), 0) * SHAKE_METRES * fury;
        // Opposite signs turn the view as well as shifting it.
        return (Viewpoints[time] + shake, Subjects[time] - shake);
    }

    /// <summary>Gives the cutscene's boss its footfalls and its roar, and keeps its dust under it as it walks.</summary>
    private sealed class CutsceneNoise(Transform hips, Transform wake, SoundClip roar, ParticleEmitter rage) : Component, IClipEventListener
    {
        public void OnClipEvent(ClipEvent clipEvent)
        {
            // Any event but the rage cue counts as a footfall, so a new kind of event in this clip
            // needs its own case here.
            if (clipEvent.Name != Cues.RAGE)
            {
                ZO_SoundManager.Live.PlayBossFootstepAudio();
                return;
            }

            ZO_SoundManager.Live.PlayAudioOnce(roar, 1);
            rage.Play();
        }

        /// <summary>
        /// The walk moves the hips and not the root, so the dust is brought under them each frame.
        /// </summary>
        protected override void OnFrame() => wake.LocalPosition = hips.LocalPosition.Flat;
    }
}
