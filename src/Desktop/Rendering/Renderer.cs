namespace LastPost.Desktop;

/// <summary>Turns the engine's draw list into a picture with OpenGL 3.3. What it makes lasts as long as the context.</summary>
internal sealed class Renderer
{
    private readonly TextureStore textures;
    private readonly ModelPainter models;
    private readonly BatchPainter batches;
    private readonly ViewRenderer views;
    private readonly PostProcessor post;
    private readonly ViewTargets windowTargets;
    private readonly ResidentCache<Texture, ViewTargets> textureTargets;

    public Renderer(GL gl)
    {
        Device = new Device(gl);
        var shaders = new ShaderLibrary(Device);
        textures = new TextureStore(Device);
        models = new ModelPainter(Device, shaders, textures);
        batches = new BatchPainter(Device, shaders, textures);
        views = new ViewRenderer(Device, shaders, textures, models, batches);
        post = new PostProcessor(Device, shaders);
        windowTargets = new ViewTargets(Device);
        textureTargets = new ResidentCache<Texture, ViewTargets>(_ => new ViewTargets(Device));
        NoiseTextures.Install(Device);
    }

    public Device Device { get; }

    public FrameCounters Draw(DrawList list, RenderTarget window)
    {
        window.Use();

        // The window's own view fills every pixel of it; a processor that draws would otherwise clear it for nothing.
        if (!HasWindowView(list)) Device.Clear(Vector4.UnitW);
        foreach (var view in list.Views)
        {
            if (view.Camera.Target is not { } texture) Draw(view, windowTargets, Quality.ViewSize, window);
            else Draw(view, textureTargets[texture], view.Camera.PixelRect.Size, textures.TargetFor(texture));
        }

        batches.PaintOver(window, list.Overlay);
        textures.EndFrame();
        models.EndFrame();
        textureTargets.EndFrame();
        return Device.TakeCounters();
    }

    /// <summary>Lets go of the copies of assets that are gone, in a frame that draws nothing.</summary>
    public void PassOver()
    {
        textures.PassOver();
        models.PassOver();
        textureTargets.PassOver();
    }

    private static bool HasWindowView(DrawList list)
    {
        foreach (var view in list.Views) if (view.Camera.Target is null) return true;

        return false;
    }

    private void Draw(View view, ViewTargets targets, Vector2 size, RenderTarget output)
    {
        views.Draw(view, targets, size);
        post.Finish(view, targets, output);
    }
}
