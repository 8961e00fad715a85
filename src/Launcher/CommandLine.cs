/*
 * Turns the arguments into Choices and hands them to the caller's play function. Parsing comes
 * first: options with a parser of their own check their text there and record an error if it will
 * not do. Run then prints the first error and returns 2, or lets the library invoke the command,
 * which shows the help or calls Read and play. Read fills in the defaults, so it meets only values
 * that passed their checks.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using System.Text.Json;
using LastPost.Platform;

namespace LastPost.Launcher;

/// <summary>All that the command line chooses.</summary>
internal sealed record Choices(string DataFolder, int Width, int Height, bool IsEditor, LaunchSettings Settings);

internal static class CommandLine
{
    private const int BAD_USAGE = 2;
    private const int LEAST_SIDE = 200;
    private const int MOST_SIDE = 8192;

    /// <summary>
    /// Must stay above Size: static fields are initialised in the order they are written, and Size
    /// puts these numbers in its description.
    /// </summary>
    private static readonly (int Width, int Height) FirstSize = (1280, 720);

    private static readonly Option<string> DataDir = Text("--data-dir", "DIR", "Where progress, settings and logs are kept.");
    private static readonly Option<string> PrivacyUrl = Address("--privacy-url", "The page behind the credits' privacy button.");
    private static readonly Option<string> StoreUrl = Address("--store-url", "The store that a five-star rating opens.");
    private static readonly Option<string> ProbeUrl =
        Address("--probe-url", "Asked in order to learn whether the internet can be reached.");
    private static readonly Option<string> BackendUrl =
        Address("--backend-url", "Serves the editor's remote configuration and promotions.");
    /// <summary>
    /// A host with a port passes, as in host:8080. IsHost refuses host/path because its path is
    /// more than a slash, host#x for its fragment and user@host for its user part.
    /// </summary>
    private static readonly Option<string> LinkHost = new("--link-host")
    {
        HelpName = "HOST[:PORT]",
        Description = "The service that pairs a phone as a controller.",
        CustomParser = given =>
            IsHost(given.Tokens[0].Value) ? given.Tokens[0].Value : Refuse<string>(given, "a host name, with a port if need be"),
    };

    /// <summary>
    /// Parsed only to check it; the text is passed on as it was typed.
    /// </summary>
    private static readonly Option<string> LinkAddress = new("--link-local-address")
    {
        HelpName = "IP",
        Description = "The address on which phones reach this machine.",
        CustomParser = given =>
            IPAddress.TryParse(given.Tokens[0].Value, out _) ? given.Tokens[0].Value : Refuse<string>(given, "an IP address"),
    };

    private static readonly Option<bool> Debug =
        new("--debug") { Description = "Turns on the tuning panel, overlay, debug keys and fuller logs." };
    private static readonly Option<bool> Editor = new("--editor") { Description = "Turns on the designer's keys and emulated services." };

    /// <summary>
    /// Nullable, so that Read can tell a size left out from one that was given.
    /// </summary>
    private static readonly Option<(int Width, int Height)?> Size = new("--size")
    {
        HelpName = "WxH",
        Description = $"The window's first size; {FirstSize.Width}x{FirstSize.Height} unless given.",
        CustomParser = ParseSize,
    };

    /// <summary>
    /// Null when left out; 0, a negative number or one too large for an int is refused.
    /// </summary>
    private static readonly Option<int?> MemoryMb = new("--memory-mb")
    {
        HelpName = "N",
        Description = "The memory by which to choose the graphics quality, in place of the machine's own.",
        CustomParser = given => int.TryParse(given.Tokens[0].Value, out var mb) && mb > 0 ? mb : Refuse<int?>(given, "a number above 0"),
    };

    /// <summary>
    /// The type is a list, for which the library would by default take several values, so the arity
    /// holds it to one file.
    /// </summary>
    private static readonly Option<IReadOnlyList<KeyValuePair<string, string>>?> RemoteConfig = new("--remote-config")
    {
        HelpName = "FILE",
        Description = "A JSON object of remote-configuration keys, laid over the built-in ones.",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ReadRemoteConfig,
    };

    /// <summary>
    /// Plays with what the arguments choose, or shows the help, or says in one line what is wrong. Returns the exit code.
    /// </summary>
    public static int Run(string[] arguments, Func<Choices, int> play)
    {
        var command = new RootCommand("Last Post: hold your post against the dead. With no address given, the game touches no network.")
        {
            DataDir, RemoteConfig, Size, MemoryMb, Debug, Editor, PrivacyUrl, StoreUrl, ProbeUrl, BackendUrl, LinkHost, LinkAddress,
        };
        command.SetAction(given => play(Read(given)));

        var parsed = command.Parse(arguments);
        // The command is invoked only when there are no errors, and the result is the exit code,
        // whether from play or from the help.
        if (parsed.Errors is not [var error, ..]) return parsed.Invoke();
        Console.Error.WriteLine($"{error.Message} Try --help.");
        return BAD_USAGE;
    }

    private static Choices Read(ParseResult given)
    {
        var (width, height) = given.GetValue(Size) ?? FirstSize;
        // The one debug option sets both Debug and DebugLogs. Addresses left out become empty
        // text, not null.
        var settings = new LaunchSettings
        {
            Debug = given.GetValue(Debug),
            DebugLogs = given.GetValue(Debug),
            MemoryMb = given.GetValue(MemoryMb),
            RemoteConfig = given.GetValue(RemoteConfig) ?? [],
            PrivacyUrl = given.GetValue(PrivacyUrl) ?? "",
            StoreUrl = given.GetValue(StoreUrl) ?? "",
            ProbeUrl = given.GetValue(ProbeUrl) ?? "",
            BackendUrl = given.GetValue(BackendUrl) ?? "",
            LinkHost = given.GetValue(LinkHost) ?? "",
            LinkLocalAddress = given.GetValue(LinkAddress) ?? "",
        };
        return new Choices(given.GetValue(DataDir) ?? DataFolder.Usual, width, height, given.GetValue(Editor), settings);
    }

    private static Option<string> Text(string name, string placeholder, string description) =>
        new(name) { HelpName = placeholder, Description = description };

    /// <summary>
    /// The text must be an absolute address with one of the two schemes, so a bare host name or a
    /// file path is refused. It is returned as typed, not as Uri would write it.
    /// </summary>
    private static Option<string> Address(string name, string description) => new(name)
    {
        HelpName = "URL",
        Description = description,
        CustomParser = given => Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var address)
            && address.Scheme is "http" or "https"
            ? given.Tokens[0].Value
            : Refuse<string>(given, "an http or https address"),
    };

    /// <summary>The link puts the host straight after "http://", so it must be all that an address holds before its path.</summary>
    private static bool IsHost(string text) =>
        Uri.TryCreate($"http://{text}/", UriKind.Absolute, out var address) && address.PathAndQuery == "/" && address.Fragment.Length == 0
        && address.UserInfo.Length == 0;

    /// <summary>
    /// 1280x720 and 1280X720 split into two parts and pass. 1280x fails because its second part is
    /// not a number, 300x300x300 because it has three parts, and 100x720 because one side is below
    /// 200.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult given)
    {
        static int? Side(string text) => int.TryParse(text, out var side) && side is >= LEAST_SIDE and <= MOST_SIDE ? side : null;
        return given.Tokens[0].Value.Split('x', 'X') is [var across, var up] && Side(across) is { } width && Side(up) is { } height
            ? (width, height)
            : Refuse<(int, int)?>(given, $"a size such as 1280x720, each side from {LEAST_SIDE} to {MOST_SIDE}");
    }

    private static IReadOnlyList<KeyValuePair<string, string>>? ReadRemoteConfig(ArgumentResult given)
    {
        var path = given.Tokens[0].Value;
        try
        {
            return LaunchSettings.ParseRemoteConfig(File.ReadAllText(path));
        }
        catch (Exception trouble) when (Files.IsDiskTrouble(trouble) || trouble is JsonException or ArgumentException)
        {
            // A file that cannot be read or parsed becomes an error like any other, so Run can
            // report it and return 2. Line ends in the message become spaces to keep the report on
            // one line.
            given.AddError($"--remote-config cannot read '{path}': {trouble.Message.ReplaceLineEndings(" ")}");
            return null;
        }
    }

    /// <summary>
    /// The recorded error is what counts: Run does not go on to Read once there is one, so the
    /// default returned here goes unused. It serves option parsers only, because the parent is cast
    /// to OptionResult.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult given, string wanted)
    {
        given.AddError($"{((OptionResult)given.Parent!).Option.Name} wants {wanted}, not '{given.Tokens[0].Value}'.");
        return default;
    }
}
