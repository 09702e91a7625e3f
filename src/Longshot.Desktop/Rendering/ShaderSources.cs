namespace Longshot.Desktop.Rendering;

/// <summary>The game's GLSL 3.30 shaders besides the lit surfaces: the colour grade, the sky, and the sun's depth map.</summary>
public static class ShaderSources
{
    /// <summary>The optional colour grade, shared by the lit surfaces and the sky: livelier colour, warm lights, cool shadows, a vignette.</summary>
    public const string Grade = """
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

    /// <summary>
    /// The sky on a quad at the far plane. The quad's corners pass their direction from the eye, which
    /// interpolates exactly over the flat quad, so a pixel only normalises it.
    /// </summary>
    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        uniform vec3 eye;
        out vec3 skyDirection;
        void main()
        {
            skyDirection = vertexPosition - eye;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>The sky's colour; the grade is a compile-time switch, as the software rasteriser runs both sides of a branch.</summary>
    public static string SkyFragment(bool grading) => "#version 330\n" + (grading ? "#define GRADING\n" : "") + """
        in vec3 skyDirection;
        uniform vec2 resolution;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform vec3 groundColor;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        out vec4 finalColor;

        """ + Grade + """

        void main()
        {
            vec3 dir = normalize(skyDirection);
            float h = dir.y;
            vec3 c = h > 0.0 ? mix(skyHorizon, skyTop, sqrt(h)) : mix(skyHorizon, groundColor, clamp(-h * 6.0, 0.0, 1.0));
            float s = max(dot(dir, -sunDirection), 0.0);
            float s2 = s * s, s4 = s2 * s2, s8 = s4 * s4;
            c += sunColor * (smoothstep(0.9992, 0.9997, s) * 1.2 + s8 * s4 * s2 * 0.18);
        #ifdef GRADING
            c = grade(c, gl_FragCoord.xy / resolution);
        #endif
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
