namespace Longshot.Desktop.Rendering;

/// <summary>
/// The lit surface shaders, GLSL 3.30, compiled in variants (<see cref="LitFeatures"/>). On a software
/// rasteriser a frame costs the work per pixel times the pixels covered, plus the work and the
/// interpolated values per vertex on one thread, so each variant carries only what it uses.
/// Everything that depends only on the normal (the sun's angle, the sky and ground ambient, which face
/// a pattern is projected on, the shadow map coordinate) is worked out per vertex: the scenery is
/// flat-shaded boxes, whose faces get the same light either way, and the few round shapes are smooth
/// enough that the difference does not show. Per pixel remain the pattern, the shadow, the fog over
/// long ground faces, and the highlight of shiny materials. Features are switched at compile time, not
/// by uniforms: the software rasteriser runs both sides of a branch for every pixel.
/// </summary>
public static class LitShaders
{
    /// <summary>
    /// Shared by both vertex shaders: colours arrive in display light and are squared into linear
    /// light (a gamma of 2, which the fragment shader undoes with a square root).
    /// </summary>
    private const string VertexLighting = """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform vec4 colDiffuse;
        uniform vec3 sunDirection;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        out vec3 fragPosition;
        out vec4 fragColor;
        flat out int fragAxis;
        #ifdef SHADOWS
        uniform mat4 lightViewProjection;
        out vec3 fragAmbient;
        out float fragSun;
        out vec3 fragShadow;
        #else
        uniform vec3 sunColor;
        out vec3 fragLight;
        #endif
        #ifdef SHINY
        out vec3 fragNormal;
        #endif

        void light(vec3 position, vec3 n)
        {
            fragPosition = position;
            vec4 c = colDiffuse * vertexColor;
            fragColor = vec4(c.rgb * c.rgb, c.a);
            vec3 an = abs(n);
            fragAxis = (an.x > an.y && an.x > an.z) ? 0 : (an.y > an.z ? 1 : 2);
            vec3 ambient = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
            float sun = max(dot(n, -sunDirection), 0.0);
        #ifdef SHADOWS
            fragAmbient = ambient;
            fragSun = sun;
            // The light's projection is affine, so its value per vertex interpolates exactly.
            fragShadow = (lightViewProjection * vec4(position + n * 0.04, 1.0)).xyz * 0.5 + 0.5;
        #else
            fragLight = ambient + sunColor * sun;
        #endif
        #ifdef SHINY
            fragNormal = n;
        #endif
        }
        """;

    public const string PlainVertex = VertexLighting + """

        uniform mat4 matModel;
        uniform mat4 matNormal;
        void main()
        {
            light(vec3(matModel * vec4(vertexPosition, 1.0)), normalize(mat3(matNormal) * vertexNormal));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The normal goes through the cofactor matrix of the placement (its columns' cross products),
    /// which is the inverse transpose up to the determinant: no matrix inverse per vertex. The instance
    /// matrix sits at slots 4..7, clear of the position's, normal's and colour's.
    /// </summary>
    public const string InstancedVertex = VertexLighting + """

        layout(location = 4) in mat4 instanceTransform;
        void main()
        {
            mat3 m = mat3(instanceTransform);
            mat3 cofactor = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
            float handedness = sign(dot(m[0], cofactor[0]));
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            light(world.xyz, normalize(cofactor * vertexNormal) * handedness);
            gl_Position = mvp * world;
        }
        """;

    public const string Fragment = """
        in vec3 fragPosition;
        in vec4 fragColor;
        flat in int fragAxis;
        #ifdef SHADOWS
        in vec3 fragAmbient;
        in float fragSun;
        in vec3 fragShadow;
        uniform sampler2D texture1;
        uniform float shadowTexel;
        #else
        in vec3 fragLight;
        #endif
        #ifdef SHINY
        in vec3 fragNormal;
        uniform float smoothness;
        uniform float shininess;
        #endif
        #ifdef PATTERN
        uniform sampler2D texture0;
        uniform vec4 patternColor;
        uniform float patternScale;
        #endif
        uniform vec3 emission;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform vec2 resolution;
        out vec4 finalColor;

        """ + ShaderSources.Grade + """

        #ifdef SHINY
        // pow(x, n) costs two transcendentals per pixel on a software rasteriser; (1 - n(1 - x) / 8)^8
        // follows it to within a few hundredths where a highlight shows, for a multiply-add and three squarings.
        float highlight(float x, float n)
        {
            float t = max(1.0 - n * (1.0 - x) * 0.125, 0.0);
            t *= t;
            t *= t;
            return t * t;
        }
        #endif

        #ifdef SHADOWS
        float unpackDepth(vec4 c) { return dot(c, vec4(1.0, 1.0 / 255.0, 1.0 / 65025.0, 1.0 / 16581375.0)); }

        float sunVisibility()
        {
            vec3 p = fragShadow;
            if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0) return 1.0;
            float bias = mix(0.0015, 0.0006, fragSun);
            float lit = 0.0;
            for (int x = -1; x <= 1; x++)
                for (int y = -1; y <= 1; y++)
                {
                    float d = unpackDepth(texture(texture1, p.xy + vec2(x, y) * shadowTexel * 1.5));
                    lit += (p.z - bias > d) ? 0.0 : 1.0;
                }
            return lit / 9.0;
        }
        #endif

        void main()
        {
            vec3 albedo = fragColor.rgb;
        #ifdef PATTERN
            {
                vec2 uv = fragAxis == 0 ? fragPosition.zy : (fragAxis == 1 ? fragPosition.xz : fragPosition.xy);
                float m = texture(texture0, uv * patternScale).r;
                albedo = mix(albedo, patternColor.rgb, m * patternColor.a);
            }
        #endif
            vec3 color = albedo;
        #ifndef UNLIT
            {
        #ifdef SHADOWS
                float direct = fragSun > 0.0 ? fragSun * sunVisibility() : 0.0;
                color = albedo * (fragAmbient + sunColor * direct);
        #else
                color = albedo * fragLight;
        #endif
                vec3 toEye = viewPosition - fragPosition;
                float distance = length(toEye);
        #ifdef SHINY
                vec3 n = normalize(fragNormal);
        #ifndef SHADOWS
                float direct = max(dot(n, -sunDirection), 0.0);
        #endif
                if (direct > 0.0)
                {
                    vec3 h = normalize(toEye / distance - sunDirection);
                    color += sunColor * (highlight(max(dot(n, h), 0.0), shininess) * smoothness * direct);
                }
        #endif
                color = mix(fogColor, color, exp(-fogDensity * distance));
            }
        #endif
            color += emission;
            vec3 display = sqrt(color);
        #ifdef GRADING
            display = grade(display, gl_FragCoord.xy / resolution);
        #endif
            finalColor = vec4(display, fragColor.a);
        }
        """;

    /// <summary>A shader's source for one variant: the version line, then the variant's switches.</summary>
    public static string Compose(string source, LitFeatures features)
    {
        var text = new System.Text.StringBuilder("#version 330\n");
        foreach (var feature in Enum.GetValues<LitFeatures>())
            if (feature != LitFeatures.None && features.HasFlag(feature)) text.Append("#define ").Append(feature.ToString().ToUpperInvariant()).Append('\n');
        return text.Append(source).ToString();
    }
}
