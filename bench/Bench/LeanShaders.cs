namespace Bench;

/// <summary>
/// The lean loop's own GLSL 330 programs, written for it against Raylib's attribute and uniform names: the
/// game's look (flat faces lit by a sun and a sky-tinted ambient, a little shine, linear fog, glow through the
/// haze, the gradient sky with its cloud band and sun) done the plainest way that gives the same picture.
/// </summary>
internal static class LeanShaders
{
    /// <summary>
    /// Instanced shapes. A face's corners share its normal, so its light is worked out per corner and held flat;
    /// normals go through the model matrix's columns over their squared lengths (right for rotation and scale).
    /// </summary>
    public const string Shape = """
        #version 330
        uniform mat4 mvp;
        uniform vec3 lightWay, lightColour, skyLight;
        uniform vec4 colDiffuse;
        in mat4 instanceTransform;
        in vec3 vertexPosition, vertexNormal;
        out vec3 place;
        flat out vec3 normal, lit;
        void main() {
            vec4 p = instanceTransform * vec4(vertexPosition, 1.0);
            mat3 m = mat3(instanceTransform);
            vec3 n = normalize(m * (vertexNormal / vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2]))));
            place = p.xyz;
            normal = n;
            lit = colDiffuse.rgb * (skyLight * (0.85 + 0.2 * n.y) + lightColour * max(dot(n, -lightWay), 0.0));
            gl_Position = mvp * p;
        }
        """;

    private const string Haze = """
        uniform vec3 eye;
        uniform vec4 fogColor;
        uniform vec2 fogRange;
        float haze(vec3 p) { return fogColor.a * clamp((distance(eye, p) - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0); }
        """;

    public const string Lit = """
        #version 330
        in vec3 place;
        flat in vec3 normal;
        flat in vec3 lit;
        uniform vec4 colDiffuse;
        uniform vec4 glowShine;
        uniform vec3 lightWay;
        uniform vec3 lightColour;
        out vec4 finalColor;
        """ + Haze + """
        void main() {
            vec3 c = lit;
            if (glowShine.a > 0.0 && dot(normal, -lightWay) > 0.0) {
                vec3 h = normalize(normalize(eye - place) - lightWay);
                c += 0.45 * lightColour * pow(max(dot(normal, h), 0.0), max(128.0 * glowShine.a, 2.0));
            }
            float f = haze(place);
            finalColor = vec4(mix(c, fogColor.rgb, f) + glowShine.rgb * (1.0 - 0.6 * f), colDiffuse.a);
        }
        """;

    public const string Unlit = """
        #version 330
        in vec3 place;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        """ + Haze + """
        void main() { finalColor = vec4(mix(colDiffuse.rgb, fogColor.rgb, haze(place)), colDiffuse.a); }
        """;

    /// <summary>A quad across the far end of the view, in world space; each pixel looks along its own ray.</summary>
    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        out vec3 place;
        void main() {
            place = vertexPosition;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string SkyFragment = """
        #version 330
        in vec3 place;
        uniform vec3 eye;
        uniform vec3 top;
        uniform vec3 horizon;
        uniform vec3 ground;
        uniform float turn;
        uniform vec3 lightWay;
        uniform vec3 lightColour;
        uniform vec4 fogColor;
        out vec4 finalColor;
        void main() {
            vec3 d = normalize(place - eye);
            vec3 c = d.y > 0.0 ? mix(horizon, top, pow(d.y, 0.55)) : mix(horizon, ground, pow(-d.y, 0.35));
            float a = atan(d.z, d.x) + turn;
            float clouds = smoothstep(0.03, 0.1, d.y) * smoothstep(0.42, 0.16, d.y)
                * smoothstep(0.35, 0.9, 0.5 + 0.5 * sin(7.0 * a) * sin(3.0 * a + 1.3) + 0.25 * sin(40.0 * d.y + 11.0 * a));
            c = mix(c, vec3(1.0), 0.7 * clouds);
            float s = max(dot(d, -lightWay), 0.0);
            c += lightColour * (1.2 * pow(s, 600.0) + 0.18 * pow(s, 12.0));
            finalColor = vec4(mix(c, fogColor.rgb, fogColor.a * (1.0 - smoothstep(0.0, 0.1, abs(d.y)))), 1.0);
        }
        """;

    /// <summary>
    /// Fast approximate anti-aliasing over the finished picture: corners' brightness gives the edge's way, two and
    /// four taps along it blend the step, the four-tap one only where it stays within the neighbourhood's range.
    /// </summary>
    public const string Smooth = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texel;
        out vec4 finalColor;
        const vec3 weights = vec3(0.299, 0.587, 0.114);
        vec3 at(vec2 offset) { return texture(texture0, fragTexCoord + offset).rgb; }
        void main() {
            vec3 here = at(vec2(0.0));
            vec4 corner = vec4(dot(at(-texel), weights), dot(at(vec2(texel.x, -texel.y)), weights),
                               dot(at(vec2(-texel.x, texel.y)), weights), dot(at(texel), weights));
            float mid = dot(here, weights);
            float darkest = min(mid, min(min(corner.x, corner.y), min(corner.z, corner.w)));
            float brightest = max(mid, max(max(corner.x, corner.y), max(corner.z, corner.w)));
            if (brightest - darkest < max(0.0312, 0.125 * brightest)) { finalColor = vec4(here, 1.0); return; }
            vec2 way = vec2(corner.z + corner.w - corner.x - corner.y, corner.x + corner.z - corner.y - corner.w);
            float soften = max(0.03125 * (corner.x + corner.y + corner.z + corner.w), 1.0 / 128.0);
            way = texel * clamp(way / (soften + min(abs(way.x), abs(way.y))), -8.0, 8.0);
            vec3 two = (at(way / 6.0) + at(-way / 6.0)) / 2.0;
            vec3 four = two / 2.0 + (at(way / 2.0) + at(-way / 2.0)) / 4.0;
            float b = dot(four, weights);
            finalColor = vec4(b < darkest || b > brightest ? two : four, 1.0);
        }
        """;
}
