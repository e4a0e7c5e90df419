/*
 * Compiles and links a vertex and a fragment shader in the constructor, which throws with the
 * driver's log if either step fails, so a constructed object holds a linked program. Users make
 * Handle current and then set uniforms through the indexer, which asks the driver for a location
 * on first use and answers from its dictionary afterwards.
 */
using Silk.NET.OpenGL;

namespace Zorvalind.Desktop;

/// <summary>A linked pair of shaders, with its uniforms looked up once by name.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string vertex, string fragment)
    {
        this.gl = gl;
        uint v = Compile(ShaderType.VertexShader, vertex), f = Compile(ShaderType.FragmentShader, fragment);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, v);
        gl.AttachShader(Handle, f);
        gl.LinkProgram(Handle);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out int linked);
        if (linked == 0) throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(Handle)}");

        // Linking is done, so the shader objects are only marked here and go when the program is
        // deleted.
        gl.DeleteShader(v);
        gl.DeleteShader(f);
    }

    public uint Handle { get; }

    public int this[string name]
    {
        get
        {
            // A name the program does not use yields -1, which is cached like any other location
            // and which OpenGL silently ignores when set.
            if (!uniforms.TryGetValue(name, out int location)) uniforms[name] = location = gl.GetUniformLocation(Handle, name);
            return location;
        }
    }

    public void Dispose() => gl.DeleteProgram(Handle);

    private uint Compile(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out int compiled);
        if (compiled == 0) throw new InvalidOperationException($"A {type} did not compile: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }
}
