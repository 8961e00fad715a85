namespace LastPost.Rendering;

/// <summary>Copies the depth that its camera sees into a texture, whenever the material's switch is on.</summary>
public sealed class CopyDepthToRenderTextureFeature : Component
{
    public static readonly MaterialProperty CaptureDepth = new("_CaptureDepth");

    public Texture? targetRenderTexture;
    public Material? copyDepthMaterial;

    protected override void OnLateFrame() =>
        Require<Camera>().DepthCopy = copyDepthMaterial?.GetFloat(CaptureDepth) > 0 ? targetRenderTexture : null;

    protected override void OnDisable() => Require<Camera>().DepthCopy = null;
}

/// <summary>Every few seconds, saves what a <see cref="CopyDepthToRenderTextureFeature"/> sees as a picture in the data folder.</summary>
public sealed class CamDepthEnabler : Component
{
    private const float CAPTURE_SECONDS = 3;

    public Material materialDepth = null!;
    public Texture rt = null!;

    protected override void OnFirstFrame() => Run(Capture());

    private IEnumerator<Wait> Capture()
    {
        while (true)
        {
            yield return Wait.Seconds(CAPTURE_SECONDS);
            materialDepth.Set(CopyDepthToRenderTextureFeature.CaptureDepth, 1f);
            yield return Wait.EndOfFrame;
            Save();
            materialDepth.Set(CopyDepthToRenderTextureFeature.CaptureDepth, 0f);
        }
    }

    private void Save()
    {
        try
        {
            if (ZO_Utility.PathInDataFolder("DepthTexture.png") is { } path)
                Files.WriteAtomically(path, rt.EncodePng());
        }
        catch (Exception failure) when (Files.IsDiskTrouble(failure))
        {
            Log.Warning($"The depth picture cannot be saved: {failure.Message}");
        }
    }
}
