/*
 * Keeps the kill counters and runs the reload prompt, two jobs that share no state. CountKill
 * hears of deaths through a static event and passes the new total to the HUD and the canvas.
 * OnFeedback hears of level moments through UI_EventsHandler and runs Show as a routine, which
 * reveals one image, waits, fades it and puts it back as it was.
 */
namespace LastPost.UI;

/// <summary>Counts kills and shows the reload prompt. It must not be under the effects canvas, which is off during the last kill.</summary>
public sealed class UI_EffectsHandler : Component
{
    public enum FeedbackEffects
    {
        HeadShotEffect,
        StreakEffect,
        ReloadEffect,
        Hit_ScratchEffect,
        CloseKill,
    }

    public FeedbackEffectData ReloadPromptFeedback = new();
    public UI_EventsHandler? uiEventHandler;

    protected override void OnFirstFrame()
    {
        uiEventHandler ??= UI_EventsHandler.instance;
        uiEventHandler?.OnFeedbackEffects += OnFeedback;
        EnemyHandler.OnDeath += CountKill;
        // Must come before the first Show, which looks up an image's home in the places noted
        // here.
        ReloadPromptFeedback.NotePlaces();
    }

    protected override void OnDisable()
    {
        uiEventHandler?.OnFeedbackEffects -= OnFeedback;
        // The event is static and outlives this component, so a subscription left behind would
        // count later kills once more.
        EnemyHandler.OnDeath -= CountKill;
    }

    private static void CountKill(EnemyHandler enemy)
    {
        GameplayManager.KillCount++;
        // A kill by the head goes into both counters.
        if (enemy.currentDamageData?.bodyPart == ZombieData.BodyPartArea.Head)
            GameplayManager.HeadShotKillsCount++;
        HUDScreen.SetText(HUDScreen.TextType.KillCount, GameplayManager.KillCount, 0);
        ZO_FPCanvas.RefreshKillCount(GameplayManager.KillCount);
    }

    private void OnFeedback(FeedbackEffects effect)
    {
        // The other values pass without effect here.
        if (effect == FeedbackEffects.ReloadEffect)
            Run(ReloadPromptFeedback.Show());
    }

    /// <summary>A prompt: one of its images shows for a while, then fades.</summary>
    public sealed class FeedbackEffectData
    {
        private const float GONE_ALPHA = 0.1f;
        private const float FLOAT_HEIGHT = 50f;

        public UiImage[] effectImages = [];
        public float visibleTime = 1f;

        /// <summary>A rate: the part of what is left that fades in a second.</summary>
        public float fadeTime = 4f;
        public float defaultAlphaLevel = 1f;
        public bool shouldFloatWhileFading;

        /// <summary>
        /// Matches effectImages index by index, so the array must not be reordered or grow after
        /// NotePlaces.
        /// </summary>
        private Vector3[] originalPoses = [];
        private bool isVisible;

        internal void NotePlaces() => originalPoses = [.. effectImages.Select(image => image.Transform.LocalPosition)];

        internal IEnumerator<Wait> Show()
        {
            // A request made while a prompt is up is dropped, not queued.
            if (isVisible || effectImages.Length == 0)
                yield break;

            var image = Dice.Looks.Pick(effectImages);
            var home = originalPoses[Array.IndexOf(effectImages, image)];
            var end = shouldFloatWhileFading ? home + Vector3.Up * FLOAT_HEIGHT : home;
            isVisible = image.Enabled = true;
            yield return Wait.Seconds(visibleTime);
            // Each step takes a share of what is left, so the alpha nears 0 without reaching it;
            // the threshold ends the loop. At a rate of 4, going from 1 to 0.1 takes about 0.58
            // seconds.
            while (image.Alpha > GONE_ALPHA)
            {
                image.Alpha = Mathx.Lerp(image.Alpha, 0, fadeTime * Clock.Delta);
                image.Transform.LocalPosition = Mathx.Lerp(image.Transform.LocalPosition, end, fadeTime * Clock.Delta);
                yield return Wait.Frame;
            }

            // Alpha and place are restored once the image is hidden, so that the jump back is not
            // seen and the next showing starts afresh.
            isVisible = image.Enabled = false;
            image.Alpha = defaultAlphaLevel;
            image.Transform.LocalPosition = home;
        }
    }
}
