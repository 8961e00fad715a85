namespace LastPost.Engine.Skeletal2D;

/// <summary>A bone of one <see cref="SkeletonView"/>.</summary>
public sealed class Bone2D
{
    private readonly BoneSetup2D setup;
    private readonly Bone2D? parent;
    private Vector2 shift;
    private Vector2 scale;
    private float angle;
    private float alpha;
    private bool isKeyed;

    internal Bone2D(BoneSetup2D setup, Bone2D? parent)
    {
        (this.setup, this.parent) = (setup, parent);
        (X, Scale) = (setup.Position.X, setup.Scale);
    }

    public string Name => setup.Name;

    /// <summary>The rest position along the parent's x. Animations move the bone about it, so a change lasts.</summary>
    public float X { get; set; }

    /// <summary>The scale at rest; a change lasts in the same way.</summary>
    public float Scale { get; set; }

    /// <summary>From the bone's space to the view's.</summary>
    public Matrix3x2 Pose { get; private set; }

    /// <summary>Its own alpha times its parents'.</summary>
    public float Opacity { get; private set; }

    internal void Relax() => (shift, scale, angle, alpha, isKeyed) = (Vector2.Zero, new Vector2(Scale), setup.Angle, 1, false);

    internal void Apply(Channel2D channel, float value)
    {
        isKeyed = true;
        switch (channel)
        {
            case Channel2D.X: shift.X += value; break;
            case Channel2D.Y: shift.Y += value; break;
            case Channel2D.Angle: angle += value; break;
            case Channel2D.Scale: scale *= value; break;
            case Channel2D.ScaleX: scale.X *= value; break;
            case Channel2D.Alpha: alpha *= value; break;
        }
    }

    internal void Settle(in Rect view)
    {
        var origin = parent?.Pose ?? Matrix3x2.CreateTranslation(view.Min + view.Size * setup.Anchor);
        Pose = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(angle))
            * Matrix3x2.CreateTranslation(new Vector2(X, setup.Position.Y) + shift) * origin;
        Opacity = setup.IsBackstage && !isKeyed ? 0 : Math.Clamp(alpha, 0, 1) * (parent?.Opacity ?? 1);
    }
}
