/*
 * Builds a shader program from embedded GLSL and sets its uniforms. The constructor compiles one
 * source twice, once per stage, links it and looks up the uniform locations; a failure to compile
 * or link throws. Afterwards callers must call Use before any setter, since the setters write to
 * whichever program is current.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quarlton.Desktop;

/// <summary>One variant of a file in shaders/, compiled. All the files give their uniforms the same few names.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly int viewProjection, scene, item, bones;

    public ShaderProgram(GL gl, string file, params IEnumerable<string> options)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The options come before the code so that its conditionals can see them; GRAIN and
        // CONTRAST become two #define lines at the top.
        string source = string.Concat(options.Select(option => $"#define {option}\n")) + Read("common") + Read(file);
        Attach(ShaderType.VertexShader, "VERTEX", source);
        Attach(ShaderType.FragmentShader, "FRAGMENT", source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader '{file}' does not link: {gl.GetProgramInfoLog(handle)}");
        }

        (viewProjection, scene, item, bones) = (Locate("viewProjection"), Locate("scene"), Locate("item"), Locate("bones"));
        // Uniform1 needs the program in use. A name that a variant lacks is located at -1, which
        // OpenGL ignores.
        Use();
        gl.Uniform1(Locate("overlay"), 1);
        gl.Uniform1(Locate("grain"), 2);
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// Untransposed, the row-major matrix is read as columns, which turns .NET's row-vector
    /// convention into GLSL's column-vector one.
    /// </summary>
    public void SetViewProjection(Matrix4x4 matrix) => gl.UniformMatrix4(viewProjection, 1, false, (float*)&matrix);

    public void SetScene(params ReadOnlySpan<Vector4> values) => Set(scene, values);

    public void SetItem<T>(params ReadOnlySpan<T> values) where T : struct => Set(item, values);

    public void SetBones(ReadOnlySpan<Placement> values) => Set(bones, values);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }

    private int Locate(string name) => gl.GetUniformLocation(handle, name);

    /// <summary>
    /// Values travel as groups of four floats, so T's size must be a multiple of 16 bytes. Two
    /// Vector4 become eight floats and fill two array elements.
    /// </summary>
    private void Set<T>(int location, ReadOnlySpan<T> values) where T : struct =>
        gl.Uniform4(location, MemoryMarshal.Cast<T, float>(values));

    /// <summary>
    /// GLSL wants #version ahead of everything else, so it is added here and not in the files.
    /// </summary>
    private void Attach(ShaderType type, string stage, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"#version 330 core\n#define {stage}\n#define MAX_PARTS {Figure.MaxParts}\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // The card keeps the shader for as long as it is attached to the program.
        gl.DeleteShader(shader);
    }
}
