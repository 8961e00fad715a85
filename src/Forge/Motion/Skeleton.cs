namespace LastPost.Forge.Motion;

/// <param name="Parent">The index of an earlier bone, or -1.</param>
/// <param name="Position">Of the joint at rest, in the figure's space.</param>
public readonly record struct Bone(string Name, int Parent, Vector3 Position);

/// <summary>Named joints, parents first. At rest no bone is turned, so a bone's axes are the figure's: x right, y up, z forward.</summary>
public sealed class Skeleton
{
    private readonly List<Bone> bones = [];
    private readonly List<int> depths = [];
    private readonly Dictionary<string, int> indices = [];

    public IReadOnlyList<Bone> Bones => bones;

    public int Count => bones.Count;

    /// <summary>A joint's place at rest, in the figure's space.</summary>
    public Vector3 this[string bone] => bones[IndexOf(bone)].Position;

    public Skeleton Add(string name, string? parent, Vector3 position)
    {
        var above = parent is null ? -1 : IndexOf(parent);
        indices.Add(name, bones.Count);
        bones.Add(new Bone(name, above, position));
        depths.Add(above < 0 ? 0 : depths[above] + 1);
        return this;
    }

    public int IndexOf(string bone) => indices[bone];

    public int DepthOf(int bone) => depths[bone];

    /// <summary>A joint's place at rest, relative to its parent.</summary>
    public Vector3 OffsetOf(int bone) =>
        bones[bone].Position - (bones[bone].Parent < 0 ? Vector3.Zero : bones[bones[bone].Parent].Position);

    /// <summary>Makes a scene object for each bone and returns their transforms, in the order that a skinned model wants them.</summary>
    public Transform[] Raise(SceneObject figure)
    {
        var made = new SceneObject[Count];
        for (var i = 0; i < Count; i++)
        {
            made[i] = new SceneObject(bones[i].Name, bones[i].Parent < 0 ? figure : made[bones[i].Parent]);
            made[i].Transform.LocalPosition = OffsetOf(i);
        }

        return [.. made.Select(bone => bone.Transform)];
    }
}
