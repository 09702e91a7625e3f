namespace Longshot.Desktop.Rendering;

/// <summary>
/// The post pass's GLSL 3.30: it finds where brightness steps between a pixel and its neighbours,
/// decides whether the edge runs along the rows or the columns, walks along it to both ends, and
/// samples across the edge by how far along the staircase the pixel lies.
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
        float brightnessAt(vec2 p) { return brightness(texture(texture0, p).rgb); }

        // Strides of the walk along an edge, in pixels: short first, where most ends are, then wider.
        const int WALK = 6;
        const float STRIDE[WALK] = float[](1.0, 1.0, 2.0, 2.0, 4.0, 8.0);

        void main()
        {
            vec2 p = fragTexCoord;
            vec3 centre = texture(texture0, p).rgb;
            float c = brightness(centre);
            float up = brightnessAt(p + vec2(0.0, texel.y));
            float down = brightnessAt(p - vec2(0.0, texel.y));
            float left = brightnessAt(p - vec2(texel.x, 0.0));
            float right = brightnessAt(p + vec2(texel.x, 0.0));
            float darkest = min(c, min(min(up, down), min(left, right)));
            float brightest = max(c, max(max(up, down), max(left, right)));
            float contrast = brightest - darkest;
            // Flat pixels, and steps too faint to see (a smaller step is seen in the dark), stay as drawn.
            if (contrast < max(0.06, brightest * 0.125))
            {
                finalColor = vec4(centre, 1.0);
                return;
            }
            float upLeft = brightnessAt(p + vec2(-texel.x, texel.y));
            float upRight = brightnessAt(p + texel);
            float downLeft = brightnessAt(p - texel);
            float downRight = brightnessAt(p + vec2(texel.x, -texel.y));

            // The edge runs along the rows when brightness bends more from row to row than from column to column.
            float rowBend = 2.0 * abs(up + down - 2.0 * c) + abs(upLeft + downLeft - 2.0 * left) + abs(upRight + downRight - 2.0 * right);
            float columnBend = 2.0 * abs(left + right - 2.0 * c) + abs(upLeft + upRight - 2.0 * up) + abs(downLeft + downRight - 2.0 * down);
            bool alongRows = rowBend >= columnBend;
            vec2 across = alongRows ? vec2(0.0, texel.y) : vec2(texel.x, 0.0);
            vec2 along = alongRows ? vec2(texel.x, 0.0) : vec2(0.0, texel.y);
            float plusSide = alongRows ? up : right;
            float minusSide = alongRows ? down : left;
            // The edge lies toward the neighbour that differs more.
            bool towardPlus = abs(plusSide - c) >= abs(minusSide - c);
            float other = towardPlus ? plusSide : minusSide;
            if (!towardPlus) across = -across;
            float middle = 0.5 * (c + other);

            // Walk both ways along the seam between this pixel and that neighbour (a filtered sample there
            // is their average) until the seam's brightness leaves the edge's: there the edge ends.
            vec2 seam = p + 0.5 * across;
            float enough = 0.25 * abs(other - c);
            vec2 back = seam, ahead = seam;
            float backOff = 0.0, aheadOff = 0.0;
            bool backEnd = false, aheadEnd = false;
            for (int i = 0; i < WALK; i++)
            {
                if (!backEnd)
                {
                    back -= along * STRIDE[i];
                    backOff = brightnessAt(back) - middle;
                    backEnd = abs(backOff) >= enough;
                }
                if (!aheadEnd)
                {
                    ahead += along * STRIDE[i];
                    aheadOff = brightnessAt(ahead) - middle;
                    aheadEnd = abs(aheadOff) >= enough;
                }
                if (backEnd && aheadEnd) break;
            }
            float toBack = alongRows ? p.x - back.x : p.y - back.y;
            float toAhead = alongRows ? ahead.x - p.x : ahead.y - p.y;
            bool backNearer = toBack < toAhead;
            float nearOff = backNearer ? backOff : aheadOff;
            // A pixel on a stair's tread takes from across the seam, the more the nearer it is to the
            // end where the stair steps; past an end that steps the other way it takes nothing.
            bool stepsHere = (nearOff < 0.0) != (c < middle);
            float edgeShare = stepsHere ? 0.5 - min(toBack, toAhead) / (toBack + toAhead) : 0.0;

            // A pixel unlike all its neighbours (a thin line, a lone speck) is blended toward them.
            float around = (2.0 * (up + down + left + right) + upLeft + upRight + downLeft + downRight) / 12.0;
            float lone = smoothstep(0.0, 1.0, clamp(abs(around - c) / contrast, 0.0, 1.0));
            float loneShare = 0.75 * lone * lone;

            finalColor = vec4(texture(texture0, p + across * max(edgeShare, loneShare)).rgb, 1.0);
        }
        """;
}
