/*
 * Runs a chain of full-screen passes from the scene's colour to the output. Finish first has Glow
 * build the bloom, then grades the scene, and last smooths the edges if that is wanted. Each step
 * goes through Pass, which draws with whichever shader was chosen last, so UseFill and its
 * uniforms must come before it.
 */
namespace LastPost.Desktop;

/// <summary>Turns a view's linear light into the finished picture: bloom, grading, smooth edges.</summary>
internal sealed class PostProcessor(Device device, ShaderLibrary shaders)
{
    /// <summary>How much of each wider glow is added to the narrower one.</summary>
    private const float GLOW_SPREAD = 0.85f;

    private const float BLOOM_GAIN = 0.3f;

    public void Finish(View view, ViewTargets targets, RenderTarget output)
    {
        var look = view.Look;
        var blooms = Quality.Current.Bloom && look.BloomIntensity > 0;
        if (blooms) Glow(targets, look.BloomThreshold);

        var smooths = Quality.Current.SmoothEdges && view.Camera.AntiAliasing;
        // Smoothing needs the graded picture as a texture, so it goes to a target of the scene's
        // size and the second pass does any stretching. Without smoothing, grading writes straight
        // to the output.
        var graded = smooths ? targets.Graded.As(targets.Scene.Format with { Colour = InternalFormat.Rgba8, Depth = null }) : output;
        var sameSize = (graded.Format.Width, graded.Format.Height) == (targets.Scene.Format.Width, targets.Scene.Format.Height);
        shaders.UseFill("Grade", Features.Bloom.If(blooms) | Features.PixelForPixel.If(sameSize)).Set(
            "uLook",
            new Vector4(look.Gain * look.Balance, look.BloomIntensity * BLOOM_GAIN),
            new Vector4(look.Shadows, look.Contrast),
            new Vector4(look.Midtones, look.Saturation),
            new Vector4(look.Highlights, 0),
            new Vector4(look.VignetteColour, look.VignetteIntensity));
        device.Bind(Slot.Glow, blooms ? targets.Glow[0].Colour : 0);
        Pass(targets.Scene, graded, Cover.Flat);
        if (!smooths) return;

        var unstretched = (output.Format.Width, output.Format.Height) == (graded.Format.Width, graded.Format.Height);
        shaders.UseFill("SmoothEdges", Features.PixelForPixel.If(unstretched)).Set("uPixelSize", graded.PixelSize);
        Pass(graded, output, Cover.Flat);
    }

    private void Glow(ViewTargets targets, float threshold)
    {
        var (scene, levels) = (targets.Scene, targets.Glow);
        var blur = shaders.UseFill("Blur");
        for (var i = 0; i < levels.Length; i++)
        {
            var source = i == 0 ? scene : levels[i - 1];
            // Each level halves the one before, starting at a quarter: a scene 1920 wide gives
            // 480, 240, 120. The floor of 1 keeps tiny views from asking for an empty target.
            var (width, height) = (Math.Max(1, scene.Format.Width >> (i + 2)), Math.Max(1, scene.Format.Height >> (i + 2)));
            // Only the first pass carries a threshold, held above the zero that marks the others.
            blur.Set("uBlur", new Vector4(source.PixelSize, i == 0 ? Math.Max(threshold, 0.01f) : 0, 1));
            Pass(source, levels[i].As(new TargetFormat(width, height, InternalFormat.Rgba16f)), Cover.Flat);
        }

        // Widest first, so that each level already holds the wider ones when it is added to the
        // next, and level 0 ends with them all.
        for (var i = levels.Length - 1; i > 0; i--)
        {
            blur.Set("uBlur", new Vector4(levels[i].PixelSize * 0.75f, 0, GLOW_SPREAD));
            Pass(levels[i], levels[i - 1], Cover.FlatBlended);
        }
    }

    /// <summary>
    /// Source and output must differ, as OpenGL leaves reading a texture while drawing to it
    /// undefined.
    /// </summary>
    private void Pass(RenderTarget source, RenderTarget output, Cover cover)
    {
        output.Use();
        device.Set(cover);
        device.Bind(Slot.Picture, source.Colour);
        device.Fill();
    }
}
