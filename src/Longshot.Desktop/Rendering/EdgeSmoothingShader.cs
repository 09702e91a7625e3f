namespace Longshot.Desktop.Rendering;

/// <summary>
/// The post pass's GLSL 3.30. From four filtered samples round a pixel it finds which way
/// brightness climbs; the edge runs across that, and the pixel becomes the average of samples
/// along the edge: two close ones, and two further out where they stay within the brightness of
/// the neighbourhood (past it they have reached over another edge). Eight texture reads a pixel and
/// no branch, because the software rasteriser runs both sides of a branch and pays for each read.
/// </summary>
public static class EdgeSmoothingShader
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texel;
        out vec4 finalColor;

        float brightness(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }
        vec3 at(vec2 p) { return texture(texture0, p).rgb; }

        void main()
        {
            vec2 p = fragTexCoord;
            // Half a pixel off on each diagonal a filtered sample averages a 2x2 block: the four cover the 3x3 round the pixel.
            float upLeft = brightness(at(p + vec2(-0.5, 0.5) * texel));
            float upRight = brightness(at(p + vec2(0.5, 0.5) * texel));
            float downLeft = brightness(at(p + vec2(-0.5, -0.5) * texel));
            float downRight = brightness(at(p + vec2(0.5, -0.5) * texel));
            float darkest = min(min(upLeft, upRight), min(downLeft, downRight));
            float brightest = max(max(upLeft, upRight), max(downLeft, downRight));

            vec2 climb = vec2(upRight + downRight - upLeft - downLeft, upLeft + upRight - downLeft - downRight);
            vec2 along = vec2(-climb.y, climb.x);
            // Scaled so its shorter side is about a pixel: a shallow edge, whose stairs are long, is followed
            // further. The floor keeps faint gradients from being stretched into long smears.
            float least = max(0.03 * (upLeft + upRight + downLeft + downRight), 0.008);
            along = clamp(along / (min(abs(along.x), abs(along.y)) + least), -6.0, 6.0) * texel;
            vec3 close = 0.5 * (at(p - along * (1.0 / 6.0)) + at(p + along * (1.0 / 6.0)));
            vec3 wide = 0.5 * close + 0.25 * (at(p - along * 0.5) + at(p + along * 0.5));
            float w = brightness(wide);
            finalColor = vec4(w < darkest || w > brightest ? close : wide, 1.0);
        }
        """;
}
