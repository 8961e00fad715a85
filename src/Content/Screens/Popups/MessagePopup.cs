/*
 * Builds the message dialog with two alternative button rows, one with Close alone and one with
 * Close and Yes.
 */
using static LastPost.Content.Screens.Pieces;

namespace LastPost.Content.Screens;

internal static class MessagePopup
{
    private const float BUTTON = 350;

    public static PopupMsgDialog Build(SceneObject host)
    {
        var frame = PopupFrame.Titled(host, "Message", "DISPATCH", 940, 520);
        // Both rows occupy the same spot, so they would overlap if shown together.
        var (single, pair) = (frame.Panel.Box("One Button", 0, -130), frame.Panel.Box("Two Buttons", 0, -130));
        // The face is drawn without words; its caption is a separate text, starting at 116 - 175 =
        // -59, that the popup can set.
        var yes = pair.Button("Yes", 195, 0, ButtonFace("", Art.Tick, isMain: true, BUTTON), BUTTON);
        var popup = frame.Add(new PopupMsgDialog
        {
            canvasMsgDialog = frame.Canvas,
            singleBtnLayout = single,
            doubleBtnLayout = pair,
            descText = frame.Panel.Box("Message", 0, 45, 760, 200).AsText(Lettering.Print(46).Wrapped),
            yesBtnText = yes.Owner.Box("Caption", 116 - BUTTON / 2).AsText(Lettering.Headline(48).Left.Shadowed),
        });
        // Close captures the popup, so it can be called only once that is assigned.
        popup.btnTvList = [Close(single, 0, isMain: true), Close(pair, -195, isMain: false), yes.OnClick(popup.ButtonYesClick)];
        return popup;

        UiButton Close(SceneObject layout, float x, bool isMain) =>
            layout.Button("Close", x, 0, ButtonFace("CLOSE", Art.Cross, isMain, BUTTON), BUTTON).OnClick(popup.ButtonCloseClick);
    }
}
