using System.Globalization;

namespace Longshot.Career;

/// <summary>
/// A won story mission's score for its board: a base, points for the seconds left on the clock, for
/// accuracy and for each headshot, the sum weighed by the difficulty. The result screen shows the
/// parts as well as the sum, so the player sees what to do better.
/// </summary>
public sealed record MissionScore(int SecondsLeft, int AccuracyPercent, int Headshots, int Difficulty)
{
    public const int Base = 500;
    public const int PerSecondLeft = 5;
    public const int PerAccuracyPercent = 10;
    public const int PerHeadshot = 150;
    private static readonly float[] Weights = { 1f, 1.25f, 1.5f, 2f };

    public static MissionScore Of(MissionTally tally, int secondsLeft) =>
        new(Math.Max(0, secondsLeft), (int)MathF.Round(tally.Accuracy * 100f), tally.Headshots, tally.Context.Difficulty);

    public float Weight => Weights[Math.Clamp(Difficulty, 0, Weights.Length - 1)];

    public int Points => Base + SecondsLeft * PerSecondLeft + AccuracyPercent * PerAccuracyPercent + Headshots * PerHeadshot;

    public int Total => (int)MathF.Round(Points * Weight);

    /// <summary>One line that adds the score up, such as "500 base + 42 s left x5 + 80% hits x10 + 3 headshots x150, x1.5 Hard".</summary>
    public string Explanation => string.Create(CultureInfo.InvariantCulture,
        $"{Base} base + {SecondsLeft} s left x{PerSecondLeft} + {AccuracyPercent}% hits x{PerAccuracyPercent} + {Headshots} headshots x{PerHeadshot}, x{Weight:0.##} {Career.Difficulty.Name(Difficulty)}");
}
