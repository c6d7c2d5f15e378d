/*
 * Compiles and links a vertex and a fragment shader in its constructor, which throws with the
 * driver's log if either step fails, so a finished instance is ready for Use and then SetVeil.
 */
using Silk.NET.OpenGL;

namespace Velorn.Desktop.Painting;

/// <summary>A pair of shaders. The fragment shader passes its colour through <c>veiled</c>.</summary>
sealed class GlProgram : IDisposable
{
    /// <summary>
    /// Takes premultiplied colours. The veil is scaled by the pixel's own alpha, so clear pixels
    /// stay clear: a veil of (0.5, 0, 0, 0.5) turns opaque white into (1, 0.5, 0.5, 1).
    /// </summary>
    const string Veiling = """
        uniform vec4 veil;
        vec4 veiled(vec4 colour) { return vec4(colour.rgb * (1.0 - veil.a) + veil.rgb * colour.a, colour.a); }
        """;

    readonly GL gl;
    readonly uint program;
    readonly int veilLocation;
    /// <summary>
    /// The value last sent. Linking sets uniforms to zero, which matches this field's start, so a
    /// first veil of zero needs no call.
    /// </summary>
    Vector4 veil;

    public GlProgram(GL gl, string vertexSource, string fragmentSource)
    {
        (this.gl, program) = (gl, gl.CreateProgram());
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, $"{Veiling}\n{fragmentSource}");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(gl.GetProgramInfoLog(program));
        veilLocation = gl.GetUniformLocation(program, "veil");
    }

    public void Use() => gl.UseProgram(program);

    /// <summary>Only while the program is in use.</summary>
    public void SetVeil(Vector4 premultiplied)
    {
        if (veil != premultiplied)
            gl.Uniform4(veilLocation, veil = premultiplied);
    }

    public void Dispose() => gl.DeleteProgram(program);

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }
}
