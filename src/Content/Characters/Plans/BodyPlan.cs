using LastPost.Forge.Motion;
using LastPost.Forge.Sculpting;

namespace LastPost.Content.Characters;

/// <summary>A creature's skeleton, flesh and hit shapes. Its meshes are made once and shared by every template that shows it.</summary>
[CompiledOnFirstCall]
internal abstract class BodyPlan
{
    protected BodyPlan(Skeleton skeleton, float size)
    {
        (Skeleton, Size) = (skeleton, size);
        Meshes = new(
            () =>
            {
                var sculpture = new Sculpture(skeleton);
                Sculpt(sculpture);
                return sculpture.Build(Pieces.Of, Seen.LevelsFor(size));
            },
            Keeping.WhileUsed);
    }

    public Skeleton Skeleton { get; }

    /// <summary>The scale of the creature's object. All its other measures are before that scale.</summary>
    public float Size { get; }

    /// <summary>By the name of the piece. Kept while levels have the creature in them.</summary>
    public Made<Dictionary<string, Mesh>> Meshes { get; }

    /// <summary>The trunk comes first, and each zone's parent is among them.</summary>
    public abstract HitZone[] Zones { get; }

    /// <summary>The middle of the face, at rest.</summary>
    public abstract Vector3 Face { get; }

    public abstract Repertoire Rehearse(Role role);

    protected abstract void Sculpt(Sculpture sculpture);
}
