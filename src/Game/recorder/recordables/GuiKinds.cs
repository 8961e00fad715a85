/*
 * Gives each kind of interface element the TYPE under which the recorder tracks it. The base class
 * finds the canvas, names the element and asks Ready on frames while it is recorded. The kinds
 * here narrow that answer, by whether their view is enabled or, for a level card, by where it
 * lies.
 */
namespace LastPost.Recording;

public sealed class RecordableImage() : BaseRecordableGui(TYPE)
{
    public const string TYPE = "image";

    public UiImage cachedImage = null!;

    public override bool Ready() => base.Ready() && cachedImage.Enabled;
}

public sealed class RecordableRawImage() : BaseRecordableGui(TYPE)
{
    public const string TYPE = "raw_image";

    public UiRawImage cachedRawImage = null!;

    public override bool Ready() => base.Ready() && cachedRawImage.Enabled;
}

public abstract class RecordableSkeleton(string type) : BaseRecordableGui(type)
{
    /// <summary>
    /// Must be set before SetUp runs on a HUD, which looks up its bones here.
    /// </summary>
    public SkeletonView cachedSkeletonGraphic = null!;

    public override bool Ready() => base.Ready() && cachedSkeletonGraphic.Enabled;
}

public sealed class RecordableSkeletonGraphic() : RecordableSkeleton(TYPE)
{
    public const string TYPE = "skeleton_graphic";
}

public sealed class RecordableHUD() : RecordableSkeleton(TYPE)
{
    public const string TYPE = "hud";

    public Bone2D? cachedLeftBone { get; private set; }

    public Bone2D? cachedRightBone { get; private set; }

    protected override void SetUp()
    {
        base.SetUp();
        (cachedLeftBone, cachedRightBone) = (cachedSkeletonGraphic.FindBone("left"), cachedSkeletonGraphic.FindBone("right"));
    }
}

/// <summary>A card of the level select, recorded as one thing and only while it is scrolled into view.</summary>
public sealed class RecordableLSB() : BaseRecordableGui(TYPE)
{
    public const string TYPE = "lsb";

    private UiRect? cachedCanvasRectTransform;

    public LevelButtonController cachedLevelButton { get; private set; } = null!;

    /// <summary>
    /// Stays false until OnCanvasInitialized supplies the rectangle. Only the card's position is
    /// tested, not its whole area.
    /// </summary>
    public override bool Ready() => IsRunning && cachedCanvasRectTransform?.Contains(Transform.Position) == true;

    protected override void SetUp()
    {
        base.SetUp();
        cachedLevelButton = Require<LevelButtonController>();
        // Retires the active recordables beneath, so the card's parts are not tracked beside it.
        RemoveBelow<BaseRecordableEntity>(includeInactive: false);
    }

    protected override void OnCanvasInitialized()
    {
        base.OnCanvasInitialized();
        cachedCanvasRectTransform = cachedCanvas?.UiRect;
    }
}
