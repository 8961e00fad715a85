namespace LastPost.Forge.Sculpting;

/// <summary>A solid given by its signed distance: negative inside, and roughly the distance to the surface everywhere.</summary>
public abstract class Solid
{
    /// <summary>The corners of a box round the solid.</summary>
    public abstract (Vector3 Min, Vector3 Max) Extent { get; }

    public abstract float Distance(Vector3 point);

    public static Solid Ball(Vector3 centre, float radius) => new Taper(centre, centre, radius, radius);

    /// <summary>A capsule whose radius changes from one end to the other.</summary>
    public static Solid Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius) => new Taper(from, to, fromRadius, toRadius);

    public static Solid Rod(Vector3 from, Vector3 to, float radius) => new Taper(from, to, radius, radius);

    /// <summary>A tapering cord that passes smoothly by its points: a rib, a strap, a lock of hair.</summary>
    public static Solid Cord(float fromRadius, float toRadius, params Vector3[] points) => Union.Along(points, fromRadius, toRadius);

    /// <param name="turn">Euler degrees.</param>
    public static Solid Egg(Vector3 centre, Vector3 radii, Vector3 turn = default) => new Ellipsoid(radii).At(centre, turn);

    /// <summary>An egg laid from one point to another: a muscle. Its width lies as near to x as it can.</summary>
    public static Solid Spindle(Vector3 from, Vector3 to, float halfWidth, float halfDepth) => new Placed(
        new Ellipsoid(new Vector3(halfWidth, Vector3.Distance(from, to) / 2, halfDepth)),
        (from + to) / 2,
        Rotation.FromTo(Vector3.UnitY, to.Y < from.Y ? from - to : to - from));

    public static Solid Box(Vector3 centre, Vector3 halfSize, float rounding, Vector3 turn = default) =>
        new RoundedBox(halfSize, rounding).At(centre, turn);

    /// <summary>A hoop round the y axis, oval when its two radii differ.</summary>
    public static Solid Ring(Vector3 centre, Vector2 radii, float thickness, Vector3 turn = default) =>
        new Hoop(radii, thickness).At(centre, turn);

    /// <summary>Everything on the side of a plane that <paramref name="direction"/> points to. For cutting and staining only.</summary>
    public static Solid Beyond(Vector3 point, Vector3 direction) => new HalfSpace(point, Vector3.Normalize(direction));

    public static Solid Either(params Solid[] shapes) => new Union(shapes);

    /// <summary>The part of this shape that lies inside another.</summary>
    public Solid Within(Solid other) => new Overlap(this, other);

    /// <summary>Roughens the surface by up to <paramref name="depth"/>, in lumps about <paramref name="size"/> across.</summary>
    public Solid Ragged(float depth, float size) => new Roughened(this, depth, new Vector3(size));

    /// <summary>Roughens the surface in lumps that are longer one way than another: tatters, drips, strands.</summary>
    public Solid Ragged(float depth, Vector3 size) => new Roughened(this, depth, size);

    public Solid At(Vector3 offset, Vector3 turn = default) => new Placed(this, offset, Rotation.Euler(turn));

    /// <summary>This shape, which lies at positive x, and its mirror image.</summary>
    public Solid Paired() => new Mirrored(this);
}
