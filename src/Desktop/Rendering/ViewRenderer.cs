/*
 * Draws a view in a fixed order: shadow maps, the arms' solids, the world's solids, sky, depth
 * effects, then see-through things, the world's before the arms'. Draw leaves the result in
 * targets.Scene, resolving it from a multisampled canvas if there is one. The depth range is
 * switched between arms and world along the way, so moving a step can put it in the wrong range.
 */
namespace LastPost.Desktop;

/// <summary>Draws what one camera sees, in linear light.</summary>
internal sealed class ViewRenderer(Device device, ShaderLibrary shaders, TextureStore textures, ModelPainter models, BatchPainter batches)
{
    /// <summary>The arms have the depth range up to this to themselves, so that nothing in the world can come before them.</summary>
    public const float FOREGROUND_DEPTH = 0.0625f;

    private const int SAMPLES = 4;

    private readonly GL gl = device.Gl;
    private readonly ShadowMaps shadows = new(device, models);
    private readonly Rehearsal rehearsal = new(models, batches);
    /// <summary>
    /// Holds the uniform block of FrameUniforms and is not a framebuffer in OpenGL's sense. It is
    /// refilled for each view.
    /// </summary>
    private readonly uint frameBuffer = device.NewBuffer();
    private long frameBufferBytes;

    public void Draw(View view, ViewTargets targets, Vector2 size)
    {
        MeshBuffers.SetDefaults(gl);
        // This comes before the uniforms, which read the projection, texel and lift that it
        // updates, and before canvas.Use, since it draws into targets of its own.
        shadows.Prepare(view);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, frameBuffer);
        device.Fill<FrameUniforms>(BufferTargetARB.UniformBuffer, [new FrameUniforms(view, shadows)], BufferUsageARB.StreamDraw, ref frameBufferBytes);

        var scene = targets.Scene.As(new TargetFormat((int)size.X, (int)size.Y, InternalFormat.Rgba16f, InternalFormat.DepthComponent24));
        var isMultisampled = Quality.Current.Multisampling && view.Camera.AntiAliasing && !device.IsSoftware;
        var canvas = isMultisampled ? targets.Sampled.As(scene.Format with { Samples = SAMPLES }) : scene;
        var background = view.Camera.Background.Linear;
        canvas.Use();
        // The colour is multiplied by its alpha, so a background with alpha 0 clears to zero in
        // all four channels.
        device.Clear(new Vector4(background.Rgb, 1) * background.A);

        gl.DepthRange(0, FOREGROUND_DEPTH);
        models.Paint(view.Foreground.Solid, view);

        gl.DepthRange(FOREGROUND_DEPTH, 1);
        // The depth pass must share the depth range of the shading pass after it, or their depths
        // could not be compared.
        if (Quality.Current.DepthFirst) models.PaintDepth(view.Background.Solid, view);
        models.Paint(view.Background.Solid, view);
        rehearsal.Continue(view);
        // A background that is not opaque gets no sky, which would cover what is meant to stay
        // clear.
        if (view.Atmosphere.Sky is SkyMaterial sky && background.A >= 1) DrawSky(sky);
        // The copy is taken after the solids and before anything see-through, so it holds solid
        // surfaces only. It is skipped when nothing will read it.
        if (view.Decals.Count > 0 || view.Camera.DepthCopy is not null || Quality.AmbientOcclusion || Quality.DepthTexture)
            UseDepth(view, canvas, targets.DepthCopy);
        DrawSeeThrough(view.Background, view, isSoft: Quality.DepthTexture);

        gl.DepthRange(0, FOREGROUND_DEPTH);
        DrawSeeThrough(view.Foreground, view, isSoft: false);

        // The range is OpenGL state that outlives this call; left narrow, it would squeeze the
        // shadow maps of the next view.
        gl.DepthRange(0, 1f);
        if (isMultisampled) canvas.CopyTo(scene, ClearBufferMask.ColorBufferBit);
    }

    /// <summary>
    /// Fills a texture with distance as a share of the far plane, taking the nearest stored depth
    /// for each texel.
    /// </summary>
    private static void ReadDepth(RenderTarget depth, Camera camera, Texture into)
    {
        var (width, height) = (depth.Format.Width, depth.Format.Height);
        var depths = new float[width * height];
        depth.Read<float>(depths, PixelFormat.DepthComponent, PixelType.Float);
        for (var y = 0; y < into.Height; y++)
        {
            for (var x = 0; x < into.Width; x++)
            {
                // OpenGL's rows start at the bottom, so y is flipped: with 1080 rows read into
                // 270, y = 0 takes row 1079 and y = 269 takes row 3.
                var stored = depths[(height - 1 - y * height / into.Height) * width + x * width / into.Width];
                // Undoes the world's depth range, then the perspective. With near 0.1 and far 100,
                // an unpacked depth of 0.999 gives 0.1 / 0.1999, about 0.5, or 50 units away.
                var share = camera.Near / (camera.Far - Mathx.InverseLerp(FOREGROUND_DEPTH, 1, stored) * (camera.Far - camera.Near));
                into[x, y] = new Colour(new Vector3(share));
            }
        }

        into.MarkChanged();
    }

    /// <param name="isSoft">Only the world's effects can fade against the depth: the arms have a depth range of their own.</param>
    private void DrawSeeThrough(DrawLayer layer, View view, bool isSoft)
    {
        models.Paint(layer.SeeThrough, view);
        batches.PaintInWorld(layer.Effects, isSoft);
    }

    /// <summary>
    /// Features follow the sky's values, so a sky without stars or clouds uses a shader variant
    /// without them.
    /// </summary>
    private void DrawSky(SkyMaterial sky)
    {
        var features =
            Features.Textured.If(sky.Texture is not null) | Features.Stars.If(sky.Stars > 0) | Features.Clouds.If(sky.CloudCover > 0);
        shaders.UseFill("Sky", features).Set(
            "uSky",
            new Vector4(sky.Zenith.Linear.Rgb, sky.CloudCover),
            new Vector4(sky.Horizon.Linear.Rgb, MathF.Cos(sky.DiscDegrees / 2 * Mathx.TO_RADIANS)),
            new Vector4(sky.CloudLight.Linear.Rgb, sky.Stars),
            new Vector4(sky.CloudShade.Linear.Rgb, 0));
        if (sky.Texture is { } panorama) textures.Bind(Slot.Picture, panorama);
        device.Set(Cover.Solid);
        device.Fill();
    }

    /// <summary>
    /// Works from a copy with one sample, because the canvas's own depth stays attached while these
    /// passes draw to it.
    /// </summary>
    private void UseDepth(View view, RenderTarget canvas, RenderTarget copy)
    {
        canvas.CopyTo(copy.As(canvas.Format with { Colour = null, Samples = 1 }), ClearBufferMask.DepthBufferBit);
        if (view.Camera.DepthCopy is { IsTarget: false } wanted) ReadDepth(copy, view.Camera, wanted);
        // Making the copy may have changed the current target, so the canvas is chosen again
        // before drawing.
        canvas.Use();
        device.Bind(Slot.Depth, copy.Depth);
        device.Set(Cover.FlatBlended);
        if (Quality.AmbientOcclusion)
        {
            shaders.UseFill("Occlusion");
            device.Fill();
        }

        foreach (var (material, projector) in view.Decals)
        {
            var program = shaders.UseFill("Decal");
            // This draw only carries the material to SetMaterial, which never looks at the mesh;
            // the pixels come from device.Fill.
            ModelPainter.SetMaterial(program, new ModelDraw(Quads.Ground, 0, material, null, default, 0));
            program.Set("uProjector", projector);
            textures.Bind(Slot.Picture, material.GetTexture(MaterialProperty.BaseMap) ?? material.Texture ?? Texture.White);
            device.Fill();
        }
    }
}
