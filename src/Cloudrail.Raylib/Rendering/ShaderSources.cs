namespace Cloudrail.Raylib;

/// <summary>GLSL 330 sources of the renderer's shaders.</summary>
internal static partial class ShaderSources
{
    /// <summary>The first line of every shader, followed by the variant's switches.</summary>
    public static string Header(params string[] defines)
    {
        var text = new System.Text.StringBuilder("#version 330\n");
        foreach (var define in defines) text.Append("#define ").Append(define).Append('\n');
        return text.ToString();
    }

    /// <summary>Switch for the glow's first pass, which keeps only the warm bright parts before blurring.</summary>
    public const string GlowKeyDefine = "GLOW_KEY";

    /// <summary>
    /// One direction of the glow's blur, nine taps. The first pass keeps what is bright and warm:
    /// the less blue than both red and green a pixel is, the more of it glows, so fire, lamps, coins
    /// and the sun glow while white clouds, the blue sky and red paint do not.
    /// </summary>
    public const string GlowBlurBody = """
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 step;
        out vec4 finalColor;
        const float weights[5] = float[](0.227, 0.194, 0.121, 0.054, 0.016);
        vec3 kept(vec3 c) {
        #ifdef GLOW_KEY
            return c * smoothstep(0.3, 0.62, min(c.r, c.g) - c.b);
        #else
            return c;
        #endif
        }
        void main() {
            vec3 sum = vec3(0.0);
            for (int i = -4; i <= 4; i++) sum += kept(texture(texture0, fragTexCoord + step * float(i) * 1.5).rgb) * weights[abs(i)];
            finalColor = vec4(sum, 1.0);
        }
        """;

    /// <summary>Positions only: the shadow depth pass.</summary>
    public const string PositionVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    public const string DepthFragment = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;

    /// <summary>
    /// The soft shadow under a car: texture coordinates run −1..1 across the blob, the vertex
    /// colour's alpha is its darkness and its red channel the share of the blob that fades out.
    /// </summary>
    public const string ContactVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 vUv;
        out vec4 vColor;
        void main() {
            vUv = vertexTexCoord;
            vColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string ContactFragment = """
        #version 330
        in vec2 vUv;
        in vec4 vColor;
        out vec4 finalColor;
        void main() {
            // A rounded box: full darkness in the middle, fading to nothing at the edge.
            vec2 q = abs(vUv);
            float d = length(max(q - vec2(0.55), 0.0)) / 0.45;
            float soft = max(vColor.r, 0.02);
            float a = vColor.a * (1.0 - smoothstep(1.0 - soft, 1.0, d)) * (1.0 - 0.35 * max(q.x, q.y));
            finalColor = vec4(0.0, 0.0, 0.0, a);
        }
        """;
}
