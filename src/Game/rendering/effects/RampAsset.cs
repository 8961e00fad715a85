namespace LastPost.Rendering;

/// <summary>How a gradient is to be baked into a strip of texels.</summary>
public sealed class RampAsset
{
    public Gradient gradient = new((0, Colour.White));
    public int size = 16;
    public bool up;
    public bool overwriteExisting = true;
}
