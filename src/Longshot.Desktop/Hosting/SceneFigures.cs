using System.Globalization;

namespace Longshot.Desktop.Hosting;

/// <summary>What the mission benchmark gathers for one scene, and its table row.</summary>
public sealed class SceneFigures
{
    private readonly List<double> frames = new();
    private readonly List<double> updates = new();
    private readonly List<double> submits = new();
    private readonly List<double> presents = new();
    private readonly List<double> firstSecond = new();
    private readonly List<double> drawCalls = new();
    private readonly List<double> triangles = new();
    private long allocated;
    private long peakBytes;
    private long peakHeapBytes;
    private double loadSeconds;
    private int firstSecondFrames;

    /// <summary>Frame times of the bare loop drawn beside this scene.</summary>
    public List<double> Bare { get; } = new();

    /// <summary>The median triangle count so far, for the bare loop to draw as many.</summary>
    public long TrianglesSoFar => (long)Median(triangles.ToList());

    public void Add(double frame, double update, double submit, double present, int calls, long tris, long bytes, bool inFirstSecond)
    {
        frames.Add(frame);
        updates.Add(update);
        submits.Add(submit);
        presents.Add(present);
        drawCalls.Add(calls);
        triangles.Add(tris);
        if (inFirstSecond)
        {
            firstSecond.Add(frame);
            firstSecondFrames++;
        }
        // The first frames load the level's meshes; what counts is the frame of play.
        else allocated += bytes;
    }

    /// <summary>A frame of the first second outside the measured ones (a step not drawn, the frame that shows the mission): it counts towards the first second's worst frame.</summary>
    public void FirstSecondStep(double ms) => firstSecond.Add(ms);

    public void Loading(double seconds) => loadSeconds = seconds;

    /// <summary>A sample of the process's working set and the managed heap; the row shows the largest of each.</summary>
    public void Memory(long workingSet, long heap)
    {
        peakBytes = Math.Max(peakBytes, workingSet);
        peakHeapBytes = Math.Max(peakHeapBytes, heap);
    }

    public string Row(string scene)
    {
        double median = Median(frames), bare = Median(Bare);
        int counted = frames.Count - firstSecondFrames;
        return string.Create(CultureInfo.InvariantCulture,
            $"| {scene} | {median:F1} ms | {Percentile(frames, 0.95):F1} ms | {bare:F1} ms | {median / bare:F2} | " +
            $"{Median(updates):F1} / {Median(submits):F1} / {Median(presents):F1} ms | {firstSecond.DefaultIfEmpty(0).Max():F1} ms | " +
            $"{Median(drawCalls):F0} | {Median(triangles):N0} | {peakBytes / 1048576.0:F0} | {peakHeapBytes / 1048576.0:F0} | {(counted == 0 ? 0 : allocated / counted):F0} | {loadSeconds:F1} s |");
    }

    private static double Median(List<double> values) => Percentile(values, 0.5);

    private static double Percentile(List<double> values, double p)
    {
        if (values.Count == 0) return 0;
        var sorted = values.ToArray();
        Array.Sort(sorted);
        return sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * p))];
    }
}
