using Longshot.Kit.Health;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Encounters;

/// <summary>
/// A convoy waits on the player: once the player reaches the last cover, the last wave's gunners
/// open fire on it and its armour drains on the HUD. With the armour gone the convoy has the fail
/// countdown to get clear; unless the last gunner falls before it runs out, the mission is lost.
/// </summary>
public sealed class ConvoyUnderFire : Component
{
    public required SceneObject panel;
    public required Slider armour;
    public required LeveFailWaitRadial countdown;
    public EnemyShoot[] gunners = Array.Empty<EnemyShoot>();
    public float failDelay = 0.5f;

    private bool firing;
    private bool settled;

    public bool Firing => firing;

    protected override void OnEnabled() => LeveFailWaitRadial.Radial += CountdownRanOut;

    protected override void OnDisabled() => LeveFailWaitRadial.Radial -= CountdownRanOut;

    protected override void OnFrame()
    {
        if (settled || LevelProgress.instance is not { } progress || World.Services.Find<IMissionOutcome>() is not { } mission) return;
        int last = progress.covers.Length - 1;
        if (progress.index > last || mission.OutcomeDecided)
        {
            Settle();
            return;
        }
        if (!firing)
        {
            if (progress.index < last || progress.covers[last].Player is null) return;
            // The gunners' timers start as their objects first wake.
            firing = true;
            panel.SetActive(true);
            foreach (var gunner in gunners) gunner.Owner.SetActive(true);
        }
        foreach (var gunner in gunners)
            if (gunner.Owner.ActiveSelf && gunner.Owner.GetComponentInParent<CharacterHealth>() is { IsDead: true }) Silence(gunner);
        if (armour.Value <= armour.MinValue && !countdown.Owner.ActiveSelf) countdown.Owner.SetActive(true);
    }

    private void CountdownRanOut()
    {
        if (settled || !firing) return;
        Settle();
        World.Services.Find<IMissionOutcome>()?.LevelFailed(failDelay);
    }

    /// <summary>The fight at the convoy is over, one way or the other: the guns fall silent, the countdown and the plate go.</summary>
    private void Settle()
    {
        settled = true;
        foreach (var gunner in gunners) Silence(gunner);
        if (countdown.Owner.ActiveSelf) countdown.Stop();
        panel.SetActive(false);
    }

    private static void Silence(EnemyShoot gunner)
    {
        gunner.CancelInvoke();
        gunner.Owner.SetActive(false);
    }
}
