namespace LastPost.Engine.Graphics;

/// <summary>All that one frame shows.</summary>
public sealed class DrawList
{
    private readonly List<View> views = [];
    private int viewCount;

    /// <summary>Those with a target come first; the window's, if there is one, is last.</summary>
    public ReadOnlySpan<View> Views => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(views)[..viewCount];

    /// <summary>
    /// Drawn last, at the window's own resolution and untouched by post-processing. Positions are pixels from the bottom left.
    /// </summary>
    public TriangleBatch Overlay { get; } = new();

    internal View NextView()
    {
        if (viewCount == views.Count) views.Add(new View());
        return views[viewCount++];
    }

    internal void Clear()
    {
        foreach (var view in Views) view.Clear();
        viewCount = 0;
        Overlay.Clear();
    }
}
