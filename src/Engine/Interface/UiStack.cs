namespace LastPost.Engine.Interface;

/// <summary>A graphic as the objects above it let it show. It has a lens when it stands in the scene.</summary>
internal readonly record struct ShownGraphic(UiGraphic Graphic, float Opacity, Rect? Clip, Camera? Lens);

/// <summary>The enabled canvases of a world, back to front: lays them out, draws them and finds what lies under a pointer.</summary>
internal sealed class UiStack
{
    private readonly List<UiCanvas> canvases = [];
    private readonly List<ShownGraphic> shown = [];
    private readonly UiPainter painter = new();

    public Roster<UiControl> Controls { get; } = new();

    public Roster<UiEvents> Events { get; } = new();

    public static void LayOut(UiCanvas canvas)
    {
        canvas.Fit();
        Walk(canvas.Owner, default, null);
    }

    public void Add(UiCanvas canvas) => canvases.Add(canvas);

    public void Remove(UiCanvas canvas) => canvases.Remove(canvas);

    public void Draw(Visuals visuals)
    {
        Gather(visuals.WindowCamera);
        if (!visuals.IsDrawing) return;
        foreach (var item in shown)
        {
            if (item.Opacity * item.Graphic.Alpha <= 0) continue;
            painter.Begin(visuals.Overlay, item);
            item.Graphic.Paint(painter, item.Graphic.UiRect.Rect);
        }
    }

    /// <summary>The foremost catcher of pointers at a pixel, going by what was last drawn.</summary>
    public SceneObject? Pick(Vector2 pixel)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i] is not { Lens: null, Graphic: { CatchesPointer: true, IsRunning: true } graphic, Clip: var clip }) continue;
            if (clip?.Contains(pixel) != false && graphic.UiRect.Contains(new Vector3(pixel, 0))) return graphic.Owner;
        }

        return null;
    }

    private static void Walk(SceneObject item, ShownGraphic above, List<ShownGraphic>? into)
    {
        if (!item.IsActiveSelf) return;
        item.Get<UiRow>()?.Arrange();
        for (var i = 0; i < item.Components.Count; i++)
        {
            switch (item.Components[i])
            {
                case UiRect rect: rect.Place(); break;
                case UiGroup group: above = above with { Opacity = above.Opacity * Mathx.Clamp01(group.Alpha) }; break;
                case UiScrollView scrollView: above = above with { Clip = scrollView.Window }; break;
                case UiCanvas { Enabled: false }: into = null; break;
            }
        }

        if (item.Get<UiGraphic>() is { IsRunning: true } graphic)
        {
            into?.Add(above with { Graphic = graphic, Clip = graphic.Maskable ? above.Clip : null });
        }

        foreach (var child in item.Transform.Children) Walk(child.Owner, above, into);
    }

    private void Gather(Camera? camera)
    {
        // An insertion sort keeps canvases of equal order in the order they came, and has nothing to do in most frames.
        for (var i = 1; i < canvases.Count; i++)
        {
            for (var j = i; j > 0 && canvases[j].SortingOrder < canvases[j - 1].SortingOrder; j--)
            {
                (canvases[j], canvases[j - 1]) = (canvases[j - 1], canvases[j]);
            }
        }

        shown.Clear();
        foreach (var canvas in canvases)
        {
            if (!canvas.ShowsTo(camera)) continue;
            canvas.Fit();
            Walk(canvas.Owner, new ShownGraphic(null!, 1, null, canvas.Mode == CanvasMode.World ? camera : null), shown);
        }
    }
}
