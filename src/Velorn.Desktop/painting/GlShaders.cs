/*
 * Compiles two shader sources, links them and returns the program's name, which the caller then
 * owns and must delete; a failed compile or link throws with the driver's log.
 */
using Silk.NET.OpenGL;

namespace Velorn.Desktop.Painting;

/// <summary>Builds shader programs.</summary>
static class GlShaders
{
    public static uint Link(GL gl, string vertexSource, string fragmentSource)
    {
        var program = gl.CreateProgram();
        var stages = new[] { (ShaderType.VertexShader, vertexSource), (ShaderType.FragmentShader, fragmentSource) };
        foreach (var (type, source) in stages)
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, $"#version 330 core\n{source}");
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
            gl.AttachShader(program, shader);
            // An attached shader is only marked for deletion here, and lives on until the program
            // lets go of it.
            gl.DeleteShader(shader);
        }

        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw new InvalidOperationException(gl.GetProgramInfoLog(program));
    }
}
