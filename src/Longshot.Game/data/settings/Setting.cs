namespace Longshot.Data;

/// <summary>
/// One stored option: its key, caption and default. Loading checks the stored value; anything out of
/// range, of the wrong kind or unreadable falls back to the default with one log line.
/// </summary>
public abstract class Setting
{
    protected Setting(string key, string caption)
    {
        Key = key;
        Caption = caption;
    }

    public string Key { get; }
    public string Caption { get; }

    /// <summary>After every change of the value.</summary>
    public event Action? Changed;

    /// <summary>The value as the settings screens show it.</summary>
    public abstract string Shown { get; }

    internal abstract void Load(Action<string> log);

    protected void RaiseChanged() => Changed?.Invoke();

    protected void LogFallback(Action<string> log, string found) =>
        log($"Setting \"{Key}\" holds {found}, which is out of range; using the default ({DefaultShown}).");

    protected abstract string DefaultShown { get; }
}
