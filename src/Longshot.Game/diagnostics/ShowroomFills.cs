using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Diagnostics;

/// <summary>Runs the showroom's fills round and round so radial and horizontal fills are seen moving.</summary>
internal sealed class ShowroomFills : Component
{
    public required Image Ring { get; set; }
    public required Image Disc { get; set; }
    public required Image Bar { get; set; }

    protected override void OnFrame()
    {
        float t = (float)(Clock.Time % 4.0) / 4f;
        Ring.FillAmount = 0.15f + 0.85f * t;
        Disc.FillAmount = 1f - t * 0.6f;
        Bar.FillAmount = 0.3f + 0.7f * t;
    }
}
