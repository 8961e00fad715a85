/*
 * Builds the command line and hands each verb to the class that carries it out, whose return value
 * becomes the exit code. The options are declared once, shared between verbs, and read back from
 * the parse result when a verb's action runs. Exceptions from a verb end up in the one catch
 * below, which prints them and returns 1.
 */
using System.CommandLine;
using System.Text.Json;
using LastPost.Desktop;
using LastPost.Playtest;

var level = new Option<int>("--level") { Description = "The level to play.", DefaultValueFactory = _ => 1 };
var seed = new Option<int>("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
var fps = new Option<int>("--fps") { Description = "Frames in a second of the game's time.", DefaultValueFactory = _ => 60 };
var idle = new Option<bool>("--idle") { Description = "Never fight, and decline every revive." };
var dataDir = new Option<string>("--data-dir") { Description = "Keep settings and logs in this folder." };
var remoteConfig = new Option<FileInfo>("--remote-config") { Description = "A JSON object of remote-configuration keys." }.AcceptExistingOnly();
var shots = new Option<string>("--shots") { Description = "Save a picture every few seconds in this folder." };
var minutes = new Option<int>("--minutes") { Description = "How long to go on, in the game's time.", DefaultValueFactory = _ => 5 };
var quick = new Option<bool>("--quick") { Description = "Only show that the benchmark runs." };
var trial = new Option<string>("--trial") { Description = "Run one trial, and print its raw figures." }.AcceptOnlyFromAmong(Trials.Names);
var half = new Option<string>("--half") { Description = "One half of the recorder's trial, steered through its input.", Hidden = true };
half.AcceptOnlyFromAmong(Benchmark.PLAIN_HALF, Benchmark.RECORDED_HALF);
var mix = new Option<string>("--mix") { Description = "Keep the sound in this file: raw 32-bit floats, stereo, 44.1 kHz." };
var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
// The seed is left out, so zero and negative seeds pass. The check speaks up only for a number
// below 1, as in "--fps 0"; text that is no number is left to the library's own conversion error.
foreach (var count in new[] { level, fps, minutes })
{
    count.Validators.Add(result =>
    {
        if (result.Tokens is [var token] && int.TryParse(token.Value, out var number) && number < 1) result.AddError($"{count.Name} must be 1 or more.");
    });
}

// Under bench the first match wins: --half goes before --trial, and the full benchmark runs only
// when neither is given.
var root = new RootCommand("Plays Last Post without a window.")
{
    Verb("play", "Play one level, from the splash to its result.", [level, seed, fps, idle, dataDir, remoteConfig, shots, mix],
        given => Play.Run(
            Options(given) with { Level = given.GetValue(level), MixFile = given.GetValue(mix) }, given.GetValue(idle), given.GetValue(shots))),
    Verb("campaign", "Play all the levels, from a clean store to the credits.", [seed, fps, remoteConfig], given => Campaign.Run(Options(given))),
    Verb("monkey", "Give random input on every screen.", [seed, minutes, dataDir, remoteConfig],
        given => Monkey.Run(Options(given), given.GetValue(minutes))),
    Verb("check", "Prove that every name in the documents and scenes resolves.", [remoteConfig], given => ContentCheck.Run(Options(given))),
    Verb("gallery", "Save pictures of every level, creature, gun and screen.", [folder], given => Gallery.Run(new(), given.GetRequiredValue(folder))),
    Verb("bench", "Measure the heaviest fight against the targets.", [quick, trial, half], given => given switch
    {
        _ when given.GetValue(half) is { } side => Benchmark.RunHalf(side, given.GetValue(quick)),
        _ when given.GetValue(trial) is { } name => Benchmark.RunTrial(name, given.GetValue(quick)),
        _ => Benchmark.Run(given.GetValue(quick)),
    }),
};

try
{
    // The library's own handler is switched off so that a verb's exception reaches the catch
    // below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception e)
{
    // These two kinds carry a message meant for the user; anything else is printed whole, with its
    // stack trace.
    Console.Error.WriteLine(e is DesktopException or JsonException ? e.Message : e);
    return 1;
}

// Command.Add has separate overloads for options and arguments, so the mixed array is sorted by
// type first. A symbol of another kind would be dropped silently.
static Command Verb(string name, string description, Symbol[] inputs, Func<ParseResult, int> run)
{
    var command = new Command(name, description);
    foreach (var option in inputs.OfType<Option>()) command.Add(option);
    foreach (var argument in inputs.OfType<Argument>()) command.Add(argument);
    command.SetAction(run);
    return command;
}

// A verb need not offer every option read here. One it lacks gives the type's default, not that of
// its factory, so fps is tested first: monkey has no --fps and would otherwise run at 0 instead of
// 60. The remote configuration is read here too, while the verb's action runs, so its errors reach
// the catch above.
RunOptions Options(ParseResult given) => new()
{
    Seed = given.GetValue(seed),
    Fps = given.GetResult(fps) is null ? 60 : given.GetValue(fps),
    DataFolder = given.GetValue(dataDir),
    Settings = new() { RemoteConfig = given.GetValue(remoteConfig) is { } file ? ReadRemoteConfig(file) : [] },
};

static IReadOnlyList<KeyValuePair<string, string>> ReadRemoteConfig(FileInfo file)
{
    try
    {
        return LaunchSettings.ParseRemoteConfig(File.ReadAllText(file.FullName));
    }
    catch (JsonException trouble)
    {
        // Thrown again as the same type so that the top level prints only this message, now with
        // the option and the file named.
        throw new JsonException($"--remote-config cannot read '{file}': {trouble.Message}", trouble);
    }
}
