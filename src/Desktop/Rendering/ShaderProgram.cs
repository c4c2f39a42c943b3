/*
 * Compiles and links a shader pair in the constructor, which throws with the driver's log on
 * failure, and then sets uniforms by name. The Set overloads find their location through the
 * indexer and write to whichever program is in use, so Use must come first.
 */
using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering;

/// <summary>A linked vertex and fragment shader, with its uniforms looked up once by name; a library goes before both.</summary>
sealed class ShaderProgram : IDisposable
{
    /// <summary>
    /// GLSL wants the version before any other code, so Compile puts it ahead of the library too.
    /// </summary>
    const string Header = "#version 330 core\n";

    readonly GL gl;
    readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string vertex, string fragment, string library = "")
    {
        this.gl = gl;
        var vertexShader = Compile(ShaderType.VertexShader, library + vertex);
        var fragmentShader = Compile(ShaderType.FragmentShader, library + fragment);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vertexShader);
        gl.AttachShader(Handle, fragmentShader);
        gl.LinkProgram(Handle);
        // Still attached, the shaders are only marked here and go when the program is deleted.
        gl.DeleteShader(vertexShader);
        gl.DeleteShader(fragmentShader);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        if (linked == 0) throw new InvalidOperationException($"A shader program failed to link: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    public void Use() => gl.UseProgram(Handle);

    /// <summary>
    /// A name the linked program does not use gives -1, which is remembered as well; OpenGL ignores
    /// writes to it, and callers can test for it.
    /// </summary>
    public int this[string name]
    {
        get
        {
            if (!uniforms.TryGetValue(name, out var location)) uniforms[name] = location = gl.GetUniformLocation(Handle, name);
            return location;
        }
    }

    public void Set(string name, float value) => gl.Uniform1(this[name], value);

    public void Set(string name, int value) => gl.Uniform1(this[name], value);

    public void Set(string name, Vector2 value) => gl.Uniform2(this[name], value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(this[name], value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(this[name], value.X, value.Y, value.Z, value.W);

    public unsafe void Set(string name, in Matrix4x4 value)
    {
        // The matrix lies in memory row by row and OpenGL reads columns, so untransposed it
        // arrives ready for matrix times column vector.
        fixed (float* first = &value.M11) gl.UniformMatrix4(this[name], 1, false, first);
    }

    public void Dispose() => gl.DeleteProgram(Handle);

    uint Compile(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, Header + source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled == 0) throw new InvalidOperationException($"A {type} failed to compile: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }
}
