/*
 * Fits the arena to the quality setting and to the machine's memory. AdjustQualityOfEnvironment is
 * the centre: it runs once when the level is set up and again whenever the settings change, and it
 * passes the fog, particle and bloom switches on to ApplyEffectSwitches. Heavy meshes are hidden
 * only in the first of these runs. The depth texture is decided separately by CheckAndToggleDepth,
 * which looks at what is active at that moment.
 */
namespace LastPost.Core;

// What the arena gives up on a weak machine. Meshes, the sky and bloom do not come back until the next level.
public sealed partial class EnvironmentalManager
{
    public Transform? fogParent;
    public Material? Skybox_Low_Mat;
    public SceneObject[] optionalHeavyMeshes = [], optionalMeshesOn3GB = [];

    /// <summary>
    /// Empty until FindParticleSystemsInEnvironment has run, and TurnFancyParticles does nothing
    /// before that.
    /// </summary>
    private ParticleEmitter[] fancyParticleSystems = [];

    private static bool IsLowQuality => GraphicsSettingsController.Live.quality == QualityType.Low;

    /// <summary>
    /// Asks for the object's own switch, as the particle test below does. CheckIfFogDepthIsActive
    /// uses IsActive instead.
    /// </summary>
    public bool IsFogGOEnabled() => fogParent is { Owner.IsActiveSelf: true };

    public bool IsParticlesGOEnabled() => particleEffectsParent is { Owner.IsActiveSelf: true };

    public void ToggleFog(bool fog) => fogParent?.Owner.SetActive(fog);

    public void ToggleParticles(bool particles)
    {
        particleEffectsParent?.Owner.SetActive(particles);
        FindOrGetDustMotes()?.Owner.SetActive(particles);
    }

    /// <summary>Lights the fires or puts them out. The first fire tells whether they are lit.</summary>
    public void TurnFancyParticles(bool value)
    {
        // Leaves when there are no fires or when the first one is already in the wanted state.
        if (fancyParticleSystems is not [var first, ..] || first.Owner.IsActiveSelf == value) return;
        foreach (var fire in fancyParticleSystems) fire.Owner.SetActive(value);
    }

    /// <summary>Keeps the picture's depth only while something in the arena's air can fade against it.</summary>
    public void CheckAndToggleDepth() => Quality.DepthTexture = CheckIfFogDepthIsActive();

    private bool CheckIfFogDepthIsActive()
    {
        // For particles, an active parent with any child is enough. Fog is examined emitter by
        // emitter.
        if (particleEffectsParent is { Owner.IsActive: true, ChildCount: > 0 }) return true;
        if (fogParent is not { Owner.IsActive: true }) return false;
        foreach (var fog in fogParent.Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            // An emitter counts only if it is active and its look has a sheet or a material to
            // draw with.
            if (fog.Owner.IsActive && fog.Look is { Sheet: not null } or { Material: not null }) return true;
        }

        return false;
    }

    /// <summary>
    /// The new settings are not taken from the argument: the adjustment reads the controller's
    /// current ones.
    /// </summary>
    private void OnQualityChanged(GraphicsSettingsData settings) => AdjustQualityOfEnvironment(isAtCreation: false);

    /// <summary>
    /// Takes emitters only from effects that are switched on at the time of the search, so one that
    /// is off then is not lit later by TurnFancyParticles.
    /// </summary>
    private void FindParticleSystemsInEnvironment() =>
        fancyParticleSystems = [.. EffectsNamed("fire").Where(fire => fire.Owner.IsActiveSelf).SelectMany(fire => fire.Owner.GetAllInChildren<ParticleEmitter>())];

    private void AdjustQualityOfEnvironment(bool isAtCreation)
    {
        var is3GB = GraphicsSettingsController.Is3GBDevice();
        if (IsLowQuality || is3GB)
        {
            // Replaces only a sky that has a texture, and only if the arena supplies a low
            // version.
            if (Skybox_Low_Mat is not null && Atmosphere.Of(Owner.Scene) is { Sky.Texture: not null } air) air.Sky = Skybox_Low_Mat;
            // A 3 GB device loses both lists, while low quality on another device loses only the
            // first.
            if (isAtCreation) Hide(is3GB ? [.. optionalHeavyMeshes, .. optionalMeshesOn3GB] : optionalHeavyMeshes);
        }

        if (GraphicsSettingsController.Is4GBDevice()) ZoModules.mainCamera.OrNull()?.PostProcessing = false;

        try
        {
            // A failure in these switches is logged and goes no further, so it does not stop the
            // level from being set up.
            ApplyEffectSwitches(GraphicsSettingsController.Live.currentQualitySetting);
        }
        catch (Exception failure)
        {
            Log.Error("bloom error");
            Log.Warning(failure.ToString());
        }
    }

    private void ApplyEffectSwitches(GraphicsSettingsData settings)
    {
        ToggleFog(settings.fog);
        ToggleParticles(settings.envParticles);
        TurnFancyParticles(settings.envParticles);
        // Higher qualities leave here with the bloom of both profiles untouched.
        if (!IsLowQuality) return;
        DropBloom(ogSharedProfile, "bloom false for less than 4 gb");
        DropBloom(bossVolumeProfile, "boss bloom false for less than 4 gb");
    }

    private static void Hide(SceneObject[] meshes)
    {
        foreach (var mesh in meshes) mesh.SetActive(false);
    }

    private static void DropBloom(LookProfile? profile, string debugText)
    {
        if (profile?.Bloom is not { } bloom) return;
        // Changes the profile itself, so any volume that shares it loses the bloom too.
        bloom.Active = false;
        if (Game.Instance.isDebug) Log.Error(debugText);
    }
}
