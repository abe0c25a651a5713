namespace Cloudrail.Raylib;

internal static partial class ShaderSources
{
    /// <summary>Switch for the variant with sun shadows; without it the shaders hold no shadow code at all.</summary>
    public const string ShadowsDefine = "SHADOWS";

    /// <summary>Switch for light and fog per pixel; without it they are worked out per vertex.</summary>
    public const string PerPixelDefine = "PER_PIXEL";

    /// <summary>
    /// Surfaces. The material comes from uniforms, plus per vertex for geometry merged each frame:
    /// the vertex colour multiplies the albedo and the tangent carries emission (rgb) and unlit (w
    /// above 0) or gloss (w below 0), zero for ordinary meshes. Glossy paint and glass show a
    /// highlight of the sun and the sky's gradient reflected, stronger at grazing angles. Per vertex, everything but the sun's shadow is finished here, so a
    /// pixel has little left to do. Shadow coordinates are affine in the position, so every variant
    /// works them out per vertex.
    /// </summary>
    public const string LitVertexBody = """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in vec4 vertexTangent;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 baseColor;
        uniform vec3 emission;
        uniform int unlit;
        uniform float gloss;
        #ifdef SHADOWS
        uniform mat4 shadowMatrix[2];
        uniform vec2 normalOffset;
        out vec3 vShadow0;
        out vec3 vShadow1;
        #endif
        #ifdef PER_PIXEL
        out vec3 vPos;
        out vec3 vNormal;
        out vec4 vAlbedo;
        out vec4 vEmission;
        out float vShine;
        #else
        uniform vec3 viewPos;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        """ + "\n" + SkyReflection + "\n" + """
        #ifdef SHADOWS
        uniform float shadowFar;
        out vec4 vShaded;
        out vec4 vSunlit;
        out float vFade;
        #else
        out vec4 vColor;
        #endif
        #endif

        void main() {
            vec3 pos = (matModel * vec4(vertexPosition, 1.0)).xyz;
            vec3 n = normalize(mat3(matNormal) * vertexNormal);
            vec4 albedo = baseColor * vertexColor;
            vec3 glow = emission + vertexTangent.rgb;
            float unlitShare = max(float(unlit), vertexTangent.w);
            float shine = max(gloss, -vertexTangent.w);
        #ifdef SHADOWS
            // Lifted along the normal by about a texel of the cascade, so lit faces never shadow themselves.
            vShadow0 = (shadowMatrix[0] * vec4(pos + n * normalOffset.x, 1.0)).xyz;
            vShadow1 = (shadowMatrix[1] * vec4(pos + n * normalOffset.y, 1.0)).xyz;
        #endif
        #ifdef PER_PIXEL
            vPos = pos;
            vNormal = n;
            vAlbedo = albedo;
            vEmission = vec4(glow, unlitShare);
            vShine = shine;
        #else
            vec3 ambient = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
            vec3 shaded = mix(albedo.rgb * ambient, albedo.rgb, unlitShare) + glow;
            vec3 sunlit = albedo.rgb * lightColor * max(dot(n, -lightDir), 0.0) * (1.0 - unlitShare);
            float dist = length(viewPos - pos);
            vec3 toEye = (viewPos - pos) / max(dist, 1e-4);
            shaded = mix(shaded, reflectedSky(n, toEye), shine * sheen(n, toEye));
            sunlit += lightColor * highlight(n, toEye, lightDir, shine);
            float d = dist * fogDensity;
            float fog = clamp(1.0 - exp(-d * d), 0.0, 1.0);
        #ifdef SHADOWS
            vShaded = vec4(shaded, albedo.a);
            vSunlit = vec4(sunlit, fog);
            vFade = smoothstep(shadowFar * 0.8, shadowFar, dist);
        #else
            vColor = vec4(mix(shaded + sunlit, fogColor, fog), albedo.a);
        #endif
        #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>The sky's gradient seen in a shiny surface, the share of it a surface shows at an angle, and the sun's highlight.</summary>
    private const string SkyReflection = """
        vec3 reflectedSky(vec3 n, vec3 toEye) {
            vec3 r = reflect(-toEye, n);
            return r.y > 0.0 ? mix(skyHorizon, skyTop, pow(r.y, 0.6)) : mix(skyHorizon, ambientGround, min(-r.y * 2.0, 1.0));
        }
        float sheen(vec3 n, vec3 toEye) { return 0.12 + 0.55 * pow(1.0 - max(dot(n, toEye), 0.0), 3.0); }
        float highlight(vec3 n, vec3 toEye, vec3 lightDir, float shine) {
            return shine * 0.9 * pow(max(dot(n, normalize(toEye - lightDir)), 0.0), 36.0);
        }
        """;

    public const string LitFragmentBody = """
        uniform vec3 fogColor;
        out vec4 finalColor;
        #ifdef SHADOWS
        in vec3 vShadow0;
        in vec3 vShadow1;
        uniform sampler2DShadow shadowMap;
        uniform float shadowStrength;
        uniform vec4 nearRect;

        // One filtered depth comparison: in the near cascade where it covers the point, else the far one.
        float sunLit() {
            bool near = all(greaterThan(vShadow0.xy, nearRect.xy)) && all(lessThan(vShadow0.xy, nearRect.zw));
            return texture(shadowMap, near ? vShadow0 : vShadow1);
        }

        // Past the shadow's reach (the far road, the scenery) the map is not read at all.
        float sunVisibility(float fade) { return fade >= 1.0 ? 1.0 : mix(1.0 - shadowStrength * (1.0 - sunLit()), 1.0, fade); }
        #endif
        #ifdef PER_PIXEL
        in vec3 vPos;
        in vec3 vNormal;
        in vec4 vAlbedo;
        in vec4 vEmission;
        in float vShine;
        uniform vec3 viewPos;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform float fogDensity;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        """ + "\n" + SkyReflection + "\n" + """
        #ifdef SHADOWS
        uniform float shadowFar;
        #endif

        void main() {
            float dist = length(viewPos - vPos);
            float visible = 1.0;
        #ifdef SHADOWS
            visible = sunVisibility(smoothstep(shadowFar * 0.8, shadowFar, dist));
        #endif
            vec3 n = normalize(vNormal);
            float sun = max(dot(n, -lightDir), 0.0) * visible * (1.0 - vEmission.w);
            vec3 ambient = mix(mix(ambientGround, ambientSky, n.y * 0.5 + 0.5), vec3(1.0), vEmission.w);
            vec3 toEye = (viewPos - vPos) / max(dist, 1e-4);
            vec3 h = normalize(toEye - lightDir);
            float specular = pow(max(dot(n, h), 0.0), 48.0) * 0.25 * sun + highlight(n, toEye, lightDir, vShine) * visible;
            vec3 c = vAlbedo.rgb * (ambient + lightColor * sun) + vEmission.rgb;
            c = mix(c, reflectedSky(n, toEye), vShine * sheen(n, toEye)) + lightColor * specular;
            float d = dist * fogDensity;
            finalColor = vec4(mix(c, fogColor, clamp(1.0 - exp(-d * d), 0.0, 1.0)), vAlbedo.a);
        }
        #elif defined(SHADOWS)
        in vec4 vShaded;
        in vec4 vSunlit;
        in float vFade;

        void main() {
            vec3 c = vShaded.rgb + vSunlit.rgb * sunVisibility(vFade);
            finalColor = vec4(mix(c, fogColor, vSunlit.w), vShaded.a);
        }
        #else
        in vec4 vColor;

        void main() { finalColor = vColor; }
        #endif
        """;
}
