using System.Numerics;
using Raylib_cs;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// The sun's depth map: an orthographic view along the sun over the area in front of the camera,
/// depth packed into an RGBA texture that the lit shader samples with a 5×5 filter for soft edges.
/// </summary>
public sealed class ShadowMap : IDisposable
{
    /// <summary>Metres in front of the camera that receive shadows.</summary>
    public const float Range = 70f;
    private const float LightDistance = 200f;

    public ShadowMap(int size)
    {
        Size = size;
        Target = Raylib.LoadRenderTexture(size, size);
        Raylib.SetTextureFilter(Target.Texture, TextureFilter.Point);
        Raylib.SetTextureWrap(Target.Texture, TextureWrap.Clamp);
    }

    public int Size { get; }
    public RenderTexture2D Target { get; }
    public Texture2D Texture => Target.Texture;

    /// <summary>The light's view around a point in front of the camera, snapped to whole texels so edges do not crawl.</summary>
    public static Camera3D LightCamera(Vector3 cameraPosition, Vector3 cameraForward, Vector3 sunDirection, int size)
    {
        var dir = Vector3.Normalize(sunDirection);
        var up = MathF.Abs(dir.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(dir, up));
        var lightUp = Vector3.Cross(right, dir);
        var focus = cameraPosition + cameraForward * (Range * 0.4f);
        float texel = Range * 1.2f / size;
        float x = MathF.Round(Vector3.Dot(focus, right) / texel) * texel;
        float y = MathF.Round(Vector3.Dot(focus, lightUp) / texel) * texel;
        float z = Vector3.Dot(focus, dir);
        focus = right * x + lightUp * y + dir * z;
        return new Camera3D
        {
            Position = focus - dir * LightDistance,
            Target = focus,
            Up = lightUp,
            FovY = Range * 1.2f,
            Projection = CameraProjection.Orthographic,
        };
    }

    public static (double Near, double Far) ClipPlanes => (1.0, LightDistance * 2.0);

    public void Dispose() => Raylib.UnloadRenderTexture(Target);
}
