/*
 * Defines kinds of scene object that can be recorded, each pairing a TYPE name with a Ready test
 * on the engine components in its cached fields. Those fields start as null, so they must be
 * assigned before Ready is called. Only the camera also composes its data text, in SetUp.
 */
namespace LastPost.Recording;

public sealed class RecordableMesh() : BaseRecordableEntity(TYPE)
{
    public const string TYPE = "mesh";

    public Model cachedMeshRenderer = null!;

    public override bool Ready() => cachedMeshRenderer.IsVisible;
}

public sealed class RecordableSprite() : BaseRecordableEntity(TYPE)
{
    public const string TYPE = "sprite";

    public Drawable cachedSpriteRenderer = null!;

    public override bool Ready() => cachedSpriteRenderer.IsVisible;
}

public sealed class RecordableAnimatedSprite() : BaseRecordableEntity(TYPE)
{
    public const string TYPE = "animated_sprite";

    public Drawable cachedSpriteRenderer = null!;
    public Animator cachedAnimator = null!;

    /// <summary>
    /// Both must hold: a visible sprite whose animator is disabled is not ready.
    /// </summary>
    public override bool Ready() => cachedAnimator.Enabled && cachedSpriteRenderer.IsVisible;
}

public sealed class RecordableLight() : BaseRecordableEntity(TYPE)
{
    public const string TYPE = "light";

    public Light cachedLight = null!;

    public override bool Ready() => cachedLight.Enabled;
}

public sealed class RecordableCamera() : BaseRecordableEntity(TYPE)
{
    public const string TYPE = "camera";

    public string mappableData = "";
    public Camera cachedCamera = null!;

    /// <summary>
    /// RecordableCanvas puts this id in its own data, and the camera's data begins with it, so the
    /// two can be matched.
    /// </summary>
    public string id => $"{Id}-{Owner.Id}";

    public override bool Ready() => cachedCamera.Enabled;

    /// <summary>
    /// Takes mappableData as it is now; a value assigned later does not reach data until SetUp runs
    /// again.
    /// </summary>
    protected override void SetUp() => data = $"{id},{mappableData}";
}

/// <summary>A 2D skeleton that stands in the scene rather than on a screen.</summary>
public sealed class RecordableSkeletonAnimation() : BaseRecordableEntity(TYPE)
{
    public const string TYPE = "skeleton_animation";

    public SkeletonView cachedSkeletonAnimation = null!;

    /// <summary>Something in the scene that is visible when the skeleton is.</summary>
    public Drawable cachedRenderer = null!;

    public override bool Ready() => cachedSkeletonAnimation.Enabled && cachedRenderer.IsVisible;
}
