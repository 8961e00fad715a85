namespace LastPost.Engine.Interface;

/// <summary>A whole texture stretched over its rectangle, for pictures made while the game runs.</summary>
public sealed class UiRawImage : UiGraphic
{
    public Texture? Texture { get; set; }

    protected internal override void Paint(UiPainter painter, Rect area) => painter.Quad(Texture, area, new Rect(0, 0, 1, 1), Colour);
}
