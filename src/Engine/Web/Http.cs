/*
 * Wraps each exchange in a WebCall, which starts it on a background task and turns whatever it
 * throws into an outcome. Throwing is therefore how these lambdas report an error status or a
 * failed file. They share one client, made by the first request.
 */
namespace LastPost.Engine.Web;

/// <summary>Starts requests. Nothing here blocks or throws. Time-outs are in real seconds and cover the whole exchange.</summary>
public static class Http
{
    public const float DEFAULT_TIMEOUT_SECONDS = 30f;

    private const int MAX_BODY_BYTES = 32 << 20;

    /// <summary>
    /// The client's own limit is off because the WebCall's token does the timing. The size cap
    /// binds Get and Post, whose bodies are buffered, but not Download, which streams.
    /// </summary>
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MAX_BODY_BYTES,
    });

    public static WebCall Get(string url, float timeoutSeconds = DEFAULT_TIMEOUT_SECONDS) =>
        new(timeoutSeconds, async cancel => await Body(await Client.Value.GetAsync(url, cancel), cancel));

    public static WebCall Post(string url, WebForm form, float timeoutSeconds = DEFAULT_TIMEOUT_SECONDS) =>
        new(timeoutSeconds, async cancel =>
        {
            // Encoding inside the exchange makes a missing file end the call as a FileError.
            using var content = form.Encode();
            return await Body(await Client.Value.PostAsync(url, content, cancel), cancel);
        });

    /// <summary>Streams the body into a file, creating its folder. The file appears, or is replaced, only once it is whole.</summary>
    public static WebCall Download(string url, string path, float timeoutSeconds = DEFAULT_TIMEOUT_SECONDS) =>
        new(timeoutSeconds, async cancel =>
        {
            using var answer = await Client.Value.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancel);
            answer.EnsureSuccessStatusCode();
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // The unique name keeps overlapping downloads to one path out of each other's partial
            // file.
            var partial = $"{path}.{Guid.NewGuid():N}.part";
            try
            {
                await using (var file = File.Create(partial))
                    await answer.Content.CopyToAsync(file, cancel);
                File.Move(partial, path, overwrite: true);
            }
            finally
            {
                // After a successful move there is nothing left to delete, and this does nothing.
                File.Delete(partial);
            }

            return [];
        });

    private static async Task<byte[]> Body(HttpResponseMessage answer, CancellationToken cancel)
    {
        using (answer)
            return await answer.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(cancel);
    }
}
