using System.Numerics;
using Raylib_cs;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// Smooths the finished 3D image's edges on its way into the window (<see cref="EdgeSmoothingShader"/>).
/// It runs before the HUD is drawn, so text, bars and the scope stay as sharp as they are drawn, and
/// the window needs no multisampling. A shader that does not compile here leaves it off, said once.
/// </summary>
public sealed class EdgeSmoothingPass : IDisposable
{
    private readonly ShaderUniforms? uniforms;

    public EdgeSmoothingPass(Action<string> log)
    {
        var shader = new ShaderUniforms(Raylib.LoadShaderFromMemory(EdgeSmoothingShader.Vertex, EdgeSmoothingShader.Fragment));
        // A shader that fails comes back as raylib's default, or linked to its default fragment: neither has the texel size.
        if (shader.Location("texel") >= 0)
        {
            uniforms = shader;
            return;
        }
        Raylib.UnloadShader(shader.Shader);
        log("Edge smoothing is off: its shader did not compile here, so medium quality draws the 3D view unsmoothed.");
    }

    public bool Ready => uniforms is not null;

    /// <summary>Draws a render texture's image (upside down, as they are) smoothed over the window from its top left corner.</summary>
    public void Draw(Texture2D image, int width, int height)
    {
        if (uniforms is null) return;
        uniforms.Set("texel", new Vector2(1f / image.Width, 1f / image.Height));
        Raylib.BeginShaderMode(uniforms.Shader);
        // Every pixel is written whole: without blending the rasteriser need not read the window back.
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(image, new Rectangle(0, 0, image.Width, -image.Height), new Rectangle(0, 0, width, height), Vector2.Zero, 0, Color.White);
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        if (uniforms is not null) Raylib.UnloadShader(uniforms.Shader);
    }
}
