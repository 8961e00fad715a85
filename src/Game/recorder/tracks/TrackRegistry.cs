namespace LastPost.Recording;

/// <summary>Every kind of thing that can be recorded, in the order of a clip's asset tables.</summary>
internal static class TrackRegistry
{
    private const int MAX_LEVEL_CARDS = 10;

    public static IEnumerable<BaseRecordingTrack> Create(RecorderSettings settings)
    {
        BaseRecordingTrack? Limited(string name, string limitKey, Func<int, BaseEntityDataContainer> makeContainer) =>
            settings.Limit(limitKey) is { } limit ? new(name, settings, limit, makeContainer) : null;

        BaseRecordingTrack?[] tracks =
        [
            Limited(RecordableSkeletonAnimation.TYPE, "maxSkeletonAnimations", frames => new SkeletonAnimationDataContainer(frames)),
            Limited(RecordableSkeletonGraphic.TYPE, "maxSkeletonGraphics", frames => new SkeletonGraphicDataContainer(frames))?.Unweighed(),
            Limited(RecordableAnimatedSkinnedMesh.TYPE, "maxAnimatedSkinnedMeshes", frames => new AnimatedSkinnedMeshDataContainer(frames)),
            Limited(RecordableEnemy.TYPE, "maxEnemies", frames => new EnemyDataContainer(frames)),
            new(RecordableHUD.TYPE, settings, 1, frames => new HUDDataContainer(frames)),
            new(RecordableLSB.TYPE, settings, MAX_LEVEL_CARDS, frames => new LSBDataContainer(frames)),
            Limited(RecordableAnimatedSprite.TYPE, "maxAnimatedSprites", frames => new AnimatedSpriteDataContainer(frames)),
            new(RecordableBone.TYPE, settings, 0, frames => new BoneDataContainer(frames)) { GrowsOnDemand = true },
            Limited(RecordableCamera.TYPE, "maxCameras", frames => new CameraDataContainer(frames)),
            Limited(RecordableLight.TYPE, "maxLights", frames => new LightDataContainer(frames)),
            new("material", settings, 0, null),
            Limited(RecordableMesh.TYPE, "maxMeshes", frames => new MeshDataContainer(frames)),
            Limited(RecordableSkinnedMesh.TYPE, "maxSkinnedMeshes", frames => new SkinnedMeshDataContainer(frames)),
            Limited(RecordableSprite.TYPE, "maxSprites", frames => new SpriteDataContainer(frames)),
            Limited(RecordableCanvas.TYPE, "maxCanvases", frames => new CanvasDataContainer(frames)),
            Limited(RecordableImage.TYPE, "maxImages", frames => new ImageDataContainer(frames)),
            Limited(RecordableRawImage.TYPE, "maxRawImages", frames => new RawImageDataContainer(frames)),
        ];
        return tracks.OfType<BaseRecordingTrack>();
    }
}
