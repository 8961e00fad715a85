namespace LastPost.Engine.Interface;

/// <summary>Lines its active children up from left to right, and makes its own rectangle as wide as they are.</summary>
public sealed class UiRow : UiComponent
{
    public float Spacing { get; set; }

    /// <summary>The room before the first child and after the last.</summary>
    public float Padding { get; set; }

    internal void Arrange()
    {
        var left = Padding;
        foreach (var child in Transform.Children)
        {
            if (!child.Owner.IsActiveSelf || child.Owner.Get<UiRect>() is not { } item) continue;
            item.AnchorMin = item.AnchorMax = new Vector2(0, 0.5f);
            item.AnchoredPosition = new Vector2(left + item.Size.X * item.Pivot.X, 0);
            left += item.Size.X + Spacing;
        }

        UiRect.Size = UiRect.Size with { X = left - Spacing + Padding };
    }
}
