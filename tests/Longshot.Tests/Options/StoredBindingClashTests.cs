/*
 * Writes a preference file by hand, starts a headless session on it and reads the action map that
 * results. The file has to be written before the session starts, because the clashes are settled
 * during loading. A second start on the same directory then shows that the settled bindings were
 * stored. The last test needs no stored bindings and checks the wording of a refused rebind.
 */
using Longshot.Data;
using Longshot.Kit.Player;
using Longshot.Runtime.Input;
using Longshot.Tests.Support;

namespace Longshot.Tests.Options;

/// <summary>Stored bindings that clash (a damaged or hand-edited store) are settled on load as rebinding would settle them.</summary>
public sealed class StoredBindingClashTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so no test sees another's store.
    /// </summary>
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    /// <summary>
    /// Builds the store's JSON, turning a pair such as Binding.Fire.0 and Key:G into an entry of
    /// type string. Values go in unescaped, so they must hold no quotes or backslashes, and at
    /// least one pair is needed or a trailing comma is left behind.
    /// </summary>
    private void Store(params (string Key, string Value)[] bindings)
    {
        var entries = string.Join(",", bindings.Select(b => $"\"{b.Key}\":{{\"t\":\"string\",\"v\":\"{b.Value}\"}}"));
        File.WriteAllText(dir.File("prefs.json"), $"{{\"version\":1,\"entries\":{{\"FirstRun2\":{{\"t\":\"int\",\"v\":3}},{entries}}}}}");
    }

    [Fact]
    public void Fire_on_Escape_and_three_actions_on_R_fall_back_to_their_defaults_or_none_with_one_line_and_stay_settled()
    {
        // Each name is the action and its slot number. R is claimed by two stored entries and by
        // Reload's default, while Scope takes E, which is also the default of Toggle scope; that
        // leaves Toggle scope with nothing to fall back on.
        Store(("Binding.Fire.0", "Key:Escape"), ("Binding.Toggle scope.0", "Key:R"), ("Binding.Range finder.0", "Key:R"),
              ("Binding.Scope.0", "Key:E"), ("Binding.Zoom in.2", "Pad:X"), ("Binding.Hold breath.0", "Key:G"));

        using (var session = GameSession.StartHeadless(dir.Path))
        {
            // No frame has been advanced, so the map must be settled by the time StartHeadless
            // returns.
            var map = session.World.Input.Actions;
            var expected = new (string Action, int Slot, InputBinding Binding)[]
            {
                (KitActions.Fire, 0, InputBinding.Of(MouseButton.Left)),      // Escape is the pause's
                (GameActions.Pause, 0, InputBinding.Of(Key.Escape)),
                (KitActions.Reload, 0, InputBinding.Of(Key.R)),                // the default holds its own
                (KitActions.Scope, 0, InputBinding.Of(Key.E)),                 // first to a free key: kept
                (KitActions.ToggleScope, 0, InputBinding.None),                // R is taken, and so is its default E
                (KitActions.RangeFinder, 0, InputBinding.Of(Key.F)),           // R is taken: back to its default
                (KitActions.ZoomIn, 2, InputBinding.Of(PadButton.RightBumper)),
                (KitActions.HoldBreath, 0, InputBinding.Of(Key.G)),            // no clash: kept
            };
            foreach (var (action, slot, binding) in expected)
                Assert.True(map.Get(action, slot) == binding, $"{action}.{slot} is {map.Get(action, slot).DisplayName}, expected {binding.DisplayName}");
            // However many bindings clash, they share one log line, which names the actions
            // concerned.
            var line = Assert.Single(session.Log, l => l.Contains("bindings", StringComparison.Ordinal));
            Assert.Contains("Fire", line);
            Assert.Contains("Range finder", line);
        }

        using var again = GameSession.StartHeadless(dir.Path);
        // A silent second start shows that the settled bindings replaced the clashing ones in the
        // store.
        Assert.DoesNotContain(again.Log, l => l.Contains("bindings", StringComparison.Ordinal));
        Assert.Equal(InputBinding.Of(MouseButton.Left), again.World.Input.Actions.Get(KitActions.Fire, 0));
    }

    [Fact]
    public void F11_refuses_a_binding_saying_what_it_does()
    {
        using var session = GameSession.StartHeadless(dir.Path);
        var result = session.World.Services.Get<GameSettings>().Bindings.Rebind(KitActions.Fire, 0, InputBinding.Of(Key.F11));
        Assert.False(result.Bound);
        Assert.Equal("F11 switches between the window and full screen; it cannot be bound.", result.Note);
    }
}
