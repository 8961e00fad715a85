namespace LastPost.Engine.Interface;

/// <summary>Words aligned in its rectangle, and never cut off by it. They may hold new lines, tabs and colour tags.</summary>
public sealed class UiText : UiGraphic
{
    private readonly TextBlock block = new();
    private (string? Text, TextStyle? Style, float Width) setFor;

    public string Text { get; set; } = "";

    /// <summary>Without a style nothing is drawn.</summary>
    public TextStyle? Style { get; set; }

    /// <summary>Whether words too large for the rectangle shrink to fit it.</summary>
    public bool AutoSize { get; set; }

    /// <summary>Sets the words out now, as drawing them would, so that drawing words as long later finds the room made.</summary>
    public void SetOut()
    {
        if (Style is not null)
        {
            SetOut(Style, UiRect.Rect.Width);
        }
    }

    protected internal override void Paint(UiPainter painter, Rect area)
    {
        if (Style is null)
        {
            return;
        }

        SetOut(Style, area.Width);
        var room = area.Size / block.Size;
        block.Draw(painter, area.Min + area.Size * Style.Alignment, Colour, AutoSize ? Math.Min(1, Math.Min(room.X, room.Y)) : 1);
    }

    private void SetOut(TextStyle style, float width)
    {
        if (setFor.Text != Text || !ReferenceEquals(setFor.Style, style) || setFor.Width != width)
        {
            block.Set(Text, style, width);
            setFor = (Text, style, width);
        }
    }
}
