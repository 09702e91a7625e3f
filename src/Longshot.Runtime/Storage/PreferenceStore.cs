namespace Longshot.Runtime.Storage;

/// <summary>
/// Typed key/value preferences. Reads and writes touch only a dictionary; the disk is
/// written on Flush, atomically, so a crash leaves either the old or the new file.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    private readonly Dictionary<string, PreferenceValue> _entries;
    private readonly PreferenceLocation? _location;
    private readonly Action<string> _log;
    private string? _lastWriteError;
    private PreferenceWriter? _writer;
    private int _fillingGaps;

    private PreferenceStore(Dictionary<string, PreferenceValue> entries, PreferenceLocation? location, Action<string> log)
    {
        _entries = entries;
        _location = location;
        _log = log;
    }

    public bool IsDirty { get; private set; }

    /// <summary>Why the last save failed, until a save succeeds; null while saves work.</summary>
    public string? SaveProblem => _lastWriteError;

    /// <summary>
    /// Until disposed, a set writes only keys the store does not hold yet: defaults fill the gaps
    /// and never overwrite a value that exists (adding setters read 0 and add to it, as on a fresh store).
    /// </summary>
    public IDisposable FillingGapsOnly()
    {
        _fillingGaps++;
        return new GapFill(this);
    }

    public IReadOnlyCollection<string> Keys => _entries.Keys;

    public static PreferenceStore InMemory()
    {
        return new PreferenceStore(new Dictionary<string, PreferenceValue>(StringComparer.Ordinal), null, static _ => { });
    }

    /// <param name="marker">An int key every store the game writes holds (its first-start flag); a file
    /// without it, with it of another type, or with no entries at all is damaged. Null: any file that parses.</param>
    public static PreferenceStore Open(string directory, Action<string> log, string? marker = null)
    {
        var location = new PreferenceLocation(directory);
        var (entries, recoveredFromBackup) = PreferenceRecovery.Load(location, marker, log);
        // A store rebuilt from the backup has no prefs.json behind it; write one at the next flush.
        return new PreferenceStore(entries, location, log) { IsDirty = recoveredFromBackup };
    }

    public int GetInt(string key)
    {
        return _entries.TryGetValue(key, out var value) && value.Kind == PreferenceKind.Int ? value.IntValue : 0;
    }

    public float GetFloat(string key)
    {
        return _entries.TryGetValue(key, out var value) && value.Kind == PreferenceKind.Float ? value.FloatValue : 0f;
    }

    public string GetString(string key)
    {
        return _entries.TryGetValue(key, out var value) && value.Kind == PreferenceKind.String ? value.Text! : "";
    }

    public void SetInt(string key, int value) => Set(key, PreferenceValue.OfInt(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.OfFloat(value));

    public void SetString(string key, string value) => Set(key, PreferenceValue.OfString(value));

    public bool HasKey(string key) => _entries.ContainsKey(key);

    /// <summary>The stored int; false when the key is absent or holds another kind.</summary>
    public bool TryGetInt(string key, out int value)
    {
        bool found = _entries.TryGetValue(key, out var entry) && entry.Kind == PreferenceKind.Int;
        value = found ? entry.IntValue : 0;
        return found;
    }

    /// <summary>The stored float (an int reads as its value); false when absent or of another kind.</summary>
    public bool TryGetFloat(string key, out float value)
    {
        value = 0f;
        if (!_entries.TryGetValue(key, out var entry)) return false;
        if (entry.Kind == PreferenceKind.Float) value = entry.FloatValue;
        else if (entry.Kind == PreferenceKind.Int) value = entry.IntValue;
        else return false;
        return true;
    }

    public bool TryGetString(string key, out string value)
    {
        bool found = _entries.TryGetValue(key, out var entry) && entry.Kind == PreferenceKind.String;
        value = found ? entry.Text! : "";
        return found;
    }

    public void DeleteKey(string key)
    {
        if (_entries.Remove(key))
        {
            IsDirty = true;
        }
    }

    public void DeleteAll()
    {
        if (_entries.Count > 0)
        {
            _entries.Clear();
            IsDirty = true;
        }
    }

    /// <summary>
    /// Writes when dirty. A failure keeps the store dirty so the next flush retries, and is
    /// logged only when its message changes, so a broken disk does not flood the log every frame.
    /// </summary>
    public void Flush()
    {
        if (!IsDirty)
        {
            return;
        }
        if (_location is null)
        {
            IsDirty = false;
            return;
        }
        _writer ??= new PreferenceWriter();
        var error = _writer.TryWrite(_location, _entries);
        if (error is null)
        {
            IsDirty = false;
            _lastWriteError = null;
            return;
        }
        if (error != _lastWriteError)
        {
            _lastWriteError = error;
            _log($"Could not save preferences to {_location.MainPath} ({error}); will retry.");
        }
    }

    private sealed class GapFill(PreferenceStore store) : IDisposable
    {
        private bool disposed;

        public void Dispose()
        {
            if (disposed) return;
            disposed = true;
            store._fillingGaps--;
        }
    }

    private void Set(string key, PreferenceValue value)
    {
        if (_entries.TryGetValue(key, out var existing) && (existing.SameAs(value) || _fillingGaps > 0))
        {
            return;
        }
        _entries[key] = value;
        IsDirty = true;
    }
}
