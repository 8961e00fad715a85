/*
 * Checks what recordable objects leave in a clip: which ones get a slot, how figures, bones,
 * interface elements and game state are laid out, and that recording keeps its byte format and
 * allocates nothing between flushes. Tests build small scenes from Prop and Zombie, start the
 * recorder and call Record, which steps the world, interrupts the recording to force the clip out
 * and decodes the newest indexed line. One sample is taken for about two world frames, so
 * Record(10) gives about five rows.
 */
using System.Formats.Nrbf;
using System.Reflection;
using System.Security.Cryptography;

namespace LastPost.Tests.Recording;

public sealed class RecordableTests : RecorderRig
{
    private static readonly Mesh Triangle = new() { Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], Indices = [0, 2, 1] };

    public RecordableTests() =>
        new SceneObject("Camera") { Tag = Camera.MAIN_TAG, Transform = { Position = new(0, 0, -10) } }.Add<Camera>();

    [Fact]
    public void The_nearest_visible_things_fill_the_slots_and_ignored_ones_remove_themselves()
    {
        var early = Prop("Early", 1);
        // The list ends in a comma; the empty entry after it must not match the crates.
        Start(ignored: "Shelf,Start,");
        // Shelved is not on the list itself but its parent is, so ignoring covers what lies under
        // a named object.
        var shelved = Prop("Shelved", 1, new SceneObject("Shelf"));
        // From the camera at z = -10 the crates are 40, 10, 20 and 30 away. The one at -20 is the
        // nearest but out of view, so the two slots go to those at 10 and 20.
        Array.ForEach([30, -20, 10, 20], z => Prop("Crate", z));

        var clip = Record(10);
        Assert.Equal([10, 20], clip.OfClass("MeshDataContainer").Select(slot => slot.Column<float>("positionZ")[0]));
        Assert.Equal(["Crate"], clip.AssetsOf("mesh"));
        Assert.Equal(2, clip.OfClass("AssetMetaDataContainer").Max(table => table.Column<short>("maxResourceInstances")[0]));
        Assert.False(early.IsAlive || shelved.IsAlive);
    }

    [Fact]
    public void A_figure_is_recorded_by_its_animator_and_its_models_switches()
    {
        Start();
        var zombie = Zombie();
        var record = Assert.Single(Record(2 * 106).OfClass("EnemyDataContainer"));
        var row = record.GetInt16("currentFrame");

        // Joining the names makes their order count as well, not just which members exist.
        Assert.Equal(
            "animatorControllerNames rendererNames animatorControllerNameIndex weights nameHashes normalizedTimes rendererStates "
            + "firstFrameNumber lastFrameNumber currentFrame layer positionX positionY positionZ rotationX rotationY rotationZ "
            + "scaleX scaleY scaleZ resourceIndex", string.Join(' ', record.MemberNames));
        // A model is named by sibling indexes from itself up to the figure: Hand is child 1 of Arm
        // and Arm is child 0 of the body, hence 1-0-r. The body's own model is plain r.
        Assert.Equal(["r", "1-0-r"], record.GetClassRecord("rendererNames")!.Column<string>("_items"));
        Assert.Equal([zombie.Current().PathHash], record.Rows<int>("nameHashes")[row]!);
        // The value is about 350 by now, past a byte's 255, so what is stored is the remainder:
        // 350 − 256 = 94.
        Assert.InRange(record.Rows<byte>("normalizedTimes")[row]![0], 345 - 256, 355 - 256);

        var states = record.GetArrayRecord("rendererStates")!.Rows(typeof(byte[][][]))[row]!.Rows(typeof(byte[][]));
        // The pairs follow the names above: model 0 is on (1), and model 1, on the inactive Hand,
        // is off (0).
        Assert.Equal([[0, 1], [1, 0]], states.Select(pair => ((SZArrayRecord<byte>)pair!).GetArray()));
    }

    [Fact]
    public void A_skinned_prop_names_its_bones_which_need_no_pool()
    {
        Start();
        var flag = new SceneObject("Flag");
        var (pole, tip, bare) = (flag.Child("Pole").Add<RecordableBone>(), flag.Child("Tip").Add<RecordableBone>(), flag.Child("Bare"));
        var model = flag.Add(
            new SkinnedModel { Mesh = Triangle, Material = new(""), RootBone = pole.Transform, Bones = [tip.Transform, bare.Transform] });
        flag.Add(new RecordableSkinnedMesh { cachedSkinnedRenderer = model });

        var clip = Record(10);
        // The root bone comes first, then Bones in order. Bare has no RecordableBone and gets 0,
        // so the indexes of recorded bones begin at 1.
        Assert.Equal([1, 2, 0], clip.OfClass("SkinnedMeshDataContainer")[0].Rows<short>("boneResourceIndices")[0]!);
        Assert.Equal(2, clip.OfClass("BoneDataContainer").Length);
    }

    [Fact]
    public void An_element_is_named_after_its_canvas_and_is_left_out_while_that_is_off()
    {
        Start();
        var canvas = new SceneObject("Screen").Add<UiCanvas>();
        var anchor = canvas.Owner.Add<RecordableCanvas>();
        var icon = canvas.Owner.Child("Icon", at: new(30, 0, 0));
        icon.Add(new RecordableImage { cachedImage = icon.Add<UiImage>(), mappableData = "icon" });
        Rig.Step(20);
        // The first 20 frames give about ten samples with the canvas on; the 20 that follow must
        // not extend the record, so its last frame stays at 10 or 11.
        canvas.Enabled = false;

        var clip = Record(20);
        var image = Assert.Single(clip.OfClass("ImageDataContainer"));
        Assert.Equal($"0;{canvas.Transform.SiblingIndex};0,{anchor.id},icon", Assert.Single(clip.AssetsOf("image")));
        Assert.Equal(["pivotX", "pivotY", "sizeX", "sizeY", "firstFrameNumber"], image.MemberNames.Take(5));
        Assert.Equal([30, 50, 100],
            [image.Column<float>("positionX")[5], image.Column<short>("pivotX")[5], image.Column<short>("sizeY")[5]]);
        Assert.InRange(image.GetInt64("lastFrameNumber"), 10, 11);
    }

    [Fact]
    public void A_new_session_leaves_out_a_figure_whose_animator_has_no_motions()
    {
        Start();
        var (walker, statue) = (Zombie(), Zombie(hasMotions: false));
        // Starting again makes the recorder go over figures that already exist; the statue, whose
        // animator has no graph, loses its marker component there.
        Start();

        Assert.Single(Record(10).OfClass("EnemyDataContainer"));
        static bool IsMarked(Animator figure) => figure.Get<RecordableEnemy>() is { IsAlive: true };
        Assert.Equal((true, false), (IsMarked(walker), IsMarked(statue)));
    }

    [Fact]
    public void A_container_that_cannot_be_written_is_logged_and_left_out_of_a_clip_that_keeps_the_rest()
    {
        Start();
        Prop("Crate", 5);
        Prop("Barrel", 6);
        Rig.Step(10);
        var broken = Recorder.GetAllocatedContainer("mesh#1")!;
        // The slot mesh#1 holds the Barrel; without its private samples array, writing it throws.
        // The Crate at z = 5 must still reach the clip.
        typeof(BaseEntityDataContainer).GetField("samples", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(broken, null);
        Recorder.InteruptRecording("TEST");

        var clip = Clips.Read(Assert.Single(LinesOf("indexed")));
        Assert.Equal(5, Assert.Single(clip.OfClass("MeshDataContainer")).Column<float>("positionZ")[0]);
        Assert.Single(clip.OfClass("RecorderDataContainer"));
        Assert.Equal(1, Calls("uploadRecordings"));
        // Taking the text from a fresh exception keeps the match independent of the runtime's
        // language.
        Assert.Contains(new ArgumentOutOfRangeException().Message, Rig.Lines);
    }

    [Fact]
    public void A_flush_holds_the_rows_so_far_and_zeros_after_them()
    {
        Start();
        var crate = Prop("Crate", 5);
        crate.Transform.Angles = new(0, 90, 0);
        Rig.Step(FRAMES_PER_FLUSH + 10);

        var record = Assert.Single(Clips.Read(LinesOf("indexed")[0]).OfClass("MeshDataContainer"));
        // currentFrame is the index of the last row written, so the count is one more.
        var filled = record.GetInt16("currentFrame") + 1;
        Assert.Equal(FRAMES_PER_FLUSH / 2, record.GetInt64("lastFrameNumber"));
        // The column has a whole clip's length from the first flush on; rows not reached yet must
        // read 0. Rounding takes off the small float error in the angle.
        Assert.Equal([.. Enumerable.Repeat(90, filled), .. new int[FRAMES_PER_CLIP / 2 - filled]],
            record.Column<float>("rotationY").Select(degrees => (int)MathF.Round(degrees)));
    }

    [Fact]
    public void The_game_state_of_each_frame_names_its_texts_as_they_change()
    {
        Start();
        Rig.Step(4);
        GameplayManager.KillCount = 7;
        Rig.Step(4);
        GameplayManager.KillCount = 0;
        // World frames of 4, 4 and 2 give two, two and one samples, hence the five texts expected
        // below.
        var game = Record(2).OfClass("StandaloneGameDataContainer").Single();

        // Repeated rows are written once: each must still read as the frame that wrote it.
        var texts = game.Keys("cachedStrings");
        // Rows hold indexes into the cached texts, the sixth one for the kill count; OfType drops
        // the null rows after the last sample.
        var kills = game.Rows<short>("values").OfType<short[]>().Select(row => texts[row[5]]);
        Assert.Equal(["0", "0", "7", "7", "0"], kills);
    }

    [Fact]
    public void A_warm_recorder_allocates_nothing_between_flushes()
    {
        Start();
        Zombie();
        Prop("Crate", 5);
        // Two whole clips let buffers and caches grow to their full size before the measurement.
        Rig.Step(2 * FRAMES_PER_CLIP + 20);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Half a flush is short enough to stay between two flushes. The counter covers this thread
        // alone.
        Rig.Step(FRAMES_PER_FLUSH / 2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_clip_keeps_every_byte_of_its_format()
    {
        // Readers of clips know only the format that they were made for: a change to it, however small, must be meant.
        Start();
        Zombie();
        Prop("Crate", 5);
        // Runs past one flush before the interruption, so the bytes also cover a clip that was
        // written in part and then again.
        Record(FRAMES_PER_FLUSH + 30);

        var clip = Clips.Unpack(Assert.Single(LinesOf("indexed")));
        // The hash is taken over the unpacked bytes, because gzip may pack the same content
        // differently from one runtime to the next.
        Assert.Equal((39536, "BAE689B225F01D8C9EB6FF9283E6ED6514165692A8DEC577BE8F1A4C02592BE7"),
            (clip.Length, Convert.ToHexString(SHA256.HashData(clip))));
    }

    private static RigidModel Model(SceneObject owner) => owner.Add(new RigidModel { Mesh = Triangle, Material = new("") });

    private static RecordableMesh Prop(string name, float z, SceneObject? parent = null)
    {
        var prop = new SceneObject(name, parent) { Transform = { Position = new(0, 0, z) } };
        return prop.Add(new RecordableMesh { data = name, cachedMeshRenderer = Model(prop) });
    }

    private static Animator Zombie(bool hasMotions = true)
    {
        var body = Model(new SceneObject("Zombie")).Owner;
        var arm = body.Child("Arm");
        // Elbow has no model; it is there to make Hand the second child, so that the recorded path
        // has an index other than 0.
        arm.Child("Elbow");
        Model(arm.Child("Hand", active: false));
        var walk = MotionGraph.Of(new MotionClip("Walk", 1, []) { Loops = true });
        var animator = body.Add(new Animator { Graph = hasMotions ? walk : null });
        body.Add(new RecordableEnemy { data = "Worker" });
        return animator;
    }

    private List<ClassRecord> Record(int frames)
    {
        Rig.Step(frames);
        // The interruption writes the unfinished clip as a line of the indexed file, which is why
        // the last line is the one to read.
        Recorder.InteruptRecording("TEST");
        return Clips.Read(LinesOf("indexed")[^1]);
    }
}
