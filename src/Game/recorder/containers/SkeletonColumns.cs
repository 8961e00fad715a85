namespace LastPost.Recording;

/// <summary>What each track of a 2D skeleton plays, and how far along it is. An empty track has the index 255.</summary>
internal sealed class SkeletonColumns(BaseEntityDataContainer container)
{
    private readonly byte[] trackCount = container.Column<byte>(nameof(trackCount));
    private readonly Rows<byte> animationIndices = container.RowColumn<byte>(nameof(animationIndices));
    private readonly Rows<ushort> trackTimes = container.RowColumn<ushort>(nameof(trackTimes));

    public void Write(int row, SkeletonView skeleton)
    {
        var tracks = skeleton.Tracks;
        trackCount[row] = (byte)tracks.Count;
        var indices = animationIndices.Begin(row, tracks.Count);
        var times = trackTimes.Begin(row, tracks.Count);
        for (var track = 0; track < tracks.Count; track++)
        {
            indices[track] = (byte)Narrow.IndexOf(skeleton.Animations, tracks[track]?.Animation);
            times[track] = (ushort)Narrow.Hundredths(tracks[track]?.Time ?? 0);
        }
    }
}
