/*
 * Numbers the places where a promotion banner may appear and turns names and windows into those
 * numbers. The numbers also index the name table, so constants and names must keep the same order.
 * It also holds the rectangle recorded for a spot when it was first shown.
 */
namespace LastPost.Platform;

public sealed partial class PromoClient
{
    public const string PROMO_BUTTON_NAME = "PromoButton";
    public const int SPOT_NONE = -1;
    public const int SPOT_MENU = 0;
    public const int SPOT_LEVEL_SELECT = 1;
    public const int SPOT_CHARACTER_SELECT = 2;
    public const int SPOT_LEVEL_LOADING = 3;
    public const int SPOT_LEVEL_PAUSE = 4;
    public const int SPOT_LEVEL_COMPLETE = 5;
    public const int SPOT_LEVEL_OVER = 6;
    public const int SPOT_LEVEL_HELP = 7;
    public const int SPOT_LEVEL_CREDITS = 8;

    /// <summary>
    /// The position is the spot number: "level_pause" sits at index 4, which is SPOT_LEVEL_PAUSE.
    /// </summary>
    private static readonly string[] SpotNames =
        ["menu", "level_select", "character_select", "level_loading", "level_pause", "level_complete", "level_over", "help", "credits"];

    private readonly Dictionary<int, Vector4> spotAttributes = [];

    /// <summary>
    /// Array.IndexOf gives -1 for an unknown name, which equals SPOT_NONE, so callers need no
    /// separate check.
    /// </summary>
    public static int GetPromoSpotId(string name) => Array.IndexOf(SpotNames, name);

    /// <summary>The banner's left, top, width and height on the promotion canvas; negative infinity where it was never shown.</summary>
    public Vector4 GetSpotAttributes(int spot) =>
        spot != SPOT_NONE && spotAttributes.TryGetValue(spot, out var attributes) ? attributes : new Vector4(float.NegativeInfinity);

    private static int SpotOf(WindowTypeUI window) => window switch
    {
        WindowTypeUI.Pause => SPOT_LEVEL_PAUSE,
        WindowTypeUI.LevelClear => SPOT_LEVEL_COMPLETE,
        WindowTypeUI.LevelFailed => SPOT_LEVEL_OVER,
        WindowTypeUI.GameMainMenu or WindowTypeUI.ZOMainMenu => SPOT_MENU,
        _ => SPOT_NONE,
    };
}
