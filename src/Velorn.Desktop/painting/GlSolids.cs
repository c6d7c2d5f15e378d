using Silk.NET.OpenGL;
using Velorn.Engine.Solids;

namespace Velorn.Desktop.Painting;

/// <summary>The shaders and the depth rules of each <see cref="SolidPass"/>.</summary>
sealed class GlSolids(GL gl, string vertexShader) : IDisposable
{
    // Two tones with a violet shade, and one highlight up on the left, like the flat art.
    const string Toon = """
        in vec2 uv;
        in vec4 tint;
        out vec4 result;
        void main()
        {
            vec3 normal = vec3(uv, sqrt(max(1.0 - dot(uv, uv), 0.0)));
            float light = dot(normal, vec3(-0.36, 0.52, 0.77));
            vec3 shade = mix(vec3(0.89, 0.86, 0.94), tint.rgb * 0.9, 0.22);
            vec3 tone = mix(shade, vec3(1.0 + 0.05 * normal.y), clamp((light - 0.17) * 24.0, 0.0, 1.0));
            vec2 spot = mat2(2.9, -7.0, 2.1, 9.7) * (uv - vec2(-0.42, 0.62));
            float shine = tint.a * clamp((1.0 - dot(spot, spot)) * 5.0, 0.0, 1.0);
            result = veiled(vec4(mix(tint.rgb * tone, vec3(1.0), shine), 1.0));
        }
        """;

    const string CutOut = """
        uniform sampler2D picture;
        in vec2 uv;
        in vec4 tint;
        out vec4 result;
        void main()
        {
            result = veiled(texture(picture, uv) * tint);
            if (result.a < 0.04) discard;
        }
        """;

    const string SoftEdged = """
        in vec2 uv;
        in vec4 tint;
        out vec4 result;
        void main() { result = veiled(tint * clamp(uv.y + 0.5 - abs(uv.x), 0.0, 1.0)); }
        """;

    // Linked on first use, since most screens have no solids.
    readonly Dictionary<SolidPass, GlProgram> programs = [];

    public GlProgram Begin(SolidPass pass)
    {
        var (isBodies, isLines) = (pass == SolidPass.Bodies, pass == SolidPass.Lines);
        if (!programs.TryGetValue(pass, out var program))
            programs[pass] = program = new GlProgram(gl, vertexShader, isBodies ? Toon : isLines ? SoftEdged : CutOut);
        program.Use();
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(!isLines);
        if (!isBodies)
            return program;
        gl.Disable(EnableCap.Blend);
        // All of it, because a software renderer wipes a whole buffer much faster than a part of one.
        gl.Disable(EnableCap.ScissorTest);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.ScissorTest);
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }
}
