namespace LastPost.Engine.Graphics;

/// <summary>
/// Throws its material's picture along its forward axis onto solid surfaces. Each costs a pass over the picture: use few.
/// </summary>
public sealed class Decal : Drawable
{
    private const float NEAR = 0.05f;

    /// <summary>Its picture is <see cref="MaterialProperty.BaseMap"/>, or else its texture.</summary>
    public Material? Material { get; set; }

    /// <summary>Metres to the farthest surface that it marks.</summary>
    public float Reach { get; set; } = 1f;

    /// <summary>Width and height in metres, while <see cref="SpreadDegrees"/> is 0.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Above 0 the picture widens with distance, as from a slide projector.</summary>
    public float SpreadDegrees { get; set; }

    public override Bounds Bounds =>
        new Bounds(Transform.Position, Transform.Position)
            .Including(Transform.Position + Transform.Forward * Reach)
            .Grown(SpreadDegrees > 0 ? Reach * MathF.Tan(Spread / 2) : Size.Length() / 2);

    internal override bool HasShape => Material is not null && Reach > NEAR && Quality.Decals;

    private float Spread => Math.Min(SpreadDegrees, 170) * Mathx.TO_RADIANS;

    internal override void Draw(View view, float distance)
    {
        var lens = SpreadDegrees > 0
            ? Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Spread, 1, NEAR, Reach)
            : Matrix4x4.CreateOrthographicLeftHanded(Size.X, Size.Y, 0, Reach);
        view.Decals.Add(
            new DecalDraw(Material!, Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up) * lens));
    }
}
