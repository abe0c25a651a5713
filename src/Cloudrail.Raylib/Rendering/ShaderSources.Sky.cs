namespace Cloudrail.Raylib;

internal static partial class ShaderSources
{
    /// <summary>Switch for the second, finer layer of cloud texture.</summary>
    public const string CloudDetailDefine = "CLOUD_DETAIL";

    /// <summary>The sky's colour in a direction: the gradient and the sun's glow (vertex shaders of the dome and the sea).</summary>
    private const string SkyColour = """
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform vec3 skyBottom;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        vec3 skyColour(vec3 dir) {
            float up = dir.y;
            vec3 c = up > 0.0 ? mix(skyHorizon, skyTop, pow(up, 0.6)) : mix(skyHorizon, skyBottom, pow(-up, 0.5));
            return c + sunColor * 0.25 * pow(max(dot(dir, -sunDir), 0.0), 12.0);
        }
        """;

    /// <summary>
    /// The dome: unit directions around the camera, coloured per vertex and pinned to the far plane,
    /// so only pixels nothing else covered are painted, at the cost of passing a colour through.
    /// </summary>
    public const string SkyDomeVertex = "#version 330\n" + SkyColour + """
        in vec3 vertexPosition;
        uniform mat4 mvp;
        out vec4 vColor;
        void main() {
            vColor = vec4(skyColour(normalize(vertexPosition)), 1.0);
            gl_Position = (mvp * vec4(vertexPosition, 1.0)).xyww;
        }
        """;

    public const string ColorFragment = """
        #version 330
        in vec4 vColor;
        out vec4 finalColor;
        void main() { finalColor = vColor; }
        """;

    /// <summary>
    /// The sea of clouds: a disc of rings under the camera at the cloud height, textured with the
    /// baked sea colour and hazed towards the sky's colour with distance, drawn at the far plane
    /// like the dome. The texture's level of detail comes from how much of the sea one pixel
    /// spans there (seen at a slant), worked out per vertex instead of per pixel.
    /// </summary>
    public const string CloudSeaVertex = "#version 330\n" + SkyColour + """
        in vec3 vertexPosition;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform vec3 viewPos;
        uniform float cloudScale;
        uniform vec2 cloudDrift;
        uniform float pixelAngle;
        uniform float cloudTexels;
        out vec3 vUv;
        out vec4 vHaze;
        void main() {
            vec3 pos = (matModel * vec4(vertexPosition, 1.0)).xyz;
            vec3 ray = pos - viewPos;
            float t = length(ray);
            float slant = max(abs(ray.y) / max(t, 1e-3), 0.02);
            float texels = t * pixelAngle / slant * cloudScale * cloudTexels;
            vUv = vec3(pos.xz * cloudScale + cloudDrift, log2(max(texels, 1.0)));
            vHaze = vec4(skyColour(ray / max(t, 1e-3)), clamp(1.0 - exp(-t * 0.0011), 0.0, 1.0));
            vec4 clip = mvp * vec4(vertexPosition, 1.0);
            gl_Position = vec4(clip.xy, clip.w * 0.99999, clip.w);
        }
        """;

    public const string CloudSeaFragmentBody = """
        in vec3 vUv;
        in vec4 vHaze;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main() {
            vec3 sea = textureLod(texture0, vUv.xy, vUv.z).rgb;
        #ifdef CLOUD_DETAIL
            sea *= 0.9 + 0.2 * textureLod(texture0, vUv.xy * 3.7 + vec2(0.31, 0.57), vUv.z + 1.9).a;
        #endif
            finalColor = vec4(mix(sea, vHaze.rgb, vHaze.a), 1.0);
        }
        """;

    /// <summary>
    /// The far mountains: directions like the dome's, lit by the sun on their faces and covered by
    /// the sky's colour as much as the vertex alpha says; drawn just in front of the sea at the far
    /// plane, so the sea and the dome leave their pixels alone.
    /// </summary>
    public const string MountainVertex = "#version 330\n" + SkyColour + """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec4 vColor;
        void main() {
            vec3 dir = normalize(vertexPosition);
            float lit = max(dot(vertexNormal, -sunDir), 0.0);
            vec3 rock = vertexColor.rgb * (mix(skyBottom, skyTop, 0.6) * 0.7 + sunColor * 0.55 * lit);
            vColor = vec4(mix(rock, skyColour(dir), vertexColor.a), 1.0);
            vec4 clip = mvp * vec4(vertexPosition, 1.0);
            gl_Position = vec4(clip.xy, clip.w * 0.99998, clip.w);
        }
        """;

    /// <summary>The sun's disc and its soft glow on a quad at the far plane: texture coordinates run −1..1 across it.</summary>
    public const string SunDiscVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        out vec2 vUv;
        void main() {
            vUv = vertexTexCoord;
            gl_Position = (mvp * vec4(vertexPosition, 1.0)).xyww;
        }
        """;

    public const string SunDiscFragment = """
        #version 330
        in vec2 vUv;
        out vec4 finalColor;
        uniform vec3 glowColor;
        uniform float discShare;
        void main() {
            // The disc fills the middle share of the quad; the glow fades out to its edge.
            float r = length(vUv);
            float disc = 1.0 - smoothstep(discShare * 0.85, discShare, r);
            float glow = pow(max(1.0 - r, 0.0), 2.5) * 0.55;
            vec3 c = mix(glowColor, vec3(1.0, 0.98, 0.92), disc);
            finalColor = vec4(c, max(disc, glow));
        }
        """;
}
