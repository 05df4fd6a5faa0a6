/*
 * Builds a GL program from two embedded sources and sets its uniforms. The constructor puts the
 * same preamble before both stages, compiles them through Attach and links them, and throws with
 * the driver's log if either step fails. Source pastes in the included files. Callers then call
 * Use before Set, whose overloads find their uniform through Location.
 */
using System.Text.RegularExpressions;

namespace Smitten.Desktop;

/// <summary>
/// The program made of the embedded NAME.vert.glsl and NAME.frag.glsl. A source has no version line, and may
/// <c>#include "other.glsl"</c>. Setting a uniform needs the program in use; one that it lacks is ignored.
/// </summary>
internal sealed unsafe class Shader : IDisposable
{
    private readonly GL gl;
    private readonly uint program;
    /// <summary>
    /// Locations are fixed once the program is linked, so each name is looked up once. A uniform
    /// that the program lacks is kept too, as -1, which GL ignores when it is set.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public Shader(GL gl, string name, params string[] defines)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        // GLSL wants the version before all else, so the defines follow it, one a line: "LAMPS 0"
        // becomes "#define LAMPS 0". Other defines make another program from the same sources.
        var preamble = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, $"{name}.vert.glsl", preamble);
        Attach(ShaderType.FragmentShader, $"{name}.frag.glsl", preamble);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(program)}");
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>In the shader it multiplies from the left: <c>matrix * vec4(point, 1)</c>.</summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    /// <summary>
    /// The length counts vectors, not floats: three vectors fill three elements of a uniform array
    /// from twelve floats.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Location(name), (uint)values.Length, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(program);

    private static string Source(string file)
    {
        using var stream =
            typeof(Shader).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no shader source {file}.");
        using var reader = new StreamReader(stream);
        // Included text is expanded in turn, so files must not include each other in a circle. The
        // dot stops at a line's end, so each include needs a line of its own.
        return Regex.Replace(reader.ReadToEnd(), "#include \"(.+)\"", include => Source(include.Groups[1].Value));
    }

    private void Attach(ShaderType type, string file, string preamble)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, preamble + Source(file));
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(stage)}");
        gl.AttachShader(program, stage);
        // GL only marks an attached stage for deletion, and frees it when the program goes.
        gl.DeleteShader(stage);
    }

    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(program, name);
        return location;
    }
}
