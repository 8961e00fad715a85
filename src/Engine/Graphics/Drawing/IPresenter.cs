namespace LastPost.Engine.Graphics;

/// <summary>The host's renderer.</summary>
public interface IPresenter
{
    /// <summary>False spares the engine the work of listing what to draw in this frame.</summary>
    bool WantsFrame { get; }

    /// <summary>Draws the list, which is only good until this returns.</summary>
    FrameCounters Present(DrawList list);
}

/// <summary>What one drawn frame cost, over all its passes.</summary>
public readonly record struct FrameCounters(int DrawCalls, int Triangles);
