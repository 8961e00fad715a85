namespace LastPost.Engine.Tests.Resources;

public sealed class CodeWarmUpTests
{
    [Fact]
    public void The_warm_up_rehearses_a_fall_and_compiles_every_method_once_however_often_it_is_started()
    {
        List<(LogLevel Level, string Text)> lines = [];
        void Note(LogLevel level, string text)
        {
            lock (lines) lines.Add((level, text));
        }

        Log.Written += Note;
        try
        {
            CodeWarmUp.Start(typeof(CodeWarmUpTests).Assembly);
            CodeWarmUp.Start(typeof(CodeWarmUpTests).Assembly);
            Assert.True(SpinWait.SpinUntil(() => CodeWarmUp.IsDone, TimeSpan.FromMinutes(2)));
        }
        finally
        {
            Log.Written -= Note;
        }

        lock (lines)
        {
            Assert.DoesNotContain(lines, line => line.Level >= LogLevel.Warning);
            Assert.Single(lines, line => line.Text.StartsWith("Compiled ", StringComparison.Ordinal));
        }
    }
}
