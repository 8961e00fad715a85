using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace LastPost.Playthrough.Tests;

/// <summary>Runs a test's body in a process of its own, as the game's static state lasts for a whole run.</summary>
public static class Fresh
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(20);
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>The body may capture plain values, such as a theory's arguments. They travel as JSON, one way.</summary>
    public static void Run(Action body)
    {
        var captured = Captures(body.Method.DeclaringType!).Select(field => JsonSerializer.Serialize(field.GetValue(body.Target), WithFields));
        Start(typeof(Fresh).Assembly, [$"{body.Method.MetadataToken}", .. captured]);
    }

    /// <summary>Runs a program to its end, which must be a success, and returns what it printed.</summary>
    public static string Start(Assembly program, string[] arguments)
    {
        var (exitCode, output, errors) = Finish(program, arguments);
        Assert.True(exitCode == 0, errors + output);
        return output;
    }

    /// <summary>Runs a program to its end, whatever that is.</summary>
    public static (int ExitCode, string Output, string Errors) Finish(Assembly program, string[] arguments)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, [program.Location, .. arguments]) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The game was still running after {Limit}.");
        }

        return (process.ExitCode, output.Result, errors.Result);
    }

    public static int Main(string[] args)
    {
        var method = typeof(Fresh).Module.ResolveMethod(int.Parse(args[0]))!;
        var target = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!, nonPublic: true);
        foreach (var (field, json) in Captures(method.DeclaringType!).Zip(args.Skip(1)))
        {
            field.SetValue(target, JsonSerializer.Deserialize(json, field.FieldType, WithFields));
        }

        try
        {
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
            return 0;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine(e);
            return 1;
        }
    }

    private static IEnumerable<FieldInfo> Captures(Type closure) =>
        closure.GetFields(BindingFlags.Instance | BindingFlags.Public).Where(field => !field.FieldType.IsSubclassOf(typeof(Delegate))).OrderBy(field => field.Name);
}
