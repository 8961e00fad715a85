namespace LastPost.UI;

/// <summary>The caption of a level card.</summary>
public sealed class TextUpdater : Component
{
    public UiText textMeshGo = null!;

    public void SetText(string value) => textMeshGo.Text = value;
}
