/*
 * Runs the engine's code warm-up on this test assembly and then counts, through JitInfo, how many
 * methods are still compiled when called for the first time. Three small classes serve as samples:
 * one compiled ahead, one marked to be left out and one that inherits the mark.
 */
using System.Runtime;
using System.Runtime.CompilerServices;

namespace LastPost.Engine.Tests.Resources;

public sealed class CodeWarmUpTests
{
    [Fact]
    public void The_warm_up_rehearses_a_fall_and_compiles_every_method_not_left_to_its_first_call_once_however_often_it_is_started()
    {
        List<(LogLevel Level, string Text)> lines = [];
        void Note(LogLevel level, string text)
        {
            // The log can be written from another thread while the warm-up runs, so adding and
            // reading both take the lock.
            lock (lines) lines.Add((level, text));
        }

        Log.Written += Note;
        try
        {
            CodeWarmUp.Start(typeof(CodeWarmUpTests).Assembly);
            // The second start must do nothing more; the single "Compiled" line below proves it.
            CodeWarmUp.Start(typeof(CodeWarmUpTests).Assembly);
            Assert.True(SpinWait.SpinUntil(() => CodeWarmUp.IsDone, TimeSpan.FromMinutes(2)));
        }
        finally
        {
            // Log.Written outlives the test and would otherwise go on calling Note.
            Log.Written -= Note;
        }

        lock (lines)
        {
            Assert.DoesNotContain(lines, line => line.Level >= LogLevel.Warning);
            Assert.Single(lines, line => line.Text.StartsWith("Compiled ", StringComparison.Ordinal));
        }

        Assert.Equal(0, CompiledBy(() => Warmed.Twice(1)));
        Assert.Equal(1, CompiledBy(() => LeftOut.Twice(1)));
        // Nothing marks this class itself, so a count of 1 shows that the mark reaches derived
        // classes.
        Assert.Equal(1, CompiledBy(() => LeftOutBelow.Thrice(1)));
    }

    private static long CompiledBy(Func<int> call)
    {
        // The lambda itself is compiled ahead like any other method of this class.
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        call();
        return JitInfo.GetCompiledMethodCount(currentThread: true) - before;
    }

    private static class Warmed
    {
        /// <summary>
        /// Inlined into the lambda, the method would never be compiled by itself and the counts
        /// would mean nothing.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Twice(int x) => 2 * x;
    }

    [CompiledOnFirstCall]
    private class LeftOut
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Twice(int x) => 2 * x;
    }

    private sealed class LeftOutBelow : LeftOut
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Thrice(int x) => 3 * x;
    }
}
