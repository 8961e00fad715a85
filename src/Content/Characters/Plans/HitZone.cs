namespace LastPost.Content.Characters;

/// <summary>
/// A capsule on one bone that takes hits, and is a link of the ragdoll. Its ends are metres in the figure's space, at rest.
/// </summary>
/// <param name="Parent">The bone of the zone that it hangs from; none for the hips.</param>
internal sealed record HitZone(string Bone, string? Parent, BodyPartArea Area, Vector3 From, Vector3 To, float Radius, float Mass)
{
    /// <summary>The mesh that a severing hit takes off.</summary>
    public string? Piece { get; init; }

    /// <summary>Degrees that the joint gives in any direction.</summary>
    public float Swing { get; init; } = 30;

    /// <summary>Set for a joint that only folds, as a positive turn about this axis.</summary>
    public Vector3? Hinge { get; init; }

    /// <summary>Makes a zone from lengths in centimetres, as bodies are sculpted.</summary>
    public static HitZone Zone(string bone, string? parent, BodyPartArea area, Vector3 from, Vector3 to, float radius, float mass) =>
        new(bone, parent, area, from * Physique.CENTIMETRE, to * Physique.CENTIMETRE, radius * Physique.CENTIMETRE, mass);
}
