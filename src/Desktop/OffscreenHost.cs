namespace LastPost.Desktop;

/// <summary>A headless host that draws, with the real renderer, those frames that it is asked for. It needs no display.</summary>
public sealed class OffscreenHost : IPresenter, IDisposable
{
    private readonly GlWindow context;
    private readonly Renderer renderer;
    private readonly RenderTarget picture;

    /// <exception cref="DesktopException">There is no OpenGL 3.3.</exception>
    public OffscreenHost(int width = 1280, int height = 720)
    {
        context = new GlWindow("Offscreen", 16, 16, isOffscreen: true);
        renderer = new Renderer(context.Gl);
        picture = new RenderTarget(renderer.Device);
        Window = new VirtualWindow { Size = new Vector2(width, height) };
    }

    public VirtualWindow Window { get; }

    public Host Host => new() { Window = Window, Presenter = this };

    /// <summary>While on, every frame is drawn to its end.</summary>
    public bool WantsFrame { get; set; }

    /// <summary>Steps the current world by one frame, and writes that frame to a PNG file.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Capture().EncodePng());
    }

    /// <summary>Steps the current world by one frame, and returns that frame.</summary>
    public Texture Capture()
    {
        var wasDrawing = WantsFrame;
        WantsFrame = true;
        World.Current.Step();
        WantsFrame = wasDrawing;
        return LastFrame();
    }

    public Texture LastFrame()
    {
        var (width, height) = (picture.Format.Width, picture.Format.Height);
        var pixels = new byte[width * height * Texture.BYTES_PER_PIXEL];
        picture.Read<byte>(pixels, PixelFormat.Rgba, PixelType.UnsignedByte);
        for (var alpha = 3; alpha < pixels.Length; alpha += Texture.BYTES_PER_PIXEL) pixels[alpha] = byte.MaxValue;
        return new Texture(width, height, PixelRows.Flipped(pixels, height));
    }

    public GraphicsAbilities Abilities => renderer.Device.Abilities;

    public FrameCounters Present(DrawList list)
    {
        var counters = renderer.Draw(list, picture.As(new TargetFormat(Display.Width, Display.Height, InternalFormat.Rgba8)));
        context.Gl.Finish();
        if (context.Gl.GetError() is not GLEnum.NoError and var error) Log.Error($"OpenGL reported {error}.");
        return counters;
    }

    public void PassOver() => renderer.PassOver();

    public void Dispose() => context.Dispose();
}
