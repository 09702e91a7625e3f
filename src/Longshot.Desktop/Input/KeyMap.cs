/*
 * Builds one table of raylib and game key pairs, plus a lookup from a raylib key to its position
 * there. InputFeeder sizes its per-key arrays by the table and uses the position as index, so the
 * order must stay fixed during a run.
 */
using Raylib_cs;
using Key = Longshot.Runtime.Input.Key;

namespace Longshot.Desktop.Input;

/// <summary>Which raylib key is which game key.</summary>
public static class KeyMap
{
    public static IReadOnlyList<(KeyboardKey Raylib, Key Game)> Pairs { get; } = Build();

    /// <summary>
    /// Static initializers run in textual order, so this must stay below Pairs, which it reads. A
    /// raylib key listed twice would make ToDictionary throw; a game key may repeat, as Enter does.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, int> Index =
        Enumerable.Range(0, Pairs.Count).ToDictionary(i => Pairs[i].Raylib);

    /// <summary>The pair of a raylib key, or -1 for a key the game does not read.</summary>
    public static int IndexOf(KeyboardKey key) => Index.TryGetValue(key, out var i) ? i : -1;

    private static (KeyboardKey, Key)[] Build()
    {
        var pairs = new List<(KeyboardKey, Key)>();
        // The three loops rely on both enums numbering these keys consecutively: i = 2 pairs C
        // with C, then Two with Digit2, then F3 with F3.
        for (int i = 0; i < 26; i++) pairs.Add((KeyboardKey.A + i, Key.A + i));
        for (int i = 0; i < 10; i++) pairs.Add((KeyboardKey.Zero + i, Key.Digit0 + i));
        for (int i = 0; i < 12; i++) pairs.Add((KeyboardKey.F1 + i, Key.F1 + i));
        pairs.AddRange(new[]
        {
            (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
            (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Tab, Key.Tab),
            (KeyboardKey.Delete, Key.Delete),
            (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.RightShift, Key.RightShift),
            (KeyboardKey.LeftControl, Key.LeftControl), (KeyboardKey.RightControl, Key.RightControl),
            (KeyboardKey.LeftAlt, Key.LeftAlt), (KeyboardKey.RightAlt, Key.RightAlt),
            (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
            (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
            (KeyboardKey.PageUp, Key.PageUp), (KeyboardKey.PageDown, Key.PageDown),
        });
        return pairs.ToArray();
    }
}
