using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>Makes a guide marker's frame breathe, so the eye finds the button to press.</summary>
public sealed class MarkerPulse : Component
{
    private const float Period = 1.2f;
    private Image? frame;

    protected override void OnEnabled() => frame = GetComponent<Image>();

    protected override void OnFrame()
    {
        if (frame?.Outline is not { } outline) return;
        float wave = 0.5f + 0.5f * MathF.Sin((float)(Clock.UnscaledTime * (2 * Math.PI / Period)));
        frame.Outline = outline.WithAlpha(0.45f + 0.55f * wave);
    }
}
