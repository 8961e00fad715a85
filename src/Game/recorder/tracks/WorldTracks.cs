/*
 * Ties each kind of scene object to a type name, a slot limit and a container factory, while
 * BaseRecordingTrack does the pooling and capturing. Most limits come from the configuration
 * through Limited, and a missing key means that the kind gets no track. Bones and materials have a
 * limit of 0 and are made without asking for a key, but they behave differently: bones get
 * containers during capture, materials get none.
 */
namespace LastPost.Recording;

/// <summary>
/// The factory serves more than the pool: the base constructor also calls it for 1 and 2 frames and
/// serializes both results to estimate a container's size. If those take 100 and 130 bytes, a
/// container for 10 frames counts as 100 + 30 * 9 = 370.
/// </summary>
public sealed class SkeletonAnimiationRecordingTrack(int limit)
    : BaseRecordingTrack(RecordableSkeletonAnimation.TYPE, limit, frames => new SkeletonAnimationDataContainer(frames))
{
    public static BaseRecordingTrack? GetInstance() =>
        Limited("maxSkeletonAnimations", limit => new SkeletonAnimiationRecordingTrack(limit));
}

public sealed class AnimatedSkinnedMeshRecordingTrack(int limit)
    : BaseRecordingTrack(RecordableAnimatedSkinnedMesh.TYPE, limit, frames => new AnimatedSkinnedMeshDataContainer(frames))
{
    public static BaseRecordingTrack? GetInstance() =>
        Limited("maxAnimatedSkinnedMeshes", limit => new AnimatedSkinnedMeshRecordingTrack(limit));
}

/// <summary>
/// When registrations reach the limit, the list is sorted by distance to the main camera, so the
/// nearest ready entities get the slots. With a limit of 3, that happens from the third
/// registration on.
/// </summary>
public sealed class EnemyRecordingTrack(int limit)
    : BaseRecordingTrack(RecordableEnemy.TYPE, limit, frames => new EnemyDataContainer(frames))
{
    public static BaseRecordingTrack? GetInstance() => Limited("maxEnemies", limit => new EnemyRecordingTrack(limit));
}

public sealed class AnimatedSpriteRecordingTrack(int limit)
    : BaseRecordingTrack(RecordableAnimatedSprite.TYPE, limit, frames => new AnimatedSpriteDataContainer(frames))
{
    public static BaseRecordingTrack? GetInstance() => Limited("maxAnimatedSprites", limit => new AnimatedSpriteRecordingTrack(limit));
}

/// <summary>
/// A limit of 0 keeps AddContainers from pooling anything and registration from sorting, so bones
/// keep the order in which they were registered.
/// </summary>
public sealed class BoneRecordingTrack() : BaseRecordingTrack(RecordableBone.TYPE, 0, frames => new BoneDataContainer(frames))
{
    /// <summary>
    /// Without this no slot could open, as the pool would stay empty. Each new slot gets its
    /// container during capture, and Reset drops them all.
    /// </summary>
    protected override bool GrowsOnDemand => true;

    public static BaseRecordingTrack GetInstance() => new BoneRecordingTrack();
}

public sealed class CameraRecordingTrack(int limit)
    : BaseRecordingTrack(RecordableCamera.TYPE, limit, frames => new CameraDataContainer(frames))
{
    public static BaseRecordingTrack? GetInstance() => Limited("maxCameras", limit => new CameraRecordingTrack(limit));
}

public sealed class LightRecordingTrack(int limit)
    : BaseRecordingTrack(RecordableLight.TYPE, limit, frames => new LightDataContainer(frames))
{
    public static BaseRecordingTrack? GetInstance() => Limited("maxLights", limit => new LightRecordingTrack(limit));
}

/// <summary>Captures nothing, but readers expect its asset table in every clip.</summary>
public sealed class MaterialRecordingTrack() : BaseRecordingTrack("material", 0, null)
{
    /// <summary>
    /// The null factory is never called to fill a slot: the limit of 0 keeps the pool empty, and
    /// TryOpenSlot then returns false.
    /// </summary>
    public static BaseRecordingTrack GetInstance() => new MaterialRecordingTrack();
}

public sealed class MeshRecordingTrack(int limit) : BaseRecordingTrack(RecordableMesh.TYPE, limit, frames => new MeshDataContainer(frames))
{
    public static BaseRecordingTrack? GetInstance() => Limited("maxMeshes", limit => new MeshRecordingTrack(limit));
}

public sealed class SkinnedMeshRecordingTrack(int limit)
    : BaseRecordingTrack(RecordableSkinnedMesh.TYPE, limit, frames => new SkinnedMeshDataContainer(frames))
{
    public static BaseRecordingTrack? GetInstance() => Limited("maxSkinnedMeshes", limit => new SkinnedMeshRecordingTrack(limit));
}

public sealed class SpriteRecordingTrack(int limit)
    : BaseRecordingTrack(RecordableSprite.TYPE, limit, frames => new SpriteDataContainer(frames))
{
    public static BaseRecordingTrack? GetInstance() => Limited("maxSprites", limit => new SpriteRecordingTrack(limit));
}
