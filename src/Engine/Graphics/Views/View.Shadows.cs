namespace LastPost.Engine.Graphics;

public sealed partial class View
{
    public const int FIGURE_SHADOW_SIZE = 1024;

    private const float FIGURE_SHADOW_RADIUS = 13f;
    private const int MOST_FIGURE_CASTERS = 24;
    private const float SMALLEST_CASTER = 0.4f;

    /// <summary>Shadows are cast by the level of detail that would be drawn at this distance.</summary>
    private const float FIGURE_CASTER_DISTANCE = 100f;

    private readonly List<(Model Model, float Distance)> figures = [];
    private readonly List<Model> scenery = [];
    private HashCode sceneryStamp;
    private Frustum figureVolume;

    public bool HasSun => Atmosphere.SunStrength > 0;

    public bool HasScenery => scenery.Count > 0;

    /// <summary>From the world to the clip space of the scenery's shadow map, with depth from 0 to 1.</summary>
    public Matrix4x4 SceneryShadow { get; private set; }

    /// <summary>The same for the map of what moves, which covers the ground just ahead of the camera.</summary>
    public Matrix4x4 FigureShadow { get; private set; }

    /// <summary>Stays the same from frame to frame for as long as the scenery's shadow map does.</summary>
    public int SceneryStamp { get; private set; }

    public List<ModelDraw> FigureCasters { get; } = [];

    /// <summary>Lists the scenery that casts shadows, adding to <see cref="Poses"/>. Wanted only when the stamp has changed.</summary>
    public void ListSceneryCasters(List<ModelDraw> casters)
    {
        foreach (var model in scenery) AddCaster(model, 0, casters);
    }

    private static Matrix4x4 BoxProjection(Bounds box) =>
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(box.Min.X, box.Max.X, box.Min.Y, box.Max.Y, box.Min.Z, box.Max.Z);

    private void AimShadows()
    {
        if (!HasSun) return;
        var fromSun = Matrix4x4.CreateFromQuaternion(Rotation.Look(Atmosphere.SunDirection).Inverted);
        SceneryShadow = fromSun * BoxProjection(Atmosphere.ShadowBounds.Transformed(fromSun));
        sceneryStamp = new HashCode();
        sceneryStamp.Add(SceneryShadow);

        // Moving in whole texels keeps the edges of shadows from crawling as the camera turns.
        const float TEXEL = 2 * FIGURE_SHADOW_RADIUS / FIGURE_SHADOW_SIZE;
        var centre = Vector3.Transform(Eye + Camera.Transform.Forward.Flat * (FIGURE_SHADOW_RADIUS * 0.7f), fromSun);
        var size = new Vector3(2, 2, 4) * FIGURE_SHADOW_RADIUS;
        FigureShadow = fromSun * BoxProjection(Bounds.Around(Vector3.Round(centre / TEXEL) * TEXEL, size));
        figureVolume = new Frustum(FigureShadow);
    }

    private void ConsiderCaster(Model model, in Bounds bounds, float distance)
    {
        if (!HasSun || !model.CastsShadow || model.Owner.Layer == ForegroundLayer) return;
        if (model.Mesh!.BakedLight is not null && model is RigidModel)
        {
            scenery.Add(model);
            sceneryStamp.Add(HashCode.Combine(model.Id, model.Mesh, bounds));
        }
        else if (Quality.Current.FigureShadows && Casts(model.Material!) && bounds.Size.Length() > SMALLEST_CASTER)
        {
            if (figureVolume.Touches(bounds)) figures.Add((model, distance));
        }
    }

    private static bool Casts(Material material) => !material.IsSeeThrough && material.Shading is not (Shading.Unlit or Shading.Sea);

    private void ChooseCasters()
    {
        SceneryStamp = sceneryStamp.ToHashCode();
        figures.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        for (var i = 0; i < Math.Min(figures.Count, MOST_FIGURE_CASTERS); i++)
            AddCaster(figures[i].Model, FIGURE_CASTER_DISTANCE, FigureCasters);
    }

    private void AddCaster(Model model, float detailDistance, List<ModelDraw> casters)
    {
        var whole = Pose(model, detailDistance);
        for (var submesh = 0; submesh < whole.Mesh.SubmeshCount; submesh++)
        {
            var draw = whole with { Submesh = submesh, Material = model.MaterialAt(submesh) };
            if (Casts(draw.Material) && draw.Value(MaterialProperty.Dissolve) < 0.5f) casters.Add(draw);
        }
    }

    private void ClearCasters()
    {
        figures.Clear();
        scenery.Clear();
        FigureCasters.Clear();
    }
}
