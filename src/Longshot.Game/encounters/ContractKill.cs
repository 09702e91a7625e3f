using System.Globalization;
using Longshot.Kit.Characters;
using Longshot.Kit.Player;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Encounters;

/// <summary>
/// A contract kill's rules. The named target is in sight for a window of play, then he is inside and
/// the contract fails; a civilian's death fails it at once. The first shot (the kill or a miss) is
/// heard: the search party comes out toward where it was heard from, and the kill sends the player
/// on to the exfil cover. Reaching it before the search's time runs out wins; once they find him,
/// only the search party's fall does. Without an exfil the target's death wins.
/// </summary>
public sealed class ContractKill : Component
{
    public const string CivilianKilledText = "A civilian was killed.";
    public const string GotAwayText = "He got away: he is inside now.";
    public const string FoundText = "THEY FOUND YOU: FIGHT THEM OFF";

    public required LevelProgress progress;
    public required SceneObject target;
    /// <summary>Seconds of play he is in sight; 0 for no limit.</summary>
    public float windowSeconds;
    /// <summary>The cover he is shot from and the one the player slips away to.</summary>
    public StopAtWaypoint? shotFrom;
    public StopAtWaypoint? exfil;
    public float exfilSeconds;
    public SearchParty? search;
    /// <summary>The HUD line: the window, then the search's countdown, then the fight.</summary>
    public SceneObject? panel;
    public Label? caption;
    public Slider? bar;

    private string upperName = "HIM";
    private PlayerController? shooter;
    private double played;
    private float searchLeft;
    private bool targetDown, sentOn, searchStarted;
    private int shownKey = -1;

    public bool TargetDown => targetDown;
    public bool SearchStarted => searchStarted;
    /// <summary>Seconds left to reach the exfil cover once the search is on.</summary>
    public float SearchSecondsLeft => searchLeft;
    public float WindowSecondsLeft => windowSeconds <= 0f ? float.PositiveInfinity : MathF.Max(0f, windowSeconds - (float)played);

    protected override void OnCreated()
    {
        if (target.GetComponentInChildren<NameLabel>(includeInactive: true) is { } label) upperName = label.Text.ToUpperInvariant();
    }

    protected override void OnEnabled()
    {
        progress.EnemyDied += OnEnemyDied;
        progress.BystanderDied += OnBystanderDied;
    }

    protected override void OnDisabled()
    {
        progress.EnemyDied -= OnEnemyDied;
        progress.BystanderDied -= OnBystanderDied;
        Unhook();
    }

    protected override void OnFrame()
    {
        if (World.Services.Find<IMissionOutcome>() is not { OutcomeDecided: false, BriefingOnScreen: false } mission)
        {
            panel?.SetActive(false);
            return;
        }
        HookShooter();
        float dt = Clock.DeltaTime;
        played += dt;
        if (!targetDown && windowSeconds > 0f && played >= windowSeconds)
        {
            // The window is over: he is through the door.
            target.SetActive(false);
            mission.ContractBroken(GotAwayText, LevelProgress.FailureDelay);
            return;
        }
        if (targetDown && !sentOn && shotFrom is { Player: not null })
        {
            sentOn = true;
            shotFrom.DisarmAll();
            shotFrom.TakeNextCover();
        }
        bool found = search is { Found: true };
        if (searchStarted && !found)
        {
            searchLeft = MathF.Max(0f, searchLeft - dt);
            if (searchLeft <= 0f && exfil is not { Player: not null }) search?.FoundYou();
        }
        found = search is { Found: true };
        if (targetDown && (found ? search!.AllDown : exfil is { Player: not null }))
        {
            mission.LevelCompleted(LevelProgress.CompletionDelay);
            panel?.SetActive(false);
            return;
        }
        ShowLine(found);
    }

    private void OnEnemyDied(SceneObject enemy)
    {
        if (enemy != target || World.Services.Find<IMissionOutcome>() is not { OutcomeDecided: false } mission) return;
        targetDown = true;
        target.Find("Beacon")?.SetActive(false);
        if (exfil is null)
        {
            mission.LevelCompleted(LevelProgress.CompletionDelay);
            return;
        }
        StartSearch();
    }

    private void OnBystanderDied(SceneObject civilian)
    {
        if (World.Services.Find<IMissionOutcome>() is not { OutcomeDecided: false } mission) return;
        mission.ContractBroken(CivilianKilledText, LevelProgress.FailureDelay);
    }

    /// <summary>The report is heard: the search goes out toward where the player fired from.</summary>
    private void StartSearch()
    {
        if (searchStarted || exfil is null) return;
        searchStarted = true;
        searchLeft = exfilSeconds;
        var from = CharacterRoster.For(World).Player?.Position ?? shotFrom?.Transform.Position ?? Transform.Position;
        search?.Begin(from, exfilSeconds);
    }

    private void OnFired() => StartSearch();

    /// <summary>Writes the HUD line only when what it shows changes, so a frame in between allocates nothing.</summary>
    private void ShowLine(bool found)
    {
        if (panel is null || caption is null) return;
        panel.SetActive(true);
        int window = (int)MathF.Ceiling(MathF.Min(WindowSecondsLeft, 5999f)), left = (int)MathF.Ceiling(searchLeft);
        int key = found ? 1 : !searchStarted ? 2_000_000 + window : targetDown ? 3_000_000 + left : 4_000_000 + window * 1000 + left;
        if (bar is not null) bar.Value = found ? 0f : targetDown ? searchLeft / MathF.Max(1f, exfilSeconds) : WindowSecondsLeft / MathF.Max(1f, windowSeconds);
        if (key == shownKey) return;
        shownKey = key;
        caption.Text = found ? FoundText
            : !searchStarted ? string.Create(CultureInfo.InvariantCulture, $"{upperName} IN SIGHT  {window / 60}:{window % 60:00}")
            : targetDown ? string.Create(CultureInfo.InvariantCulture, $"GET TO COVER {ExfilNumber}  ·  SEARCH {left / 60}:{left % 60:00}")
            : string.Create(CultureInfo.InvariantCulture, $"{upperName} {window / 60}:{window % 60:00}  ·  SEARCH {left / 60}:{left % 60:00}");
    }

    private int ExfilNumber => exfil is null ? 0 : Array.IndexOf(progress.covers, exfil) + 1;

    private void HookShooter()
    {
        var controller = CharacterRoster.For(World).Player?.GetComponent<PlayerController>();
        if (controller == shooter) return;
        Unhook();
        shooter = controller;
        if (shooter is not null) shooter.Fired += OnFired;
    }

    private void Unhook()
    {
        if (shooter is null) return;
        shooter.Fired -= OnFired;
        shooter = null;
    }
}
