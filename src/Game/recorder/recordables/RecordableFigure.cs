namespace LastPost.Recording;

/// <summary>An animated character, recorded as one thing: its pose follows from its animator's states, so no bone is sampled.</summary>
public abstract class RecordableFigure(string type) : BaseRecordableEntity(type)
{
    private const string ROOT_KEY = "r";

    /// <summary>By path: sibling indices from the model upwards, as in "2-1-r".</summary>
    public readonly OrderedDictionary<string, Model> cachedRenderers = [];

    private int lastSeen;

    public Animator cachedAnimator { get; private set; } = null!;

    /// <summary>The models of <see cref="cachedRenderers"/> in its order; every frame walks them, and an array walks fastest.</summary>
    internal Model[] Models { get; private set; } = [];

    /// <summary>Their path keys, in the same order.</summary>
    internal string[] Keys { get; private set; } = [];

    public override bool Ready()
    {
        // Mostly the model that was seen last is seen still, so it is asked first.
        if (lastSeen < Models.Length && Models[lastSeen].IsVisible)
            return true;

        for (var index = 0; index < Models.Length; index++)
        {
            if (Models[index].IsVisible)
            {
                lastSeen = index;
                return true;
            }
        }

        return false;
    }

    protected override void SetUp()
    {
        // A character only just enabled may not have been given its motions yet; by the time a session begins it has.
        if (GetInChildren<Animator>() is not { } animator || IsRecordedBelow(animator) || (IsNewSession && animator.Graph is null))
        {
            Retire();
            return;
        }

        cachedAnimator = animator;
        RemoveBelow<RecordableSkinnedMesh>(includeInactive: true);
        RemoveBelow<RecordableBone>(includeInactive: true);
        foreach (var model in Owner.GetAllInChildren<Model>(includeInactive: true))
            cachedRenderers.TryAdd(string.Intern(PathKey(model.Transform)), model);
        (Keys, Models) = ([.. cachedRenderers.Keys], [.. cachedRenderers.Values]);
    }

    protected virtual bool IsRecordedBelow(Animator animator) => false;

    private string PathKey(Transform part) => part == Transform ? ROOT_KEY : $"{part.SiblingIndex}-{PathKey(part.Parent!)}";
}

public sealed class RecordableEnemy() : RecordableFigure(TYPE)
{
    public const string TYPE = "enemy";
}

public sealed class RecordableAnimatedSkinnedMesh() : RecordableFigure(TYPE)
{
    public const string TYPE = "animated_skinned_mesh";

    protected override bool IsRecordedBelow(Animator animator) =>
        Owner.GetAllInChildren<RecordableAnimatedSkinnedMesh>().Exists(other =>
            other.Owner != Owner && other.GetInChildren<Animator>() == animator);
}
