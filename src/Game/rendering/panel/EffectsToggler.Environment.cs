/*
 * Switches parts of the level's scenery for comparison: fog, particles, probes, decals, grass,
 * cloth and the two bakes of its lighting. Level objects are looked up afresh through Level on
 * each use, so no reference outlives its level. SetUpEnvironment brings a newly loaded level into
 * line, the public toggles change it, and PaintEnvironment then colours the buttons from the state
 * it reads back. Heavy swaps go through SwitchWhileStill, which spreads the work over several
 * frames with the clock stopped.
 */
namespace LastPost.Rendering;

public sealed partial class EffectsToggler
{
    private const string Decal_Feature = "Decal";
    /// <summary>
    /// The two indices are places in the build's scene list, so reordering that list means changing
    /// them too.
    /// </summary>
    private const int BLENDER_BAKED_SCENEINDEX = 3;
    private const int NEWBLENDER_BAKED_SCENEINDEX = 4;

    /// <summary>Whether a level holds both bakes of its lighting at once, rather than each in a scene of its own.</summary>
    public bool mergedScene;
    public SceneObject[] _StageEnvs = [];
    public SceneObject? _BlenderEnv;
    public int metallicLayerMask;

    private static EnvironmentalManager? Level => EnvironmentalManager.instance;

    /// <summary>
    /// The direct children of the environment, gathered anew at each read; empty when there is no
    /// level.
    /// </summary>
    private static SceneObject[] Scenery => [.. (Level?.environment?.Transform.Children.ToArray() ?? []).Select(child => child.Owner)];

    private static SceneObject[] Grass => Array.FindAll(Scenery, child => child.Name.Contains("leaves"));

    private static List<Cloth> Cloths => Level?.otherPropsParent?.Owner.GetAllInChildren<Cloth>() ?? [];

    /// <summary>
    /// Empty outside a merged scene, which makes ToggleStageMetallic change nothing there and
    /// paints its button as off.
    /// </summary>
    private SceneObject[] Metallics => mergedScene ? Array.FindAll(Scenery, child => Layers.Includes(metallicLayerMask, child.Layer)) : [];

    public void ToggleFog()
    {
        Level?.ToggleFog(!Level.IsFogGOEnabled());
        PaintEnvironment();
    }

    public void ToggleParticles()
    {
        Level?.ToggleParticles(!Level.IsParticlesGOEnabled());
        PaintEnvironment();
    }

    public void ToggleStageRef() => Flip([Level?.reflectionProbeParent?.Owner]);

    public void ToggleStageLightProbes() => Flip([Level?.lightProbesParent?.Owner]);

    public void ToggleStageMetallic() => Flip(Metallics);

    public void ToggleGrass() => Flip(Grass);

    public void ToggleCloth()
    {
        // The first cloth decides for the rest, so a mixed set ends up alike. With no cloth at all
        // the pattern fails and the loop has nothing to do.
        var isOn = Cloths is [{ Enabled: false }, ..];
        Cloths.ForEach(cloth => cloth.Enabled = isOn);
        PaintEnvironment();
    }

    public void ToggleDecals()
    {
        // The renderer feature and the level's decal objects are set to the same value, so that
        // the two cannot drift apart here.
        var isOn = !RenderPipelineUtils.IsRendererFeatureActive(Decal_Feature);
        RenderPipelineUtils.SetRendererFeatureActive(Decal_Feature, isOn);
        Level?.decalsParent?.Owner.SetActive(isOn);
        PaintEnvironment();
    }

    public void EnableOldBlenderEnv() => LoadComparison(BLENDER_BAKED_SCENEINDEX);

    public void EnableNewBlenderEnv() => LoadComparison(NEWBLENDER_BAKED_SCENEINDEX);

    public void ToggleStageBlenderEnv()
    {
        // Only one of the two steps takes effect: LoadComparison returns at once in a merged
        // scene, and the swap needs one.
        LoadComparison(BLENDER_BAKED_SCENEINDEX);
        if (mergedScene && _StageEnvs is [var first, ..])
            SwapBake(toStage: !first.IsActiveSelf);
    }

    public void ToggleCloneEnvGOs()
    {
        // The lambda reads the first clone's state when the routine reaches it, a frame after the
        // press, and gives the opposite to them all.
        if (Level?.clonedEnvs is [var first, ..] clones)
            Run(SwitchWhileStill(DebugSwitch.CloneEnvGOs, () => SetAllActive(clones, !first.IsActiveSelf)));
    }

    private static bool IsFirstActive(IEnumerable<SceneObject?>? objects) => objects?.FirstOrDefault() is { IsActiveSelf: true };

    private static void SetAllActive(IEnumerable<SceneObject?> objects, bool isActive)
    {
        foreach (var each in objects)
            each?.SetActive(isActive);
    }

    /// <summary>
    /// The first object decides for the whole group: off, on, on becomes all on, and on, off
    /// becomes all off. A missing first object counts as off, and null entries are skipped.
    /// </summary>
    private void Flip(SceneObject?[] objects)
    {
        SetAllActive(objects, !IsFirstActive(objects));
        PaintEnvironment();
    }

    private void LoadComparison(int buildIndex)
    {
        if (!mergedScene)
            ZoModules.instance?.LoadCustomSceneThroughLoadingScene(buildIndex);
    }

    private void SwapBake(bool toStage) => Run(SwitchWhileStill(DebugSwitch.Env, () =>
    {
        _BlenderEnv?.SetActive(!toStage);
        SetAllActive(_StageEnvs, toStage);
    }));

    /// <summary>Switching a whole environment makes a long frame, which the game must not play through.</summary>
    private IEnumerator<Wait> SwitchWhileStill(DebugSwitch button, Action change)
    {
        // The button is locked first, so that a second press cannot start another swap while this
        // one waits. The clock stops a frame before the change and starts again a frame after it,
        // to keep the long frame out of play; the waits count frames, not seconds, so they pass at
        // a scale of zero. The button is selected last, once it is enabled again.
        SetInteractive(false, button);
        UiEvents.Current?.Selected = null;
        Clock.Scale = 0;
        yield return Wait.EndOfFrame;
        change();
        PaintEnvironment();
        yield return Wait.EndOfFrame;
        SetInteractive(true, button);
        Clock.Scale = 1;
        yield return Wait.EndOfFrame;
        Select(button);
    }

    private void SetUpEnvironment()
    {
        // Passing the stage's present state keeps it as it is and forces the other bake to the
        // opposite: if a level loads with both active, the Blender one goes off.
        if (mergedScene && _StageEnvs is [var first, ..])
            SwapBake(first.IsActiveSelf);

        // The feature's setting belongs to the renderer and not to the level, so the new level's
        // decals are made to follow it.
        Level?.decalsParent?.Owner.SetActive(RenderPipelineUtils.IsRendererFeatureActive(Decal_Feature));
        if (GraphicsSettingsController.instance?.currentQualitySetting is { } tier)
        {
            Level?.ToggleFog(tier.fog);
            Level?.ToggleParticles(tier.envParticles);
        }

        PaintEnvironment();
    }

    private void PaintEnvironment()
    {
        // Without a merged scene this is false, which labels the button Blender and locks the two
        // stage buttons.
        var isStage = mergedScene && IsFirstActive(_StageEnvs);
        Paint(DebugSwitch.Env, isStage);
        Label(DebugSwitch.Env, isStage ? "Stage" : "Blender");
        SetInteractive(isStage, DebugSwitch.StageRef, DebugSwitch.StageMet);

        Paint(DebugSwitch.StageRef, mergedScene && IsFirstActive([Level?.reflectionProbeParent?.Owner]));
        Paint(DebugSwitch.StageLightProbes, Level?.lightProbesParent?.Owner.IsActiveSelf);
        Paint(DebugSwitch.StageMet, IsFirstActive(Metallics));
        Paint(DebugSwitch.CloneEnvGOs, IsFirstActive(Level?.clonedEnvs));
        Paint(DebugSwitch.Decals, RenderPipelineUtils.IsRendererFeatureActive(Decal_Feature));
        Paint(DebugSwitch.Grass, IsFirstActive(Grass));
        Paint(DebugSwitch.Cloth, Cloths is [{ Enabled: true }, ..]);
        Paint(DebugSwitch.Fog, Level?.IsFogGOEnabled(), redCol);
        Paint(DebugSwitch.Particles, Level?.IsParticlesGOEnabled(), redCol);
    }
}
