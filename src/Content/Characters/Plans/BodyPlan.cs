using LastPost.Forge.Motion;
using LastPost.Forge.Sculpting;

namespace LastPost.Content.Characters;

/// <summary>A creature's skeleton, flesh and hit shapes. Its meshes are made once and shared by every template that shows it.</summary>
internal abstract class BodyPlan
{
    // The lowest quality draws each level from 0.4 of these distances, so it never needs the finest and a crowd of forty stays near 80,000.
    private static readonly DetailLevel[] Levels =
        [new(26000), new(10000, From: 2.1f), new(4600, From: 4.2f), new(2100, From: 9), new(1000, From: 19)];

    protected BodyPlan(Skeleton skeleton, float size)
    {
        (Skeleton, Size) = (skeleton, size);
        Meshes = new(() =>
        {
            var sculpture = new Sculpture(skeleton);
            Sculpt(sculpture);
            return sculpture.Build(Pieces.Of, [.. Levels.Select(level => level with { From = level.From * size * size })]);
        });
    }

    public Skeleton Skeleton { get; }

    /// <summary>The scale of the creature's object. All its other measures are before that scale.</summary>
    public float Size { get; }

    /// <summary>By the name of the piece.</summary>
    public Made<Dictionary<string, Mesh>> Meshes { get; }

    /// <summary>The trunk comes first, and each zone's parent is among them.</summary>
    public abstract HitZone[] Zones { get; }

    /// <summary>The middle of the face, at rest.</summary>
    public abstract Vector3 Face { get; }

    public abstract Repertoire Rehearse(Role role);

    protected abstract void Sculpt(Sculpture sculpture);
}
