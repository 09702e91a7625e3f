using System.Globalization;
using Longshot.Runtime.Scenes;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// Where a mission's loading time goes, frame by frame: the frames that run its build steps, the
/// frames that prepare the built scene (its own work over frames, then the renderer's uploads), and
/// in each the game's step against drawing the loading display.
/// </summary>
public sealed class LoadPhases
{
    private readonly Phase build = new("build");
    private readonly Phase prepare = new("prepare");

    private sealed class Phase(string name)
    {
        public int Frames;
        public double StepMs, DrawMs, WorstStepMs;

        public void Add(double step, double draw)
        {
            Frames++;
            StepMs += step;
            DrawMs += draw;
            WorstStepMs = Math.Max(WorstStepMs, step);
        }

        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"{name} {Frames} frames, steps {StepMs / 1000:F2} s (worst {WorstStepMs:F0} ms), drawing {DrawMs / 1000:F2} s");
    }

    /// <summary>A loading frame, from the load's state before its step.</summary>
    public void Add(SceneLoadOperation load, double stepMs, double drawMs)
    {
        int steps = load.Definition.Steps.Count;
        // Progress stops at this value once every build step has run, and stays there while preparing.
        float built = 0.9f * steps / (steps + 1);
        (load.Progress + 1e-4f < built ? build : prepare).Add(stepMs, drawMs);
    }

    public override string ToString() => $"loading: {build}; {prepare}";
}
