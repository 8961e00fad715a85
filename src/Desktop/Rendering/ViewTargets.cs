namespace LastPost.Desktop;

/// <summary>The pictures that one view passes through on its way to the window or to a texture.</summary>
internal sealed class ViewTargets(Device device) : IDisposable
{
    public const int GLOW_LEVELS = 4;

    /// <summary>Stands in for <see cref="Scene"/> while a multisampled view is drawn.</summary>
    public RenderTarget Sampled { get; } = new(device);

    /// <summary>Linear light and depth.</summary>
    public RenderTarget Scene { get; } = new(device);

    public RenderTarget DepthCopy { get; } = new(device);

    /// <summary>From a quarter of the view's size, each half the one before.</summary>
    public RenderTarget[] Glow { get; } = [.. Enumerable.Range(0, GLOW_LEVELS).Select(_ => new RenderTarget(device))];

    /// <summary>The finished colours, before edges are smoothed.</summary>
    public RenderTarget Graded { get; } = new(device);

    public void Dispose()
    {
        foreach (var target in Glow.Concat([Sampled, Scene, DepthCopy, Graded])) target.Dispose();
    }
}
