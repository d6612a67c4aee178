/*
 * Compiles one source text as both vertex and fragment stage, links them, and hands the program
 * its uniforms before a draw. The constructor asks the linked program which uniforms are active
 * and keeps the floats, four-part vectors and 2D samplers with the values they start with; Use
 * walks that list, so drawing needs no lookup by name in GL. The GL context must be current for
 * every call, Dispose included.
 */
using Lounge.Platform;
using Silk.NET.OpenGL;

namespace Lounge.Backend;

/// <summary>One pass of a shader, linked, with the uniforms that materials may set.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly Gpu gpu;
    readonly List<(string Name, int Location, UniformType Type, Vector4 Initial)> materialUniforms = [];
    readonly uint handle;
    readonly int model;
    readonly int viewProjection;
    readonly int toCamera;
    readonly int pixelSize;

    /// <exception cref="InvalidDataException">The source does not compile.</exception>
    public unsafe ShaderProgram(Gpu gpu, string source)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        handle = gl.CreateProgram();
        // The macro selects the stage's part of the shared source. The source must not bring its
        // own #version, which has to come before everything else.
        Attach(ShaderType.VertexShader, $"#version 330 core\n#define VERTEX\n{source}");
        Attach(ShaderType.FragmentShader, $"#version 330 core\n#define FRAGMENT\n{source}");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidDataException(gl.GetProgramInfoLog(handle));

        (model, viewProjection) = (gl.GetUniformLocation(handle, "Model"), gl.GetUniformLocation(handle, "ViewProjection"));
        (toCamera, pixelSize) = (gl.GetUniformLocation(handle, "ToCamera"), gl.GetUniformLocation(handle, "PixelSize"));
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            var location = gl.GetUniformLocation(handle, name);
            // The type test already drops the matrices and ToCamera; PixelSize is a float like a
            // material's own, so only its location tells it apart.
            if (location == pixelSize || type is not (UniformType.Float or UniformType.FloatVec4 or UniformType.Sampler2D))
                continue;
            var initial = Vector4.Zero;
            // GL writes one float or four, depending on the type, and a Vector4 has room for
            // either.
            gl.GetUniform(handle, location, &initial.X);
            // A vector that starts as all zeros becomes all ones, whether the source left it unset
            // or wrote zeros; a float keeps its zero.
            materialUniforms.Add((name, location, type, type == UniformType.FloatVec4 && initial == default ? Vector4.One : initial));
        }
    }

    public unsafe void Use(in View view, Matrix4x4 world, Material material, Func<Platform.Texture?, uint> textureOf)
    {
        var gl = gpu.Gl;
        var clip = view.ViewProjection;
        gl.UseProgram(handle);
        // Untransposed, the rows of the row-vector matrix arrive as GLSL columns, so the shader
        // multiplies matrix * vector.
        gl.UniformMatrix4(model, 1, false, &world.M11);
        gl.UniformMatrix4(viewProjection, 1, false, &clip.M11);
        gl.Uniform3(toCamera, view.ToCamera);
        gl.Uniform1(pixelSize, view.PixelSize);

        var unit = 0;
        foreach (var (name, location, type, initial) in materialUniforms)
        {
            if (type == UniformType.Float)
            {
                gl.Uniform1(location, material.GetFloat(name) ?? initial.X);
            }
            else if (type == UniformType.FloatVec4)
            {
                gl.Uniform4(location, initial);
            }
            else
            {
                gl.ActiveTexture(TextureUnit.Texture0 + unit);
                // A sampler object left on the unit would override the texture's own filtering and
                // wrapping.
                gl.BindSampler((uint)unit, 0);
                gl.BindTexture(TextureTarget.Texture2D, textureOf(material.GetTexture(name)));
                // The uniform takes the unit's number, not the texture's: the first sampler gets
                // 0, the next 1.
                gl.Uniform1(location, unit++);
            }
        }
    }

    public void Dispose() => gpu.Gl.DeleteProgram(handle);

    void Attach(ShaderType stage, string source)
    {
        var gl = gpu.Gl;
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidDataException(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion: it lives on while attached, and goes with the
        // program.
        gl.DeleteShader(shader);
    }
}

/// <summary>What a shader is told of the camera.</summary>
readonly record struct View(Matrix4x4 ViewProjection, Vector3 ToCamera, float PixelSize);
