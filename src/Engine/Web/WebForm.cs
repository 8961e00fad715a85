namespace LastPost.Engine.Web;

/// <summary>The body of a POST. Fields keep their order; it goes URL-encoded, or as multipart once it holds a file.</summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> fields = [];
    private readonly List<(string Field, string Path)> files = [];

    public WebForm Add(string field, string value)
    {
        fields.Add(new(field, value));
        return this;
    }

    /// <summary>Attaches a file under its own name. It is read when the form is sent, off the main thread.</summary>
    public WebForm AddFile(string field, string path)
    {
        files.Add((field, path));
        return this;
    }

    internal HttpContent Encode()
    {
        if (files.Count == 0)
            return new FormUrlEncodedContent(fields);

        var content = new MultipartFormDataContent();
        foreach (var (field, value) in fields)
            content.Add(new StringContent(value), $"\"{field}\"");
        foreach (var (field, path) in files)
            content.Add(new ByteArrayContent(File.ReadAllBytes(path)), $"\"{field}\"", $"\"{Path.GetFileName(path)}\"");
        return content;
    }
}
