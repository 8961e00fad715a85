namespace LastPost.UI;

/// <summary>Announces the moments of a level that the screen might answer.</summary>
public sealed class UI_EventsHandler : Singleton<UI_EventsHandler>
{
    public event Action<UI_EffectsHandler.FeedbackEffects>? OnFeedbackEffects;

    protected override void OnCreate() => Claim();

    public void CallFeedbackEffectsSubscribers(UI_EffectsHandler.FeedbackEffects effect) => OnFeedbackEffects?.Invoke(effect);
}
