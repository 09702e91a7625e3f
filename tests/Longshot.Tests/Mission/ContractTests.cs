/*
 * Starts contracts in a headless session over a temporary data folder and checks how their rules
 * decide the outcome. Contract brings up a numbered contract with its briefing showing;
 * AtTheShootingCover, PlayingTheFirstProtection and InPlay build on it to reach a point in play,
 * and PlayOut steps on to a result screen. The scene's objects are reached through statics such as
 * GameStateManager.instance and LevelProgress.instance, so a test reads them only after its
 * contract has started. The tests choose contracts by kind or alarm rule, not by a fixed number,
 * so the set can grow or be reordered.
 */
using System.Numerics;
using Longshot.Content;
using Longshot.Content.Environments;
using Longshot.Data;
using Longshot.Encounters;
using Longshot.Kit.AI;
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
        // The difficulty is stored before StartContract so that it is in place when the contract's
        // scene loads. The last frame lets the scene come up, after which callers may read
        // GameStateManager.instance. The caller owns the returned session and must dispose it.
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
        // Time is counted at 60 frames a second, so 10 seconds allow 600 steps. The screens are
        // looked at before each step, so a result that is already up costs none.
        for (int frame = 0; frame < seconds * 60 && !mission.levelCompletedScreen.ActiveSelf && !mission.levelFailScreen.ActiveSelf; frame++)
            session.AdvanceFrames(1);
        // Without this check a mission that merely ran out of time would return false and pass for
        // a loss.
        Assert.True(mission.levelCompletedScreen.ActiveSelf || mission.levelFailScreen.ActiveSelf, "no result after the time given");
        return mission.levelCompletedScreen.ActiveSelf;
    }

    public static TheoryData<int> Numbers()
    {
        // Contract numbers run from 1 to Count inclusive, so a contract added to the set is tested
        // without a change here.
        var data = new TheoryData<int>();
        for (int n = 1; n <= ContractSet.BuiltIn.Count; n++) data.Add(n);
        return data;
    }

    public static TheoryData<int> Kills()
    {
        var data = new TheoryData<int>();
        // Level is the number handed to StartContract, which lets the theory take it as its
        // argument.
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
        // Covers are numbered from one in the contract, so Cover 1 reads Covers[0].
        var from = contract.Blueprint.Covers[contract.Blueprint.Contract!.Exfil!.Cover - 1].Spot;
        var eye = from + new Vector3(0, CharacterMotor.StandingHeadY, 0);
        var hills = PlaceStyles.Of(EnvironmentCatalog.Of(contract.Blueprint.Environment)!.Name).Backdrop.Hills;
        var walk = rules.target.GetComponent<WaypointList>()!.Waypoints.Select(w => w.Position).ToList();
        Assert.True(walk.Count >= 2, "the target has no walk");

        var faults = walk.Select((point, i) =>
        {
            // Distance is measured on the ground plane, so height does not count: from (0, 20, 0)
            // to (300, 0, 400) is 500 m.
            float distance = Vector2.Distance(new Vector2(point.X, point.Z), new Vector2(from.X, from.Z));
            var chest = point + new Vector3(0, 1.2f, 0);
            if (distance is < ContractTarget.Nearest or > ContractTarget.Farthest) return $"point {i} is {distance:0} m off";
            // The line to the chest may end on the target himself, so a hit counts as blocked only
            // when no NamedTarget sits on the collider's owner or above it.
            if (session.World.Physics.Linecast(eye, chest, out var hit) && hit.Collider.Owner.GetComponentInParent<NamedTarget>() is null)
                return $"point {i} is blocked by {hit.Collider.Owner.Path}";
            // What the physics linecast does not report is looked for separately, with the place's
            // backdrop hills passed in. A null result means the point is in clear sight and drops
            // out of the faults.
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

        // The seed is fixed before the autoplayer takes over, so that chance does not decide from
        // run to run whether it wins.
        KitHooks.RandomSeed = 5;
        session.Autoplay = true;
        Assert.True(PlayOut(session, 240), $"the autoplayer lost {contract.File}: {mission.timesUpText.Text}");
        // Winning is not enough: a dead bystander fails the test as well. Assert.All passes on an
        // empty list, so a contract without bystanders is no special case.
        Assert.All(CharacterRoster.For(session.World).Bystanders, c => Assert.False(c.GetComponent<CharacterHealth>()!.IsDead));
        // The result explains the score, and the score goes on the contract's own board.
        Assert.Contains("base", mission.missionScoreExplanation.Text);
        // The data folder is new for this test, so the board must hold exactly the one score this
        // run made.
        Assert.Single(session.Career.Board(Longshot.Career.BoardIds.Contract(number)));
        // A kill contract can be won in two ways, by standing at the exfil or by bringing down the
        // whole search party. Other kinds have no ContractKill and skip the check.
        if (session.FindActive<ContractKill>() is { } kill)
            Assert.True(kill.exfil!.Player is not null || kill.search!.AllDown, "won neither at the exfil nor by the search party's fall");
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
        // The autoplayer closes the briefing itself. The loop gives it up to 600 frames, so that
        // the hold on its fire is lifted once play has begun.
        for (int frame = 0; frame < 10 * 60 && mission.gameObjectiveScreen.ActiveSelf; frame++) session.AdvanceFrames(1);
        // A player who does not wait for the noise: the first shot is fired long before it sounds.
        KitHooks.HoldFire = null;

        Assert.False(PlayOut(session, 60));
        Assert.Equal("a guard heard the shot", watch.AlarmCause);
        // The screen's text is the prefix, a colon, the watch's cause and a full stop, so
        // rewording a cause changes what the player reads.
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
        // IsType fails on null, so a contract without a bystander stops here with a clear failure
        // instead of a null dereference below.
        var civilian = Assert.IsType<CharacterMotor>(CharacterRoster.For(session.World).Bystanders.FirstOrDefault());
        Assert.DoesNotContain(civilian, CharacterRoster.For(session.World).Enemies);

        // The damage goes straight to the health component, so the result does not hang on aim or
        // on what stands in between.
        civilian.GetComponent<CharacterHealth>()!.TakeDamage(new DamageInfo(1000f, -System.Numerics.Vector3.UnitZ, IsHead: false));
        Assert.False(PlayOut(session, 10));
        Assert.Equal(ContractKill.CivilianKilledText, mission.timesUpText.Text);
        Assert.True(mission.timesUpText.Owner.ActiveSelf);
    }

    /// <summary>A contract kill in play, its player arrived at the cover the target is shot from.</summary>
    private static (GameStateManager Mission, ContractKill Rules, SearchParty Search) AtTheShootingCover(GameSession session)
    {
        var mission = GameStateManager.instance!;
        session.Advance(0.5);
        mission.OkButton();
        var rules = session.FindActive<ContractKill>()!;
        // Nobody steers the player here: after the briefing it walks by itself, and the cover's
        // Player is set once it arrives. The wait is capped at 30 seconds of frames, and the
        // assertion after it reports a player who never got there.
        for (int frame = 0; frame < 30 * 60 && rules.shotFrom!.Player is null; frame++) session.AdvanceFrames(1);
        Assert.NotNull(rules.shotFrom!.Player);
        return (mission, rules, rules.search!);
    }

    /// <summary>
    /// First throws if the set holds no kill contract, so the tests built on this cannot pass
    /// without one.
    /// </summary>
    private static int FirstKill() => ContractSet.BuiltIn.All.First(c => c.Blueprint.Contract!.Kind == ContractKind.Kill).Level;

    [Fact]
    public void A_contract_kill_fails_when_its_window_passes_and_the_target_is_inside()
    {
        using var dir = new TempDirectory();
        using var session = Contract(dir, FirstKill());
        var (mission, rules, search) = AtTheShootingCover(session);
        session.AdvanceFrames(2);
        // The caption uses the target's own label in capitals. Inactive objects are searched too,
        // so a label that is not showing still gives the name.
        Assert.StartsWith(rules.target.GetComponentInChildren<NameLabel>(includeInactive: true)!.Text.ToUpperInvariant() + " IN SIGHT", rules.caption!.Text);
        Assert.True(rules.panel!.ActiveInHierarchy, "the window is not on the HUD");

        // Five seconds beyond the window leave room for the fail screen to appear; a window of 60
        // is played for at most 65.
        Assert.False(PlayOut(session, rules.windowSeconds + 5));
        Assert.Equal(ContractKill.GotAwayText, mission.timesUpText.Text);
        // Getting inside is shown by the target's object being switched off, so an active target
        // here would mean he failed without leaving.
        Assert.False(rules.target.ActiveSelf, "he is still out in the open");
        Assert.False(search.Searching || search.Found, "nobody fired, yet they search");
    }

    [Fact]
    public void After_the_kill_the_search_narrows_on_where_the_shot_came_from_and_reaching_the_exfil_in_time_wins()
    {
        using var dir = new TempDirectory();
        using var session = Contract(dir, FirstKill());
        var (mission, rules, search) = AtTheShootingCover(session);
        // The position is taken before the kill, because the search must centre on where the
        // player stood at that moment and he leaves for the exfil afterwards.
        var shotFrom = CharacterRoster.For(session.World).Player!.Position;
        MissionSession.Kill(rules.target);
        session.AdvanceFrames(2);
        Assert.True(search.Searching, "the kill was not heard");
        Assert.All(search.searchers, s => Assert.True(s.ActiveSelf));
        Assert.Equal(shotFrom, search.HeardFrom);
        // IndexOf counts from zero and the caption from one, so the exfil at index 2 reads COVER
        // 3.
        Assert.StartsWith($"GET TO COVER {Array.IndexOf(LevelProgress.instance!.covers, rules.exfil!) + 1}  ·  SEARCH", rules.caption!.Text);
        float widest = search.Radius;
        session.Advance(3);
        Assert.True(search.Radius < widest, "the searched area does not narrow");
        // They search blind: none of them may see the player though he is in the open.
        Assert.All(search.searchers, s => Assert.False(s.GetComponent<AiSight>()!.Enabled));

        // Winning alone does not prove the escape, since the fall of the search party wins too.
        // The two checks that follow make sure he stands at the exfil and was not found.
        Assert.True(PlayOut(session, rules.exfilSeconds + 5), $"the exfil was not reached in time: {mission.timesUpText.Text}");
        Assert.NotNull(rules.exfil!.Player);
        Assert.False(search.Found);
    }

    [Fact]
    public void Found_before_the_exfil_the_search_party_fights_and_only_its_fall_wins()
    {
        using var dir = new TempDirectory();
        using var session = Contract(dir, FirstKill());
        var (mission, rules, search) = AtTheShootingCover(session);
        // Far too little time for the walk: they close in before he gets there.
        rules.exfilSeconds = 0.5f;
        MissionSession.Kill(rules.target);
        // One and a half seconds outlast the half second set above, so the search has run out and
        // the change to a fight has taken effect.
        session.Advance(1.5);
        Assert.True(search.Found, "the search's time ran out, yet they have not found him");
        Assert.Equal(ContractKill.FoundText, rules.caption!.Text);
        var progress = LevelProgress.instance!;
        // Once they have found him the searchers become ordinary opponents: their sight is
        // switched on and they join currentEnemies.
        Assert.All(search.searchers, s =>
        {
            Assert.True(s.GetComponent<AiSight>()!.Enabled, "a searcher who found him does not look for him");
            Assert.Contains(s, progress.currentEnemies);
        });

        // He is let walk all the way to the exfil, then given one more second in which a wrong win
        // would show. Only then are the searchers killed, so the win that follows can come from
        // nothing but their fall.
        for (int frame = 0; frame < 30 * 60 && rules.exfil!.Player is null; frame++) session.AdvanceFrames(1);
        session.Advance(1);
        Assert.False(mission.OutcomeDecided, "reaching the exfil won though they had found him");
        foreach (var searcher in search.searchers) MissionSession.Kill(searcher);
        Assert.True(PlayOut(session, 10));
    }

    /// <summary>The first protection contract at Medium, its briefing closed and play begun.</summary>
    private static (GameSession Session, GameStateManager Mission, PartyUnderFire Rules) PlayingTheFirstProtection(TempDirectory dir)
    {
        var contract = ContractSet.BuiltIn.All.First(c => c.Blueprint.Contract!.Kind == ContractKind.Protection);
        var session = Contract(dir, contract.Level);
        var mission = GameStateManager.instance!;
        session.Advance(0.5);
        mission.OkButton();
        return (session, mission, session.FindActive<PartyUnderFire>()!);
    }

    [Fact]
    public void The_partys_plate_reads_over_the_scope_and_goes_with_the_hud_in_photo_mode()
    {
        using var dir = new TempDirectory();
        var (session, mission, rules) = PlayingTheFirstProtection(dir);
        // The helper returns a tuple, which a using declaration cannot take, so the session is
        // bound to a second name to have it disposed when the test ends.
        using var _ = session;
        // The party's panel is not required to be up as play begins, so the test waits up to 30
        // seconds for it before comparing canvases.
        for (int frame = 0; frame < 30 * 60 && !rules.panel.ActiveInHierarchy; frame++) session.AdvanceFrames(1);
        session.AdvanceFrames(1);
        var plate = rules.panel.GetComponent<Longshot.Runtime.Ui.Canvas>()!;
        var scope = session.World.FindAllActive<Longshot.Runtime.Ui.Canvas>().Single(c => c.Owner.Name == "ScopeCanvas");
        Assert.True(plate.IsActiveAndEnabled, "the party's health is not on the HUD");
        // The canvas with the higher SortOrder is drawn on top, so an equal value would not be
        // enough.
        Assert.True(plate.SortOrder > scope.SortOrder, "the scope's rim is drawn over the party's health");

        void Tap(Longshot.Runtime.Input.Key key)
        {
            // The key is held for one frame and released for another, so that the press is seen
            // and the next tap starts from a key that is up.
            session.World.Input.PressKey(key);
            session.AdvanceFrames(1);
            session.World.Input.ReleaseKey(key);
            session.AdvanceFrames(1);
        }
        Tap(Longshot.Runtime.Input.Key.Escape);
        Tap(Longshot.Runtime.Input.Key.P);
        // Photo mode is confirmed open first, so that the plate's absence in the next check can be
        // put down to it.
        Assert.True(mission.GetComponent<PhotoMode>()!.IsOpen);
        Assert.False(plate.IsActiveAndEnabled, "the party's health is drawn over a photo");
        Tap(Longshot.Runtime.Input.Key.H);
        Assert.True(plate.IsActiveAndEnabled, "the HUD's key did not bring the party's health back");
    }

    [Fact]
    public void Left_under_fire_the_party_walks_on_loses_its_health_and_falls_failing_the_protection()
    {
        using var dir = new TempDirectory();
        var (session, mission, rules) = PlayingTheFirstProtection(dir);
        using var _ = session;
        var start = rules.party.Transform.Position;

        // The player reaches the first cover and does nothing: its gunners fire at the party until it falls.
        Assert.False(PlayOut(session, 240));
        Assert.Equal(PartyUnderFire.PartyFellText, mission.timesUpText.Text);
        // Waves count from zero: the party falls to the first cover's gunners, before a later wave
        // has its turn.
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
        // A new career has not opened the contracts, yet StartContract runs the last one below.
        // Whether contracts are open is a question for the caller, and the session refuses only
        // numbers out of range.
        Assert.False(ContractSet.OpenFor(PlayerPrefsManager.GetLevelsOfStory_One()));
        // Zero and Count + 1 are the nearest numbers outside the valid 1 to Count, so an
        // off-by-one at either end is caught.
        Assert.Throws<ArgumentOutOfRangeException>(() => session.StartContract(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => session.StartContract(session.ContractCount + 1));

        session.StartContract(session.ContractCount);
        session.AdvanceFrames(1);
        Assert.Equal(GameplayScene.Contract, session.ActiveSceneName);
        Assert.Equal(ContractSet.BuiltIn.Contract(session.ContractCount).Id, GameStateManager.instance!.customMission!.Id);
    }

    /// <summary>A stealth start whose alarm does as <paramref name="alarm"/> says, in play at Medium.</summary>
    private static GameSession InPlay(TempDirectory dir, AlarmRule alarm)
    {
        // The property pattern passes over contracts without stealth rules before their alarm is
        // compared.
        var contract = ContractSet.BuiltIn.All.First(c => c.Blueprint.Contract!.Stealth is { } rules && rules.Alarm == alarm);
        var session = Contract(dir, contract.Level);
        session.Advance(0.5);
        GameStateManager.instance!.OkButton();
        session.Advance(0.5);
        return session;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guard_hit_and_left_standing_raises_the_alarm_a_moment_later_unless_he_is_finished_first(bool finished)
    {
        using var dir = new TempDirectory();
        using var session = InPlay(dir, AlarmRule.Fail);
        var watch = session.FindActive<StealthWatch>()!;
        var guard = CharacterRoster.For(session.World).Enemies.First(m => m.Owner.ActiveInHierarchy);
        var health = guard.GetComponent<CharacterHealth>()!;

        // A body hit worth 30% of his health, 30 points of 100, wounds the guard but leaves him
        // standing.
        health.TakeDamage(new DamageInfo(health.Health * 0.3f, -System.Numerics.Vector3.UnitZ, IsHead: false));
        // The alarm is checked at half the delay and again a full delay later. With a delay of 2
        // seconds that is at 1 and at 3, once well before the cry and once well after.
        session.Advance(StealthWatch.WoundedCriesAfterSeconds * 0.5);
        Assert.False(watch.Alarmed, "he cried out at once");
        if (finished) health.TakeDamage(new DamageInfo(1000f, -System.Numerics.Vector3.UnitZ, IsHead: true));
        session.Advance(StealthWatch.WoundedCriesAfterSeconds);

        // A finished guard may still lead to an alarm for another reason, so only the wounded
        // man's cry is ruled out, not every alarm.
        if (finished)
            Assert.NotEqual(StealthWatch.WoundedCause, watch.AlarmCause);
        else
        {
            Assert.Equal(StealthWatch.WoundedCause, watch.AlarmCause);
            Assert.False(PlayOut(session, 5));
            Assert.Equal($"{StealthWatch.AlarmFailPrefix}: {StealthWatch.WoundedCause}.", GameStateManager.instance!.timesUpText.Text);
        }
    }

    [Fact]
    public void The_hud_says_unseen_then_the_alarm_and_what_raised_it_at_the_top_centre_clear_of_the_scope_at_every_hud_scale()
    {
        using var dir = new TempDirectory();
        using var session = InPlay(dir, AlarmRule.Reinforce);
        var status = session.FindActive<StealthStatus>()!;
        Assert.True(status.plate.Owner.ActiveInHierarchy, "no stealth line on the HUD");
        Assert.Equal(StealthStatus.UnseenText, status.text.Text);

        // The alarm is raised directly with two wordings; the HUD line must show the second,
        // shorter one.
        session.FindActive<StealthWatch>()!.Alarm("a guard heard the shot", "Shot heard");
        session.AdvanceFrames(1);
        Assert.Equal(StealthStatus.AlarmText + "  ·  Shot heard", status.text.Text);
        Assert.Equal(Longshot.Frontend.Palette.Danger.WithAlpha(0.88f), status.plate.Color);
        // The reinforcements the alarm brought count among the hostiles.
        var contract = GameStateManager.instance!.customMission!;
        // Only the first cover's wave is in play, so four men there and two reinforcements must
        // read 6, whatever waits at later covers.
        int hostiles = contract.Blueprint.Covers[0].Wave.Length + contract.Blueprint.Contract!.Stealth!.Reinforcements.Length;
        Assert.Equal(hostiles.ToString(System.Globalization.CultureInfo.InvariantCulture), GameStateManager.instance.aliveEnemiesText.Text);

        var settings = session.World.Services.Get<GameSettings>();
        Longshot.Runtime.Ui.Rect OnScreen(string name)
        {
            // Rectangles are taken from canvas to screen units, so graphics under different
            // scalers can be compared. Single also fails if the name is missing or showing twice.
            var graphic = session.World.FindAllActive<Longshot.Runtime.Ui.Graphic>().Single(g => g.Owner.Name == name && g.IsActiveAndEnabled);
            return session.World.Ui.ScalerOf(graphic.Owner).CanvasToScreen(graphic.GetComponent<Longshot.Runtime.Ui.UiRect>()!.CanvasRect);
        }
        // The comparisons are strict, so rectangles that only share an edge do not meet: one
        // ending at 100 and one starting at 100 are clear of each other.
        static bool Meet(Longshot.Runtime.Ui.Rect a, Longshot.Runtime.Ui.Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
        foreach (float scale in new[] { settings.HudScale.Min, 1f, settings.HudScale.Max })
        {
            settings.HudScale.Value = scale;
            // A frame must pass after the scale changes, or the rectangles would still be those of
            // the previous scale.
            session.AdvanceFrames(1);
            var line = OnScreen("StealthLine");
            // The numbers assume a 1280 by 720 screen: the line is centred on 640 within one unit,
            // ends above 180, and stays out of the square from 540 to 740 across and 260 to 460
            // down.
            Assert.Equal(640f, line.Center.X, 1f);
            Assert.True(line.Bottom < 720 / 4f, $"the line sits low at HUD scale {scale}: {line}");
            Assert.False(Meet(line, new Longshot.Runtime.Ui.Rect(640 - 100, 360 - 100, 200, 200)), $"the line covers the scope's centre at HUD scale {scale}");
            foreach (var beside in new[] { "Counters", "PauseButton" })
                Assert.False(Meet(line, OnScreen(beside)), $"the line meets {beside} at HUD scale {scale}: {line}");
        }
    }
}
