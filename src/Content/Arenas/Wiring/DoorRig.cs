/*
 * Makes each door twice, as shut leaves that can be animated and as hidden wreckage in its final
 * pose, and records the burst as motion clips. All leaves hang under the scenery, whose single
 * Animator moves them by bone name.
 */
namespace LastPost.Content.Arenas;

/// <summary>Hangs an arena's doors, and gives the scenery the animator that bursts them: "Door_" and a number, or "Door_all".</summary>
internal static class DoorRig
{
    private const int SAMPLES = 45;
    private const float THICKNESS = 0.2f;

    public static DoorInfo[] Build(SceneObject scenery, List<DoorLeaf[]> doors)
    {
        var graph = new MotionGraphBuilder("Doors");
        var states = graph.Layer();
        states.State("Shut");
        List<DoorInfo> infos = [];
        List<BoneTrack> everyLeaf = [];
        foreach (var leaves in doors)
        {
            var name = $"Door_{infos.Count + 1}";
            // The door and leaf numbers make each name unique, which Burst relies on to tie a
            // track to its leaf. A door needs at least one leaf, since shut[0] is read below.
            SceneObject[] shut = [.. leaves.Select((leaf, i) => Hang(leaf, scenery.Child($"{name} leaf {i}")))];
            SceneObject[] broken = [.. leaves.Select(leaf => Show(leaf, scenery.Child($"{name} wreck"), progress: 1))];
            BoneTrack[] tracks = [.. leaves.Zip(shut, Burst)];
            states.State(name, new MotionClip(name, DoorLeaf.BURST_SECONDS, tracks));
            everyLeaf.AddRange(tracks);
            infos.Add(new DoorInfo { closedDoorObjects = shut, brokenDoorObjects = broken, closedDoorBone = shut[0].Transform });
        }

        // With no doors the scenery gets no animator, and the result is an empty array.
        if (infos.Count > 0)
        {
            states.State("Door_all", new MotionClip("Door_all", DoorLeaf.BURST_SECONDS, [.. everyLeaf]));
            scenery.Add(new Animator { Graph = graph.Build() });
        }

        return [.. infos];
    }

    private static SceneObject Hang(DoorLeaf leaf, SceneObject owner)
    {
        // Lifted by half the height, because a leaf's origin is at its foot.
        owner.Add(new WalkObstacle { Centre = Vector3.UnitY * leaf.Size.Y / 2, Size = new Vector3(leaf.Size, THICKNESS) });
        return Show(leaf, owner, progress: 0);
    }

    private static SceneObject Show(DoorLeaf leaf, SceneObject owner, float progress)
    {
        (owner.Transform.LocalPosition, owner.Transform.LocalRotation) = leaf.PoseAt(progress);
        // Only the shut pose, progress 0, is drawn at first; wreck models start disabled.
        owner.Add(new RigidModel { Mesh = leaf.Model.Mesh, Material = leaf.Model.Material, Enabled = progress == 0 }).Recorded(owner.Name);
        return owner;
    }

    private static BoneTrack Burst(DoorLeaf leaf, SceneObject bone)
    {
        // Dividing by 44 makes the samples reach both ends: 0 gives 0, 22 gives 0.5 and 44 gives
        // 1. The float keeps it from being whole-number division.
        var poses = Enumerable.Range(0, SAMPLES).Select(sample => leaf.PoseAt(sample / (SAMPLES - 1f))).ToArray();
        return new BoneTrack(bone.Name, Array.ConvertAll(poses, pose => pose.Rotation), Array.ConvertAll(poses, pose => pose.Position));
    }
}
