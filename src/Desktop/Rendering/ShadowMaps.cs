using System.Runtime.InteropServices;

namespace LastPost.Desktop;

/// <summary>The sun's two shadow maps: the scenery's, drawn once and kept, and a small one of what moves, drawn for every view.</summary>
internal sealed class ShadowMaps(Device device, ModelPainter models)
{
    /// <summary>While a door swings, its shadow follows only this often: the map holds the whole arena.</summary>
    private const int FRAMES_BETWEEN_REDRAWS = 12;

    private const float LIFT_TEXELS = 1.3f;

    private readonly RenderTarget scenery = new(device);
    private readonly RenderTarget figures = new(device);
    private readonly RenderTarget blank = new(device);
    private readonly List<ModelDraw> casters = [];
    private (int Stamp, int Frame) drawn;

    public Matrix4x4 SceneryProjection { get; private set; }

    /// <summary>The share of the scenery's map that one texel is.</summary>
    public float Texel => 1f / Size;

    /// <summary>Metres by which a surface is lifted before it is looked up, so that it does not shade itself.</summary>
    public float Lift { get; private set; }

    private int Size => Math.Min(Quality.Current.ShadowSize, device.LargestTexture);

    /// <summary>Brings both maps up to date and binds them.</summary>
    public void Prepare(View view)
    {
        if (!view.HasSun) return;
        if (view.HasScenery && IsStale(view)) DrawScenery(view);
        if (view.FigureCasters.Count > 0) Draw(figures, View.FIGURE_SHADOW_SIZE, view.FigureCasters, view, view.FigureShadow);
        if (blank.Depth == 0) DrawBlank();
        device.Bind(Slot.SceneryShadow, (view.HasScenery ? scenery : blank).Depth);
        device.Bind(Slot.FigureShadow, (view.FigureCasters.Count > 0 ? figures : blank).Depth);
    }

    private bool IsStale(View view) =>
        scenery.Format.Width != Size
        || SceneryProjection != view.SceneryShadow
        || (drawn.Stamp != view.SceneryStamp && (uint)(Clock.Frame - drawn.Frame) is 0 or >= FRAMES_BETWEEN_REDRAWS);

    private void DrawScenery(View view)
    {
        (drawn, SceneryProjection) = ((view.SceneryStamp, Clock.Frame), view.SceneryShadow);
        var axes = Matrix4x4.Transpose(SceneryProjection);
        var widestMetres = 2 / Math.Min(axes.X.AsVector3().Length(), axes.Y.AsVector3().Length());
        Lift = LIFT_TEXELS * widestMetres * Texel;
        view.ListSceneryCasters(casters);
        Draw(scenery, Size, casters, view, SceneryProjection);
        casters.Clear();
    }

    private void Draw(RenderTarget map, int size, List<ModelDraw> draws, View view, in Matrix4x4 projection)
    {
        if (map.Format.Width != size) Create(map, size);
        map.Use();
        device.Clear(Vector4.Zero);
        models.PaintShadows(CollectionsMarshal.AsSpan(draws), CollectionsMarshal.AsSpan(view.Poses), projection);
    }

    /// <summary>It stands in for a map with nothing in it, and is a harmless place in which to rehearse the shadows of figures.</summary>
    private void DrawBlank()
    {
        Create(blank, size: 2);
        blank.Use();
        models.PaintShadows(Rehearsal.Draws, [Matrix4x4.Identity], Matrix4x4.Identity);
    }

    private void Create(RenderTarget map, int size)
    {
        device.Bind(Slot.SceneryShadow, map.As(new TargetFormat(size, size, null, InternalFormat.DepthComponent16)).Depth);
        device.Sample(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToBorder);
        device.Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, [1f, 1f, 1f, 1f]);
        device.Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
    }
}
