/*
 * Lets widgets tell scene code that something happened, with or without a value. Listeners run
 * synchronously in the order they were added, and the component passed to Invoke supplies the
 * world that decides what happens to their exceptions.
 */
namespace Longshot.Runtime.Ui;

/// <summary>A widget event with listeners; a throwing listener is logged and the others still run.</summary>
public sealed class UiEvent
{
    private readonly List<Action> listeners = new();

    public int ListenerCount => listeners.Count;
    public void AddListener(Action listener) => listeners.Add(listener);
    /// <summary>
    /// Drops one matching entry, so a listener added twice still runs once afterwards.
    /// </summary>
    public void RemoveListener(Action listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();

    internal void Invoke(Component source)
    {
        // Walks a copy, so listeners may add or remove listeners; the change counts from the next
        // Invoke.
        foreach (var l in listeners.ToArray())
        {
            // When errors are fatal the filter rejects the catch, so the exception escapes and
            // later listeners are skipped.
            try { l(); }
            catch (Exception e) when (!source.World.ComponentErrorsAreFatal)
            {
                source.World.ReportComponentError(source, "event listener", e);
            }
        }
    }
}

public sealed class UiEvent<T>
{
    private readonly List<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;
    public void AddListener(Action<T> listener) => listeners.Add(listener);
    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();

    internal void Invoke(Component source, T value)
    {
        foreach (var l in listeners.ToArray())
        {
            try { l(value); }
            catch (Exception e) when (!source.World.ComponentErrorsAreFatal)
            {
                source.World.ReportComponentError(source, "event listener", e);
            }
        }
    }
}
