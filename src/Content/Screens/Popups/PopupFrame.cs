namespace LastPost.Content.Screens;

/// <summary>What the shared popups have in common: a closed canvas above all screens, a curtain, and a panel that springs open.</summary>
public sealed record PopupFrame(UiCanvas Canvas, UiImage Curtain, SceneObject Panel)
{
    public static PopupFrame Bare(SceneObject host, string name)
    {
        var canvas = Widgets.Canvas(name, Depths.POPUP, host, active: false);
        var frame = new PopupFrame(canvas, canvas.Owner.Curtain(Palette.Night.WithAlpha(0.8f)), canvas.Owner.Cover("Panel"));
        canvas.Owner.Add(new PopUpAnimation { mPop = frame.Panel });
        return frame;
    }

    public static PopupFrame Titled(SceneObject host, string name, string title, float width, float height)
    {
        var frame = Bare(host, name);
        frame.Panel.Decorate(Pieces.Panel(width, height), Pieces.Heading(title, 68, width - 100).At(0, height / 2 - 35));
        return frame;
    }

    public T Add<T>(T popup) where T : Popup
    {
        popup.mPopBG = Panel;
        return Canvas.Owner.Add(popup);
    }
}
