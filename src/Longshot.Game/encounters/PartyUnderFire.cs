using System.Numerics;
using Longshot.Kit.Health;
using Longshot.Kit.Paths;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Encounters;

/// <summary>
/// A protection's rules: the party walks on to its next stop as each wave is placed, and once the
/// player reaches a cover that wave's gunners fire at the party, not at the player, its health
/// draining on the HUD. It fails when that health runs out or the party itself is shot; clearing
/// the last wave wins it as any mission is won.
/// </summary>
public sealed class PartyUnderFire : Component
{
    public const string PartyFellText = "The party fell.";
    public const float FailDelay = 0.5f;

    public required LevelProgress progress;
    public required SceneObject party;
    public required SceneObject panel;
    public required Slider health;
    public required Vector3[] stops;
    /// <summary>Each wave's gunners, by wave.</summary>
    public EnemyShoot[][] gunners = Array.Empty<EnemyShoot[]>();

    private int firingWave = -1;
    private bool settled;

    public int FiringWave => firingWave;

    protected override void OnEnabled()
    {
        progress.WavePlaced += OnWavePlaced;
        progress.BystanderDied += OnBystanderDied;
    }

    protected override void OnDisabled()
    {
        progress.WavePlaced -= OnWavePlaced;
        progress.BystanderDied -= OnBystanderDied;
    }

    protected override void OnFrame()
    {
        if (settled || World.Services.Find<IMissionOutcome>() is not { } mission) return;
        if (mission.OutcomeDecided || progress.index >= gunners.Length)
        {
            Settle();
            return;
        }
        // The player may reach the first cover during the briefing; the fight waits for play.
        if (mission.BriefingOnScreen) return;
        int wave = progress.index;
        if (wave != firingWave && progress.covers[wave].Player is not null)
        {
            if (firingWave >= 0) Silence(gunners[firingWave]);
            firingWave = wave;
            panel.SetActive(true);
            // The gunners' timers start as their objects first wake.
            foreach (var gunner in gunners[wave]) gunner.Owner.SetActive(true);
        }
        if (firingWave < 0) return;
        foreach (var gunner in gunners[firingWave])
            if (gunner.Owner.ActiveSelf && gunner.Owner.GetComponentInParent<CharacterHealth>() is { IsDead: true }) Silence(gunner);
        if (health.Value <= health.MinValue) Fall(mission);
    }

    private void OnWavePlaced(int wave, IReadOnlyList<SceneObject> placed)
    {
        if (wave >= stops.Length || party.GetComponent<WaypointList>() is not { } walk) return;
        var stop = World.CreateObject("Party stop " + wave, Owner);
        stop.Transform.Position = stops[wave];
        walk.Waypoints.Add(stop.Transform);
    }

    private void OnBystanderDied(SceneObject who)
    {
        if (who == party && World.Services.Find<IMissionOutcome>() is { OutcomeDecided: false } mission) Fall(mission);
    }

    private void Fall(IMissionOutcome mission)
    {
        Settle();
        if (!mission.OutcomeDecided) mission.ContractBroken(PartyFellText, FailDelay);
    }

    /// <summary>The fight over the party is over, one way or the other: the guns fall silent.</summary>
    private void Settle()
    {
        settled = true;
        foreach (var wave in gunners) Silence(wave);
    }

    private static void Silence(EnemyShoot[] wave)
    {
        foreach (var gunner in wave) Silence(gunner);
    }

    private static void Silence(EnemyShoot gunner)
    {
        gunner.CancelInvoke();
        gunner.Owner.SetActive(false);
    }
}
