using System.Globalization;

namespace Longshot.Data;

/// <summary>A number between two bounds, moved in steps on the screens; whole-number ranges are stored as ints.</summary>
public sealed class RangeSetting : Setting
{
    private readonly string format;
    private float value;

    public RangeSetting(string key, string caption, float defaultValue, float min, float max, float step, string format = "0.00")
        : base(key, caption)
    {
        Default = defaultValue;
        Min = min;
        Max = max;
        Step = step;
        this.format = format;
        value = defaultValue;
    }

    public float Default { get; }
    public float Min { get; }
    public float Max { get; }
    public float Step { get; }
    public bool IsWhole => Step >= 1f && Step == MathF.Floor(Step);

    /// <summary>Set values are clamped to the range (and rounded, for whole numbers) before they are stored.</summary>
    public float Value
    {
        get => value;
        set
        {
            float v = float.IsFinite(value) ? Math.Clamp(value, Min, Max) : Default;
            if (IsWhole) v = MathF.Round(v);
            if (IsWhole) PlayerPrefsManager.SetOptionInt(Key, (int)v);
            else PlayerPrefsManager.SetOptionFloat(Key, v);
            if (this.value == v) return;
            this.value = v;
            RaiseChanged();
        }
    }

    public override string Shown => value.ToString(format, CultureInfo.InvariantCulture);
    protected override string DefaultShown => Default.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>One step up or down, as the arrows and a pad's d-pad move it.</summary>
    public void Nudge(int steps) => Value = value + steps * Step;

    internal override void Load(Action<string> log)
    {
        value = Default;
        if (!PlayerPrefsManager.HasOption(Key)) return;
        if (PlayerPrefsManager.TryGetOptionFloat(Key, out float stored) && float.IsFinite(stored) && stored >= Min && stored <= Max)
            value = IsWhole ? MathF.Round(stored) : stored;
        else
            LogFallback(log, PlayerPrefsManager.TryGetOptionFloat(Key, out float v) ? v.ToString(CultureInfo.InvariantCulture) : "a value of another kind");
    }

}
