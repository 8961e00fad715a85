namespace LastPost.Forge.Lighting;

/// <summary>The light of a place apart from its sun, and where the place is seen from.</summary>
public sealed class BakeSettings
{
    /// <summary>What an unhindered surface gets from the sky and from bounces.</summary>
    public AmbientCube Ambient { get; set; } = AmbientCube.Graded(Vector3.One, Vector3.One, Vector3.One);

    /// <summary>Metres within which one thing shades another from the ambient light.</summary>
    public float OcclusionReach { get; set; } = 3f;

    public List<Lamp> Lamps { get; } = [];

    /// <summary>Where the player's eyes may be. Light is baked finely near these, and ever more coarsely further off.</summary>
    public List<Vector3> Viewpoints { get; } = [];

    /// <summary>A box that no camera leaves. Faces that turn their backs on all of it are left out; null keeps them all.</summary>
    public Bounds? CameraRoom { get; set; }
}
