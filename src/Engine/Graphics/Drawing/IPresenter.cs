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

/// <summary>What one drawn frame cost, over all its passes.</summary>
public readonly record struct FrameCounters(int DrawCalls, int Triangles);
