namespace LastPost.Engine.Tweens;

/// <summary>
/// A value on its way to a goal. It reads where it starts from only once its delay is over, runs on game time unless told otherwise,
/// and dies silently with its target.
/// </summary>
public sealed class Tween
{
    private readonly Func<Entity, Vector4> read;
    private readonly Action<Entity, Vector4> write;
    private readonly Vector4 goal;
    private readonly float seconds;
    private Vector4? start;
    private float time;
    private Ease ease = Ease.OutQuad;
    private bool isRealTime;
    private bool isYoYo;
    private Action? whenDone;

    internal Tween(Entity target, Vector4 goal, float seconds, Func<Entity, Vector4> read, Action<Entity, Vector4> write)
    {
        (Target, this.goal, this.seconds, this.read, this.write) = (target, goal, seconds, read, write);
        World.Current.Tweens.Add(this);
    }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal Entity Target { get; }

    public Tween After(float delaySeconds)
    {
        time = -delaySeconds;
        return this;
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween InRealTime()
    {
        isRealTime = true;
        return this;
    }

    /// <summary>There and back again, without end.</summary>
    public Tween YoYo()
    {
        isYoYo = true;
        return this;
    }

    public Tween Then(Action? callback)
    {
        whenDone += callback;
        return this;
    }

    /// <summary>Stops where it is, without calling back.</summary>
    public void Kill()
    {
        IsActive = false;
        World.Current.Tweens.Remove(this);
    }

    internal static void AdvanceAll()
    {
        foreach (var tween in World.Current.Tweens)
        {
            try
            {
                tween.Advance();
            }
            catch (Exception e) when (Log.Survives(e, tween.Target))
            {
            }
        }
    }

    private void Advance()
    {
        if (!Target.IsAlive)
        {
            Kill();
            return;
        }

        time += isRealTime ? Clock.RealDelta : Clock.Delta;
        if (time < 0) return;

        start ??= read(Target);
        var progress = seconds <= 0 ? 1 : isYoYo ? Mathx.PingPong(time / seconds, 1) : Math.Min(time / seconds, 1);
        write(Target, progress == 1 ? goal : Vector4.Lerp(start.Value, goal, ease.At(progress)));
        if (isYoYo || progress < 1) return;

        Kill();
        whenDone?.Invoke();
    }
}
