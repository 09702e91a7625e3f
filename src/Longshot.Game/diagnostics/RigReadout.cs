using Longshot.Cameras;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Diagnostics;

/// <summary>Shows the rig's distance, height and pans, rewriting the line only when one of them changes.</summary>
public sealed class RigReadout : Component
{
    public required Label label;
    private (float, float, float, float) shown = (float.NaN, 0, 0, 0);

    protected override void OnFrame()
    {
        if (SmoothCameraAdvanced.Instance(World) is not { } rig) return;
        var now = (rig.Distance.Current, rig.Height.Current, rig.PanX.Current, rig.PanY.Current);
        if (now == shown) return;
        shown = now;
        label.Text = $"distance {now.Item1:0.00}   height {now.Item2:0.00}   pan X {now.Item3:0.00}   pan Y {now.Item4:0.00}";
    }
}
