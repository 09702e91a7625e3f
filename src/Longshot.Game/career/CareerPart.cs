using Longshot.Content.Places;
using Longshot.Data;

namespace Longshot.Career;

/// <summary>
/// One part of the career kept under its own key of the store. A damaged part logs one line and
/// starts again empty; it is written over only when the career next changes it, and progress,
/// in keys of its own, is never touched.
/// </summary>
internal sealed class CareerPart<T>
{
    private readonly string key;
    private readonly string what;
    private readonly Func<DataNode, T> read;
    private readonly Func<T> empty;

    public CareerPart(string key, string what, Func<DataNode, T> read, Func<T> empty)
    {
        this.key = key;
        this.what = what;
        this.read = read;
        this.empty = empty;
    }

    /// <summary>The stored part, or an empty one (and false) when there is none or it is damaged.</summary>
    public (T Value, bool Read) Load(Action<string> log)
    {
        if (!PlayerPrefsManager.HasCareer(key)) return (empty(), false);
        if (!PlayerPrefsManager.TryGetCareer(key, out string json))
        {
            log($"Career {what} in the store are not text; they start again from nothing.");
            return (empty(), false);
        }
        try
        {
            return (read(CareerJson.Read(key, json)), true);
        }
        catch (ContentFileException e)
        {
            log($"Career {what} in the store are damaged ({e.Message}); they start again from nothing.");
            return (empty(), false);
        }
    }

    public void Save(string json) => PlayerPrefsManager.SetCareer(key, json);
}
