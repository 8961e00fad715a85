namespace LastPost.Content.Screens;

/// <summary>Swells the art of the control on its object under the mouse, and sinks it while that is held down.</summary>
internal sealed class ButtonFeel(Bone2D art) : Component
{
    private const float HOVERED = 1.05f;
    private const float HELD = 0.97f;
    private const float QUICKNESS = 18;

    protected override void OnFrame()
    {
        var goal = !Require<UiControl>().IsHovered ? 1 : Controls.IsHeld(Key.MouseLeft) ? HELD : HOVERED;
        art.Scale = Mathx.Lerp(art.Scale, goal, QUICKNESS * Clock.RealDelta);
    }
}

/// <summary>Makes a number jump whenever it changes.</summary>
internal sealed class JumpOnChange(UiText text) : Component
{
    private const float JUMP = 0.35f;
    private const float SECONDS = 0.2f;

    private string? shown;
    private float left;

    protected override void OnFrame()
    {
        left = shown is not null && shown != text.Text ? 1 : Math.Max(0, left - Clock.RealDelta / SECONDS);
        shown = text.Text;
        text.Transform.LocalScale = new Vector3(1 + JUMP * left * left);
    }
}

/// <summary>A pale bar behind a health bar, which lingers to show how much a blow took.</summary>
internal sealed class BarTrail(UiImage bar) : Component
{
    private const float DRAIN_PER_SECOND = 0.3f;

    public static UiImage Behind(UiImage bar)
    {
        var trail = bar.Owner.Parent!.Cover("Trail").AsImage(bar.Sprite, Palette.Bone);
        trail.Transform.SiblingIndex = bar.Transform.SiblingIndex;
        trail.Owner.Add(new BarTrail(bar));
        return bar;
    }

    protected override void OnFrame()
    {
        var trail = Require<UiImage>();
        trail.Fill = Math.Max(bar.Fill, trail.Fill - DRAIN_PER_SECOND * Clock.RealDelta);
        trail.Enabled = bar.Enabled;
    }
}

/// <summary>Swells and shrinks its object without end.</summary>
internal sealed class Throb(float scale, float seconds) : Component
{
    protected override void OnFirstFrame() => Transform.ScaleTo(scale, seconds).Eased(Ease.InOutQuad).YoYo().InRealTime();
}
