/*
 * Builds the credits popup, a tall roll of entries inside a scrolling window over a full-bleed
 * picture. The roll is decorated once with the logo, the entries and the closing badge, and a
 * vertical scroll view moves it. Pressing the window halts the automatic scroll and releasing it
 * starts the scroll again. Handlers are bound last, because they are methods of the popup and need
 * it to exist.
 */
using static LastPost.Content.Screens.Pieces;

namespace LastPost.Content.Screens;

internal static class CreditsPopup
{
    private const float BUTTON = 370;

    // The roll starts at -950 with the logo in view, and runs from -1900 to 3400 with the window empty at both ends.
    private const float LOGO_Y = 950;
    /// <summary>
    /// With 13 entries the last stands at 440 - 12 * 220 = -2200 and the badge at -2440, so at the
    /// roll's end of 3400 the badge has risen to 960. A new entry lowers the badge by another 220.
    /// </summary>
    private const float FIRST_ENTRY_Y = 440;
    private const float ENTRY_STEP = 220;

    private static readonly (string Role, string Names)[] Entries =
    [
        ("GAME, ENGINE, ART AND SOUND", "The Last Post project"),
        ("RUNS ON", ".NET"),
        ("WINDOW, INPUT AND SOUND OUTPUT", "SDL, through SDL3-CS"),
        ("GRAPHICS", "OpenGL, through Silk.NET"),
        ("PHYSICS", "Jitter Physics 2"),
        ("WALKABLE GROUND", "NetTopologySuite"),
        ("VECTOR ART", "Skia, through SkiaSharp"),
        ("QR CODES", "QRCoder"),
        ("RECORDINGS", "System.Formats.Nrbf"),
        ("COMMAND LINE", "System.CommandLine"),
        ("TYPEFACE", "Inter, under the SIL Open Font License"),
        ("TESTED WITH", "xUnit.net and ZXing.Net"),
        ("AND YOU", "Thank you for holding the post."),
    ];

    public static PopupCredits Build(SceneObject host)
    {
        // Bare and not Titled, since the roll needs no panel or heading. The curtain that normally
        // dims is turned into the backdrop picture.
        var frame = PopupFrame.Bare(host, "Credits");
        (frame.Curtain.Colour, frame.Curtain.Fit) = (Colour.Grey * 1.1f, ImageFit.Cover);
        var window = frame.Panel.Cover("Window").AsTouchArea();
        var roll = window.Box("Roll");
        roll.Decorate(
        [
            Picture(Logo.Title, 864, 558).At(0, LOGO_Y),
            .. Entries.Select((entry, i) => Entry(entry.Role, entry.Names).At(0, FIRST_ENTRY_Y - i * ENTRY_STEP)),
            Icon(Logo.Badge, 200, Colour.White).At(0, FIRST_ENTRY_Y - Entries.Length * ENTRY_STEP - 20),
        ]);

        // The box is pinned to the corner and the button centred in it. With half of 370 taken
        // from 240, the button keeps 55 from the screen's side.
        var back = frame.Panel.Box("Corner", 240, 110, anchor: Anchors.BottomLeft)
            .Button("Back", 0, 0, Collage(ButtonFace("BACK", Art.Back, isMain: true, BUTTON), KeyCap("ESC").At(118, 0)), BUTTON);
        var privacy = frame.Panel.Box("Other Corner", -240, 110, anchor: Anchors.BottomRight)
            .Button("Privacy", 0, 0, ButtonFace("PRIVACY", Art.Lock, width: BUTTON), BUTTON);
        var popup = frame.Add(new PopupCredits
        {
            canvasCredits = frame.Canvas,
            content = roll.Require<UiRect>(),
            scrollRect = window.Add(new UiScrollView { Content = roll.Require<UiRect>(), IsVertical = true }),
            bgImage = frame.Curtain,
            landscapeSprite = Posters.NightWatch,
            portraitSprite = Posters.NightWatch,
            privacyBtn = privacy,
        });
        // The buttons were made before the popup, so they get their handlers only here.
        popup.btnTvList = [back.OnClick(popup.OnBackButtonClicked), privacy.OnClick(popup.OnPrivacyButtonClicked)];
        popup.scrollRect.Pressed += () => popup.ToggleAutoScroll(false);
        popup.scrollRect.Released += () => popup.ToggleAutoScroll(true);
        return popup;
    }

    /// <summary>
    /// Role and names sit above and below the entry's centre, so the roll can space entries by one
    /// step.
    /// </summary>
    private static Attachment2D Entry(string role, string names) => Collage(
        Words(role, Lettering.Headline(36).Spaced.Outlined, Palette.Amber).At(0, 38),
        Words(names, Lettering.Print(52).Outlined).At(0, -32));
}
