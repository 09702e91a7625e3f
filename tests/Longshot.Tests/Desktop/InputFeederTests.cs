/*
 * Drives InputFeeder with scripted device state and checks what arrives in the game's InputState
 * and in UI widgets. A test sets fields on the ScriptedInput, calls Feed with a window size to
 * copy them into the world's input, and then runs a game frame so that widgets react. Edge checks
 * such as IsKeyPressed sit between Feed and the frame, while widget checks come after the frame.
 * The feeder keeps state between calls, so the sequence of feeds within a test matters.
 */
using System.Numerics;
using Longshot.Desktop.Input;
using Longshot.Runtime.Input;
using Longshot.Runtime.Ui;
using Longshot.Tests.Support;
using Raylib_cs;
using GameKey = Longshot.Runtime.Input.Key;
using GameMouseButton = Longshot.Runtime.Input.MouseButton;
using RaylibMouseButton = Raylib_cs.MouseButton;

namespace Longshot.Tests.Desktop;

public sealed class InputFeederTests : IDisposable
{
    private readonly TestWorld game = new();
    private readonly ScriptedInput raw = new();
    private readonly InputFeeder feeder;

    public InputFeederTests() => feeder = new InputFeeder(raw);

    public void Dispose() => game.Dispose();

    private InputState Input => game.World.Input;

    /// <summary>
    /// Feeds before stepping, so the frame sees the input just scripted. Tests that must look at an
    /// edge make the two calls themselves and assert in between.
    /// </summary>
    private void Frame()
    {
        feeder.Feed(Input, new Vector2(1280, 720));
        game.Frames(1);
    }

    [Fact]
    public void KeysArePassedThroughAsEdgesAndHeldState()
    {
        raw.Keys.Add(KeyboardKey.Escape);
        feeder.Feed(Input, new Vector2(1280, 720));
        Assert.True(Input.IsKeyPressed(GameKey.Escape));
        game.Frames(1);
        // The key is still in the scripted set, so this second feed must report it as held without
        // a new press.
        feeder.Feed(Input, new Vector2(1280, 720));
        Assert.False(Input.IsKeyPressed(GameKey.Escape));
        Assert.True(Input.IsKeyDown(GameKey.Escape));
        game.Frames(1);
        raw.Keys.Clear();
        feeder.Feed(Input, new Vector2(1280, 720));
        Assert.True(Input.IsKeyReleased(GameKey.Escape));
        Assert.False(Input.IsKeyDown(GameKey.Escape));
    }

    [Fact]
    public void TwoKeysForOneGameKeyReleaseOnlyWhenBothAreUp()
    {
        raw.Keys.UnionWith(new[] { KeyboardKey.Enter, KeyboardKey.KpEnter });
        Frame();
        // One of the two physical keys stays down, so the game key must remain held. Its release
        // is expected only once the set is empty.
        raw.Keys.Remove(KeyboardKey.Enter);
        feeder.Feed(Input, new Vector2(1280, 720));
        Assert.True(Input.IsKeyDown(GameKey.Enter));
        game.Frames(1);
        raw.Keys.Clear();
        feeder.Feed(Input, new Vector2(1280, 720));
        Assert.True(Input.IsKeyReleased(GameKey.Enter));
    }

    /// <summary>
    /// At this window size ten pixels make one axis unit, and Y is flipped because screen Y grows
    /// downwards: a move of 20 pixels down gives -2.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 1f, 0f)]
    [InlineData(0f, 20f, 0f, -2f)]
    [InlineData(-5f, -5f, -0.5f, 0.5f)]
    public void MouseMotionIsASwipeOnTheMouseAxes(float dx, float dy, float axisX, float axisY)
    {
        raw.Delta = new Vector2(dx, dy);
        feeder.Feed(Input, new Vector2(1280, 720));
        Assert.Equal(axisX, Input.GetAxis(InputState.MouseX), 4);
        Assert.Equal(axisY, Input.GetAxis(InputState.MouseY), 4);
    }

    [Fact]
    public void WheelAndMovementKeysFeedTheirAxes()
    {
        raw.Wheel = 2f;
        raw.Keys.UnionWith(new[] { KeyboardKey.D, KeyboardKey.S });
        feeder.Feed(Input, new Vector2(1280, 720));
        Assert.Equal(2f * InputFeeder.ScrollAxisPerNotch, Input.GetAxis(InputState.MouseScrollWheel), 4);
        // D alone pushes Horizontal to 1 and S alone pushes Vertical to -1. Once the keys are up,
        // the next feed must bring Horizontal back to 0 rather than leave the last value.
        Assert.Equal(1f, Input.GetAxis(InputState.Horizontal));
        Assert.Equal(-1f, Input.GetAxis(InputState.Vertical));
        raw.Keys.Clear();
        feeder.Feed(Input, new Vector2(1280, 720));
        Assert.Equal(0f, Input.GetAxis(InputState.Horizontal));
    }

    [Fact]
    public void HoldingBackspaceKeepsDeletingInAFocusedField()
    {
        var canvas = UiFactory.CreateCanvas(game.World, "Canvas").Owner;
        var o = game.World.CreateObject("Name", canvas);
        o.AddComponent<UiRect>(r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(300, 50)));
        var field = o.AddComponent<TextInput>(f => f.Text = "Agent");
        game.World.Ui.Focus(field);
        raw.Keys.Add(KeyboardKey.Backspace);
        // The first frame deletes one letter for the press. The second sees the key held but not
        // repeating and deletes nothing, which leaves "Agen".
        Frame();
        Frame();
        Assert.Equal("Agen", field.Text);
        // The repeat flag stays set for both following frames, so each deletes one letter: "Agen",
        // "Age", "Ag".
        raw.Repeats.Add(KeyboardKey.Backspace);
        Frame();
        Frame();
        Assert.Equal("Ag", field.Text);
    }

    [Fact]
    public void TypedCharactersReachTheGame()
    {
        raw.Typed.Enqueue('A');
        raw.Typed.Enqueue('é');
        // This code point lies above U+FFFF, so it must arrive as a surrogate pair, two chars in
        // the string.
        raw.Typed.Enqueue(0x1F600);
        feeder.Feed(Input, new Vector2(1280, 720));
        Assert.Equal("Aé\U0001F600", Input.TypedText);
    }

    [Fact]
    public void LeftButtonIsPointerZeroAndClicksAButtonInALetterboxedWindow()
    {
        var canvas = UiFactory.CreateCanvas(game.World, "Canvas").Owner;
        var button = UiFactory.CreateButton(canvas, "Play", "PLAY", Longshot.Runtime.Color.White, Longshot.Runtime.Color.Black,
            r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(200, 80)));
        int clicks = 0;
        button.Click.AddListener(() => clicks++);
        // 1280×1024: the canvas is scaled by 1 and centred with 152-pixel bars above and below.
        var centre = new Vector2(640, 512);
        raw.Position = centre;
        // The pointer rests on the button for a frame before the press, so hovering is checked on
        // its own. The window centre maps to the canvas centre only if the bars are taken into
        // account.
        feeder.Feed(Input, new Vector2(1280, 1024));
        game.Frames(1);
        Assert.True(button.IsHovered);
        raw.Buttons.Add(RaylibMouseButton.Left);
        feeder.Feed(Input, new Vector2(1280, 1024));
        Assert.True(Input.IsMouseButtonPressed(GameMouseButton.Left));
        game.Frames(1);
        Assert.True(button.IsPressed);
        raw.Buttons.Clear();
        // The click is counted after the release has been fed and a frame has run, not at the
        // press.
        feeder.Feed(Input, new Vector2(1280, 1024));
        game.Frames(1);
        Assert.Equal(1, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void AnAimingClickWithTheCursorCapturedPressesNoWidgetButStillFires()
    {
        var canvas = UiFactory.CreateCanvas(game.World, "Canvas").Owner;
        var button = UiFactory.CreateButton(canvas, "Pause", "II", Longshot.Runtime.Color.White, Longshot.Runtime.Color.Black,
            r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(200, 80)));
        int clicks = 0;
        button.Click.AddListener(() => clicks++);
        // Set before the feed. The pointer lies right over the button, so without capture this
        // press and release would click it, as in the tests around this one.
        Input.WantsCapturedCursor = true;
        raw.Position = new Vector2(640, 360);
        raw.Buttons.Add(RaylibMouseButton.Left);
        feeder.Feed(Input, new Vector2(1280, 720));
        Assert.True(Input.IsMouseButtonPressed(GameMouseButton.Left));
        game.Frames(1);
        raw.Buttons.Clear();
        Frame();
        Assert.Equal(0, clicks);
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void AClickPressedAndReleasedBetweenTwoFramesStillFiresAndClicks()
    {
        var canvas = UiFactory.CreateCanvas(game.World, "Canvas").Owner;
        var button = UiFactory.CreateButton(canvas, "Play", "PLAY", Longshot.Runtime.Color.White, Longshot.Runtime.Color.Black,
            r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(200, 80)));
        int clicks = 0;
        button.Click.AddListener(() => clicks++);
        raw.Position = new Vector2(640, 360);
        Frame();

        // Only the press count is set and Buttons stays empty, as when the button went down and up
        // between two samples. The feed must still report a press, although the button is not
        // down.
        raw.ButtonPresses[RaylibMouseButton.Left] = 1;
        feeder.Feed(Input, new Vector2(1280, 720));
        Assert.True(Input.IsMouseButtonPressed(GameMouseButton.Left));
        Assert.False(Input.IsMouseButtonDown(GameMouseButton.Left));
        game.Frames(1);
        Assert.Equal(1, clicks);

        // Held across frames, then let go and pressed again between two frames: a second press.
        raw.Buttons.Add(RaylibMouseButton.Left);
        // Set again because reading the count removes it from the script.
        raw.ButtonPresses[RaylibMouseButton.Left] = 1;
        Frame();
        // The button is down in both samples, so the held state alone shows no change and only the
        // count reveals the new press. The release hidden in between completes the earlier press,
        // taking clicks from 1 to 2, while the new press is still held.
        raw.ButtonPresses[RaylibMouseButton.Left] = 1;
        feeder.Feed(Input, new Vector2(1280, 720));
        Assert.True(Input.IsMouseButtonPressed(GameMouseButton.Left));
        Assert.True(Input.IsMouseButtonDown(GameMouseButton.Left));
        game.Frames(1);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AKeyTappedBetweenTwoFramesIsPressedAndReleased()
    {
        raw.KeyPresses.Enqueue(KeyboardKey.Q);
        raw.KeyPresses.Enqueue(KeyboardKey.Space);
        // Both keys are in the press queue but only Space is also held, so Q must come out pressed
        // and not down, and Space pressed and down.
        raw.Keys.Add(KeyboardKey.Space);
        feeder.Feed(Input, new Vector2(1280, 720));

        Assert.True(Input.IsKeyPressed(GameKey.Q));
        Assert.False(Input.IsKeyDown(GameKey.Q));
        Assert.True(Input.IsKeyPressed(GameKey.Space));
        Assert.True(Input.IsKeyDown(GameKey.Space));
        game.Frames(1);
        // The queue was drained by the first feed. Q has nothing left to report, and Space is
        // merely held, so neither counts as a new press.
        feeder.Feed(Input, new Vector2(1280, 720));
        Assert.False(Input.IsKeyPressed(GameKey.Q));
        Assert.False(Input.IsKeyPressed(GameKey.Space));
    }

    /// <summary>
    /// The cases are the two ends of the surrogate range, the first value past the Unicode maximum
    /// 0x10FFFF, and a negative number. The letter queued after each one must still arrive, so a
    /// bad value may not end the reading of the queue.
    /// </summary>
    [Theory]
    [InlineData(0xD800)]
    [InlineData(0xDFFF)]
    [InlineData(0x110000)]
    [InlineData(-5)]
    public void CodePointsThatAreNoCharacterAreDropped(int codePoint)
    {
        raw.Typed.Enqueue('a');
        raw.Typed.Enqueue(codePoint);
        raw.Typed.Enqueue('b');
        feeder.Feed(Input, new Vector2(1280, 720));
        Assert.Equal("ab", Input.TypedText);
    }

    /// <summary>
    /// Stands in for the real devices. Held keys, held buttons, repeats, motion and wheel persist
    /// until the test changes them, whereas queued presses, press counts and typed characters are
    /// used up by reading.
    /// </summary>
    private sealed class ScriptedInput : IRawInput
    {
        public HashSet<KeyboardKey> Keys { get; } = new();
        public HashSet<RaylibMouseButton> Buttons { get; } = new();
        public Queue<int> Typed { get; } = new();
        public Vector2 Position { get; set; }
        public Vector2 Delta { get; set; }
        public float Wheel { get; set; }

        public HashSet<KeyboardKey> Repeats { get; } = new();
        public bool IsKeyDown(KeyboardKey key) => Keys.Contains(key);
        public bool IsKeyRepeated(KeyboardKey key) => Repeats.Contains(key);
        public bool IsMouseButtonDown(RaylibMouseButton button) => Buttons.Contains(button);
        public Queue<KeyboardKey> KeyPresses { get; } = new();
        public Dictionary<RaylibMouseButton, int> ButtonPresses { get; } = new();
        /// <summary>
        /// KeyboardKey.Null marks an empty queue, which lets a caller read until it appears.
        /// </summary>
        public KeyboardKey NextPressedKey() => KeyPresses.Count > 0 ? KeyPresses.Dequeue() : KeyboardKey.Null;
        /// <summary>
        /// Removes the count as it returns it, so a second read without new scripting gives 0.
        /// </summary>
        public int TakeButtonPresses(RaylibMouseButton button) => ButtonPresses.Remove(button, out var n) ? n : 0;
        public Vector2 MousePosition => Position;
        public Vector2 MouseDelta => Delta;
        public float WheelMove => Wheel;
        /// <summary>
        /// Zero marks the end of the typed characters; a negative code is handed over like any
        /// other value.
        /// </summary>
        public int NextTypedChar() => Typed.Count > 0 ? Typed.Dequeue() : 0;
    }
}
