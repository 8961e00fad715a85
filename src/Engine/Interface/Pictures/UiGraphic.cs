namespace LastPost.Engine.Interface;

/// <summary>Something drawn on a canvas, within its rectangle. Parents are drawn first, then children in order.</summary>
public abstract class UiGraphic : UiComponent
{
    /// <summary>Alpha above 1 draws as 1.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>Whether its rectangle stops pointers, even while it is transparent.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Whether a scroll view above it cuts it off at its edges.</summary>
    public bool Maskable { get; set; } = true;

    /// <summary>The nearest canvas at or above it.</summary>
    public UiCanvas? Canvas => Owner.GetInParents<UiCanvas>();

    protected internal abstract void Paint(UiPainter painter, Rect area);
}
