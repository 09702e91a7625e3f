using Longshot.Runtime;

namespace Longshot.Encounters;

/// <summary>
/// The last enemy of a level's last wave makes a run for it: once he has stood alone with the player
/// at the last cover for a few seconds, the mission's fail countdown runs, and the mission fails if
/// it ends before he falls.
/// </summary>
public sealed class EscapeWatch : Component
{
    /// <summary>Scaled seconds the last enemy looks round before he breaks for it.</summary>
    public const float HesitationSeconds = 3f;

    public required LevelProgress progress;
    private bool running;
    private bool escaped;
    private double aloneSince = double.NaN;

    protected override void OnEnabled() => LeveFailWaitRadial.Radial += Escaped;

    protected override void OnDisabled() => LeveFailWaitRadial.Radial -= Escaped;

    protected override void OnFrame()
    {
        if (World.Services.Find<IMissionOutcome>()?.EscapeCountdown is not { } countdown) return;
        int left = progress.currentEnemies.Count;
        if (running && left == 0)
        {
            running = false;
            countdown.Stop();
            countdown.Owner.SetActive(false);
        }
        else if (!running && !escaped && left == 1 && progress.index == progress.covers.Length - 1 && progress.covers[^1].Player is not null)
        {
            if (double.IsNaN(aloneSince)) aloneSince = Clock.Time;
            if (Clock.Time - aloneSince < HesitationSeconds) return;
            running = true;
            countdown.Owner.SetActive(true);
        }
    }

    private void Escaped()
    {
        if (!running || progress.currentEnemies.Count == 0) return;
        running = false;
        escaped = true;
        // He is gone: a late shot can no longer turn the failure into a win.
        foreach (var runner in progress.currentEnemies) runner.SetActive(false);
        var mission = World.Services.Find<IMissionOutcome>();
        mission?.EscapeCountdown?.Owner.SetActive(false);
        mission?.EscapeFailed();
    }
}
