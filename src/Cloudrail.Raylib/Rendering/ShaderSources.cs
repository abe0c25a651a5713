namespace Cloudrail.Raylib;

/// <summary>GLSL 330 sources of the renderer's shaders.</summary>
internal static class ShaderSources
{
    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 vPos;
        out vec3 vNormal;
        out vec4 vColor;
        void main() {
            vPos = (matModel * vec4(vertexPosition, 1.0)).xyz;
            vNormal = mat3(matNormal) * vertexNormal;
            vColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string LitFragment = """
        #version 330
        in vec3 vPos;
        in vec3 vNormal;
        in vec4 vColor;
        uniform vec4 baseColor;
        uniform vec3 emission;
        uniform int unlit;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform vec3 viewPos;
        uniform sampler2D shadowMap;
        uniform mat4 lightVP;
        uniform float shadowTexel;
        uniform float shadowDepthPerMetre;
        uniform float shadowStrength;
        uniform int shadowsOn;
        out vec4 finalColor;

        float sunVisibility(vec3 n, float ndl) {
            if (shadowsOn == 0) return 1.0;
            vec4 lp = lightVP * vec4(vPos + n * 0.1, 1.0);
            vec3 c = lp.xyz / lp.w * 0.5 + 0.5;
            if (c.x <= 0.0 || c.x >= 1.0 || c.y <= 0.0 || c.y >= 1.0 || c.z >= 1.0) return 1.0;
            float bias = mix(0.25, 0.06, ndl) * shadowDepthPerMetre;
            float lit = 0.0;
            for (int x = -1; x <= 1; x++)
                for (int y = -1; y <= 1; y++) {
                    float d = texture(shadowMap, c.xy + vec2(x, y) * shadowTexel * 1.3).r;
                    lit += (c.z - bias > d) ? 0.0 : 1.0;
                }
            // Fade out towards the edge of the covered area so the border never shows.
            vec2 edge = min(c.xy, 1.0 - c.xy);
            float fade = clamp(min(edge.x, edge.y) * 12.0, 0.0, 1.0);
            return mix(1.0, mix(1.0 - shadowStrength, 1.0, lit / 9.0), fade);
        }

        void main() {
            vec4 albedo = baseColor * vColor;
            vec3 c;
            if (unlit == 1) {
                c = albedo.rgb + emission;
            } else {
                vec3 n = normalize(vNormal);
                float ndl = max(dot(n, -lightDir), 0.0);
                float sun = ndl * sunVisibility(n, ndl);
                vec3 ambient = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
                vec3 v = normalize(viewPos - vPos);
                vec3 h = normalize(v - lightDir);
                float specular = pow(max(dot(n, h), 0.0), 48.0) * 0.25 * sun;
                c = albedo.rgb * (ambient + lightColor * sun) + lightColor * specular + emission;
            }
            float d = length(viewPos - vPos) * fogDensity;
            c = mix(c, fogColor, clamp(1.0 - exp(-d * d), 0.0, 1.0));
            finalColor = vec4(c, albedo.a);
        }
        """;

    /// <summary>Positions only: the shadow depth pass and the sky's screen quad.</summary>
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

    public const string SkyFragment = """
        #version 330
        uniform mat4 invViewProj;
        uniform vec2 screenSize;
        uniform vec3 viewPos;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform vec3 skyBottom;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform float sunCos;
        uniform int sunDisc;
        uniform int clouds;
        uniform float cloudHeight;
        uniform vec3 cloudColor;
        uniform float cloudCover;
        uniform vec3 ambientSky;
        uniform float time;
        out vec4 finalColor;

        float hash(vec2 p) { return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453); }
        float noise(vec2 p) {
            vec2 i = floor(p); vec2 f = fract(p);
            vec2 u = f * f * (3.0 - 2.0 * f);
            return mix(mix(hash(i), hash(i + vec2(1, 0)), u.x), mix(hash(i + vec2(0, 1)), hash(i + vec2(1, 1)), u.x), u.y);
        }
        float fbm(vec2 p) {
            float v = 0.0; float a = 0.5;
            for (int i = 0; i < 5; i++) { v += a * noise(p); p = p * 2.03 + vec2(17.1, 9.2); a *= 0.5; }
            return v;
        }

        void main() {
            vec2 ndc = gl_FragCoord.xy / screenSize * 2.0 - 1.0;
            vec4 far = invViewProj * vec4(ndc, 1.0, 1.0);
            vec3 dir = normalize(far.xyz / far.w - viewPos);
            float up = dir.y;
            vec3 c = up > 0.0 ? mix(skyHorizon, skyTop, pow(up, 0.6)) : mix(skyHorizon, skyBottom, pow(-up, 0.5));
            vec3 toSun = -sunDir;
            float s = dot(dir, toSun);
            c += sunColor * 0.25 * pow(max(s, 0.0), 12.0);
            if (sunDisc == 1 && up > -0.02) c = mix(c, vec3(1.0, 0.98, 0.9), smoothstep(sunCos - 0.00015, sunCos + 0.00015, s));
            if (clouds == 1 && up < -0.003 && viewPos.y > cloudHeight) {
                float t = (cloudHeight - viewPos.y) / up;
                vec2 p = (viewPos.xz + dir.xz * t) * 0.0045 + vec2(time * 0.004, time * 0.0015);
                float n = fbm(p);
                float density = smoothstep(1.0 - cloudCover - 0.08, 1.0 - cloudCover + 0.16, n);
                float lightN = fbm(p + toSun.xz * 0.05);
                float shade = clamp(0.72 + (n - lightN) * 3.5, 0.35, 1.1);
                vec3 cloud = mix(ambientSky * 0.85, cloudColor, shade);
                vec3 gap = skyBottom * 0.8;
                vec3 sea = mix(gap, cloud, density);
                float haze = 1.0 - exp(-t * 0.0011);
                c = mix(sea, c, clamp(haze, 0.0, 1.0));
            }
            finalColor = vec4(c, 1.0);
        }
        """;
}
