using Longshot.Runtime.Input;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// Plays the scripted presses into the game's input: each key goes down on the first frame at or
/// after its time and up on the next, so the game sees one ordinary press.
/// </summary>
public sealed class ScriptedKeys
{
    private readonly ScriptedPress[] presses;
    private readonly bool[] done;
    private readonly List<Key> down = new();

    public ScriptedKeys(IEnumerable<ScriptedPress> presses)
    {
        this.presses = presses.OrderBy(p => p.AtSeconds).ToArray();
        done = new bool[this.presses.Length];
    }

    public void Apply(InputState input, double elapsed)
    {
        for (int i = 0; i < down.Count; i++) input.ReleaseKey(down[i]);
        down.Clear();
        for (int i = 0; i < presses.Length; i++)
        {
            if (done[i] || presses[i].AtSeconds > elapsed || down.Contains(presses[i].Key)) continue;
            done[i] = true;
            input.PressKey(presses[i].Key);
            down.Add(presses[i].Key);
        }
    }
}
