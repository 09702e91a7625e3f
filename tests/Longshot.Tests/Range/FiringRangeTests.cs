/*
 * Plays the firing range scene headless: entering it from the menu, looking along the lines to the
 * plates, setting the wind and shooting a group. Most tests start from the nested Range helper,
 * which opens the scene and hands out its RangeDriver and player. Expected numbers for the shots
 * come from Ballistics.At, while the rounds themselves are flown frame by frame through
 * Bullets.Fire, so the two ways of working out a flight are held against each other.
 */
using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;
using Longshot.Range;
using Longshot.Runtime.Physics;
using Longshot.Tests.Support;

namespace Longshot.Tests.Range;

/// <summary>
/// The firing range: plates at their measured distances from the player's eye with clear lines to
/// them, a wind that stays within its limits and starts calm, and a card for a hit that agrees with
/// the flight model, with where the round struck and the group of the last five.
/// </summary>
public class FiringRangeTests
{
    /// <summary>
    /// Owns a session that starts directly in the range scene, and the directory that the session
    /// uses.
    /// </summary>
    private sealed class Range : IDisposable
    {
        private readonly TempDirectory dir = new();

        public Range()
        {
            Session = GameSession.StartHeadless(dir.Path, FiringRangeScene.Name);
            // Lets the scene run for 90 frames before a test asks for the driver or the player.
            Session.AdvanceFrames(90);
        }

        public GameSession Session { get; }
        public RangeDriver Driver => Session.FindActive<RangeDriver>()!;
        public PlayerController Player => Driver.Player!.GetComponent<PlayerController>()!;

        /// <summary>
        /// The session goes first, as it still uses the directory.
        /// </summary>
        public void Dispose()
        {
            Session.Dispose();
            dir.Dispose();
        }
    }

    [Fact]
    public void The_main_menus_button_opens_the_range_shooting_as_marksman_under_arcade_and_back_returns_with_arcade()
    {
        using var m = new Frontend.MenuScene();
        m.Click("FiringRange");
        m.Session.AdvanceFrames(60);
        Assert.Equal(FiringRangeScene.Name, m.Session.ActiveSceneName);
        var driver = m.Session.FindActive<RangeDriver>()!;
        // The rifle flies as Marksman here although the player's own preset is Arcade, which the
        // card still names. Leaving the range must put Arcade back, or the missions would inherit
        // the range's flight.
        Assert.Equal(BallisticsPreset.Marksman, Longshot.Kit.Hooks.KitHooks.Look.Ballistics);
        Assert.Contains("ARCADE", driver.Owner.World.Scenes.ActiveScene.Roots.Single(r => r.Name == "Range HUD").Find("Card/Preset")!.GetComponent<Longshot.Runtime.Ui.Label>()!.Text);

        m.Session.Click(driver.Owner.World.Scenes.ActiveScene.Roots.Single(r => r.Name == "Range HUD").Find("Back")!);
        m.Session.AdvanceFrames(60);
        Assert.Equal(Longshot.Data.SceneNames.Menus, m.Session.ActiveSceneName);
        Assert.Equal(BallisticsPreset.Arcade, Longshot.Kit.Hooks.KitHooks.Look.Ballistics);
    }

    [Fact]
    public void The_plates_stand_at_their_distances_from_the_players_eye_in_clear_view()
    {
        using var r = new Range();
        Assert.Equal(FiringRangeScene.Name, r.Session.ActiveSceneName);
        var eye = r.Player.ViewOrigin;
        // Compares in sequence, so the driver must list its plates from nearest to farthest.
        Assert.Equal(new float[] { 100, 200, 300, 400, 500, 600, 800, 1000 }, r.Driver.Targets.Select(t => t.Distance));
        foreach (var target in r.Driver.Targets)
        {
            var at = target.Transform.Position;
            // Measured over the ground, without height, to within half a metre.
            Assert.Equal(target.Distance, new Vector2(at.X - eye.X, at.Z - eye.Z).Length(), 0.5f);
            // The line starts one metre out from the eye and ends one metre behind the plate's
            // centre, so it has to pass through the plate, and the first thing it meets must be
            // that plate.
            var from = eye + Vector3.Normalize(at - eye);
            Assert.True(r.Session.World.Physics.Linecast(from, at + Vector3.Normalize(at - eye), out var hit) && hit.Collider.Owner == target.Owner,
                $"the {target.Distance} m plate is hidden by {hit.Collider?.Owner.Path}");
            // Nothing hangs over the flight: straight up from a point halfway there is open sky.
            var halfway = Vector3.Lerp(eye, at, 0.5f);
            Assert.False(r.Session.World.Physics.Raycast(halfway, Vector3.UnitY, out _, 200f));
        }
    }

    /// <summary>
    /// Speeds are held to 0 to 10, so 14 becomes 10 and -3 becomes 0. Bearings wrap round the
    /// circle: 375 becomes 15 and -90 becomes 270. Values that are not finite become 0.
    /// </summary>
    [Theory]
    [InlineData(4f, 90f, 4f, 90f)]
    [InlineData(14f, 30f, 10f, 30f)]
    [InlineData(-3f, 30f, 0f, 30f)]
    [InlineData(5f, 375f, 5f, 15f)]
    [InlineData(5f, -90f, 5f, 270f)]
    [InlineData(float.NaN, float.PositiveInfinity, 0f, 0f)]
    public void The_wind_starts_calm_and_is_set_within_0_to_10_m_s_from_any_bearing(float speed, float from, float keptSpeed, float keptFrom)
    {
        using var r = new Range();
        var wind = Wind.For(r.Session.World);
        Assert.Equal(Vector3.Zero, wind.Now);

        r.Driver.Wind.Set(speed, from);
        // The world's wind is read after a frame, when it has taken over what the driver was
        // given.
        r.Session.AdvanceFrames(1);
        Assert.Equal((keptSpeed, keptFrom), (r.Driver.Wind.Speed, r.Driver.Wind.From));
        Assert.Equal(keptSpeed, wind.Now.Length(), 3);
        Assert.Equal(r.Driver.Wind.Mean, wind.Now);
    }

    [Fact]
    public void A_hit_on_the_500_m_plate_writes_a_card_that_agrees_with_the_flight_model_and_five_make_a_group()
    {
        using var r = new Range();
        // A wind from 270 degrees blows towards positive X, which is why the aim below is moved
        // the other way by the drift.
        r.Driver.Wind.Set(6f, 270f);
        r.Session.AdvanceFrames(1);
        var plate = r.Driver.Targets.Single(t => t.Distance == 500f);
        var rifle = r.Player.CurrentWeapon!.Description;
        var eye = r.Player.ViewOrigin;
        var groups = new List<float>();
        // Subscribed before the first shot, so a group reported too early would be caught as well.
        plate.GroupMade += (_, size) => groups.Add(size);

        // The plate stands a little off the centre line, so the wind from the west is all but straight across it.
        var flight = Ballistics.At(rifle.Flight, 500f, 6f);
        // Makes sure there is a real drift to compare; near zero, the check on the card's drift
        // would prove little.
        Assert.True(flight.Drift > 0.1f);

        for (int shot = 0; shot < RangeTarget.GroupShots; shot++)
        {
            // Held over for the drop and off into the wind for the drift, a little apart each time.
            var aim = plate.Transform.Position + new Vector3(-flight.Drift + 0.06f * shot, flight.Drop, 0f);
            var round = Bullets.Fire(r.Session.World, r.Player.Owner, eye, aim - eye, rifle);
            // The limit of 300 frames ends the wait for a round that never lands, and the hit
            // count below then fails.
            for (int frame = 0; frame < 300 && round.InFlight; frame++) r.Session.AdvanceFrames(1);
            Assert.Equal(shot + 1, plate.Hits);
        }

        var card = Assert.IsType<RangeShot>(r.Driver.Card.Last);
        Assert.Equal(500f, card.Distance);
        // The tolerances are shares of the modelled values: half a percent for time, drop and
        // speed, one percent for drift.
        Assert.Equal(flight.Time, card.Time, flight.Time * 0.005f);
        Assert.Equal(flight.Drop, card.Drop, flight.Drop * 0.005f);
        Assert.Equal(flight.Drift, card.Drift, flight.Drift * 0.01f);
        Assert.Equal(flight.Speed, card.Speed, flight.Speed * 0.005f);
        // Struck is measured from the plate's centre, so a hit lies within half the plate's size
        // on both axes.
        Assert.InRange(MathF.Abs(card.Struck.X), 0f, plate.Size / 2f);
        Assert.InRange(MathF.Abs(card.Struck.Y), 0f, plate.Size / 2f);
        Assert.Contains("500 m", r.Driver.Card.text.Text);
        // Five hits must raise GroupMade exactly once.
        var size = Assert.Single(groups);
        Assert.Equal(size, plate.GroupSize);
        // The aim moves 0.06 m per shot, so the first and fifth are 0.24 m apart, and the group
        // should come out near that.
        Assert.InRange(size, 0.2f, 0.5f);
    }
}
