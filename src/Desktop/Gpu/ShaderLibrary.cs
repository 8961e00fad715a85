/*
 * Turns embedded shader files into linked programs, one for each combination of file names,
 * features and bone count. Use looks the combination up and, on a miss, has Build put a preamble
 * of defines and common code before both sources, with Read pasting in what they include. The
 * program returned is already in use, so its uniforms can be set at once.
 */
using System.Text.RegularExpressions;

namespace LastPost.Desktop;

/// <summary>The switches of the shaders. Each is defined there in capitals, with underscores between its words.</summary>
[Flags]
internal enum Features
{
    None = 0,
    /// <summary>
    /// Build makes the define from the member's name, so SeeThrough becomes SEE_THROUGH, and
    /// renaming a member here means renaming its switch in the shaders. Each member needs a bit of
    /// its own, since one shared bit is enough to define it.
    /// </summary>
    Textured = 1 << 0,
    NormalMap = 1 << 1,
    Cutout = 1 << 2,
    SeeThrough = 1 << 3,
    Unlit = 1 << 4,
    Creature = 1 << 5,
    Gear = 1 << 6,
    Sunlit = 1 << 7,
    SoftShadows = 1 << 8,
    FigureShadows = 1 << 9,
    Overlay = 1 << 10,
    Bloom = 1 << 11,
    Stars = 1 << 12,
    Clouds = 1 << 13,
    SoftEffects = 1 << 14,
    PixelForPixel = 1 << 15,
    VertexLight = 1 << 16,
    FromEye = 1 << 17,
    Matte = 1 << 18,
}

internal static class FeatureChoice
{
    /// <summary>
    /// Lets choices be joined with |, as a false condition gives None, which adds no bits.
    /// </summary>
    public static Features If(this Features features, bool condition) => condition ? features : Features.None;
}

/// <summary>Builds each variant of the embedded shaders when it is first asked for.</summary>
internal sealed partial class ShaderLibrary(Device device)
{
    /// <summary>
    /// Programs stay here once built, so each new combination costs one compilation and one more
    /// entry.
    /// </summary>
    private readonly Dictionary<(string Vertex, string Fragment, Features Features, int Bones), ShaderProgram> programs = [];

    public ShaderProgram Use(string vertex, string fragment, Features features = Features.None, int bones = 0)
    {
        if (!programs.TryGetValue((vertex, fragment, features, bones), out var program))
            programs[(vertex, fragment, features, bones)] = program = Build(vertex, fragment, features, bones);
        return program.Use();
    }

    /// <summary>A fragment shader that covers the whole target.</summary>
    public ShaderProgram UseFill(string fragment, Features features = Features.None) => Use("Screen", fragment, features);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file)!);
        // Included files are read the same way, so they may include others, but a circle would
        // never end. The name must be the resource's own, without quotes, and a file included
        // twice is pasted twice.
        return Include().Replace(reader.ReadToEnd(), line => Read(line.Groups[1].Value));
    }

    [GeneratedRegex(@"#include (\S+)")]
    private static partial Regex Include();

    /// <summary>
    /// The lookbehind spares the first letter: SoftShadows becomes Soft_Shadows, not _Soft_Shadows.
    /// </summary>
    [GeneratedRegex("(?<=.)[A-Z]")]
    private static partial Regex InnerCapital();

    private ShaderProgram Build(string vertex, string fragment, Features features, int bones)
    {
        var switches = Enum.GetValues<Features>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {InnerCapital().Replace(feature.ToString(), "_$0").ToUpperInvariant()}\n");
        // The version line has to come first in a shader. Invariant formatting keeps a decimal
        // point in the numbers whatever the system's language.
        var preamble = FormattableString.Invariant($"""
            #version 330 core
            #define BONES {bones}
            #define MOST_POSES {View.MOST_POSES}
            #define MOST_LAMPS {Quality.MOST_LAMPS}
            #define FOREGROUND_DEPTH {ViewRenderer.FOREGROUND_DEPTH}
            {string.Concat(switches)}
            {Read("Common.glsl")}
            """);
        return new ShaderProgram(device, preamble + Read($"{vertex}.vert"), preamble + Read($"{fragment}.frag"));
    }
}
