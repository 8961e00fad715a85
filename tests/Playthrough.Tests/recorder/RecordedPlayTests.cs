/*
 * Plays level 3 with a recorder configuration until the first kill, asks the window to close, and
 * reads the recorded clip back from the data folder. A ScriptedPlayer does the playing, and the
 * assertions look up the clip's assets and its container of cached strings.
 */
using LastPost.Content.Levels;
using LastPost.Tests.Recording;

namespace LastPost.Playthrough.Tests.Recording;

public sealed class RecordedPlayTests
{
    [Fact]
    public void A_clip_of_a_played_level_holds_its_enemies_cameras_hud_and_state() => Fresh.Run(() =>
    {
        var folder = Directory.CreateTempSubdirectory();
        var options =
            new RemoteLevel(3).WithWaves(("Worker", 4)).ToOptions(KeyValuePair.Create("recorderConfig", Documents.Read("default_config")));
        using (var run = GameRun.AtLevel(3, options with { DataFolder = folder.FullName }))
        {
            run.Until(() => GameplayManager.KillCount > 0, 60, new ScriptedPlayer(run).Act);
            run.Pass(0.1f);
            // The request is handled in the step that follows, and only then is the clip read from
            // disk.
            run.Window.Send(new(InputKind.CloseRequested));
            run.Step();

            // Single insists on one indexed file in the whole folder, and the last line of that
            // file is the clip that is read.
            var clip = Clips.Read(File.ReadLines(folder.GetFiles("*-indexed-*", SearchOption.AllDirectories).Single().FullName).Last());
            Assert.Equal(["Worker"], clip.AssetsOf("enemy"));
            Assert.Contains("Arms", clip.AssetsOf("animated_skinned_mesh"));
            Assert.Contains(clip.AssetsOf("camera"), name => name.EndsWith(",Player camera"));
            Assert.Contains(";HUD;", Assert.Single(clip.AssetsOf("hud")));
            Assert.Contains(Stage.Active.Name, clip.OfClass("StandaloneGameDataContainer").Single().Keys("cachedStrings"));
            Assert.Empty(run.Errors);
        }

        // Deleted only after the run has been disposed of, as the folder holds its data.
        folder.Delete(recursive: true);
    });
}
