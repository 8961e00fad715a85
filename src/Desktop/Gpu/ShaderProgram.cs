/*
 * Compiles and links two shader sources, then sets the uniforms through which the program finds
 * its textures and its shared block. The constructor throws a DesktopException with the driver's
 * log if either step fails. The Set methods write to whichever program is in use, so Use has to
 * come first; they find a uniform's location through Find, which remembers it.
 */
using System.Runtime.InteropServices;

namespace LastPost.Desktop;

/// <summary>A linked pair of shaders. A uniform that it lacks is silently skipped.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly Device device;
    private readonly uint handle;
    /// <summary>
    /// Compares names by reference, which is quick and suits literals, as equal ones are the same
    /// object. A name put together at run time would miss and add an entry on each call.
    /// </summary>
    private readonly Dictionary<string, int> locations = new(ReferenceEqualityComparer.Instance);

    public ShaderProgram(Device device, string vertexSource, string fragmentSource)
    {
        (this.device, gl) = (device, device.Gl);
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw Refused(gl.GetProgramInfoLog(handle));

        // Uniform1 writes to the program in use, so this must precede the slots below.
        device.UseProgram(handle);
        // A sampler keeps its unit for the program's life, so once is enough. Slot Picture goes to
        // uPicture; a missing name gives location -1, which OpenGL ignores.
        foreach (var slot in Enum.GetValues<Slot>()) gl.Uniform1(gl.GetUniformLocation(handle, $"u{slot}"), (int)slot);
        // The index is uint.MaxValue where the shaders have no Frame block; otherwise the block
        // reads from binding point 0.
        if (gl.GetUniformBlockIndex(handle, "Frame") is not uint.MaxValue and var block) gl.UniformBlockBinding(handle, block, 0);
    }

    public ShaderProgram Use()
    {
        device.UseProgram(handle);
        return this;
    }

    public void Set(string name, bool value) => gl.Uniform1(Find(name), value ? 1 : 0);

    public void Set(string name, params ReadOnlySpan<int> values) => gl.Uniform1(Find(name), values);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value);

    /// <summary>
    /// Flattens the vectors to floats, so two of them arrive as six floats and fill two elements of
    /// an array uniform.
    /// </summary>
    public void Set(string name, params ReadOnlySpan<Vector3> values) =>
        gl.Uniform3(Find(name), MemoryMarshal.Cast<Vector3, float>(values));

    public void Set(string name, params ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Find(name), MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// Sent untransposed: .NET's rows become OpenGL's columns, which suits a shader that multiplies
    /// matrix by vector.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, in value.M11);

    private static DesktopException Refused(string log) => new($"The graphics driver refused a shader: {log.ReplaceLineEndings(" ")}");

    /// <summary>
    /// Remembers -1 as well, so the driver is asked just once about a uniform that is missing.
    /// </summary>
    private int Find(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw Refused(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; the driver keeps it while it is attached to the
        // program.
        gl.DeleteShader(shader);
    }
}
