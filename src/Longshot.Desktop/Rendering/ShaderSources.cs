namespace Longshot.Desktop.Rendering;

/// <summary>The game's GLSL 3.30 shaders: lit surfaces (plain and instanced), sky, and the sun's depth map.</summary>
public static class ShaderSources
{
    private const string Grade = """
        vec3 grade(vec3 c, vec2 uv)
        {
            float l = dot(c, vec3(0.2126, 0.7152, 0.0722));
            c = mix(vec3(l), c, 1.2);
            c = (c - 0.5) * 1.12 + 0.5;
            c *= mix(vec3(0.9, 0.98, 1.08), vec3(1.07, 1.0, 0.88), smoothstep(0.15, 0.85, l));
            float v = smoothstep(0.95, 0.3, length(uv - 0.5));
            return clamp(c * mix(0.72, 1.0, v), 0.0, 1.0);
        }
        """;

    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec4 fragColor;
        uniform vec4 colDiffuse;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vec4 c = colDiffuse * vertexColor;
            fragColor = vec4(c.rgb * c.rgb, c.a);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string InstancedVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec4 fragColor;
        uniform vec4 colDiffuse;
        void main()
        {
            fragPosition = vec3(instanceTransform * vec4(vertexPosition, 1.0));
            fragNormal = normalize(transpose(inverse(mat3(instanceTransform))) * vertexNormal);
            vec4 c = colDiffuse * vertexColor;
            fragColor = vec4(c.rgb * c.rgb, c.a);
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Lit surfaces. Colours arrive in linear light (squared on the CPU or in the vertex shader, a
    /// gamma of 2 that is cheap per pixel) and leave through a square root.
    /// </summary>
    public const string LitFragment = """
        #version 330
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform sampler2D texture1;
        uniform vec4 patternColor;
        uniform float patternScale;
        uniform int hasPattern;
        uniform vec3 emission;
        uniform float smoothness;
        uniform float shininess;
        uniform int unlit;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform int shadows;
        uniform mat4 lightViewProjection;
        uniform float shadowTexel;
        uniform int grading;
        uniform vec2 resolution;
        out vec4 finalColor;

        """ + Grade + """

        float unpackDepth(vec4 c) { return dot(c, vec4(1.0, 1.0 / 255.0, 1.0 / 65025.0, 1.0 / 16581375.0)); }

        float sunVisibility(vec3 n, vec3 toSun)
        {
            vec4 lp = lightViewProjection * vec4(fragPosition + n * 0.04, 1.0);
            vec3 p = lp.xyz / lp.w * 0.5 + 0.5;
            if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0) return 1.0;
            float bias = mix(0.0015, 0.0006, max(dot(n, toSun), 0.0));
            float lit = 0.0;
            for (int x = -1; x <= 1; x++)
                for (int y = -1; y <= 1; y++)
                {
                    float d = unpackDepth(texture(texture1, p.xy + vec2(x, y) * shadowTexel * 1.5));
                    lit += (p.z - bias > d) ? 0.0 : 1.0;
                }
            return lit / 9.0;
        }

        void main()
        {
            vec3 albedo = fragColor.rgb;
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
            if (hasPattern == 1)
            {
                vec3 an = abs(n);
                vec2 uv = (an.x > an.y && an.x > an.z) ? fragPosition.zy : (an.y > an.z ? fragPosition.xz : fragPosition.xy);
                float m = texture(texture0, uv * patternScale).r;
                albedo = mix(albedo, patternColor.rgb, m * patternColor.a);
            }
            vec3 color = albedo;
            if (unlit == 0)
            {
                vec3 toSun = -sunDirection;
                float ndl = max(dot(n, toSun), 0.0);
                float visible = (shadows == 1 && ndl > 0.0) ? sunVisibility(n, toSun) : 1.0;
                vec3 ambient = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
                vec3 toEye = viewPosition - fragPosition;
                float distance = length(toEye);
                vec3 h = normalize(toSun + toEye / distance);
                float spec = smoothness > 0.0 ? pow(max(dot(n, h), 0.0), shininess) * smoothness * ndl * visible : 0.0;
                color = albedo * (ambient + sunColor * (ndl * visible)) + sunColor * spec;
                float fog = 1.0 - exp(-fogDensity * distance);
                color = mix(color, fogColor, fog);
            }
            color += emission;
            vec3 display = sqrt(color);
            if (grading == 1) display = grade(display, gl_FragCoord.xy / resolution);
            finalColor = vec4(display, fragColor.a);
        }
        """;

    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    public const string SkyFragment = """
        #version 330
        uniform vec2 resolution;
        uniform vec3 cameraRight;
        uniform vec3 cameraUp;
        uniform vec3 cameraForward;
        uniform vec2 viewScale;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform vec3 groundColor;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform int grading;
        out vec4 finalColor;

        """ + Grade + """

        void main()
        {
            vec2 ndc = gl_FragCoord.xy / resolution * 2.0 - 1.0;
            vec3 dir = normalize(cameraForward + ndc.x * viewScale.x * cameraRight + ndc.y * viewScale.y * cameraUp);
            float h = dir.y;
            vec3 c = h > 0.0 ? mix(skyHorizon, skyTop, sqrt(h)) : mix(skyHorizon, groundColor, clamp(-h * 6.0, 0.0, 1.0));
            float s = max(dot(dir, -sunDirection), 0.0);
            float s2 = s * s, s4 = s2 * s2, s8 = s4 * s4;
            c += sunColor * (smoothstep(0.9992, 0.9997, s) * 1.2 + s8 * s4 * s2 * 0.18);
            if (grading == 1) c = grade(c, gl_FragCoord.xy / resolution);
            finalColor = vec4(clamp(c, 0.0, 1.0), 1.0);
        }
        """;

    public const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    // The instance matrix takes the slots the lit instanced shader gives it (4..7): raylib leaves them
    // switched on in the mesh's vertex array after an instanced draw, and left on the normal's and
    // colour's slots they would spoil that mesh's next plain draw.
    public const string DepthInstancedVertex = """
        #version 330
        in vec3 vertexPosition;
        layout(location = 4) in mat4 instanceTransform;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0); }
        """;

    public const string DepthFragment = """
        #version 330
        out vec4 finalColor;
        void main()
        {
            float d = min(gl_FragCoord.z, 0.99999);
            vec4 enc = fract(vec4(1.0, 255.0, 65025.0, 16581375.0) * d);
            enc -= enc.yzww * vec4(1.0 / 255.0, 1.0 / 255.0, 1.0 / 255.0, 0.0);
            finalColor = enc;
        }
        """;
}
