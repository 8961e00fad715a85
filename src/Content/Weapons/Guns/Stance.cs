namespace LastPost.Content.Weapons;

/// <summary>A shift in millimetres and a turn in degrees.</summary>
internal readonly record struct Offset(Vector3 Shift, Vector3 Turn = default);

/// <summary>One key pose of a gun and the hands on it. The hands and the moving parts are placed in the gun's own space.</summary>
/// <param name="Action">The slide, bolt, pump or cover.</param>
internal readonly record struct Stance(Grasp Right, Grasp Left, Offset Gun = default, Offset Action = default, Offset Magazine = default)
{
    /// <summary>The whole gun moved on from where this pose has it.</summary>
    public Stance Nudged(Vector3 shift, Vector3 turn) => this with { Gun = new(Gun.Shift + shift, Gun.Turn + turn) };

    /// <summary>The magazine drawn out by the left hand, which holds it as <paramref name="hand"/> when it is home.</summary>
    public Stance Drawing(Grasp hand, Vector3 by) => this with { Left = hand.Moved(by), Magazine = new(by) };

    /// <summary>The action drawn back by the left hand.</summary>
    public Stance Racking(Grasp hand, float travel) =>
        this with { Left = hand.Moved(new(0, 0, -travel)), Action = new(new(0, 0, -travel)) };
}
