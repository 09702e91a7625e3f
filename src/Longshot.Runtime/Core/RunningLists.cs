using System.Collections;

namespace Longshot.Runtime;

/// <summary>Marks a component type that per-frame code looks up: while running it stands on the world's list of its type.</summary>
public interface IListedWhileRunning { }

/// <summary>
/// The running components of each listed type, in the order they started running, kept up to date
/// by the lifecycle, so a renderer or the pointer path never walks the whole scene to find them.
/// </summary>
public sealed class RunningLists
{
    private readonly Dictionary<Type, IList> lists = new();

    /// <summary>The running components of exactly type <typeparamref name="T"/>; the list is live, do not keep it across frames.</summary>
    public IReadOnlyList<T> Of<T>() where T : Component, IListedWhileRunning => ListFor<T>();

    /// <summary>Replaces the contents of <paramref name="into"/> with the running components of type <typeparamref name="T"/>.</summary>
    public void CopyTo<T>(List<T> into) where T : Component, IListedWhileRunning
    {
        var running = ListFor<T>();
        into.Clear();
        // Room to spare: a few things spawned in play must not make the copy regrow its whole array.
        if (into.Capacity < running.Count) into.Capacity = running.Count + running.Count / 2;
        into.AddRange(running);
    }

    internal void Add(Component c) => ListFor(c.GetType()).Add(c);

    internal void Remove(Component c)
    {
        if (lists.TryGetValue(c.GetType(), out var list)) list.Remove(c);
    }

    internal void Clear()
    {
        foreach (var list in lists.Values) list.Clear();
    }

    private List<T> ListFor<T>() where T : Component => (List<T>)ListFor(typeof(T));

    private IList ListFor(Type type)
    {
        if (!lists.TryGetValue(type, out var list))
        {
            list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type))!;
            lists[type] = list;
        }
        return list;
    }
}
