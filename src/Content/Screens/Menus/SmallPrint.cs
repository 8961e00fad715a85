/*
 * Puts the player id and the version in the bottom corners of a canvas, as texts returned for the
 * caller's screen to fill.
 */
namespace LastPost.Content.Screens;

internal static class SmallPrint
{
    public static UiText PlayerId(SceneObject canvas) =>
        canvas.Box("Player ID", 36, 40, anchor: Anchors.BottomLeft).AsText(Style.Left, Palette.Ash);

    public static UiText Version(SceneObject canvas) =>
        canvas.Box("Version", -36, 40, anchor: Anchors.BottomRight).AsText(Style.Right, Palette.Ash);

    private static TextStyle Style => Lettering.Print(24).Outlined;
}
