/*
 * Records interface elements: their pivot and size in each frame and, for some kinds, a skeleton's
 * tracks, the HUD's wings or a level card. Constructors register the columns from the base class
 * down, and WriteOwn fills them for currentFrame. An override must also call the base version, or
 * pivot and size miss that frame. The casts demand a recordable of the matching kind.
 */
namespace LastPost.Recording;

public abstract class BaseGuiDataContainer : BaseEntityDataContainer
{
    private readonly short[] pivotX;
    private readonly short[] pivotY;
    private readonly short[] sizeX;
    private readonly short[] sizeY;

    protected BaseGuiDataContainer(int frames) : base(frames)
    {
        (pivotX, pivotY) = (Column<short>(nameof(pivotX)), Column<short>(nameof(pivotY)));
        (sizeX, sizeY) = (Column<short>(nameof(sizeX)), Column<short>(nameof(sizeY)));
        // Base constructors run first, so this call falls after the four columns here and before
        // any that a derived class adds.
        EndOfClass();
    }

    protected override void WriteOwn(BaseRecordableEntity recordable, int occurrence)
    {
        var element = (BaseRecordableGui)recordable;
        // Pivots keep two decimals, so 0.5 is stored as 50; sizes lose their fraction, so 199.9
        // becomes 199.
        var (pivot, size) = (element.GetPivot(), element.GetSize());
        (pivotX[currentFrame], pivotY[currentFrame]) = ((short)Narrow.Hundredths(pivot.X), (short)Narrow.Hundredths(pivot.Y));
        (sizeX[currentFrame], sizeY[currentFrame]) = ((short)Narrow.Whole(size.X), (short)Narrow.Whole(size.Y));
    }
}

public sealed class CanvasDataContainer(int frames) : BaseGuiDataContainer(frames);

public sealed class ImageDataContainer(int frames) : BaseGuiDataContainer(frames);

public sealed class RawImageDataContainer(int frames) : BaseGuiDataContainer(frames);

public class SkeletonGraphicDataContainer : BaseGuiDataContainer
{
    private readonly SkeletonColumns skeleton;

    /// <summary>
    /// SkeletonColumns registers its columns on this container while it is being built, so it can
    /// only be made once the base is ready.
    /// </summary>
    public SkeletonGraphicDataContainer(int frames) : base(frames) => skeleton = new(this);

    protected override void WriteOwn(BaseRecordableEntity recordable, int occurrence)
    {
        base.WriteOwn(recordable, occurrence);
        skeleton.Write(currentFrame, ((RecordableSkeleton)recordable).cachedSkeletonGraphic);
    }
}

/// <summary>Also where the HUD's two wings stood in the clip's last frame.</summary>
public sealed class HUDDataContainer : SkeletonGraphicDataContainer
{
    private float leftBoneX;
    private float rightBoneX;

    public HUDDataContainer(int frames) : base(frames)
    {
        // The lambda reads the field when it runs, so it gives the latest written value and not
        // the 0 of construction.
        Member(record => record.Add(nameof(leftBoneX), leftBoneX));
        Member(record => record.Add(nameof(rightBoneX), rightBoneX));
    }

    protected override void WriteOwn(BaseRecordableEntity recordable, int occurrence)
    {
        base.WriteOwn(recordable, occurrence);
        // These are plain fields, not columns: each write replaces the one before, and a missing
        // bone puts back 0.
        var hud = (RecordableHUD)recordable;
        (leftBoneX, rightBoneX) = (hud.cachedLeftBone?.X ?? 0, hud.cachedRightBone?.X ?? 0);
    }
}

public sealed class LSBDataContainer : BaseGuiDataContainer
{
    private readonly byte[] levelNumber;
    private readonly bool[] levelState;

    public LSBDataContainer(int frames) : base(frames) =>
        (levelNumber, levelState) = (Column<byte>(nameof(levelNumber)), Column<bool>(nameof(levelState)));

    protected override void WriteOwn(BaseRecordableEntity recordable, int occurrence)
    {
        base.WriteOwn(recordable, occurrence);
        // The flag is true for an open level. The number keeps its low byte, so 300 would be
        // stored as 44.
        var card = ((RecordableLSB)recordable).cachedLevelButton;
        (levelNumber[currentFrame], levelState[currentFrame]) = ((byte)card.LevelNumber, !card.IsLocked);
    }
}
