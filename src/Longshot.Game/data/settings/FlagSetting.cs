/*
 * Holds a switch in memory and mirrors it to the option store: setting Value writes first and
 * raises Changed only if the state differs, while Load reads the store and raises nothing.
 */
namespace Longshot.Data;

/// <summary>An on/off option, stored as 3 for on and 0 for off like the game's other flags.</summary>
public sealed class FlagSetting : Setting
{
    private bool value;

    public FlagSetting(string key, string caption, bool defaultValue) : base(key, caption)
    {
        Default = defaultValue;
        value = defaultValue;
    }

    public bool Default { get; }

    public bool Value
    {
        get => value;
        set
        {
            // Here value is the incoming state and this.value the field.
            PlayerPrefsManager.SetOptionInt(Key, value ? 3 : 0);
            if (this.value == value) return;
            this.value = value;
            RaiseChanged();
        }
    }

    public override string Shown => value ? "ON" : "OFF";
    protected override string DefaultShown => Default ? "on" : "off";

    internal override void Load(Action<string> log)
    {
        value = Default;
        if (!PlayerPrefsManager.HasOption(Key)) return;
        // Any other int, 1 included, is refused rather than read as on, and the default set above
        // stays.
        if (PlayerPrefsManager.TryGetOptionInt(Key, out int stored) && stored is 0 or 3) value = stored == 3;
        else LogFallback(log, Describe());
    }


    private string Describe() => PlayerPrefsManager.TryGetOptionInt(Key, out int v) ? v.ToString(System.Globalization.CultureInfo.InvariantCulture) : "a value of another kind";
}
