/*
 * Builds a companion's scene object from a Survivor: model, collider, health bar, animator and the
 * CompanionHandler that ties them together. Of wraps the settings once, and Prepare and Build
 * share that same Made. SettingsOf fills them from the survivor and its voices and calls GraphOf
 * for the motion graph, which Build then hands to the animator.
 */
using LastPost.Content.Screens;
using LastPost.Content.Sounds;
using static LastPost.Enemies.CompanionHandler;

namespace LastPost.Content.Characters;

internal static class CompanionTemplate
{
    /// <summary>
    /// Each becomes the threshold of one AskHelpData, in this falling order.
    /// </summary>
    private static readonly float[] HelpPercentages = [70, 45, 20];

    public static Template Of(Survivor survivor)
    {
        var settings = new Made<CompanionData>(() => SettingsOf(survivor));
        return new Template(survivor.Name, root => Build(root, survivor.Body, settings))
        { Prepare = () => Made.All(survivor.Body.Meshes, settings) };
    }

    private static void Build(SceneObject root, HumanPlan body, CompanionData settings)
    {
        root.Layer = Layers.IndexOf("Enemy");
        var model = new CreatureModel(root, body);
        model.AddShadow();
        root.Add(new CapsuleCollider { From = Vector3.Up * 0.3f, To = Vector3.Up * 1.55f, Radius = 0.22f });
        var (bar, label) = HealthBars.Companion(root, 1.97f);
        // Mount wants a place in the figure's space at rest, so the muzzle, given relative to the
        // hand, is first carried there by the right hand's matrix.
        var muzzle = Vector3.Transform(Survivors.Muzzle, body.Physique.HandSpace(Flank.Right));
        root.Add(new CompanionHandler
        {
            companionData = settings,
            companionAnimator = root.Add(new Animator
            {
                Graph = settings.animatorOverrideController,
                LookBones = [model[Bones.SPINE].Transform, model[Bones.CHEST].Transform],
            }).Recorded(root.Name),
            bulletPoint = model.Mount("Muzzle", Flank.Right.Hand, muzzle).Transform,
            targetOffset = Vector3.Zero,
            lookSpeed = 5,
            distanceThreshold = 0.1f,
            companionHealthBar = bar,
            nameText = label,
            helpDatas = [.. HelpPercentages.Select(percentage => new AskHelpData { threshold = percentage })],
        });
    }

    private static CompanionData SettingsOf(Survivor survivor)
    {
        var voices = CompanionVoices.Of(survivor.Name);
        return new CompanionData
        {
            animatorOverrideController = GraphOf(survivor.Name, survivor.Motions),
            companionName = survivor.Name,
            attackRateRange = survivor.ShotPauses,
            damagePower = survivor.Power,
            isFemale = survivor.Body.Physique.IsWoman,
            shootAudioClip = voices.Shot,
            reloadAudioClip = voices.Reload,
            alertAudioClips = voices.Alerts.Clips,
            friendlyFireAudioClip = voices.Complaints.Clips,
            helpAudioClips = voices.HelpCalls.Clips,
        };
    }

    private static MotionGraph GraphOf(string name, Gunner clips)
    {
        var graph = new MotionGraphBuilder(name).Trigger(ANIMATOR_SHOOTINGTRIGGER).Trigger(ANIMATOR_RELOADTRIGGER)
            .Float(ANIMATOR_SHOOTSPEED, 1);
        var layer = graph.Layer();
        var aim = layer.State("Aim", clips.Aim);
        var shoot = layer.State("Shoot", clips.Shoot).SpeedFrom(ANIMATOR_SHOOTSPEED);
        var reload = layer.State(ANIMATOR_RELOADSTATE, clips.Reload);
        // Shoot also leads to itself with no fade, so a trigger set during a shot restarts it.
        // Reload is left out, so in this graph a shooting trigger cannot cut a reload short.
        foreach (var ready in new[] { aim, shoot })
        {
            ready.To(reload).When(ANIMATOR_RELOADTRIGGER);
            ready.To(shoot, 0).When(ANIMATOR_SHOOTINGTRIGGER);
        }

        // No transition leads into the hit state, so it has to be entered by name. Like the other
        // two it falls back to Aim when its clip ends.
        foreach (var action in new[] { shoot, reload, layer.State(ANIMATOR_HITSTATE, clips.Hurt) })
            action.Then(aim);
        // Lie has no way out, so a dead companion stays down until some other state is played by
        // name.
        layer.State(ANIMATOR_DEATHSTATE, clips.Die).Then(layer.State("Lie", clips.Lie));
        return graph.Build();
    }
}
