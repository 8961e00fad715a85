/*
 * Builds the link to the phone controller: one object with the manager, its server and its client,
 * and two popups that each show a code to scan. Build does nothing unless a link host is set;
 * otherwise it makes the manager first and then hands both popups to the host. Pairing and Lost
 * create their popup, let Frame fill in what they have in common, and add their own texts and
 * buttons.
 */
using LastPost.Content.Screens;
using static LastPost.Content.Screens.Pieces;

namespace LastPost.Content.Services;

/// <summary>The controller link and its two popups. They exist only when the game has been given a link host.</summary>
public static class LinkPopups
{
    /// <summary>
    /// The code spans -500 to -80 and the widest texts, 540 around TEXT_X, span -20 to 520, so the
    /// two columns do not touch and both fit the panel of 1240.
    /// </summary>
    private const float CODE_SIDE = 420;
    private const float CODE_X = -290;
    private const float TEXT_X = 250;

    public static bool IsOffered => ServiceCatalogue.Settings.LinkHost.Length > 0;

    public static void Build(ZoModules host)
    {
        if (!IsOffered)
            return;

        BuildManager(new(ServiceCatalogue.Settings.LinkHost, ServiceCatalogue.Settings.LinkLocalAddress));
        host.popupQRScanner = Pairing(host.Owner);
        host.popupConnectionLost = Lost(host.Owner);
    }

    /// <summary>
    /// Does not check IsOffered; that is up to the caller.
    /// </summary>
    public static void BuildManager(LinkAddresses addresses)
    {
        var link = new SceneObject("Controller Link");
        // The server and client are added while the manager's fields are being filled, so both are
        // on the object before the manager joins them.
        link.Add(new WebSocketManager
        {
            addresses = addresses,
            webSocketServer = link.Add<ZO_WebSocketServer>(),
            webSocketClient = link.Add<ZO_WebSocketClient>(),
        });
    }

    private static PopupQRScanner Pairing(SceneObject host)
    {
        // Made before its frame, because Frame names the canvas after the popup's type and the
        // buttons call its methods.
        var popup = new PopupQRScanner();
        var (panel, canvas) = Frame(host, popup, "CONTROLLER", "Scan the code with your phone's camera.");
        popup.canvasQRScanner = canvas;
        popup.statusText = panel.Box("Status", TEXT_X, 35).AsText(Lettering.Headline(40), Palette.Amber);
        popup.debugBtn = new SceneObject("Debug", panel, active: false);
        popup.btnTvList =
        [
            panel.Button("Home", TEXT_X, -200, ButtonFace("DISCONNECT", Art.Cross)).OnClick(popup.ButtonGoHomeClick),
            panel.Button("Continue", TEXT_X, -80, ButtonFace("CONTINUE", Art.Tick, isMain: true)).OnClick(popup.ButtonContinueClick),
        ];
        return popup;
    }

    private static PopupConnectionLost Lost(SceneObject host)
    {
        var popup = new PopupConnectionLost();
        var (panel, canvas) = Frame(host, popup, "CONNECTION LOST", "Scan the new code with your phone.");
        popup.canvasConnectionLost = canvas;
        panel.Box("Promise", TEXT_X, -10, 540, 120).AsText(Lettering.Print(34).Wrapped, Palette.Ash,
            "The fight goes on as soon as it has connected.");
        popup.btnTvList = [panel.Button("Home", TEXT_X, -200, ButtonFace("LEVELS", Art.Home)).OnClick(popup.ButtonGoHomeClick)];
        return popup;
    }

    private static (SceneObject Panel, UiCanvas Canvas) Frame(SceneObject host, LinkPopup popup, string title, string request)
    {
        var frame = PopupFrame.Titled(host, popup.GetType().Name, title, 1240, 720);

        // Beneath the message that says there is no internet.
        frame.Canvas.SortingOrder--;
        frame.Panel.Decorate(Plate(CODE_SIDE + 50, CODE_SIDE + 50, Palette.Bone).At(CODE_X, -25));
        frame.Panel.Box("Request", TEXT_X, 145, 540, 120).AsText(Lettering.Print(42).Wrapped, text: request);
        popup.QRImage = frame.Panel.Box("Code", CODE_X, -25, CODE_SIDE, CODE_SIDE).Add(new UiRawImage { Colour = Palette.Bone }).Recorded();
        // The popup joins the canvas with QRImage already set, but its canvas, texts and button
        // list are filled in by the caller only after Frame returns.
        frame.Canvas.Owner.Add(popup);
        return (frame.Panel, frame.Canvas);
    }
}
