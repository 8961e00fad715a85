namespace LastPost.Engine.Navigation;

/// <summary>Level ground at its object's height. Floors that touch and lie within a step (0.3 m) of each other are joined.</summary>
public sealed class WalkFloor : WalkShape
{
    /// <summary>Width (x) and depth (z) of a rectangle centred on the object.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Any other shape, as local (x, z) points in order. Takes the place of <see cref="Size"/>.</summary>
    public Vector2[]? Outline { get; set; }

    private protected override IEnumerable<Vector3> Corners => (Outline ?? Rectangle(Size.X, Size.Y)).Select(point => Plan.Lift(point, 0));
}
