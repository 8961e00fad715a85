using LastPost.Forge.Modelling;
using LastPost.Forge.Textures;

namespace LastPost.Content.Arenas;

public sealed partial class Site
{
    private const int SHEET_PIXELS = 2048;

    /// <summary>How far a mark floats off what it lies on.</summary>
    private const float FILM = 0.006f;

    private readonly SignSheet sheet = new(SHEET_PIXELS);
    private readonly Material signs, marks, glows;

    /// <summary>An opaque picture that faces -z.</summary>
    public void Sign(Artwork artwork, Vector3 centre, Vector2 size, float glow = 0, float gloss = 0.2f, Colour? tint = null) =>
        Show(new Finish(signs, tint ?? Colour.White) { Glow = glow, Gloss = gloss }, artwork, centre, size);

    /// <summary>A tinted, see-through picture on a wall that faces -z.</summary>
    public void Daub(Artwork artwork, Colour tint, Vector3 centre, Vector2 size, float gloss = 0) =>
        Show(new Finish(marks, tint) { Gloss = gloss }, artwork, centre - Vector3.UnitZ * FILM, size);

    /// <summary>A tinted, see-through picture on the floor, with its top towards +z. Later ones cover earlier ones.</summary>
    public void Stain(Artwork artwork, Colour tint, Vector3 centre, Vector2 size, float yaw = 0, float gloss = 0)
    {
        using var flat = At(centre, yaw, pitch: 90);
        Daub(artwork, tint, Vector3.Zero, size, gloss);
    }

    /// <summary>Light that is seen rather than cast: a picture that faces -z and adds to what is behind it, by its tint's alpha.</summary>
    public void Shine(Artwork artwork, Colour tint, Vector3 centre, Vector2 size) => Show(new Finish(glows, tint), artwork, centre, size);

    /// <summary>The glow in the air round a lamp, turned to the posts.</summary>
    public void Halo(Colour tint, Vector3 centre, float size)
    {
        using var facing = FacingThePosts(centre);
        Shine(Marks.Halo, tint, new(0, 0, -0.3f), new(size));
    }

    /// <summary>The beam under a lamp, turned to the posts. One right by a post is left out, as it would veil the whole view.</summary>
    public void Shaft(Colour tint, Vector3 lamp, float length, float width)
    {
        if (Arena.Posts.Any(post => Vector3.Distance(post, World(lamp) with { Y = post.Y }) < width))
        {
            return;
        }

        using var haze = Haze();
        using var facing = FacingThePosts(lamp);
        Shine(Marks.Cone, tint, new(0, -length / 2, 0), new(width, length));
    }

    /// <summary>A glow on the floor, for light that cannot be baked. Its length runs towards the posts, as a reflection's does.</summary>
    public void Gleam(Colour tint, Vector3 centre, Vector2 size)
    {
        using var facing = FacingThePosts(centre);
        using var flat = At(new(0, 2 * FILM, 0), pitch: 90);
        Shine(Marks.Halo, tint, Vector3.Zero, size);
    }

    private static (Material Signs, Material Marks, Material Glows) SheetMaterials(Texture texture) => (
        new Material("Signs") { Texture = texture },
        new Material("Marks") { Texture = texture, Blending = Blending.Alpha, IsOverlay = true },
        new Material("Glows", Shading.Unlit) { Texture = texture, Blending = Blending.Additive, IsOverlay = true, IsTwoSided = true });

    private void Show(Finish finish, Artwork artwork, Vector3 centre, Vector2 size)
    {
        var region = sheet.Place(artwork);
        Mesh.Picture(finish, centre, size, region.LowerLeft, region.UpperRight);
    }

    /// <summary>An upright frame at a point, whose -z looks back at the post that sees it.</summary>
    private MeshBuilder.FrameScope FacingThePosts(Vector3 point)
    {
        var at = World(point);
        var upright = Matrix4x4.CreateFromQuaternion(Rotation.Yaw(Rotation.Heading(at - PostSeeing(at))));
        return Mesh.Within(upright * Matrix4x4.CreateTranslation(at) * OutOfFrame);
    }
}
