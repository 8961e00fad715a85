namespace LastPost.Playthrough.Tests.UI;

/// <summary>Works the screens as a patient player does: each press is given time to play out.</summary>
internal static class Screens
{
    private const float SETTLE_SECONDS = 1.2f;

    /// <summary>The window that has the selector, and the index of its selected control.</summary>
    public static (WindowTypeUI, int) Focus => (ZoModules.GetSelectorWithCurrentWindow(), ZoModules.GetSelectorCurrentIndex());

    public static T The<T>() where T : class =>
        Stage.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"No {typeof(T).Name}.");

    /// <summary>A run that has left a level by way of the pause screen.</summary>
    public static GameRun AtLevelSelect(int unlocked, RunOptions? options = null)
    {
        var run = GameRun.AtLevel(unlocked, options);
        run.Pause();
        run.Click(The<PauseScreen>().homeButton);
        run.Reach(WindowTypeUI.LevelSelect);
        return run;
    }

    extension(GameRun run)
    {
        public void Press(Key key)
        {
            run.Tap(key);
            run.Pass(SETTLE_SECONDS);
        }

        public void Click(UiControl control, int times = 1)
        {
            run.Window.Send(InputEvent.Mouse(control.Transform.PointToWorld(new Vector3(control.UiRect.Rect.Centre, 0)).XY, Vector2.Zero));
            for (var i = 0; i < times; i++)
                run.Tap(Key.MouseLeft);
            run.Pass(SETTLE_SECONDS);
        }

        /// <summary>Waits until a window has the selector and will answer a press.</summary>
        public void Reach(WindowTypeUI window)
        {
            run.Until(() => Focus.Item1 == window && LoadScreen.instance == null, 30);
            run.Pass(SETTLE_SECONDS);
        }

        public void Pause()
        {
            run.Reach(WindowTypeUI.HUD);
            run.Tap(Key.Escape);
            run.Reach(WindowTypeUI.Pause);
        }
    }
}
