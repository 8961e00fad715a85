namespace LastPost.Engine.Animation;

/// <summary>Layers of states and the clips that fill them. Never changed once built, so any number of animators share one.</summary>
public sealed class MotionGraph
{
    private readonly MotionClip[] sources;
    private readonly MotionClip[] clips;
    private readonly int[][] bonesOfTracks;

    internal MotionGraph(string name, MotionParameter[] parameters, MotionLayer[] layers, MotionClip[] sources, MotionClip[] clips)
    {
        this.sources = sources;
        this.clips = clips;
        Name = name;
        Parameters = parameters;
        Layers = layers;

        var tracks = clips.SelectMany(clip => clip.Tracks).GroupBy(track => track.Bone).ToArray();
        var indices = tracks.Index().ToDictionary(entry => entry.Item.Key, entry => entry.Index);
        Bones = [.. tracks.Select(DrivenBone.By)];
        bonesOfTracks = [.. clips.Select(clip => clip.Tracks.Select(track => indices[track.Bone]).ToArray())];
    }

    public string Name { get; }

    /// <summary>The clips that play, in the order in which their states were added.</summary>
    public IReadOnlyList<MotionClip> Clips => clips;

    internal MotionParameter[] Parameters { get; }

    internal MotionLayer[] Layers { get; }

    internal DrivenBone[] Bones { get; }

    /// <summary>A graph with one state, named after its clip.</summary>
    public static MotionGraph Of(MotionClip clip)
    {
        var graph = new MotionGraphBuilder(clip.Name);
        graph.Layer().State(clip.Name, clip);
        return graph.Build();
    }

    public MotionClip? FindClip(string name) => Array.Find(clips, clip => clip.Name == name);

    /// <summary>A copy with other clips in the same states. An animator that changes over to it plays on where it was.</summary>
    /// <param name="choose">Given the clip that the graph was built with and the one now in its place, returns the one to play.</param>
    public MotionGraph WithClips(Func<MotionClip, MotionClip, MotionClip> choose) =>
        new(Name, Parameters, Layers, sources, [.. sources.Zip(clips, choose)]);

    internal MotionClip ClipIn(int slot) => clips[slot];

    internal void Sample(int slot, float normalisedTime, Span<BonePose> pose)
    {
        var tracks = clips[slot].Tracks;
        var bones = bonesOfTracks[slot];
        var progress = clips[slot].ProgressAt(normalisedTime);
        for (var i = 0; i < tracks.Length; i++)
            tracks[i].Sample(progress, ref pose[bones[i]]);
    }
}
