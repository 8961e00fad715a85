namespace LastPost.Desktop;

/// <summary>How a draw call combines with what is already there.</summary>
internal enum Cover
{
    /// <summary>Replaces it and writes depth.</summary>
    Solid,

    /// <summary>Blends premultiplied colour over it, tested against depth.</summary>
    Blended,

    /// <summary>Replaces it, whatever the depth.</summary>
    Flat,

    /// <summary>Blends premultiplied colour over it, whatever the depth.</summary>
    FlatBlended,
}

/// <summary>The texture unit that each sampler of the shaders reads. The names are theirs, less the "u".</summary>
internal enum Slot
{
    Picture,
    NormalMap,
    SolidNoise,
    FlatNoise,
    SceneryShadow,
    FigureShadow,
    Glow,
    Depth,
}

/// <summary>The OpenGL context, with the few states that the renderer switches and a count of what it draws.</summary>
internal sealed unsafe partial class Device
{
    /// <summary>
    /// A processor that draws sorts a whole batch of triangles into tiles before any of its threads shades one. Handed over in parts
    /// of this many, one part is shaded while the next is sorted.
    /// </summary>
    private const int TRIANGLES_A_PART = 10_000;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "SwiftShader", "Basic Render"];

    private readonly uint noVertices;
    private int unsorted;

    public Device(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(Name.Contains);
        HasAnisotropy = gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
        LargestTexture = gl.GetInteger(GetPName.MaxTextureSize);
        Abilities = AbilitiesOf(gl);
        noVertices = gl.GenVertexArray();
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        // A fight leaves the driver's heap with tens of megabytes free but held, from shaders compiled and buffers replaced.
        NativeHeap.FollowEngine();
    }

    public GL Gl { get; }

    public string Name { get; }

    public bool IsSoftware { get; }

    public bool HasAnisotropy { get; }

    public int LargestTexture { get; }

    public GraphicsAbilities Abilities { get; }

    /// <summary>Compute programs and their buffers came with version 4.3; a 3.3 context has neither.</summary>
    private static GraphicsAbilities AbilitiesOf(GL gl)
    {
        var version = new Version(gl.GetInteger(GetPName.MajorVersion), gl.GetInteger(GetPName.MinorVersion));
        if (version < new Version(4, 3)) return GraphicsAbilities.None;
        return new GraphicsAbilities(gl.GetInteger(GetPName.MaxVertexShaderStorageBlocks), HasComputeShaders: true);
    }

    /// <param name="depthBias">Below 0 draws nearer than the true depth, above 0 farther.</param>
    public void Set(Cover cover, bool isTwoSided = true, float depthBias = 0)
    {
        NoteState(cover, isTwoSided, depthBias);
        Switch(EnableCap.DepthTest, cover is Cover.Solid or Cover.Blended);
        Switch(EnableCap.Blend, cover is Cover.Blended or Cover.FlatBlended);
        Switch(EnableCap.CullFace, !isTwoSided);
        Switch(EnableCap.PolygonOffsetFill, depthBias != 0);
        Gl.PolygonOffset(depthBias, depthBias * 2);
        Gl.DepthMask(cover == Cover.Solid);
    }

    public void Bind(Slot slot, uint texture, TextureTarget target = TextureTarget.Texture2D)
    {
        NoteTexture(slot, texture);
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(target, texture);
    }

    /// <summary>Sets how the texture bound last is sampled.</summary>
    public void Sample(GLEnum shrunk, GLEnum enlarged, GLEnum beyondEdge, TextureTarget target = TextureTarget.Texture2D)
    {
        Gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)shrunk);
        Gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)enlarged);
        Gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)beyondEdge);
        Gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)beyondEdge);
    }

    public void Clear(Vector4 colour)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(colour.X, colour.Y, colour.Z, colour.W);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <param name="vertexCount">How many vertices the indices name, for the count.</param>
    public void DrawIndexed(int firstIndex, int indexCount, int vertexCount, int copies = 1)
    {
        var offset = (void*)(firstIndex * sizeof(int));
        Gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, offset, (uint)copies);
        NoteDraw(indexCount / 3 * copies, vertexCount * copies);
        if (!IsSoftware || (unsorted += indexCount / 3 * copies) < TRIANGLES_A_PART) return;
        Gl.Flush();
        unsorted = 0;
    }

    /// <summary>Runs the fragment shader in use over the whole target.</summary>
    public void Fill()
    {
        BindVertices(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        NoteDraw(1, 3);
    }

    /// <summary>Points an attribute of the bound vertex array at the bound buffer.</summary>
    public void Feed(uint attribute, int size, int stride, int offset = 0, VertexAttribPointerType type = VertexAttribPointerType.Float)
    {
        Gl.EnableVertexAttribArray(attribute);
        Gl.VertexAttribPointer(attribute, size, type, false, (uint)stride, (void*)offset);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on) Gl.Enable(feature);
        else Gl.Disable(feature);
    }
}
