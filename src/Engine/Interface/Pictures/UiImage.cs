namespace LastPost.Engine.Interface;

/// <summary>A sprite stretched over its rectangle; without one, a plain colour.</summary>
public sealed class UiImage : UiGraphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>How much of the picture is drawn, from the left: 0 to 1, and held to that.</summary>
    public float Fill
    {
        get;
        set => field = Mathx.Clamp01(value);
    } = 1;

    /// <summary>The rims of a sprite that has them are drawn this many times thinner.</summary>
    public float BorderScale { get; set; } = 1;

    public ImageFit Fit { get; set; }

    protected internal override void Paint(UiPainter painter, Rect area)
    {
        if (Sprite is not null && Fit == ImageFit.Cover)
        {
            var ratio = area.Size / Sprite.Size;
            var size = Sprite.Size * Math.Max(ratio.X, ratio.Y);
            area = new Rect(area.Centre - size / 2, size);
        }

        if (Sprite is not null && Fill == 1)
        {
            painter.Draw(Sprite, area, Colour, BorderScale);
        }
        else
        {
            painter.Quad(Sprite?.Texture, Filled(area), Filled(Sprite?.Uv ?? default), Colour);
        }
    }

    private Rect Filled(Rect whole) => new(whole.X, whole.Y, whole.Width * Fill, whole.Height);
}

public enum ImageFit
{
    Stretch,

    /// <summary>Keeps its proportions and spills over the rectangle, leaving no gap.</summary>
    Cover,
}
