namespace LastPost.Recording;

/// <summary>An element of the interface. It is measured on its canvas, and named once that canvas's own recordable has a name.</summary>
public abstract class BaseRecordableGui(string type) : BaseRecordableEntity(type)
{
    /// <summary>The same text for the same element.</summary>
    public string mappableData = "";

    private UiRect rectTransform = null!;
    private RecordableCanvas? awaitedCanvas;

    /// <summary>The id of the recorded canvas that it belongs to; empty when there is none.</summary>
    public string rootCanvasId { get; protected set; } = "";

    /// <summary>The nearest canvas above it, or else its own.</summary>
    protected UiCanvas? cachedCanvas { get; private set; }

    protected override void OnFirstFrame() => TakeNameWhenDue();

    protected override void OnFrame()
    {
        if (IsRecorded && cachedCanvas is null)
            SetUp();
        TakeNameWhenDue();
        base.OnFrame();
    }

    public override bool Ready() => cachedCanvas is not null;

    public override Vector3 GetPosition() => cachedCanvas?.Transform.PointToLocal(Transform.Position) ?? Transform.Position;

    public override Vector3 GetScale() => cachedCanvas?.Transform.DirectionToLocal(Transform.WorldScale) ?? Transform.WorldScale;

    public Vector2 GetPivot() => rectTransform.Pivot;

    public Vector2 GetSize() => rectTransform.Size;

    /// <summary>The scene's place among the loaded ones, then each sibling index from the root down, as in "1;0;3;2".</summary>
    public string GetDepth() => $"{Stage.Loaded.ToList().IndexOf(Owner.Scene)}{PathTo(Transform)}";

    public void OnCanvasEnabled()
    {
        IsWithheld = false;
        SetTracked(IsRecorded && IsRunning);
    }

    public void OnCanvasDisabled()
    {
        IsWithheld = true;
        SetTracked(false);
    }

    protected override void SetUp()
    {
        rectTransform = Get<UiRect>() ?? Owner.Add<UiRect>();
        cachedCanvas = Owner.Parent?.GetInParents<UiCanvas>() ?? Get<UiCanvas>();
        awaitedCanvas = cachedCanvas?.Get<RecordableCanvas>();
    }

    protected virtual void OnCanvasInitialized() => SetData();

    protected virtual void SetData()
    {
        rootCanvasId = GetInParents<UiCanvas>()?.Get<RecordableCanvas>()?.id ?? "";
        data = $"{GetDepth()},{rootCanvasId},{mappableData}";
    }

    private static string PathTo(Transform? transform) => transform is null ? "" : $"{PathTo(transform.Parent)};{transform.SiblingIndex}";

    private void TakeNameWhenDue()
    {
        // An outermost canvas has none to wait for but itself.
        if (awaitedCanvas != this && awaitedCanvas is not { initialized: true })
            return;

        awaitedCanvas = null;
        OnCanvasInitialized();
    }
}
