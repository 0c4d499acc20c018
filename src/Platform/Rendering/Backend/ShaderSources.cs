namespace Platform;

/// <summary>GLSL 330 programs, written against Raylib's default attribute and uniform names.</summary>
internal static class ShaderSources
{
    /// <summary>
    /// Drawn instanced: each instance brings its model matrix; mvp is view times projection. Normals take the
    /// matrix's columns divided by their squared lengths: the inverse transpose for any rotation and scale
    /// without shear, at a fraction of a per-vertex matrix inverse (software GL runs this for every vertex).
    /// Every face of the built-in shapes is flat (its three corners carry its normal), so the normal and the
    /// sun and sky light that depends on it alone are worked out per corner and passed flat: the same picture,
    /// with the per-pixel work left to the view-dependent shine and the fog.
    /// </summary>
    public const string MeshVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform vec4 colDiffuse;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 ambient;
        out vec3 worldPos;
        flat out vec3 worldNormal;
        flat out vec3 diffuseLight;
        void main() {
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            worldPos = world.xyz;
            mat3 m = mat3(instanceTransform);
            vec3 inverseSquares = 1.0 / max(vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2])), vec3(1e-12));
            vec3 n = normalize(m * (vertexNormal * inverseSquares));
            worldNormal = n;
            float ndl = max(dot(n, -sunDir), 0.0);
            diffuseLight = colDiffuse.rgb * (ambient * (0.85 + 0.2 * n.y) + sunColor * ndl);
            gl_Position = mvp * world;
        }
        """;

    private const string Fog = """
        uniform vec3 cameraPos;
        uniform vec4 fogColor;   // rgb, a = 1 when fog is on
        uniform vec2 fogRange;   // start, end
        float fogAmount(vec3 p) {
            float d = distance(cameraPos, p);
            return clamp((d - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0) * fogColor.a;
        }
        vec3 applyFog(vec3 c, vec3 p) { return mix(c, fogColor.rgb, fogAmount(p)); }
        """;

    /// <summary>Sun, hemispheric ambient, Blinn specular scaled by shininess, then fog; emission added over the fog.</summary>
    public const string LitFragment = """
        #version 330
        in vec3 worldPos;
        flat in vec3 worldNormal;
        flat in vec3 diffuseLight;
        uniform vec4 colDiffuse;
        uniform vec4 emissionShine;  // rgb emission, a shininess 0..1
        uniform vec3 sunDir;         // the way the light travels
        uniform vec3 sunColor;
        out vec4 finalColor;
        """ + Fog + """
        void main() {
            vec3 n = worldNormal;
            vec3 c = diffuseLight;
            if (emissionShine.a > 0.0 && dot(n, -sunDir) > 0.0) {
                vec3 v = normalize(cameraPos - worldPos);
                vec3 h = normalize(v - sunDir);
                c += sunColor * pow(max(dot(n, h), 0.0), max(emissionShine.a * 128.0, 2.0)) * 0.45;
            }
            // Glow carries further through the haze than lit colour, so markers stay visible from afar.
            float f = fogAmount(worldPos);
            finalColor = vec4(mix(c, fogColor.rgb, f) + emissionShine.rgb * (1.0 - 0.6 * f), colDiffuse.a);
        }
        """;

    public const string UnlitFragment = """
        #version 330
        in vec3 worldPos;
        flat in vec3 worldNormal;
        flat in vec3 diffuseLight;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        """ + Fog + """
        void main() {
            finalColor = vec4(applyFog(colDiffuse.rgb, worldPos), colDiffuse.a);
        }
        """;

    /// <summary>The corners come in clip space and sit exactly on the far plane.</summary>
    /// <summary>
    /// Each corner also carries the world points under it on the near and far planes: both are linear across
    /// the screen, so the pixel stage gets them interpolated instead of two matrix products per pixel.
    /// </summary>
    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 clipToWorld;
        noperspective out vec4 nearPoint;
        noperspective out vec4 farPoint;
        void main() {
            nearPoint = clipToWorld * vec4(vertexPosition.xy, -1.0, 1.0);
            farPoint = clipToWorld * vec4(vertexPosition.xy, 1.0, 1.0);
            gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
        }
        """;

    /// <summary>Gradient from the horizon up and down, a sun glow, soft cloud bands turned by the rotation.</summary>
    public const string SkyFragment = """
        #version 330
        noperspective in vec4 nearPoint;
        noperspective in vec4 farPoint;
        uniform vec3 topColor;
        uniform vec3 horizonColor;
        uniform vec3 groundColor;
        uniform float rotation;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec4 fogColor;
        out vec4 finalColor;
        void main() {
            vec3 dir = normalize(farPoint.xyz / farPoint.w - nearPoint.xyz / nearPoint.w);
            float y = dir.y;
            vec3 c = y > 0.0 ? mix(horizonColor, topColor, pow(y, 0.55)) : mix(horizonColor, groundColor, pow(-y, 0.35));
            float az = atan(dir.z, dir.x) + rotation;
            float band = smoothstep(0.03, 0.1, y) * smoothstep(0.42, 0.16, y);
            float puffs = smoothstep(0.35, 0.9, 0.5 + 0.5 * sin(az * 7.0) * sin(az * 3.0 + 1.3) + 0.25 * sin(y * 40.0 + az * 11.0));
            c = mix(c, vec3(1.0), band * puffs * 0.7);
            float s = max(dot(dir, -sunDir), 0.0);
            c += sunColor * (pow(s, 600.0) * 1.2 + pow(s, 12.0) * 0.18);
            c = mix(c, fogColor.rgb, fogColor.a * (1.0 - smoothstep(0.0, 0.1, abs(y))));
            finalColor = vec4(c, 1.0);
        }
        """;

    /// <summary>
    /// Smooths the stair-steps along edges of a finished picture (the fast approximate anti-aliasing idea): where
    /// the four diagonal neighbours differ enough in brightness, blends along the edge they cross, with the wider
    /// blend only where it stays within their range. Flat areas keep their pixel after five reads.
    /// </summary>
    public const string EdgeFilterFragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texel;
        out vec4 finalColor;
        #ifdef SAME_SIZE
        // Each pixel over its own texel (both stored bottom row first): the neighbours are read whole, unfiltered.
        vec3 near(int x, int y) { return texelFetch(texture0, ivec2(gl_FragCoord.xy) + ivec2(x, y), 0).rgb; }
        #else
        vec3 near(int x, int y) { return texture(texture0, fragTexCoord + vec2(x, y) * texel).rgb; }
        #endif
        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }
        void main() {
            vec2 uv = fragTexCoord;
            vec3 centre = near(0, 0);
            float m = luma(centre);
            // Named as the filter's sums expect them, with y growing up the picture.
            float nw = luma(near(-1, -1));
            float ne = luma(near(1, -1));
            float sw = luma(near(-1, 1));
            float se = luma(near(1, 1));
            float lo = min(m, min(min(nw, ne), min(sw, se)));
            float hi = max(m, max(max(nw, ne), max(sw, se)));
            if (hi - lo < max(0.0312, hi * 0.125)) {
                finalColor = vec4(centre, 1.0);
                return;
            }
            vec2 dir = vec2((sw + se) - (nw + ne), (nw + sw) - (ne + se));
            float damp = max((nw + ne + sw + se) * 0.03125, 0.0078125);
            dir = clamp(dir / (min(abs(dir.x), abs(dir.y)) + damp), vec2(-8.0), vec2(8.0)) * texel;
            vec3 two = 0.5 * (texture(texture0, uv - dir / 6.0).rgb + texture(texture0, uv + dir / 6.0).rgb);
            vec3 four = 0.5 * two + 0.25 * (texture(texture0, uv - dir * 0.5).rgb + texture(texture0, uv + dir * 0.5).rgb);
            float w = luma(four);
            finalColor = vec4(w < lo || w > hi ? two : four, 1.0);
        }
        """;
}
