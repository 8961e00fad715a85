namespace LastPost.Engine.Scenes;

/// <summary>The named layers by which cameras and queries choose objects. A mask has one bit for each layer.</summary>
public static class Layers
{
    public const int ALL = ~0;

    private static readonly string[] Names =
        ["Default", "UI", "Enemy", "Environment", "EnvironmentUnlitEmit", "HiddenLightDeco", "TransparentEnv", "Arms", "AimAssist", "Player", "Debris"];

    /// <summary>The index of a layer, or -1.</summary>
    public static int IndexOf(string name) => Array.IndexOf(Names, name);

    /// <summary>Unknown names add nothing.</summary>
    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            if (IndexOf(name) is >= 0 and var layer) mask |= 1 << layer;
        }

        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask & (1 << layer)) != 0;
}
