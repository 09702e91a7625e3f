namespace Longshot.Runtime;

/// <summary>
/// What a game keeps one of per world, by type: its class-wide singletons, the kit's hooks, the
/// bound store. Two worlds in one process each have their own, so neither sees the other's; only
/// the thread that drives a world touches its slots.
/// </summary>
public sealed class WorldSlots
{
    private readonly Dictionary<Type, object> slots = new();

    public T? Find<T>() where T : class => slots.TryGetValue(typeof(T), out var value) ? (T)value : null;

    /// <summary>Fills the slot of <typeparamref name="T"/>; null empties it.</summary>
    public void Set<T>(T? value) where T : class
    {
        if (value is null) slots.Remove(typeof(T));
        else slots[typeof(T)] = value;
    }

    /// <summary>The slot's object, made the first time it is asked for.</summary>
    public T GetOrAdd<T>() where T : class, new() => GetOrAdd(static () => new T());

    /// <summary>The slot's object, made by <paramref name="make"/> the first time it is asked for.</summary>
    public T GetOrAdd<T>(Func<T> make) where T : class
    {
        if (Find<T>() is { } known) return known;
        var made = make();
        slots[typeof(T)] = made;
        return made;
    }

    /// <summary>The slot in the world the calling thread drives; null when it drives none.</summary>
    public static T? FindCurrent<T>() where T : class => World.Current?.Slots.Find<T>();

    /// <summary>
    /// Fills the slot in the world the calling thread drives. Emptying it on a thread that drives
    /// no world does nothing: that world, if any, is gone with its slots.
    /// </summary>
    public static void SetCurrent<T>(T? value) where T : class
    {
        if (World.Current is { } world) world.Slots.Set(value);
        else if (value is not null) throw NoWorld(typeof(T).Name);
    }

    /// <summary>The slot's object in the world the calling thread drives, made the first time it is asked for.</summary>
    public static T GetOrAddCurrent<T>() where T : class, new() =>
        (World.Current ?? throw NoWorld(typeof(T).Name)).Slots.GetOrAdd<T>();

    private static InvalidOperationException NoWorld(string what) =>
        new($"{what} belongs to a world, and this thread drives none: make or step a world on it first.");
}
