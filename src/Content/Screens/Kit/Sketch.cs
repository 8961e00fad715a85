namespace LastPost.Content.Screens;

/// <summary>
/// A skeleton being drawn up: first its bones and what they show, back to front, then its motion. Once it is mounted,
/// its parts can carry the buttons and texts that the game writes to.
/// </summary>
public sealed class Sketch(string name)
{
    public const string DECORATION = "decoration";

    private const float OPENING_SECONDS = 1.5f;

    private SkeletonView? view;

    public Rig2D Rig { get; } = new(name);

    public SkeletonView View => view ?? throw new InvalidOperationException($"The sketch '{name}' is not mounted yet.");

    public Part Bone(string boneName, float x = 0, float y = 0, Vector2? anchor = null) =>
        Add(new BoneSetup2D(boneName, -1, new Vector2(x, y)) { Anchor = anchor ?? Anchors.Centre });

    public Moves Animation(string animationName, float seconds)
    {
        Rig.Animations.Add(new Animation2D(animationName, seconds));
        return new Moves(Rig.Animations[^1]);
    }

    /// <summary>Plays by itself whenever the skeleton appears, for screens whose logic asks for no entrance.</summary>
    public Moves Opening() => Undercurrent(OPENING_SECONDS, loops: false);

    /// <summary>Goes round for ever, whatever else plays.</summary>
    public Moves Always(float seconds) => Undercurrent(seconds, loops: true);

    /// <summary>Puts the skeleton on a new object that covers the parent. Screens run on real time, since the game may be paused.</summary>
    public SkeletonView Mount(SceneObject parent) => MountUnrecorded(parent).Recorded();

    public SkeletonView MountUnrecorded(SceneObject parent) => view = parent.Cover(name).Add(new SkeletonView(Rig) { RealTime = true });

    internal Part Add(BoneSetup2D bone)
    {
        if (Rig.Bones.Exists(other => other.Name == bone.Name)) throw new ArgumentException($"'{name}' has a bone '{bone.Name}' already.");
        Rig.Bones.Add(bone);
        return new Part(this, Rig.Bones.Count - 1);
    }

    private Moves Undercurrent(float seconds, bool loops)
    {
        var animation = new Animation2D("", seconds);
        Rig.Undercurrents.Add((animation, loops));
        return new Moves(animation);
    }
}
