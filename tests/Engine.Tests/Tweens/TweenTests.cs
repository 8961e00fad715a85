/*
 * Checks when a tween reads its start value, where it ends and when it calls back, on a clock of
 * 0.25 s a frame.
 */
namespace LastPost.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly World world = new(new Host { Clock = new ManualClock(4) });
    /// <summary>
    /// Field initialisers run in written order, so the world exists before this object is made.
    /// </summary>
    private readonly UiImage image = new SceneObject("Image").Add<UiImage>();
    private int completions;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_delayed_tween_starts_from_the_value_it_finds_and_ends_exactly_on_its_goal()
    {
        var tween = image.FadeTo(0.1f, 0.5f).After(0.3f).Eased(Ease.Linear).Then(() => completions++);
        world.Step();
        image.Alpha = 0.6f;
        world.Step();
        // After 0.5 s the tween is 0.2 s past its delay, or 0.4 of the way from 0.6 to 0.1: 0.6 -
        // 0.4 * 0.5 = 0.4.
        Assert.Equal(0.4f, image.Alpha, 0.001f);

        for (var i = 0; i < 4; i++) world.Step();
        Assert.Equal((0.1f, 1, false), (image.Alpha, completions, tween.IsActive));
    }

    [Theory]
    [InlineData("killed", 0)]
    [InlineData("destroyed", 0)]
    [InlineData("paused", 0)]
    [InlineData("paused, in real time", 1)]
    [InlineData("yo-yo", 0)]
    public void A_tween_calls_back_only_when_it_arrives(string fate, int expected)
    {
        var tween = image.FadeTo(0, 0.5f).Then(() => completions++);
        if (fate == "killed") image.KillTweens();
        if (fate == "destroyed") image.Owner.Destroy();
        if (fate.StartsWith("paused")) Clock.Scale = 0;
        if (fate.EndsWith("real time")) tween.InRealTime();
        if (fate == "yo-yo") tween.YoYo();

        // A full second, twice the tween's length, so a missing call is not just a late one.
        for (var i = 0; i < 4; i++) world.Step();

        Assert.Equal(expected, completions);
    }
}
