/*
 * Builds OpenGL programs in variants and sets their uniforms. ShaderFamily.Use looks up the exact
 * set of features, has a Shader compiled and linked if that set is new, and makes the program
 * current. The Set methods write to whichever program is current, so a Shader must be the last one
 * used before they are called.
 */
using Silk.NET.OpenGL;

namespace Quindle.Desktop.Rendering;

/// <summary>The optional parts of a shader. Each is a symbol in its source, in capitals.</summary>
[Flags]
enum Features
{
    None = 0,
    Textured = 1 << 0,
    Lit = 1 << 1,
    Skinned = 1 << 2,
    Cutout = 1 << 3,
    Blended = 1 << 4,
    Dissolving = 1 << 5,
    Shadowed = 1 << 6,
    Mirrored = 1 << 7,
    TwoSided = 1 << 8,
    DepthOnly = 1 << 9,
    Smoothed = 1 << 10,
    Defocused = 1 << 11,
    Spreading = 1 << 12,
}

/// <summary>One linked program. Setting a uniform that it has no use for does nothing.</summary>
sealed unsafe class Shader
{
    readonly GL gl;
    readonly uint program;
    /// <summary>
    /// Names are matched by reference, which is enough for literals because equal ones are the same
    /// object. A name put together at run time would miss and add another entry.
    /// </summary>
    readonly Dictionary<string, int> locations = new(ReferenceEqualityComparer.Instance);

    public Shader(GL gl, string name, Features features)
    {
        this.gl = gl;
        // None is zero, so the mask drops it. Textured | Lit yields the two symbols TEXTURED and
        // LIT.
        var symbols = Enum.GetValues<Features>().Where(feature => (features & feature) != 0);
        // GLSL wants its version ahead of everything but comments and blanks, so it is written
        // here, before the symbols.
        var heading = "#version 330 core\n" + string.Concat(symbols.Select(symbol => $"#define {symbol.ToString().ToUpperInvariant()}\n"));
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, heading + Source($"{name}.vert"));
        Attach(ShaderType.FragmentShader, heading + Source($"{name}.frag"));
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader ({features}) does not link: {gl.GetProgramInfoLog(program)}");
        Use();
        // Samplers hold texture units, and the program remembers them, so once is enough. Unit 1
        // is where WorldPainter binds the shadow depths.
        gl.Uniform1(Location("shadowMap"), 1);
        gl.Uniform1(Location("depthMap"), 2);
        gl.Uniform1(Location("spread"), 3);
    }

    /// <summary>The pass whose shared uniforms it holds, so that they are set once a pass.</summary>
    public int Pass { get; set; }

    public void Use() => gl.UseProgram(program);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public void Set(string name, Color value) => gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    public void Set(string name, params ReadOnlySpan<Matrix4x4> matrices)
    {
        // Rows lie one after another in memory, and OpenGL reads them untransposed as columns. The
        // shader therefore multiplies matrix by column vector where the C# code multiplies row
        // vector by matrix.
        fixed (Matrix4x4* first = matrices)
            gl.UniformMatrix4(Location(name), (uint)matrices.Length, false, (float*)first);
    }

    static string Source(string fileName)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(fileName)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// A name that the program lacks gives -1, which is remembered too, and which OpenGL ignores
    /// when a uniform is set.
    /// </summary>
    int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(program, name);

    void Attach(ShaderType type, string source)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(stage)}");
        gl.AttachShader(program, stage);
        // An attached shader is only marked here, and lives on until the program lets go of it.
        gl.DeleteShader(stage);
    }
}

/// <summary>The variants of one shader, each compiled when it is first needed.</summary>
sealed class ShaderFamily(GL gl, string name)
{
    readonly Dictionary<Features, Shader> variants = [];

    public Shader Use(Features features)
    {
        if (!variants.TryGetValue(features, out var shader))
            variants[features] = shader = new(gl, name, features);
        shader.Use();
        return shader;
    }
}
