/*
 * Records the objects of the scene. Meshes, bones, sprites and lights need nothing beyond the base
 * columns, while the other containers register columns in their constructors and fill them for
 * currentFrame in WriteOwn. Skinned meshes also depend on the bones' track, whose asset table
 * numbers the bones they refer to.
 */
namespace LastPost.Recording;

public sealed class MeshDataContainer(int frames) : BaseEntityDataContainer(frames);

public sealed class BoneDataContainer(int frames) : BaseEntityDataContainer(frames);

public sealed class SpriteDataContainer(int frames) : BaseEntityDataContainer(frames);

public sealed class LightDataContainer(int frames) : BaseEntityDataContainer(frames);

public sealed class CameraDataContainer : BaseEntityDataContainer
{
    private readonly byte[] fov;

    public CameraDataContainer(int frames) : base(frames) => fov = Column<byte>(nameof(fov));

    /// <summary>
    /// The angle loses its fraction: 59.9 is stored as 59.
    /// </summary>
    protected override void WriteOwn(BaseRecordableEntity recordable, int occurrence) =>
        fov[currentFrame] = (byte)Narrow.Whole(((RecordableCamera)recordable).cachedCamera.FieldOfView);
}

public sealed class SkinnedMeshDataContainer : BaseEntityDataContainer
{
    private readonly Rows<short> boneResourceIndices;

    public SkinnedMeshDataContainer(int frames) : base(frames) => boneResourceIndices = RowColumn<short>(nameof(boneResourceIndices));

    protected override void WriteOwn(BaseRecordableEntity recordable, int occurrence)
    {
        var bones = ((RecordableSkinnedMesh)recordable).bones;
        // The bones' track must exist before a skinned mesh is written, or this line throws.
        var boneTable = Recorder.TrackOf(RecordableBone.TYPE)!.assetMetaDataContainer;
        // Cells follow the order of the mesh's bones. Each bone is looked up under the mesh's own
        // occurrence number, and an empty slot gives 0.
        var row = boneResourceIndices.Begin(currentFrame, bones.Length);
        for (var index = 0; index < row.Length; index++)
            row[index] = bones[index] is { } bone ? boneTable.ResourceIndexOf(bone.data, occurrence) : (short)0;
    }
}

public sealed class AnimatedSpriteDataContainer : BaseEntityDataContainer
{
    private readonly ushort[] animationTime;
    private readonly byte[] animationIndex;

    public AnimatedSpriteDataContainer(int frames) : base(frames) =>
        (animationTime, animationIndex) = (Column<ushort>(nameof(animationTime)), Column<byte>(nameof(animationIndex)));

    protected override void WriteOwn(BaseRecordableEntity recordable, int occurrence)
    {
        var animator = ((RecordableAnimatedSprite)recordable).cachedAnimator;
        var state = animator.Current();
        // Stores the remainder in hundredths: time 2.5 with length 2 leaves 0.5, stored as 50. A
        // length of 0 gives NaN, which ends up as 0.
        animationTime[currentFrame] = (ushort)Narrow.Hundredths(state.NormalisedTime % state.Length);
        // Clips are matched by identity, not by name. An unlisted clip or a missing graph gives
        // -1, raised to 0, which is also the first clip's number.
        animationIndex[currentFrame] = (byte)Math.Max(0, Narrow.IndexOf(animator.Graph?.Clips ?? [], state.Clip));
    }
}

public sealed class SkeletonAnimationDataContainer : BaseEntityDataContainer
{
    private readonly SkeletonColumns skeleton;

    public SkeletonAnimationDataContainer(int frames) : base(frames) => skeleton = new(this);

    protected override void WriteOwn(BaseRecordableEntity recordable, int occurrence) =>
        skeleton.Write(currentFrame, ((RecordableSkeletonAnimation)recordable).cachedSkeletonAnimation);
}
