/*
 * Keeps the current choice as an index into two parallel arrays, so the stored value and the shown
 * name come from the same position. Load sets the index from the store without raising Changed.
 * Value's setter, which Nudge also goes through, writes the store and then raises it.
 */
using System.Globalization;

namespace Longshot.Data;

/// <summary>One of a short list of stored values, each with the name the screens show.</summary>
public sealed class ChoiceSetting : Setting
{
    private readonly int[] values;
    private readonly string[] names;
    private int index;

    public ChoiceSetting(string key, string caption, int defaultValue, int[] values, string[] names) : base(key, caption)
    {
        this.values = values;
        this.names = names;
        Default = defaultValue;
        index = Array.IndexOf(values, defaultValue);
    }

    public int Default { get; }
    public IReadOnlyList<int> Values => values;
    public IReadOnlyList<string> Names => names;
    public int Index => index;

    public int Value
    {
        get => values[index];
        set
        {
            int i = Array.IndexOf(values, value);
            if (i < 0) return;
            // Written even when the choice stays the same, so a key missing from the store is
            // filled in.
            PlayerPrefsManager.SetOptionInt(Key, value);
            if (i == index) return;
            index = i;
            RaiseChanged();
        }
    }

    public override string Shown => names[index];
    protected override string DefaultShown => names[Array.IndexOf(values, Default)];

    /// <summary>The next or previous choice, wrapping round.</summary>
    public void Nudge(int steps) => Value = values[((index + steps) % values.Length + values.Length) % values.Length];

    internal override void Load(Action<string> log)
    {
        index = Array.IndexOf(values, Default);
        if (!PlayerPrefsManager.HasOption(Key)) return;
        // The stored number is looked up, not used as an index: among 30, 60, 120, 144, 0 a stored
        // 144 gives index 3, while 50 gives -1 and keeps the default set above.
        if (PlayerPrefsManager.TryGetOptionInt(Key, out int stored) && Array.IndexOf(values, stored) is >= 0 and var i) index = i;
        else LogFallback(log, PlayerPrefsManager.TryGetOptionInt(Key, out int v) ? v.ToString(CultureInfo.InvariantCulture) : "a value of another kind");
    }

}
