using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>
/// Falling rain round the drawn camera: one mesh of thin streaks, drawn twice one above the
/// other (one instanced call) and slid down through its own height again and again, so the rain
/// never runs out and costs only two placements a frame.
/// </summary>
public sealed class RainCurtain : Component
{
    /// <summary>Width and depth of the box of streaks round the camera, and its height.</summary>
    public const float Span = 36f;
    public const float Height = 14f;
    public const float FallSpeed = 11f;
    /// <summary>No streak falls closer than this to the lens, so none fills a zoomed scope.</summary>
    public const float ClearRadius = 4f;
    private const int Streaks = 1400;

    private static readonly Lazy<Mesh> mesh = new(BuildMesh);
    private static readonly Material Streak = new("Rain Streak", new Color(0.8f, 0.84f, 0.9f, 0.42f)) { Unlit = true, Transparent = true };

    /// <summary>The streaks' shade: the sky's light they catch, so rain by night is dim, not white.</summary>
    public Color tint = Color.White;

    private Transform? upper, lower;

    /// <summary>The shared streak mesh: built once, never changed.</summary>
    public static Mesh StreakMesh => mesh.Value;

    protected override void OnCreated()
    {
        upper = Sheet("Rain upper");
        lower = Sheet("Rain lower");
    }

    private Transform Sheet(string name)
    {
        var sheet = World.CreateObject(name, Owner);
        sheet.AddComponent<MeshRenderer>(r => { r.Mesh = StreakMesh; r.Material = Streak; r.CastsShadows = false; r.Tint = tint; });
        return sheet.Transform;
    }

    protected override void OnLateFrame()
    {
        if (upper is null || lower is null || Camera.FindDrawn(World) is not { } camera) return;
        var eye = camera.Transform.Position;
        float fall = (float)(World.Clock.Time * FallSpeed % Height);
        var at = new Vector3(eye.X, eye.Y - fall, eye.Z);
        lower.Position = at;
        upper.Position = at + new Vector3(0f, Height, 0f);
    }

    /// <summary>
    /// Streaks scattered through a box centred on the origin, each one quad turned to a random bearing and
    /// leaning a little, pale at the head and fading to the tail, seen from either side; none within
    /// <see cref="ClearRadius"/> of the upright axis. One quad a streak, not two crossed: turned every way,
    /// the curtain reads the same from any side at half the triangles.
    /// </summary>
    private static Mesh BuildMesh()
    {
        var random = new Random(7);
        var positions = new Vector3[Streaks * 4];
        var normals = new Vector3[positions.Length];
        var colors = new Color[positions.Length];
        var indices = new int[Streaks * 12];
        Span<int> quad = stackalloc int[12];
        for (int s = 0; s < Streaks; s++)
        {
            Vector3 at;
            do at = new Vector3((random.NextSingle() - 0.5f) * Span, (random.NextSingle() - 0.5f) * Height, (random.NextSingle() - 0.5f) * Span);
            while (at.X * at.X + at.Z * at.Z < ClearRadius * ClearRadius);
            float length = 0.5f + random.NextSingle() * 0.5f, half = 0.012f;
            var lean = new Vector3(0.06f, 0f, 0.03f) * length;
            float bearing = random.NextSingle() * MathF.PI;
            var side = new Vector3(MathF.Cos(bearing), 0f, MathF.Sin(bearing)) * half;
            var normal = new Vector3(-MathF.Sin(bearing), 0f, MathF.Cos(bearing));
            int v = s * 4;
            positions[v] = at - side;
            positions[v + 1] = at + side;
            positions[v + 2] = at + side - new Vector3(0, length, 0) - lean;
            positions[v + 3] = at - side - new Vector3(0, length, 0) - lean;
            for (int k = 0; k < 4; k++)
            {
                normals[v + k] = normal;
                colors[v + k] = k < 2 ? Color.White : Color.White.WithAlpha(0.15f);
            }
            // Both windings: a streak shows from either side whatever the renderer culls.
            quad[0] = v; quad[1] = v + 2; quad[2] = v + 1; quad[3] = v; quad[4] = v + 3; quad[5] = v + 2;
            quad[6] = v; quad[7] = v + 1; quad[8] = v + 2; quad[9] = v; quad[10] = v + 2; quad[11] = v + 3;
            quad.CopyTo(indices.AsSpan(s * 12));
        }
        return new Mesh("Rain Streaks", positions, normals, indices, colors);
    }
}
