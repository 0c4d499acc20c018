using Platform;
using Raylib_cs;

namespace Bench;

/// <summary>
/// The engine's lit fragment stage behind a plain, one-draw-per-mesh vertex stage: how the bare Raylib loops of
/// the drawn groups light what they draw, so engine and bare loop shade the same pixels the same way.
/// </summary>
internal static class BareLitShader
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 worldPos;
        out vec3 worldNormal;
        void main() {
            worldPos = (matModel * vec4(vertexPosition, 1.0)).xyz;
            worldNormal = (matNormal * vec4(vertexNormal, 0.0)).xyz;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>Compiled, with a white sun along <paramref name="sunDirection"/>, the game's ambient and pale fog.</summary>
    public static Raylib_cs.Shader Load(Vector3 eye, Vector3 sunDirection, Vector2 fogRange)
    {
        var shader = Raylib.LoadShaderFromMemory(Vertex, ShaderSources.LitFragment);
        Set(shader, "sunDir", sunDirection, ShaderUniformDataType.Vec3);
        Set(shader, "sunColor", Vector3.One, ShaderUniformDataType.Vec3);
        Set(shader, "ambient", new Vector3(0.36f, 0.38f, 0.44f), ShaderUniformDataType.Vec3);
        Set(shader, "cameraPos", eye, ShaderUniformDataType.Vec3);
        Set(shader, "fogColor", new Vector4(0.78f, 0.88f, 0.96f, 1f), ShaderUniformDataType.Vec4);
        Set(shader, "fogRange", fogRange, ShaderUniformDataType.Vec2);
        return shader;
    }

    private static void Set<T>(Raylib_cs.Shader shader, string name, T value, ShaderUniformDataType type) where T : unmanaged =>
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, name), value, type);
}
