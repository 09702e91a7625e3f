/*
 * Reads the quality level and the grading flag on every GUI pass but formats the text only when
 * one of them has changed, keeping the last string for the passes between.
 */
using System.Globalization;
using Longshot.Runtime;
using Longshot.Runtime.Gui;
using Longshot.Runtime.Ui;

namespace Longshot.Diagnostics;

/// <summary>An immediate-mode line in the top-left corner naming the quality level and the grading switch.</summary>
internal sealed class ShowroomOverlay : Component
{
    /// <summary>
    /// No level from 0 up equals -1, so the first pass builds the line.
    /// </summary>
    private int shownQuality = -1;
    private bool shownGrading;
    private string line = "";

    protected override void OnGui(ImmediateGui gui)
    {
        int quality = World.App.QualityLevel;
        bool grading = World.Render.ColorGrading;
        if (quality != shownQuality || grading != shownGrading)
        {
            shownQuality = quality;
            shownGrading = grading;
            line = string.Create(CultureInfo.InvariantCulture, $"Showroom  ·  quality {quality}  ·  grading {(grading ? "on" : "off")}");
        }
        gui.Label(new Rect(16, 12, 600, 24), line, 18);
    }
}
