using System.Numerics;
using Longshot.Content;
using Longshot.Content.Environments;
using Longshot.Data;
using Longshot.Encounters;
using Longshot.Kit.Characters;
using Longshot.Kit.Health;
using Longshot.Kit.Hooks;
using Longshot.Kit.Paths;
using Longshot.Mission;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

/// <summary>The contracts play from their own scene with their briefing, and their rules decide them.</summary>
public class ContractTests
{
    private const int Medium = 1;

    /// <summary>A fresh session at Medium in contract <paramref name="number"/>'s scene, its briefing up.</summary>
    private static GameSession Contract(TempDirectory dir, int number)
    {
        var session = GameSession.StartHeadless(dir.Path);
        session.AdvanceFrames(1);
        PlayerPrefsManager.SetGameDifficulty(Medium);
        session.StartContract(number);
        session.AdvanceFrames(1);
        return session;
    }

    /// <summary>Steps until a result screen is up or <paramref name="seconds"/> have gone; true for a win.</summary>
    private static bool PlayOut(GameSession session, double seconds)
    {
        var mission = GameStateManager.instance!;
        for (int frame = 0; frame < seconds * 60 && !mission.levelCompletedScreen.ActiveSelf && !mission.levelFailScreen.ActiveSelf; frame++)
            session.AdvanceFrames(1);
        Assert.True(mission.levelCompletedScreen.ActiveSelf || mission.levelFailScreen.ActiveSelf, "no result after the time given");
        return mission.levelCompletedScreen.ActiveSelf;
    }

    public static TheoryData<int> Numbers()
    {
        var data = new TheoryData<int>();
        for (int n = 1; n <= ContractSet.BuiltIn.Count; n++) data.Add(n);
        return data;
    }

    public static TheoryData<int> Kills()
    {
        var data = new TheoryData<int>();
        foreach (var contract in ContractSet.BuiltIn.All.Where(c => c.Blueprint.Contract!.Kind == ContractKind.Kill)) data.Add(contract.Level);
        return data;
    }

    [Theory]
    [MemberData(nameof(Kills))]
    public void A_contract_kills_target_walks_400_to_900_m_off_in_clear_sight_of_the_cover_he_is_shot_from(int number)
    {
        using var dir = new TempDirectory();
        using var session = Contract(dir, number);
        var contract = ContractSet.BuiltIn.Contract(number);
        var rules = session.FindActive<ContractKill>()!;
        var from = contract.Blueprint.Covers[contract.Blueprint.Contract!.Exfil!.Cover - 1].Spot;
        var eye = from + new Vector3(0, CharacterMotor.StandingHeadY, 0);
        var hills = PlaceStyles.Of(EnvironmentCatalog.Of(contract.Blueprint.Environment)!.Name).Backdrop.Hills;
        var walk = rules.target.GetComponent<WaypointList>()!.Waypoints.Select(w => w.Position).ToList();
        Assert.True(walk.Count >= 2, "the target has no walk");

        var faults = walk.Select((point, i) =>
        {
            float distance = Vector2.Distance(new Vector2(point.X, point.Z), new Vector2(from.X, from.Z));
            var chest = point + new Vector3(0, 1.2f, 0);
            if (distance is < ContractTarget.Nearest or > ContractTarget.Farthest) return $"point {i} is {distance:0} m off";
            if (session.World.Physics.Linecast(eye, chest, out var hit) && hit.Collider.Owner.GetComponentInParent<NamedTarget>() is null)
                return $"point {i} is blocked by {hit.Collider.Owner.Path}";
            return LongShotTests.HiddenBesides(session.World, eye, chest, hills, stand: null) is { } hidden ? $"point {i} is {hidden}" : null;
        }).Where(f => f is not null).ToList();
        Assert.True(faults.Count == 0, $"{contract.File}: " + string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void The_autoplayer_wins_every_contract_at_medium_from_its_briefing(int number)
    {
        using var dir = new TempDirectory();
        using var session = Contract(dir, number);
        var contract = ContractSet.BuiltIn.Contract(number);
        var mission = GameStateManager.instance!;
        Assert.Equal(GameplayScene.Contract, session.ActiveSceneName);
        Assert.Same(contract, mission.customMission);
        Assert.True(mission.gameObjectiveScreen.ActiveSelf, "the briefing is not up");

        KitHooks.RandomSeed = 5;
        session.Autoplay = true;
        Assert.True(PlayOut(session, 240), $"the autoplayer lost {contract.File}: {mission.timesUpText.Text}");
        Assert.All(CharacterRoster.For(session.World).Bystanders, c => Assert.False(c.GetComponent<CharacterHealth>()!.IsDead));
        // The result explains the score, and the score goes on the contract's own board.
        Assert.Contains("base", mission.missionScoreExplanation.Text);
        Assert.Single(session.Career.Board(Longshot.Career.BoardIds.Contract(number)));
        if (contract.Blueprint.Contract!.Kind == ContractKind.Stealth)
        {
            // It shot only under the noise and took the guards in an order that left no body in another's view.
            Assert.Null(session.FindActive<StealthWatch>()!.AlarmCause);
            Assert.Contains(StealthWatch.UnseenBonusName + " BONUS", mission.missionScoreExplanation.Text);
        }
    }

    [Fact]
    public void A_shot_heard_outside_the_noise_raises_the_alarm_and_fails_a_stealth_start_that_fails_on_alarm()
    {
        using var dir = new TempDirectory();
        var contract = ContractSet.BuiltIn.All.First(c => c.Blueprint.Contract!.Stealth is { Alarm: AlarmRule.Fail });
        using var session = Contract(dir, contract.Level);
        var mission = GameStateManager.instance!;
        var watch = session.FindActive<StealthWatch>()!;
        KitHooks.RandomSeed = 5;
        session.Autoplay = true;
        for (int frame = 0; frame < 10 * 60 && mission.gameObjectiveScreen.ActiveSelf; frame++) session.AdvanceFrames(1);
        // A player who does not wait for the noise: the first shot is fired long before it sounds.
        KitHooks.HoldFire = null;

        Assert.False(PlayOut(session, 60));
        Assert.Equal("a guard heard the shot", watch.AlarmCause);
        Assert.Equal(StealthWatch.AlarmFailPrefix + ": a guard heard the shot.", mission.timesUpText.Text);
        Assert.DoesNotContain(StealthWatch.UnseenBonusName, mission.missionScoreExplanation.Text);
    }

    [Fact]
    public void Killing_a_civilian_fails_a_contract_kill_and_says_why()
    {
        using var dir = new TempDirectory();
        int number = ContractSet.BuiltIn.All.First(c => c.Blueprint.Contract!.Kind == ContractKind.Kill).Level;
        using var session = Contract(dir, number);
        var mission = GameStateManager.instance!;
        session.Advance(0.5);
        mission.OkButton();
        session.Advance(1);
        var civilian = Assert.IsType<CharacterMotor>(CharacterRoster.For(session.World).Bystanders.FirstOrDefault());
        Assert.DoesNotContain(civilian, CharacterRoster.For(session.World).Enemies);

        civilian.GetComponent<CharacterHealth>()!.TakeDamage(new DamageInfo(1000f, -System.Numerics.Vector3.UnitZ, IsHead: false));
        Assert.False(PlayOut(session, 10));
        Assert.Equal(ContractKill.CivilianKilledText, mission.timesUpText.Text);
        Assert.True(mission.timesUpText.Owner.ActiveSelf);
    }

    [Fact]
    public void Left_under_fire_the_party_walks_on_loses_its_health_and_falls_failing_the_protection()
    {
        using var dir = new TempDirectory();
        var contract = ContractSet.BuiltIn.All.First(c => c.Blueprint.Contract!.Kind == ContractKind.Protection);
        using var session = Contract(dir, contract.Level);
        var mission = GameStateManager.instance!;
        session.Advance(0.5);
        mission.OkButton();
        var rules = session.FindActive<PartyUnderFire>()!;
        var start = rules.party.Transform.Position;

        // The player reaches the first cover and does nothing: its gunners fire at the party until it falls.
        Assert.False(PlayOut(session, 240));
        Assert.Equal(PartyUnderFire.PartyFellText, mission.timesUpText.Text);
        Assert.Equal(0, rules.FiringWave);
        Assert.Equal(rules.health.MinValue, rules.health.Value);
        Assert.True(System.Numerics.Vector3.Distance(start, rules.party.Transform.Position) > 5f, "the party did not walk to its first stop");
        Assert.True(rules.panel.ActiveSelf, "the party's health was not on the HUD");
    }

    [Fact]
    public void Contracts_are_counted_and_start_open_or_not_while_a_number_outside_them_is_refused()
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path);
        session.AdvanceFrames(1);
        Assert.Equal(ContractSet.BuiltIn.Count, session.ContractCount);
        Assert.False(ContractSet.OpenFor(PlayerPrefsManager.GetLevelsOfStory_One()));
        Assert.Throws<ArgumentOutOfRangeException>(() => session.StartContract(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => session.StartContract(session.ContractCount + 1));

        session.StartContract(session.ContractCount);
        session.AdvanceFrames(1);
        Assert.Equal(GameplayScene.Contract, session.ActiveSceneName);
        Assert.Equal(ContractSet.BuiltIn.Contract(session.ContractCount).Id, GameStateManager.instance!.customMission!.Id);
    }
}
