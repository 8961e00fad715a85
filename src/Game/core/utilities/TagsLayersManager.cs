/*
 * Resolves layer names once, when the class is first initialised, into masks for physics queries
 * and indices for scene objects. A mask can hold several layers and an index names exactly one, so
 * the two kinds of int must not be swapped.
 */
namespace LastPost.Core;

/// <summary>The game's layers, looked up by name once.</summary>
public static class TagsLayersManager
{
    public static int EnemiesAndEnvironmentLayerMask { get; } = Layers.Mask("Enemy", "Environment");

    public static int EnvironmentLayerMask { get; } = Layers.Mask("Environment");

    public static int EnemiesLayerMask { get; } = Layers.Mask("Enemy");

    public static int OcclusionLayerMask { get; } = Layers.Mask("HiddenLightDeco");

    public static int OcclusionEnvLayerMask { get; } = Layers.Mask("Environment", "HiddenLightDeco");

    public static int EnvironmentLayer { get; } = Layers.IndexOf("Environment");

    public static int EnvironmentUnlitEmitLayer { get; } = Layers.IndexOf("EnvironmentUnlitEmit");

    public static int EnemiesLayer { get; } = Layers.IndexOf("Enemy");

    public static int ArmsLayer { get; } = Layers.IndexOf("Arms");

    public static int DefaultLayer { get; } = Layers.IndexOf("Default");

    public static int TransparentEnvLayer { get; } = Layers.IndexOf("TransparentEnv");

    /// <summary>
    /// Overwrites both values on the root and on everything below it, so a child's own layer or tag
    /// is lost.
    /// </summary>
    public static void SetLayerAndTagRecursively(SceneObject root, int layer, string tag)
    {
        foreach (var each in root.SelfAndDescendants()) (each.Layer, each.Tag) = (layer, tag);
    }
}
