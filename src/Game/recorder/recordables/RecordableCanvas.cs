/*
 * Records a canvas and tells the GUI recordables beneath it when that canvas is switched on or
 * off. SetUp fetches the canvas component, OnFrame compares its state with the one last reported,
 * and SetData composes the recorded text. Initialized is raised once, however often
 * OnCanvasInitialized runs.
 */
namespace LastPost.Recording;

/// <summary>The anchor of the interface's recordables: those below take their names from it, and come and go with its canvas.</summary>
public sealed class RecordableCanvas() : BaseRecordableGui(TYPE)
{
    public const string TYPE = "canvas";

    private UiCanvas? currentCanvas;
    /// <summary>
    /// Starts as true, so a canvas already disabled when OnFrame first gets past its checks is
    /// still reported to its elements.
    /// </summary>
    private bool previouslyEnabled = true;

    public event Action? Initialized;

    public string id => $"{Owner.Scene.Name};{Owner.Name};{Owner.Id}";

    public bool initialized { get; private set; }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsRecorded || !initialized || previouslyEnabled == Ready())
            return;

        previouslyEnabled = Ready();
        foreach (var element in Owner.GetAllInChildren<BaseRecordableGui>())
        {
            if (previouslyEnabled) element.OnCanvasEnabled();
            else element.OnCanvasDisabled();
        }
    }

    public override bool Ready() => currentCanvas is { Enabled: true };

    protected override void SetUp()
    {
        base.SetUp();
        currentCanvas = Get<UiCanvas>();
    }

    protected override void OnCanvasInitialized()
    {
        base.OnCanvasInitialized();
        if (initialized) return;

        initialized = true;
        Initialized?.Invoke();
    }

    protected override void SetData()
    {
        var cameraId = currentCanvas?.Camera?.Get<RecordableCamera>()?.id;
        // The search starts at the parent, so a canvas never names itself as its root; without one
        // above it the field stays empty.
        rootCanvasId = Owner.Parent?.GetInParents<RecordableCanvas>()?.id ?? "";
        data = $"{id},{GetDepth()},{cameraId},{rootCanvasId},{mappableData}";
    }
}
