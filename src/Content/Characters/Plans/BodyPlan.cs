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
            // Sculpting a body holds many times what its meshes do, and takes a share of a load: kept, a creature met again in a later
            // level costs that load nothing.
            Keeping.Always);
    }

    public Skeleton Skeleton { get; }

    /// <summary>The scale of the creature's object. All its other measures are before that scale.</summary>
    public float Size { get; }

    /// <summary>By the name of the piece. Kept from the first level that has the creature in it.</summary>
    public Made<Dictionary<string, Mesh>> Meshes { get; }

    /// <summary>The trunk comes first, and each zone's parent is among them.</summary>
    public abstract HitZone[] Zones { get; }

    /// <summary>The middle of the face, at rest.</summary>
    public abstract Vector3 Face { get; }

    public abstract Repertoire Rehearse(Role role);

    protected abstract void Sculpt(Sculpture sculpture);
}
