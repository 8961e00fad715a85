/*
 * Calls the factories in the order of the array and hands on the tracks they make. Recorder.config
 * must be set before the result is enumerated, because the track constructors and Limited read it.
 */
namespace LastPost.Recording;

/// <summary>Every kind of thing that can be recorded, in the order of a clip's asset tables.</summary>
internal static class TrackRegistry
{
    private static readonly Func<BaseRecordingTrack?>[] Factories =
    [
        SkeletonAnimiationRecordingTrack.GetInstance,
        SkeletonGraphicRecordingTrack.GetInstance,
        AnimatedSkinnedMeshRecordingTrack.GetInstance,
        EnemyRecordingTrack.GetInstance,
        HUDRecordingTrack.GetInstance,
        LSBRecordingTrack.GetInstance,
        AnimatedSpriteRecordingTrack.GetInstance,
        BoneRecordingTrack.GetInstance,
        CameraRecordingTrack.GetInstance,
        LightRecordingTrack.GetInstance,
        MaterialRecordingTrack.GetInstance,
        MeshRecordingTrack.GetInstance,
        SkinnedMeshRecordingTrack.GetInstance,
        SpriteRecordingTrack.GetInstance,
        CanvasRecordingTrack.GetInstance,
        ImageRecordingTrack.GetInstance,
        RawImageRecordingTrack.GetInstance,
    ];

    /// <summary>
    /// Lazy: each enumeration runs the factories again and makes new tracks, so keep the result to
    /// keep the tracks. OfType drops the nulls of kinds without a configured limit.
    /// </summary>
    public static IEnumerable<BaseRecordingTrack> GenerateTracks() => Factories.Select(make => make()).OfType<BaseRecordingTrack>();
}
