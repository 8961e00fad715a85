namespace LastPost.Enemies;

// An enemy is drawn as one merged mesh for as long as it is whole, and as its separate pieces once it has lost one.
public sealed partial class EnemyHandler
{
    private const string INSTANCE_SUFFIX = "_INS";

    // Each shadow lies at a height of its own, so that overlapping ones do not flicker.
    private const float LOWEST_SHADOW_LIFT = 0.025f;
    private const float HIGHEST_SHADOW_LIFT = 0.035f;

    /// <summary>Whether the rim and the dissolve are laid over shared materials instead of written into each enemy's own.</summary>
    public static bool USE_PROPERTY_BLOCK;

    public RigidModel? shadowMeshRenderer;
    public bool renderersAllBonesActive = true;

    private List<SkinnedModel> skins = [];
    private SceneObject? combinedMeshObject;
    private bool isAlreadyCombineMethodCalled;

    /// <summary>Merges the pieces and gives the enemy materials of its own, or one death would dissolve its whole kind.</summary>
    public void MatchAndReplaceMaterialsWithSingleSharedOne()
    {
        if (isAlreadyCombineMethodCalled)
            return;
        isAlreadyCombineMethodCalled = true;

        skins = Owner.GetAllInChildren<SkinnedModel>(includeInactive: true);
        if (skins is [var first, ..]
            && MeshCombiner.CombineFast(Transform, first.RootBone!, [.. skins], first.Bones, null, SequenceState is null) is { } merged)
            UseMerged(merged);
        else
            ShareMaterialInstances();
        dissolveController.UpdateSkinnedMeshList();
    }

    /// <summary>Readies the dissolve and runs the first pose of a level behind the loading screen.</summary>
    public void WarmUpVFXGraph()
    {
        dissolveController.WarmUpVFXGraph();
        enemyAnimator.Advance(0);
    }

    public void ToggleRenderersAllBones(bool isPlayerNear)
    {
        renderersAllBonesActive = isPlayerNear;
        Skinning.Set(skins, isPlayerNear || zombieData.IsBoss ? Skinning.Full : BonesPerVertex.One);
    }

    /// <summary>Shows or hides the pieces and the merged mesh. Without a merged mesh, the pieces stand in for it.</summary>
    public void ToggleRequiredMeshObjects(bool value, bool combinedObjectValue)
    {
        var showsPieces = value || (combinedObjectValue && combinedMeshObject is null);
        foreach (var mesh in meshObjects)
            mesh.SetActive(mesh == combinedMeshObject ? combinedObjectValue : showsPieces);
    }

    /// <summary>Takes a piece off for good, with whatever was held or worn on its bone.</summary>
    public void OnDecapitateOptimization(SceneObject? bodyPartMesh, Transform bone)
    {
        if (bodyPartMesh is null)
            return;
        meshObjects.Remove(bodyPartMesh);
        bodyPartMesh.SetActive(false);
        ToggleRequiredMeshObjects(true, false);
        foreach (var prop in enemyWeapons.Concat(helmetObject).Where(prop => prop.Transform.IsAtOrBelow(bone)))
            prop.SetActive(false);
    }

    private void UseMerged(SkinnedModel merged)
    {
        var materials = USE_PROPERTY_BLOCK ? merged.Materials : merged.OwnMaterials;
        foreach (var piece in skins)
            piece.Materials = materials;
        skins.Add(merged);
        meshObjects = skins.ConvertAll(skin => skin.Owner);
        combinedMeshObject = merged.Owner;
        ToggleRequiredMeshObjects(false, true);
    }

    private void ShareMaterialInstances()
    {
        var instances = new Dictionary<string, Material>();
        foreach (var skin in skins)
            skin.Materials = Array.ConvertAll(skin.Materials, InstanceOf);
        ToggleRequiredMeshObjects(true, false);
        if (ProfilerController.EnableLogs)
            Log.Info($"Cleaned {skins.Sum(skin => skin.Materials.Length)}");
        if (App.IsEditor && skins.Exists(skin => skin.Materials.Length > 1 && skin.Materials.Any(IsUnshared)))
            Log.Error("skinnedMeshRenderer.sharedMaterials > 1");

        bool IsUnshared(Material material) => skins.Count(skin => skin.Materials.Contains(material)) == 1;

        Material InstanceOf(Material shared)
        {
            var name = shared.Name.Replace(INSTANCE_SUFFIX, "", StringComparison.OrdinalIgnoreCase) + INSTANCE_SUFFIX;
            return instances.GetValueOrDefault(name) ?? (instances[name] = shared.Copy(name));
        }
    }

    private void ShowShadow(bool isShown) => shadowMeshRenderer?.Enabled = isShown;

    private void OnQualityChanged(GraphicsSettingsData quality) => ShowEyeEffects();

    private void ShowEyeEffects()
    {
        foreach (var eye in eyesEffectsPS)
            eye.Owner.SetActive(GraphicsSettingsController.HasFancyEffects);
    }
}
