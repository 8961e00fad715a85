namespace LastPost.Engine.Graphics;

/// <summary>The host's renderer.</summary>
public interface IPresenter
{
    /// <summary>False spares the engine the work of listing what to draw in this frame.</summary>
    bool WantsFrame { get; }

    /// <summary>Draws the list, which is only good until this returns.</summary>
    FrameCounters Present(DrawList list);

    /// <summary>Stands in for <see cref="Present"/> in a frame that is not drawn: the renderer may let go of what is gone.</summary>
    void PassOver()
    {
    }

    /// <summary>What the graphics card could do beyond what the renderer asks of it.</summary>
    GraphicsAbilities Abilities => GraphicsAbilities.None;
}

/// <summary>Facts about the graphics card that the game reports, though it draws without them.</summary>
/// <param name="MostComputeBuffersPerVertex">The most general-purpose buffers that a vertex shader can read.</param>
/// <param name="HasComputeShaders">Whether the card runs programs that are not part of drawing.</param>
public readonly record struct GraphicsAbilities(int MostComputeBuffersPerVertex, bool HasComputeShaders)
{
    /// <summary>Those of a host that draws nothing.</summary>
    public static readonly GraphicsAbilities None = new(0, false);
}

/// <summary>What one drawn frame cost, over all its passes, and what the renderer held on the graphics card at its end.</summary>
public readonly record struct FrameCounters(int DrawCalls, int Triangles)
{
    /// <summary>Runs of draw calls that share program, state, target, vertices and textures, and differ only in their uniforms.</summary>
    public int Batches { get; init; }

    /// <summary>Draw calls that follow a change of program or of state, such as blending, depth, sides or target.</summary>
    public int SetPassCalls { get; init; }

    /// <summary>The vertices that the draw calls read, once for each copy.</summary>
    public long Vertices { get; init; }

    /// <summary>Vertex, index and uniform buffers.</summary>
    public int Buffers { get; init; }

    public long BufferBytes { get; init; }

    /// <summary>Vertex buffers filled in this frame.</summary>
    public int VertexUploads { get; init; }

    public long VertexUploadBytes { get; init; }

    /// <summary>Pictures and render targets.</summary>
    public int Textures { get; init; }

    /// <summary>As asked of the card, by the formats' sizes.</summary>
    public long TextureBytes { get; init; }
}
