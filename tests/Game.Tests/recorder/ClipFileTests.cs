/*
 * Checks how recorded clips reach the disk and leave it: which file takes a clip, when files
 * rotate, what a failure stops, how old files are pruned and how uploads clean up. Tests start the
 * recorder, step the world by multiples of FRAMES_PER_FLUSH and FRAMES_PER_CLIP, then look at file
 * names, decoded lines and the library's calls. The recorder samples about every second world
 * frame, so half of such a constant is the expected number of samples.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace LastPost.Tests.Recording;

public sealed class ClipFileTests : RecorderRig
{
    [Fact]
    public void Without_a_configuration_nothing_is_recorded_but_the_status_is_still_sent()
    {
        Recorder.LogRecorderStatusEvent();
        Rig.Step(FRAMES_PER_CLIP);

        Assert.False(Directory.Exists(Tapes));
        Assert.Equal(1, Calls("logAnalyticsEvent(recorder_status, bytes_recorder&&0.00 MB&&clips_exported&&1&&"));
    }

    [Fact]
    public void The_first_clip_grows_in_the_indexed_file_and_later_ones_in_the_buffered_file()
    {
        Start();
        Rig.Step(FRAMES_PER_FLUSH + 10);
        Assert.Equal(["1-1-indexed-1_2_3-12.txt"], FileNames);
        Assert.Equal((1, 1), (LinesOf("indexed").Length, Calls("enqueueUploadWorker(1, 0)")));

        // Two clips are complete after this and stand as two lines in the indexed file, while the
        // third, still growing, is the one line of the buffered file.
        Rig.Step(2 * FRAMES_PER_CLIP);
        Assert.Equal(["1-0-buffered-1_2_3-12.txt", "1-1-indexed-1_2_3-12.txt"], FileNames);
        Assert.DoesNotContain('\n', TextOf("buffered"));
        Assert.Equal(2, LinesOf("indexed").Length);

        var touches = Assert.Single(Clips.Read(LinesOf("indexed")[1], out var padding).OfClass("TouchDataContainer"));
        Assert.Equal((120L, 240L, 0),
            (touches.GetInt64("firstFrameNumber"), touches.GetInt64("lastFrameNumber"), (int)touches.GetInt16("currentFrame")));
        // The second clip runs from frame 120 to 240, so it has 120 rows; being complete, it ends
        // without padding.
        Assert.Equal((120, 0), (touches.Rows<short>("posX").Length, padding));
    }

    [Fact]
    public void Minimising_saves_the_clip_once_though_the_focus_goes_too()
    {
        Start();
        Rig.Step(FRAMES_PER_FLUSH - 1);
        Rig.Window.Send(new(InputKind.FocusLost));
        // Both events are sent before the same step, so the recorder meets them together and must
        // still write one line and upload once.
        Rig.Window.Send(new(InputKind.Minimised));
        Rig.Step();

        var mark = Clips.Read(Assert.Single(LinesOf("indexed")), out var padding).OfClass("RecorderDataContainer")[0];
        Assert.Equal(("HOME PRESSED", 30, 1),
            (mark.GetString("interuptionReason"), mark.GetInt64("interuptionFrame"), Calls("uploadRecordings")));
        // A clip that was cut short ends in padding, unlike the complete one in the test above.
        Assert.True(padding > 0);
    }

    [Fact]
    public void Files_rotate_by_size_and_a_second_session_leaves_the_first_one_s_alone()
    {
        // With a limit of 0 bytes a file counts as full after its first write, so the second
        // number in the name keeps rising. It runs on over both sessions, and no name is used
        // again.
        Start(fileBytes: 0);
        Rig.Step(FRAMES_PER_CLIP + 2);
        Start();
        Rig.Step(FRAMES_PER_FLUSH + 2);

        Assert.Equal(["1-1-", "1-2-", "1-3-"], FileNames.Select(name => name[..4]));
        Assert.Single(Stage.FindAll<Recorder>());
    }

    /// <summary>
    /// A rate or duration of 0 is accepted: frames are counted but nothing is exported. 60 × 600 =
    /// 36,000 exceeds the largest Int16, the type of currentFrame in a clip, and 65,536 × 65,536 =
    /// 2^32 would wrap to 0 in 32-bit arithmetic and pass for an allowed 0.
    /// </summary>
    [Theory]
    [InlineData(0, 4, true)]
    [InlineData(30, 0, true)]
    [InlineData(-1, 4, false)]
    [InlineData(60, 600, false)]
    [InlineData(65536, 65536, false)]
    public void Odd_rates_and_durations_count_frames_or_keep_the_recorder_off(int fps, int seconds, bool isOn)
    {
        Start(fps, seconds);
        Rig.Step(FRAMES_PER_CLIP);

        Assert.Equal((isOn, isOn), (Recorder.isEnabled, Recorder.currentFrameCount >= FRAMES_PER_CLIP / 2));
        Assert.DoesNotContain(Rig.Lines, line => line.Contains("RECORDING EXPORTED"));
    }

    [Theory]
    [InlineData("{\"enabled\":true")]
    [InlineData("{\"enabled\":true,\"enabled\":false}")]
    public void A_configuration_that_is_not_json_is_refused_and_leaves_the_recorder_off(string config)
    {
        // A session is already running, so the refused configuration must also switch that one
        // off.
        Start();
        // ThrowsAny accepts subclasses too, which the JSON reader's own exceptions are.
        Assert.ThrowsAny<JsonException>(() => Recorder.Initialize(config));
        Rig.Step(FRAMES_PER_CLIP);

        Assert.False(Recorder.isEnabled || Directory.Exists(Tapes));
    }

    [Fact]
    public void A_spent_budget_ends_the_recording()
    {
        // The first clip already spends a budget of 1, so one file is written and the end is
        // reported once, though time for two clips passes.
        Start(budget: 1);
        Rig.Step(2 * FRAMES_PER_CLIP);

        Assert.Equal((false, 1), (Recorder.isEnabled, Calls("logAnalyticsEvent(recorder_terminated")));
        Assert.Single(FileNames);
    }

    [Fact]
    public void A_failing_disk_ends_nothing_and_the_clip_that_it_refused_is_written_once_it_mends()
    {
        // A plain file with the folder's name makes creating the folder fail, without any change
        // to permissions.
        File.WriteAllText(Tapes, "in the folder's way");
        Start();
        Rig.Step(FRAMES_PER_FLUSH + 10);
        Assert.Contains(Rig.Lines, line => line.Contains("StageRecorderTapes"));
        Assert.True(Recorder.isEnabled && Recorder.currentFrameCount > FRAMES_PER_FLUSH / 2);

        Rig.Step(FRAMES_PER_CLIP);
        // The refused clip is full and is kept, so the count stands still at one clip's samples
        // instead of starting the next.
        Assert.Equal(FRAMES_PER_CLIP / 2, Recorder.currentFrameCount);
        // An interruption tries the write again; while that fails, nothing is uploaded and the
        // recorder stays on.
        Recorder.InteruptRecording("STILL BROKEN");
        Assert.Equal((true, 0), (Recorder.isEnabled, Calls("uploadRecordings")));

        File.Delete(Tapes);
        Recorder.InteruptRecording("MENDED");
        Rig.Step(20);
        var mark = Clips.Read(Assert.Single(LinesOf("indexed"))).OfClass("RecorderDataContainer")[0];
        Assert.Equal(("MENDED", FRAMES_PER_CLIP / 2), (mark.GetString("interuptionReason"), (int)mark.GetInt64("interuptionFrame")));
        Assert.Equal((1, 0), (Calls("uploadRecordings"), Calls("logAnalyticsEvent(recorder_terminated")));
        // Twenty more world frames bring about ten samples; the range leaves one either way for
        // where the sampling falls.
        Assert.InRange(Recorder.currentFrameCount, FRAMES_PER_CLIP / 2 + 9, FRAMES_PER_CLIP / 2 + 11);
    }

    [Fact]
    public void A_limit_past_what_a_kind_can_hold_is_cut_and_says_so()
    {
        Start(meshes: 5000);
        Assert.Single(Rig.Lines, line => line.Contains("\"maxMeshes\" asks for 5000 at a time, but a kind holds at most 1024."));
    }

    /// <summary>
    /// The second locale would bring a path separator and a dash, which also separates the parts of
    /// the name, so NA takes its place.
    /// </summary>
    [Theory]
    [InlineData("en_IN.UTF-8", "IN")]
    [InlineData("en_x/x-1", "NA")]
    public void Only_a_country_of_letters_goes_into_a_file_name(string locale, string country)
    {
        var before = Environment.GetEnvironmentVariable("LANG");
        Environment.SetEnvironmentVariable("LANG", locale);
        Start();
        // The variable belongs to the whole process, so it is put back at once; the country must
        // therefore have been read during Start.
        Environment.SetEnvironmentVariable("LANG", before);
        Recorder.InteruptRecording("TEST");

        Assert.True(File.Exists(Path.Combine(Tapes, $"{country}-2030_01_01-1-1-indexed-1_2_3-12.txt")));
    }

    [Fact]
    public async Task Pruning_keeps_recent_launches_and_passes_over_what_it_cannot_read()
    {
        // The launch is the third part of a name. 12 − 5 = 7 is the oldest one kept, so launches 6
        // and 1 go; "x" is no number and notes.txt has no such part, so both stay.
        Plant("NA-d-6-1-.txt", "NA-d-7-1-.txt", "NA-d-x-1-.txt", "NA-d-1-0-.txt", "notes.txt");
        await new ClipFolder(Rig.Folder).DeleteInvalidRecordings(launchCount: 12, maxSessionHistory: 5);

        Assert.Equal(["7-1-.txt", "notes.txt", "x-1-.txt"], FileNames);
    }

    [Fact]
    public void The_worker_posts_a_clip_and_its_run_is_reported()
    {
        string[] posted = [];
        // The last 24 characters of the name, "1-1-indexed-1_2_3-12.txt", leave out the country
        // and date.
        using var server = new LocalServer(async context =>
            posted =
                [.. (await context.Request.ReadFormAsync()).Files.Select(file => $"{file.Name} {file.FileName[^24..]} {file.Length > 0}")]);
        Start(url: server.Url);
        // posted is filled on a server thread; the reported success shows that the request is
        // over, so it can be read.
        Rig.Until(() => Calls("logAnalyticsEvent(upload_status, status&&{\"status\":\"success\",\"total_files_uploaded\":1") > 0);

        Assert.Contains("file[] 1-1-indexed-1_2_3-12.txt True", posted);
    }

    [Fact]
    public void The_game_s_own_uploader_deletes_only_finished_files_that_it_sent()
    {
        using var server = new LocalServer(async context =>
        {
            // Planted while the request is being answered, so this file is named in the reply but
            // was not part of the upload.
            Plant("NA-d-0-2-unsent.txt");
            // Only the first name may be deleted, once its "recording-" prefix is off. The second
            // belongs to the running launch, the third was not sent, and the last points out of
            // the folder.
            string[] named = ["recording-NA-d-0-1-sent.txt", "NA-d-1-1-open.txt", "NA-d-0-2-unsent.txt", "../settings.json"];
            await context.Response.WriteAsJsonAsync(new { uploadedFiles = named });
        });
        // A rate of 0 exports no clips, so the folder holds just the planted files.
        Start(fps: 0, url: server.Url);
        Plant("NA-d-0-1-sent.txt", "NA-d-1-1-open.txt");
        Rig.Finish(Recorder.UploadRecordings());

        Assert.Equal(["0-2-unsent.txt", "1-1-open.txt"], FileNames);
        Assert.True(File.Exists(Rig.PathOf("settings.json")));
    }

    private void Plant(params string[] names) =>
        Array.ForEach(names, name => File.WriteAllText(Path.Combine(Directory.CreateDirectory(Tapes).FullName, name), "clip"));
}
