/*
 * Checks that downloads are kept on disk, retried when cut off, confined to the data folder and
 * limited to PNG for textures. A LocalServer counts the requests, so a test can tell a cached
 * answer from a fetched one, and ServicesRig supplies the data folder and the online switch. Load
 * runs a download to its end and reports one of three outcomes: the text, null for a failure, or a
 * marker when the callback never ran.
 */
using System.Text;
using Microsoft.AspNetCore.Http;

namespace LastPost.Tests.Platform;

public sealed class DownloadCacheTests : IDisposable
{
    private const string KEY = "cache";
    private const string NEVER_CALLED = "never called";

    private readonly ServicesRig rig = new ServicesRig().Launch();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_file_is_fetched_once_and_its_old_folder_goes_when_it_moves()
    {
        using var server = new LocalServer("news");
        Assert.Equal(("news", "news"), (Load($"{server.Url}/a.txt", "old"), Load($"{server.Url}/a.txt", "old")));
        Assert.Equal(1, server.Requests);

        rig.IsOnline = false;
        // Offline, the stored copy is served even when a new fetch is asked for. A folder without
        // a copy gets no callback at all, so the marker comes back.
        Assert.Equal(("news", NEVER_CALLED), (Load($"{server.Url}/a.txt", "old", again: true), Load($"{server.Url}/a.txt", "new")));

        rig.IsOnline = true;
        Assert.Equal("news", Load($"{server.Url}/a.txt", "new"));
        // The second request is the fetch into the new folder, which also removed the old one.
        Assert.Equal((2, false), (server.Requests, Directory.Exists(rig.PathOf("old"))));
    }

    [Fact]
    public void A_download_that_is_cut_off_is_tried_four_times_and_leaves_nothing()
    {
        using var server = new LocalServer(context =>
        {
            // Promises 1000 bytes and sends 14, so each try ends short.
            context.Response.ContentLength = 1000;
            return context.Response.WriteAsync("the first half");
        });

        Assert.Null(Load($"{server.Url}/a.txt", "files"));
        Assert.Equal(4, server.Requests);
        // The pattern also catches partial files whose names begin with the target's.
        Assert.Empty(Directory.GetFiles(rig.Folder, "a.txt*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("..")]
    [InlineData("../outside")]
    [InlineData("../data-beside")]
    [InlineData("a/..")]
    [InlineData(".")]
    [InlineData(" ")]
    [InlineData("")]
    public void Nothing_is_deleted_or_written_unless_it_lies_inside_the_data_folder(string folder)
    {
        using var server = new LocalServer("news");
        // Rows that do not point to a sibling folder get a default one, so there is a folder
        // outside to watch in each case.
        var bystander = Directory.CreateDirectory(rig.PathOf(folder.StartsWith("../") ? folder : "../outside"));
        // Load uses the same key, so the bad folder is tried as a remembered value as well as in
        // the direct call below.
        SettingsStore.SetText(KEY, folder);

        ZO_Utility.DeleteDirectory(folder);
        // The file name taken from this address would be "..", so the load must fail although the
        // folder is fine.
        Assert.Null(Load($"{server.Url}/..", "files"));
        Assert.Null(Load($"{server.Url}/a.txt", bystander.FullName));

        // The settings file shows that the data folder survived, and zero requests show that the
        // refusal comes before the network is used.
        Assert.Equal((true, 0), (File.Exists(rig.PathOf("settings.json")), server.Requests));
        Assert.Empty(bystander.GetFiles());
    }

    [Fact]
    public void Only_a_png_is_fetched_as_a_texture()
    {
        // The server sends a valid PNG for both names, so only the extension can decide, and its
        // case must not matter.
        using var server = new LocalServer(context => context.Response.Body.WriteAsync(new Texture(3, 2).EncodePng()).AsTask());
        List<int?> widths = [];
        foreach (var name in new[] { "a.jpg", "a.PNG" })
            rig.Finish(DownloadManager.LoadOrDownloadTexture($"{server.Url}/{name}", "pictures", KEY, false, texture =>
                widths.Add(texture?.Width)));

        Assert.Equal([null, 3], widths);
        Assert.Equal(1, server.Requests);
    }

    /// <summary>
    /// The limit is half of the next unit: 512 stays in bytes, while 513 / 1024 gives 0.5KB.
    /// 1048576 bytes are 1024KB, past 512, and so become 1.0MB.
    /// </summary>
    [Theory]
    [InlineData(512, "512.0Bytes")]
    [InlineData(513, "0.5KB")]
    [InlineData(1048576, "1.0MB")]
    public void Sizes_move_up_a_unit_just_past_a_half(long bytes, string text) => Assert.Equal(text, DownloadManager.FormatSize(bytes));

    private string? Load(string url, string folder, bool again = false)
    {
        // Stays in place if the callback never runs, which keeps that case apart from a callback
        // with null.
        var text = NEVER_CALLED;
        rig.Finish(DownloadManager.LoadOrDownloadFile(url, folder, KEY, again, bytes =>
            text = bytes is null ? null : Encoding.UTF8.GetString(bytes)));
        return text;
    }
}
