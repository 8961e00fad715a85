namespace LastPost.Recording;

/// <summary>A skinned prop. Its bones are recorded each in its own right, and it records which they are.</summary>
public sealed class RecordableSkinnedMesh() : BaseRecordableEntity(TYPE)
{
    public const string TYPE = "skinned_mesh";

    public SkinnedModel cachedSkinnedRenderer = null!;

    /// <summary>The root bone, then the model's bones; none for a bone that is not marked.</summary>
    public RecordableBone?[] bones { get; private set; } = [];

    public override bool Ready() => cachedSkinnedRenderer.IsVisible;

    protected override void SetUp()
    {
        bones = [.. cachedSkinnedRenderer.Bones.Prepend(cachedSkinnedRenderer.RootBone).Select(bone => bone?.Owner.Get<RecordableBone>())];
        foreach (var bone in bones)
            bone?.Initialize();
    }
}

public sealed class RecordableBone() : BaseRecordableEntity(TYPE)
{
    public const string TYPE = "bone";

    public void Initialize() => data = $"{Transform.Id},{Owner.Name}";

    public override bool Ready() => IsRunning && data.Length > 0;
}
