using Longshot.Content;
using Longshot.Encounters;
using Longshot.Kit.Health;
using Longshot.Mission;
using Longshot.Runtime;
using Longshot.Startup;

namespace Longshot.Tests.Support;

/// <summary>A headless game that has gone straight into one mission, past the start-up screen.</summary>
internal sealed class MissionSession : IDisposable
{
    private readonly TempDirectory dir = new();

    /// <param name="story">A story, or <see cref="MissionRecord.ContractStory"/> to play contract <paramref name="level"/>.</param>
    /// <param name="beforeMission">Runs on the stored progress before the gameplay scene loads.</param>
    /// <param name="configureLevel">Adjusts the level's configuration before it is handed to the mission.</param>
    /// <param name="recordAudioTo">A WAV file that receives the session's whole mix.</param>
    public MissionSession(int story, int level, Action? beforeMission = null, Action<LevelManager>? configureLevel = null, string? recordAudioTo = null)
    {
        Session = recordAudioTo is null ? GameSession.StartHeadless(dir.Path) : GameSession.StartRecording(dir.Path, recordAudioTo);
        Session.AdvanceFrames(1);
        beforeMission?.Invoke();
        if (story == MissionRecord.ContractStory) Session.StartContract(level);
        else Session.StartMission(story, level);
        if (configureLevel is not null)
        {
            var loader = Session.World.FindActive<LevelLoader>()!;
            configureLevel(loader.levels[story == MissionRecord.ContractStory ? 0 : level - 1].GetComponent<LevelManager>()!);
        }
        Session.AdvanceFrames(1);
    }

    public GameSession Session { get; }
    public string DataDirectory => dir.Path;
    public GameStateManager Mission => GameStateManager.instance ?? throw new InvalidOperationException("No mission manager.");
    public LevelProgress Progress => LevelProgress.instance ?? throw new InvalidOperationException("No encounter.");
    public World World => Session.World;

    /// <summary>Kills an enemy as a shot would, through its health.</summary>
    public static void Kill(SceneObject enemy, bool head = false) =>
        enemy.GetComponent<CharacterHealth>()!.TakeDamage(new DamageInfo(10_000f, -System.Numerics.Vector3.UnitZ, head));

    public SceneObject Player => Mission.player ?? throw new InvalidOperationException("No player spawned.");

    /// <summary>Steps frames until <paramref name="condition"/> holds; fails after <paramref name="limitSeconds"/>.</summary>
    public void AdvanceUntil(Func<bool> condition, double limitSeconds, string what)
    {
        for (int frame = 0; frame < limitSeconds * 60; frame++)
        {
            if (condition()) return;
            Session.AdvanceFrames(1);
        }
        if (!condition()) throw new Xunit.Sdk.XunitException($"Not within {limitSeconds} s: {what}");
    }

    /// <summary>Steps frames until <paramref name="seconds"/> of scaled game time have passed.</summary>
    public void AdvanceScaled(double seconds)
    {
        double until = World.Clock.Time + seconds;
        AdvanceUntil(() => World.Clock.Time >= until - 1e-9, 60, $"{seconds} s of game time pass");
    }

    /// <summary>One key press: down for a frame, then up for a frame.</summary>
    public void Tap(Longshot.Runtime.Input.Key key)
    {
        World.Input.PressKey(key);
        Session.AdvanceFrames(1);
        World.Input.ReleaseKey(key);
        Session.AdvanceFrames(1);
    }

    public void WalkToCover(int cover) => AdvanceUntil(() => Progress.covers[cover].Player is not null, 30, $"the player reaches cover {cover}");

    public void KillWave()
    {
        foreach (var enemy in Progress.currentEnemies.ToArray()) Kill(enemy);
    }

    public void Dispose()
    {
        Session.Dispose();
        dir.Dispose();
    }
}
