namespace LastPost.Engine.Cameras;

/// <summary>One world's enabled virtual cameras and brains.</summary>
internal sealed class CameraCrew
{
    public List<VirtualCamera> Views { get; } = [];

    public List<CameraBrain> Brains { get; } = [];

    public VirtualCamera? Live
    {
        get
        {
            VirtualCamera? live = null;
            foreach (var view in Views)
            {
                if (live is null || view.Priority >= live.Priority) live = view;
            }

            return live;
        }
    }

    public void Update()
    {
        var live = Live;
        live?.Aim();
        foreach (var brain in Brains) brain.Show(live);
    }
}
