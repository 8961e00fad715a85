/*
 * Aims the view enabled last, then hands it, or null, to each brain.
 */
namespace LastPost.Engine.Cameras;

/// <summary>One world's enabled virtual cameras and brains.</summary>
internal sealed class CameraCrew
{
    public List<VirtualCamera> Views { get; } = [];

    public List<CameraBrain> Brains { get; } = [];

    public VirtualCamera? Live => Views.Count > 0 ? Views[^1] : null;

    public void Update()
    {
        var live = Live;
        // Must precede the brains, since Show reads the position and rotation set here.
        live?.Aim();
        foreach (var brain in Brains) brain.Show(live);
    }
}
