namespace LastPost.Engine.Skeletal2D;

/// <summary>Something a slot can show, drawn in the space of the slot's bone.</summary>
public abstract record Attachment2D
{
    public Vector2 Offset { get; init; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Angle { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    public Colour Tint { get; init; } = Colour.White;

    internal void Draw(UiPainter painter, in Matrix3x2 parent, Colour tint)
    {
        painter.Placement = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle))
            * Matrix3x2.CreateTranslation(Offset) * parent;
        Paint(painter, Tint * tint);
    }

    private protected abstract void Paint(UiPainter painter, Colour tint);
}

/// <summary>A sprite, centred on its offset.</summary>
public sealed record Picture2D(Sprite Sprite) : Attachment2D
{
    public Vector2 Size { get; init; } = Sprite.Size;

    private protected override void Paint(UiPainter painter, Colour tint) => painter.Draw(Sprite, new Rect(-Size / 2, Size), tint);
}

/// <summary>Fixed words, aligned about their offset.</summary>
public sealed record Label2D(string Text, TextStyle Style) : Attachment2D
{
    private readonly TextBlock block = TextBlock.Of(Text, Style);

    private protected override void Paint(UiPainter painter, Colour tint) => block.Draw(painter, Vector2.Zero, tint);
}

/// <summary>Several pieces that come and go as one, back to front.</summary>
public sealed record Collage2D(params Attachment2D[] Pieces) : Attachment2D
{
    private protected override void Paint(UiPainter painter, Colour tint)
    {
        var placement = painter.Placement;
        foreach (var piece in Pieces)
        {
            piece.Draw(painter, placement, tint);
        }
    }
}
