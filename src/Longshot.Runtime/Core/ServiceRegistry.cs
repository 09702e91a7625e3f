namespace Longshot.Runtime;

/// <summary>Objects the host hands to a world's scenes by type: settings, catalogues, platform services.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> services = new();

    public void Set<T>(T service) where T : class => services[typeof(T)] = service;

    /// <summary>Takes back a service, only if it is still the one given.</summary>
    public void Remove<T>(T service) where T : class
    {
        if (Find<T>() == service) services.Remove(typeof(T));
    }

    public T? Find<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was given to this world.");
}
