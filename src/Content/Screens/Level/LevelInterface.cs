namespace LastPost.Content.Screens;

/// <summary>Everything that an arena shows over the fight.</summary>
public static class LevelInterface
{
    /// <summary>Also holds what follows a level, so that its result appears at once.</summary>
    public static IMade Assets { get; } = new Made<IMade[]>(() =>
    {
        IMade[] pictures =
        [
            Posters.Daybreak, Posters.Overrun, SightPictures.Scope,
            .. Stains.Everything, .. GunPictures.Everything, .. SightPictures.Everything, .. Art.Everything,
        ];
        Made.All(pictures);
        return pictures;
    });

    public static void Build()
    {
        Widgets.Events();
        var counting = new SceneObject("Feedback Events");
        counting.Add<UI_EventsHandler>();
        counting.Add<UI_EffectsHandler>();
        Hud.Build();
        Overlay.Build(FeedbackEffects.Build());
    }
}
