/*
 * Lets a scene object carry an EntityType and text values that are looked up by name.
 */
namespace LastPost.Rendering;

public enum EntityType
{
    Deco,
    Collider,
    ParticleSystem,
    VFX,
    Destructible,
    EnemySpawnPoint,
    LightCone,
    LightProbe,
    RefProbe,
    Light,
}

/// <summary>Labels a scene object with its kind and with named values.</summary>
public sealed class UserDataHolder : Component
{
    public EntityType entityType;
    public string[] names = [];
    public string[] values = [];

    /// <summary>
    /// Names pair with values by index, and the first match wins; an unknown name gives index -1,
    /// which, like a missing value, ends as an empty string.
    /// </summary>
    public string GetValueForProperty(string propertyName) =>
        values.ElementAtOrDefault(Array.FindIndex(names, name => name.Equals(propertyName, StringComparison.OrdinalIgnoreCase))) ?? "";
}
