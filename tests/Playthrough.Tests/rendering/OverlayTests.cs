/*
 * Runs the game with its debug setting on and checks what the debug overlay writes against the
 * numbers behind it: the renderer's counters, the list of enemies and the clock. Key K switches
 * the overlay, and frames are then stepped until its text can be read. The first test takes that
 * text apart with the regular expressions at the end and works out the expected colours with Tint.
 * The last test reads the frame rate texts instead and moves the run's clock by hand.
 */
using System.Text.RegularExpressions;

namespace LastPost.Playthrough.Tests.Rendering;

public sealed partial class OverlayTests
{
    /// <summary>
    /// Looked up again on each use, so a test gets the controller of its own run and not one kept
    /// from an earlier run.
    /// </summary>
    private static ProfilerController Overlay => ProfilerController.Live;

    [Fact]
    public void In_a_drawn_fight_the_overlay_shows_what_the_renderer_counted_with_the_tints_of_its_thresholds() => Fresh.Run(() =>
    {
        using var run = new GameRun(new() { Level = 3, Settings = new() { Debug = true }, Pictures = (640, 360) });
        run.Until(() => GameRun.IsPlaying, 60, run.PassLoadingCard);
        run.Screen!.WantsFrame = true;
        run.Tap(Key.K);
        EffectsToggler.Live.ToggleUI();
        run.Pass(2);

        // The block is written late in a frame, from what the frame before it drew.
        var (shown, counted) = (Overlay.statsText, run.World.Visuals.Counters);
        // The counters are read before each step, so when the text changes they still hold the
        // numbers that the new text was made from. Read after the loop, they would belong to a
        // later frame.
        while (Overlay.statsText == shown)
        {
            counted = run.World.Visuals.Counters;
            run.Step();
        }

        var text = Overlay.statsText;
        var renderer = RendererLine().Match(text);
        Assert.True(renderer.Success, text);
        // Odd groups hold a colour and the even group after each holds its number, so 1, 3 and 5
        // pair up with 2, 4 and 6.
        Assert.Equal(
            [
                (Tint(counted.Batches, 150, 120), counted.Batches), (Tint(counted.SetPassCalls, 50, 30), counted.SetPassCalls),
                (Tint(counted.DrawCalls, 160, 120), counted.DrawCalls),
            ],
            new[] { 1, 3, 5 }.Select(group => (renderer.Groups[group].Value, int.Parse(renderer.Groups[group + 1].Value))));
        // Together with the next check this demands 1 <= set passes <= batches <= draw calls. The
        // comparison above would also pass if counters and text were all zero.
        Assert.InRange(counted.SetPassCalls, 1, counted.Batches);
        Assert.InRange(counted.Batches, counted.SetPassCalls, counted.DrawCalls);

        var thousands = ThousandsLine().Match(text);
        // The numbers are compared as text to check the rounding too, while the tint comes from
        // the full count: 80,040 triangles read 80.0 but are already yellow.
        Assert.Equal(
            (Tint(counted.Triangles, 80_000, 100_000), $"{counted.Triangles / 1000f:F1}", Tint(counted.Vertices, 200_000, 250_000),
                $"{counted.Vertices / 1000f:F1}"),
            (thousands.Groups[1].Value, thousands.Groups[2].Value, thousands.Groups[3].Value, thousands.Groups[4].Value));
        // A closed mesh that shares its vertices has about half as many as triangles, and one that
        // shares none has three for each. 3L makes the product a long, so it cannot overflow an
        // int.
        Assert.InRange(counted.Vertices, counted.Triangles / 2, 3L * counted.Triangles);

        Assert.Contains($"\nGPU Used Buffers: {White(counted.Buffers)} ({White(DownloadManager.FormatSize(counted.BufferBytes))})\n", text);
        Assert.Contains($"Vertex Buffers: {White(counted.VertexUploads)} ({White(DownloadManager.FormatSize(counted.VertexUploadBytes))})\n", text);
        Assert.True(counted.VertexUploads > 0, "The interface goes up in every drawn frame.");
        var materials = MaterialsLine().Match(text);
        Assert.Equal((counted.Textures, DownloadManager.FormatSize(counted.TextureBytes)), (int.Parse(materials.Groups[2].Value), materials.Groups[3].Value));
        Assert.True(int.Parse(materials.Groups[1].Value) > 50, text);
        Assert.StartsWith("Frame Time: <color=#FFFFFF>", text);

        // The tools for looking into the occlusion test work on the live overlay.
        var eye = Camera.Main!.Transform;
        Assert.Equal((true, false), (Overlay.IsPointVisibleFromCamera(eye.Position + eye.Forward * 5), Overlay.IsPointVisibleFromCamera(eye.Position - eye.Forward * 5)));
        var box = Bounds.Around(Vector3.Zero, new Vector3(2, 4, 6));
        // The size is halved into 1, 2 and 3 around the centre. The order counts as well: x
        // changes slowest and z fastest, plus before minus.
        Assert.Equal(
            [new(1, 2, 3), new(1, 2, -3), new(1, -2, 3), new(1, -2, -3), new(-1, 2, 3), new(-1, 2, -3), new(-1, -2, 3), new Vector3(-1, -2, -3)],
            ProfilerController.GetExtremePoints(box));
        // No frame is stepped between the two captures, so the extra magenta comes from the cube.
        // The count before it is subtracted because the scene may hold such pixels itself.
        var (plain, boxed) = (Magenta(run.Screen.Capture()), 0);
        ProfilerController.DrawDebugCube(eye.Position + eye.Forward * 3, Vector3.One, new Colour(1, 0, 1));
        boxed = Magenta(run.Screen.Capture());
        Assert.True(boxed > plain + 100, $"{plain} magenta pixels before the cube, {boxed} with it");
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void Without_a_renderer_the_overlay_says_so_and_shown_again_it_catches_up_with_the_clock() => Fresh.Run(() =>
    {
        using var run = GameRun.AtLevel(3, new RemoteLevel(3).WithWaves(("Worker", 3)).ToOptions() with { Settings = new() { Debug = true } });
        run.Tap(Key.K);
        run.Pass(2);
        var text = Overlay.statsText;
        Assert.Contains("\nProfiling Disabled\n", text);
        Assert.DoesNotContain("Materials:", text);
        Assert.Contains("Total/Active/Visible/Optimized Skinned: ", text);
        Assert.Equal(EnemyWaveManager.Live.currentZombiesList.Count, Overlay.TotalEnemyCount);
        // Without this, an empty list and a count of zero would satisfy the line above.
        Assert.True(Overlay.TotalEnemyCount > 0);

        // Hidden for a while, then shown: it writes the block in every frame until its due time has passed the game clock.
        run.Tap(Key.K);
        run.Pass(5);
        run.Tap(Key.K);
        var texts = new HashSet<string>();
        // The set drops repeated texts, so six entries mean that each of the six frames wrote a
        // new one.
        for (var frame = 0; frame < 6; frame++)
        {
            run.Step();
            texts.Add(Overlay.statsText);
        }

        Assert.Equal(6, texts.Count);
        // Each refresh moves the due time on by one interval, so catching up takes at most about
        // Clock.Time / updateStatsFrequency frames, and 60 frames make a second. At 30 seconds and
        // an interval of 0.5 that is 60 frames, or 1 second, plus 1 to spare.
        run.Pass(Clock.Time / Overlay.updateStatsFrequency / 60 + 1);
        var refreshes = 0;
        // The last text is renewed after the body, so each frame is compared with the one before
        // it. A few refreshes in 60 frames show that the overlay is back to its interval.
        for (var (frame, last) = (0, Overlay.statsText); frame < 60; frame++, last = Overlay.statsText)
        {
            run.Step();
            refreshes += Overlay.statsText == last ? 0 : 1;
        }

        Assert.InRange(refreshes, 1, 4);

        // A control bound to the debug switch hides both texts, and brings them back only if they were showing.
        Overlay.ShowDebug(false);
        Overlay.ShowDebug(true);
        Assert.Equal((false, false, true), (Overlay.fpsLabel.Enabled, Overlay.profilerStats.Enabled, ProfilerController.isEnabled));
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void A_wall_clock_set_back_shows_as_not_a_number_on_its_debug_readout() => Fresh.Run(() =>
    {
        using var run = new GameRun(new() { Settings = new() { Debug = true } });
        run.Pass(2);
        var byWallClock = Stage.Find<FPSManager>()!.Owner.GetAllInChildren<UiText>()[1];
        Assert.Equal("60", byWallClock.Text);

        // A tenth of a millisecond back, as a clock that is corrected might go.
        run.FrameClock.Now -= TimeSpan.FromSeconds(run.FrameClock.FrameSeconds + 0.0001);
        // The next frame adds its own length to the clock, which leaves it 0.0001 seconds behind
        // the frame before, a negative duration.
        run.Until(() => byWallClock.Text != "60", 1.1f);
        Assert.Equal(("NAN", Colour.Red), (byWallClock.Text, byWallClock.Colour));
        run.Pass(1.1f);
        Assert.Equal("60", byWallClock.Text);
    });

    private static string White(object value) => $"<color=#FFFFFF>{value}</color>";

    /// <summary>
    /// Both limits are inclusive and the green one is tried first. With 80,000 and 100,000, a value
    /// of 100,000 is yellow and 100,001 red. Where the first limit is the larger, as with 150 and
    /// 120, yellow is never reached and 151 is red.
    /// </summary>
    private static string Tint(long value, int green, int yellow) => value <= green ? "#00FF00" : value <= yellow ? "#FFFF00" : "#FF0000";

    /// <summary>
    /// The limits are loose so that a pixel need not be pure magenta to count.
    /// </summary>
    private static int Magenta(Texture picture)
    {
        var count = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
                count += picture[x, y] is { R: > 0.6f, G: < 0.3f, B: > 0.6f } ? 1 : 0;
        }

        return count;
    }

    [GeneratedRegex(@"\nRenderer - Batches <color=(#\w+)>(\d+)</color>, Set Pass: <color=(#\w+)>(\d+)</color>, Draw Calls: <color=(#\w+)>(\d+)</color>\n")]
    private static partial Regex RendererLine();

    [GeneratedRegex(@"\nTris: <color=(#\w+)>([\d.]+)k</color>,\t\tVerts: <color=(#\w+)>([\d.]+)k</color>\n")]
    private static partial Regex ThousandsLine();

    /// <summary>
    /// The colour is fixed to white, so a tinted number would not match. The lazy group ends the
    /// size at the first closing tag.
    /// </summary>
    [GeneratedRegex(@"\nMaterials: <color=#FFFFFF>(\d+)</color>, Textures: <color=#FFFFFF>(\d+)</color> \(<color=#FFFFFF>(.+?)</color>\)\n")]
    private static partial Regex MaterialsLine();
}
