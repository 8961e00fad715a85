using LastPost.Content.Sounds;

namespace LastPost.Content.Screens;

/// <summary>The first scene: the badge and the title, and everything that lasts for the whole run.</summary>
internal static class SplashScene
{
    public static void Build()
    {
        new SceneObject("OK Gate").Add<OKButtonDelayHandler>();
        new SceneObject("Back Gate").Add<UIBackHandler>();
        var start = new SceneObject("Service Start");
        Widgets.Events();

        // The badge shows first, on its own; what the title reveals is made behind it, with the sounds.
        var screen = Widgets.Canvas("Splash", Depths.SCREEN).Owner;
        var poster = screen.Cover("Poster").AsImage(null, fit: ImageFit.Cover);
        var title = LoadingScene.Title(screen, null);
        start.Add(new ServiceStart { Poster = poster, Title = title });
        var (caption, dots) = LoadingScene.Caption(LoadingScene.Footer(screen));
        var paper = screen.Curtain(Palette.Bone);
        var badge = screen.Box("Badge", 0, 0, 360, 360).AsImage(Logo.Badge);
        badge.Owner.Hidden().Add(new FadeWith(paper));
        screen.Add(new SplashScreen
        {
            titleImage = title,
            loadingText = caption,
            loadingDotsText = dots,
            bg1white = paper,
            companyLogo = badge.Owner,

            // It covers the first frame while the screen settles, in the paper that the window opened on, so nothing flashes black.
            blackImage = screen.Curtain(GameContent.Backdrop).Owner,
        });
    }

    private static void BuildFlowHost()
    {
        var host = new SceneObject("Scene Flow");
        var modules = host.Add(new ZoModules
        {
            popupRateUs = RateUsPopup.Build(host),
            popupMsgDialog = MessagePopup.Build(host),
            popupCredits = CreditsPopup.Build(host),
        });
        LinkPopups.Build(modules);

        // One frame serves every screen, so a player who uses the keys need not wake it again in each.
        var canvas = Widgets.Canvas("Focus", Depths.FOCUS_FRAME, host);
        var frame = canvas.Owner.Box("Frame").AsImage(Art.FocusFrame).Off();
        frame.Owner.Add(
            new SelectorButtonHandeler { canvas = canvas, canvasScaler = canvas.Require<UiScaler>(), sizeOffset = 22, frameScale = 0.7f });
    }

    /// <summary>
    /// Starts the services once the sound desk's clips and the title's pictures are made. Those take a few seconds, so on a real
    /// screen they are made on other threads while the badge shows; the splash itself waits for the services before it moves on.
    /// </summary>
    private sealed class ServiceStart : Component
    {
        private Task? making;

        public required UiImage Poster { get; init; }

        public required UiImage Title { get; init; }

        protected override void OnCreate()
        {
            if (World.Current.Host.IsRepeatable) StartServices();
            else making = Task.WhenAll(Task.Run(SoundDesk.Prepare), Task.Run(() => Made.All(Logo.Title, Posters.LastStand, Posters.NightWatch)));
        }

        protected override void OnFrame()
        {
            if (making is { IsCompleted: false }) return;
            try
            {
                making?.GetAwaiter().GetResult();
            }
            finally
            {
                StartServices();
            }
        }

        private void StartServices()
        {
            Owner.Destroy();
            (Poster.Sprite, Title.Sprite) = (Posters.LastStand, Logo.Title);
            PersistentServices.Build();
            BuildFlowHost();
        }
    }

    private sealed class FadeWith(UiGraphic other) : Component
    {
        protected override void OnLateFrame() => Require<UiGraphic>().Alpha = other.Alpha;
    }
}
