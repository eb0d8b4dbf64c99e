/*
 * Compiles one embedded .glsl source twice, as vertex and as fragment shader, and links the two
 * into a program. The constructor does all of this, and throws with the driver's log if a stage or
 * the link fails. Use must come before Set, since uniforms go to the program in use.
 */
using Silk.NET.OpenGL;

namespace TowerDefense.Desktop;

/// <summary>One file of the shaders folder. It holds both stages, told apart by the symbols VERTEX and FRAGMENT.</summary>
internal sealed unsafe class ShaderProgram : GpuObject
{
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(Gpu gpu, string name, params string[] symbols)
        : base(gpu, gpu.Gl.CreateProgram())
    {
        using var file = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name + ".glsl")!);
        // Empty symbols are skipped. The #line directive restarts the count, so that errors name
        // lines of the .glsl file and not of the text put before it.
        var source = string.Concat(symbols.Where(symbol => symbol != "").Select(symbol => $"#define {symbol}\n")) + "#line 1\n" + file.ReadToEnd();
        // The word 'between' turns into 'out' here and 'in' below, so one declaration serves both
        // stages.
        Compile(name, ShaderType.VertexShader, "#define VERTEX\n#define between out\n" + source);
        Compile(name, ShaderType.FragmentShader, "#define FRAGMENT\n#define between in\n" + source);
        Gl.LinkProgram(Handle);
        if (Gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader '{name}' does not link: {Gl.GetProgramInfoLog(Handle)}");
        }
    }

    public void Use() => Gl.UseProgram(Handle);

    public void Set(string name, int value) => Gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => Gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => Gl.Uniform2(Find(name), value);

    public void Set(string name, Vector3 value) => Gl.Uniform3(Find(name), value);

    public void Set(string name, Color value) => Gl.Uniform3(Find(name), value.R, value.G, value.B);

    /// <summary>
    /// Sent untransposed, the rows of the matrix arrive as columns, so v * M here is M * v in a
    /// shader.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Find(name), 1, false, &value.M11);

    protected override void Delete() => Gl.DeleteProgram(Handle);

    /// <summary>
    /// A name that the linked program lacks gives -1, which is remembered too; setting it does
    /// nothing.
    /// </summary>
    private int Find(string name) => locations.TryGetValue(name, out var location) ? location : locations[name] = Gl.GetUniformLocation(Handle, name);

    private void Compile(string name, ShaderType stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        Gl.ShaderSource(shader, "#version 330 core\n" + source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"The shader '{name}' does not compile: {Gl.GetShaderInfoLog(shader)}");
        }

        Gl.AttachShader(Handle, shader);
        // This only marks the shader for deletion; it lives on while it is attached to the
        // program.
        Gl.DeleteShader(shader);
    }
}
