/*
 * Ties each kind of interface element to a type name, a slot limit and a container factory, and
 * leaves the capturing to BaseRecordingTrack. TrackRegistry makes the tracks through GetInstance.
 * Where the limit comes from the configuration, a missing key gives null and so no track; the HUD
 * and LSB tracks have fixed limits and are made regardless.
 */
namespace LastPost.Recording;

public sealed class SkeletonGraphicRecordingTrack(int limit)
    : BaseRecordingTrack(RecordableSkeletonGraphic.TYPE, limit, frames => new SkeletonGraphicDataContainer(frames))
{
    /// <summary>
    /// Pooled containers of this kind count for nothing in GetSize, which leaves only the
    /// serialized length of the asset table.
    /// </summary>
    protected override long ContainerSize => 0;

    public static BaseRecordingTrack? GetInstance() => Limited("maxSkeletonGraphics", limit => new SkeletonGraphicRecordingTrack(limit));
}

public sealed class HUDRecordingTrack() : BaseRecordingTrack(RecordableHUD.TYPE, 1, frames => new HUDDataContainer(frames))
{
    public static BaseRecordingTrack GetInstance() => new HUDRecordingTrack();
}

public sealed class LSBRecordingTrack() : BaseRecordingTrack(RecordableLSB.TYPE, MAX_CARDS, frames => new LSBDataContainer(frames))
{
    /// <summary>
    /// Once ten slots are open, CaptureFrame stops at the next ready entity, so an eleventh is left
    /// out of that frame.
    /// </summary>
    private const int MAX_CARDS = 10;

    public static BaseRecordingTrack GetInstance() => new LSBRecordingTrack();
}

public sealed class CanvasRecordingTrack(int limit)
    : BaseRecordingTrack(RecordableCanvas.TYPE, limit, frames => new CanvasDataContainer(frames))
{
    public static BaseRecordingTrack? GetInstance() => Limited("maxCanvases", limit => new CanvasRecordingTrack(limit));
}

public sealed class ImageRecordingTrack(int limit)
    : BaseRecordingTrack(RecordableImage.TYPE, limit, frames => new ImageDataContainer(frames))
{
    public static BaseRecordingTrack? GetInstance() => Limited("maxImages", limit => new ImageRecordingTrack(limit));
}

public sealed class RawImageRecordingTrack(int limit)
    : BaseRecordingTrack(RecordableRawImage.TYPE, limit, frames => new RawImageDataContainer(frames))
{
    public static BaseRecordingTrack? GetInstance() => Limited("maxRawImages", limit => new RawImageRecordingTrack(limit));
}
