/*
 * Records what belongs to the session and not to one entity: interruption, device, touches and
 * loaded scenes. The first two hold single values that Describe writes out. The other two fill a
 * row in each Write, which calls the base version before it uses currentFrame. Their rows are
 * described as copies, so later writes do not alter a record already made.
 */
namespace LastPost.Recording;

/// <summary>Whether, when and why the clip was cut short.</summary>
public sealed class RecorderDataContainer : BaseDataContainer
{
    private long interuptionFrame = long.MinValue;
    private string interuptionReason = "UNDEFINED";
    private bool wasInterupted;

    /// <summary>
    /// A later call replaces the earlier reason and frame. Until the first call, the record shows
    /// UNDEFINED, the lowest long and false.
    /// </summary>
    public void MarkInteruption(string reason, long frame) => (interuptionReason, interuptionFrame, wasInterupted) = (reason, frame, true);

    private protected override void Describe(RecordWriter record)
    {
        record.Add(nameof(interuptionFrame), interuptionFrame);
        record.Add(nameof(interuptionReason), interuptionReason);
        record.Add(nameof(wasInterupted), wasInterupted);
    }
}

/// <summary>The screen, the build and the time when the clip began.</summary>
public sealed class DeviceDataContainer(RecorderSettings settings) : BaseDataContainer
{
    /// <summary>
    /// Size and time are taken when the container is built, the time in UTC. Version and settings
    /// are read only in Describe, so a change in between shows in those alone.
    /// </summary>
    private readonly int viewportHeight = Display.Height;
    private readonly int viewportWidth = Display.Width;
    private readonly string sessionTimeStamp = $"{Clock.Now.UtcDateTime:dd-MM-yyyy HH:mm:ss}";

    private protected override void Describe(RecordWriter record)
    {
        record.Add(nameof(viewportHeight), viewportHeight);
        record.Add(nameof(viewportWidth), viewportWidth);
        record.Add("applicationVersion", App.Version);
        record.Add("fps", settings.recordingFps);
        record.Add("durationInSeconds", settings.recordingDurationInSeconds);
        record.Add("sdRuleRemoteConfig", "");
        record.Add(nameof(sessionTimeStamp), sessionTimeStamp);
    }
}

/// <summary>Where the screen is touched. The held primary mouse button counts as a finger.</summary>
public sealed class TouchDataContainer(int frames) : BaseFrameDataContainer(frames)
{
    private readonly Rows<short> posX = new(frames);
    private readonly Rows<short> posY = new(frames);

    public override void Write(long frame)
    {
        base.Write(frame);
        // A held mouse replaces the touches instead of joining them. With neither, the row has
        // length 0, which Rows still tells apart from a frame without a row.
        var isMouse = Controls.IsHeld(Key.MouseLeft);
        var count = isMouse ? 1 : Controls.Touches.Length;
        var x = posX.Begin(currentFrame, count);
        var y = posY.Begin(currentFrame, count);
        for (var index = 0; index < count; index++)
        {
            // One position serves both columns, so x and y belong to the same finger at the same
            // index. Fractions are dropped: 512.9 becomes 512.
            var position = isMouse ? Controls.MousePosition : Controls.Touches[index].Position;
            (x[index], y[index]) = ((short)Narrow.Whole(position.X), (short)Narrow.Whole(position.Y));
        }
    }

    private protected override void Describe(RecordWriter record)
    {
        base.Describe(record);
        record.Add(nameof(posX), posX.Copy());
        record.Add(nameof(posY), posY.Copy());
    }
}

/// <summary>The build indices of the loaded scenes.</summary>
public sealed class SceneDataContainer(int frames) : BaseFrameDataContainer(frames)
{
    private readonly Rows<byte> scenes = new(frames);

    public override void Write(long frame)
    {
        base.Write(frame);
        // One cell for each loaded scene, in the order of Stage.Loaded. Build indices keep their
        // low byte, so -1 would be stored as 255.
        var row = scenes.Begin(currentFrame, Stage.Loaded.Count);
        for (var index = 0; index < row.Length; index++)
            row[index] = (byte)Stage.Loaded[index].BuildIndex;
    }

    private protected override void Describe(RecordWriter record)
    {
        base.Describe(record);
        record.Add(nameof(scenes), scenes.Copy());
    }
}
