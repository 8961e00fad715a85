/*
 * Turns what one camera sees into lists of draws for a frame. Gather tests drawables against the
 * camera's layers, frustum and speck size, sorts those left, and has them draw themselves into the
 * Background or Foreground layer through the view it passes them. Lamps and debug lines follow
 * from the same Visuals. Draws name their matrices by a range in the shared Poses list, so its
 * order must hold until Clear.
 */
namespace LastPost.Engine.Graphics;

/// <summary>What one camera sees in one frame, culled, sorted and ready to draw.</summary>
public sealed partial class View
{
    /// <summary>The most bones of a skinned model, and the most copies of a rigid one in a draw call.</summary>
    public const int MOST_POSES = 64;

    /// <summary>The width of a debug line, as a share of the picture's height.</summary>
    private const float DEBUG_LINE_WIDTH = 0.004f;

    /// <summary>The share of the picture's height below which a thing is a speck.</summary>
    private const float SPECK = 0.003f;

    private static readonly int ForegroundLayer = Layers.IndexOf("Arms");
    private static readonly float NormalHalfHeight = MathF.Tan(30 * Mathx.TO_RADIANS);

    private readonly List<(Drawable Drawable, float Distance, bool IsMark)> seen = [];
    private readonly List<(Light Light, float Worth)> lampsInView = [];
    private float detailScale;

    public Camera Camera { get; private set; } = null!;

    public Atmosphere Atmosphere { get; private set; } = null!;

    public Look Look { get; private set; }

    public Vector3 Eye { get; private set; }

    public DrawLayer Background { get; } = new();

    public DrawLayer Foreground { get; } = new();

    public List<Matrix4x4> Poses { get; } = [];

    public List<Light> Lamps { get; } = [];

    public List<DecalDraw> Decals { get; } = [];

    internal void Gather(Camera camera, Visuals visuals)
    {
        Camera = camera;
        Eye = camera.Transform.Position;
        Atmosphere = Atmosphere.Of(camera.Owner.Scene) ?? Atmosphere.Plain;
        Look = camera.PostProcessing ? visuals.Look : new Look();
        // Measured against the tangent of 30 degrees, about 0.577: a camera zoomed in to half that
        // HalfHeight looks up meshes as if they stood at half the distance.
        detailScale = camera.HalfHeight / NormalHalfHeight / Quality.Current.DetailReach;

        var frustum = camera.Frustum;
        // The picture is 2 * HalfHeight tall per unit of distance. At a HalfHeight of 0.577 this
        // gives about 0.0035, so 100 units away a thing under 0.35 across is skipped.
        var smallest = camera.SkipsSpecks ? SPECK * 2 * camera.HalfHeight : 0;
        AimShadows();
        foreach (var drawable in visuals.Drawables)
        {
            if (!Layers.Includes(camera.Mask, drawable.Owner.Layer) || !drawable.HasShape) continue;
            var bounds = drawable.Bounds;
            var distance = Vector3.Distance(bounds.Nearest(Eye), Eye);
            // Comes before the frustum test, since a model outside the picture can still throw a
            // shadow into it.
            if (drawable is Model model) ConsiderCaster(model, bounds, distance);
            if (frustum.Touches(bounds) && bounds.Size.Length() >= distance * smallest)
                seen.Add((drawable, distance, drawable is Model { Material.IsOverlay: true }));
        }

        // Marks lie under all other effects, and drawing them together keeps them in one call.
        seen.Sort(static (a, b) => (b.IsMark, b.Distance, a.Drawable.Id).CompareTo((a.IsMark, a.Distance, b.Drawable.Id)));
        // Marks and the rest each run from far to near. Id settles equal distances, because
        // List.Sort does not keep the order of equals.
        foreach (var (drawable, distance, _) in seen) drawable.Draw(this, distance);
        Background.Sort();
        Foreground.Sort();
        ChooseCasters();
        ChooseLamps(visuals.Lights, frustum);
        foreach (var (from, to, colour) in visuals.DebugLines) AddDebugLine(from, to, colour);
    }

    internal void Clear()
    {
        (Camera, Atmosphere) = (null!, null!);
        seen.Clear();
        lampsInView.Clear();
        Background.Clear();
        Foreground.Clear();
        Poses.Clear();
        Lamps.Clear();
        Decals.Clear();
        ClearCasters();
    }

    internal DrawLayer LayerFor(Drawable drawable) => drawable.Owner.Layer == ForegroundLayer ? Foreground : Background;

    internal TriangleBatch BatchFor(Drawable drawable) => LayerFor(drawable).Effects;

    internal void AddModel(Model model, float distance)
    {
        var isHeld = model.Owner.Layer == ForegroundLayer;
        // A held model picks its mesh by a fixed distance, but its draw still records the true
        // one.
        var whole = Pose(model, (isHeld ? Quality.Current.HeldDetailDistance : distance) * detailScale) with { Distance = distance };
        if (whole.Mesh.BakedLight is null && whole.Material.Shading != Shading.Unlit)
            whole = whole with { Ambient = Atmosphere.AmbientAt(isHeld ? Eye : model.Bounds.Centre) };

        var layer = LayerFor(model);
        for (var submesh = 0; submesh < whole.Mesh.SubmeshCount; submesh++)
        {
            var draw = whole with { Submesh = submesh, Material = model.MaterialAt(submesh) };
            if (!draw.Material.IsSeeThrough) layer.Solid.Add(draw);
            else if (IsFlatEffect(draw)) Batch(draw, layer.Effects);
            else layer.SeeThrough.Add(draw);
        }
    }

    /// <summary>
    /// Batch applies a single matrix and passes on no fogginess, so anything with bones or another
    /// fogginess needs its own draw. Four vertices also bound its stack allocation.
    /// </summary>
    private static bool IsFlatEffect(in ModelDraw draw) =>
        draw is { Bones: 0, Mesh: { VertexCount: <= 4, SubmeshCount: 1 }, Material: { Shading: Shading.Unlit, Fogginess: 1 } };

    /// <summary>
    /// The model's matrices are appended and kept as a range: with 10 in Poses, adding 3 gives
    /// 10..13, which all its submeshes share.
    /// </summary>
    private ModelDraw Pose(Model model, float detailDistance)
    {
        var first = Poses.Count;
        var bones = model.AddPoses(Poses);
        var overrides = model.Overrides.IsEmpty ? null : model.Overrides;
        return new ModelDraw(model.Mesh!.DetailAt(detailDistance), 0, model.MaterialAt(0), overrides, first..Poses.Count, bones)
        {
            Bounds = model.Bounds,
        };
    }

    private void Batch(in ModelDraw draw, TriangleBatch batch)
    {
        var (mesh, tiling, tint) = (draw.Mesh, draw.Tiling, draw.Tint);
        Span<BatchVertex> corners = stackalloc BatchVertex[mesh.VertexCount];
        for (var i = 0; i < corners.Length; i++)
        {
            // Scales by X and Y, then shifts by Z and W: tiling (2, 2, 0.5, 0) takes (1, 1) to
            // (2.5, 2). Without Uvs only the shift remains.
            var uv = (mesh.Uvs?[i] ?? default) * tiling.AsVector2() + new Vector2(tiling.Z, tiling.W);
            corners[i] = new BatchVertex(
                Vector3.Transform(mesh.Positions[i], Poses[draw.Poses.Start]), uv, tint * (mesh.Colours?[i] ?? Colour.White))
            {
                Additive = draw.Material.Blending == Blending.Additive ? 1 : 0,
                Glow = draw.Value(MaterialProperty.Emission),
            };
        }

        batch.Add(draw.Texture, corners, mesh.Indices);
    }

    /// <summary>A strip that turns to face the eye, drawn with the arms so that nothing in the world hides it.</summary>
    private void AddDebugLine(Vector3 from, Vector3 to, Colour colour)
    {
        // Square to both the line and the way to the eye; near zero when the line has no length or
        // points at the eye.
        var across = Vector3.Cross(to - from, Eye - (from + to) / 2);
        if (across.LengthSquared() < 1e-12f) return;
        var halfWidth = across.Normalised * DEBUG_LINE_WIDTH * Camera.HalfHeight;
        // Each end widens with its own distance, which cancels perspective and keeps the line
        // equally thick on screen.
        var (atFrom, atTo) = (halfWidth * Vector3.Distance(from, Eye), halfWidth * Vector3.Distance(to, Eye));
        Foreground.Effects.AddQuad(
            null, new(from - atFrom, default, colour), new(from + atFrom, default, colour), new(to + atTo, default, colour),
            new(to - atTo, default, colour));
    }

    private void ChooseLamps(Roster<Light> lights, in Frustum frustum)
    {
        foreach (var light in lights)
        {
            var position = light.Transform.Position;
            if (light.Mode == LightMode.Baked || light.Intensity <= 0 || light.Range <= 0) continue;
            // The 1 avoids dividing by zero at the eye. Intensity 2 and range 10 at 4 units are
            // worth 20 / 5 = 4, and lose to intensity 1 with the same range at the eye, worth 10.
            if (frustum.Touches(Bounds.Around(position, new Vector3(2 * light.Range))))
                lampsInView.Add((light, light.Intensity * light.Range / (1 + Vector3.Distance(position, Eye))));
        }

        lampsInView.Sort(static (a, b) => b.Worth.CompareTo(a.Worth));
        for (var i = 0; i < Math.Min(lampsInView.Count, Quality.Current.Lamps); i++) Lamps.Add(lampsInView[i].Light);
    }
}
