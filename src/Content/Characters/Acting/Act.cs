using System.Collections;
using LastPost.Forge.Motion;

namespace LastPost.Content.Characters;

/// <summary>A human clip written as a table of times and stances.</summary>
internal sealed class Act(string name) : IEnumerable
{
    // Loose parts trail the hips a little, which is most of what makes keyed motion look alive.
    private const float HEAD_LAG = 0.06f;
    private const float SPINE_LAG = 0.025f;

    private readonly List<(float Time, Stance Stance, Arrival Arrival)> keys = [];
    private readonly List<ClipEvent> events = [];

    public string Name => name;

    /// <summary>Where the root ends up.</summary>
    public Vector3 Travel { get; private set; }

    public void Add(float time, Stance stance, Arrival arrival = Arrival.Flow) => keys.Add((time, stance, arrival));

    public void Add(ClipEvent clipEvent) => events.Add(clipEvent);

    public IEnumerator GetEnumerator() => keys.GetEnumerator();

    public Act Travelling(float up, float forward)
    {
        Travel = new Vector3(0, up, forward);
        return this;
    }

    /// <summary>The same act with left and right changed over.</summary>
    public Act Mirrored(string otherName) => Copy(otherName, 1, stance => stance.Mirrored);

    /// <summary>The same act taking that many times as long.</summary>
    public Act Slowed(float stretch) => Copy(name, stretch, stance => stance);

    public MotionClip Bake(Puppet puppet)
    {
        var curve = new Keys<Stance>();
        for (var i = 0; i < keys.Count; i++)
        {
            var (left, right) = (WithHold(i, stance => stance.Left), WithHold(i, stance => stance.Right));
            curve.Add(keys[i].Time, keys[i].Stance.Arms(left, right), keys[i].Arrival);
        }

        var clip = puppet.Skeleton.Bake(name, curve.Length, (time, posture) =>
        {
            var trailing = Mathx.Clamp01((curve.Length - time) / (3 * HEAD_LAG));
            posture.Travel = Travel * Mathx.SmoothStep(0, curve.Length, time);
            var (gaze, spine) = (curve[time - HEAD_LAG * trailing].Gaze, curve[time - SPINE_LAG * trailing].Spine);
            puppet.Strike(curve[time] with { Gaze = gaze, Spine = spine }, posture);
        });
        return clip with { Events = [.. events] };
    }

    /// <summary>Gives a free arm the hold that it is going to or came from, so that the hand does not detour by the origin.</summary>
    private Arm WithHold(int key, Func<Stance, Arm> side)
    {
        Arm[] neighbours = [.. new[] { key, key + 1, key - 1 }.Where(i => i >= 0 && i < keys.Count).Select(i => side(keys[i].Stance))];
        return neighbours[0] with { Hold = neighbours.FirstOrDefault(arm => arm.Grip > 0).Hold };
    }

    private Act Copy(string newName, float stretch, Func<Stance, Stance> change)
    {
        var copy = new Act(newName) { Travel = Travel };
        copy.keys.AddRange(keys.Select(key => (key.Time * stretch, change(key.Stance), key.Arrival)));
        copy.events.AddRange(events.Select(moment => moment with { Time = moment.Time * stretch }));
        return copy;
    }
}
