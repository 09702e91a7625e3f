/*
 * Works out by reflection which of four callbacks a component type overrides, and caches the
 * answer per type as combined flags. Component stores the flags when it is attached, and Lifecycle
 * tests them before making a step call.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Longshot.Runtime;

/// <summary>Which per-frame callbacks a component type overrides, so the frame loop skips the rest.</summary>
[Flags]
internal enum ComponentTraits
{
    None = 0,
    Frame = 1,
    LateFrame = 2,
    FixedStep = 4,
    Gui = 8,
}

internal static class ComponentTraitsCache
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> cache = new();

    public static ComponentTraits Get(Type type) => cache.GetOrAdd(type, Compute);

    private static ComponentTraits Compute(Type type)
    {
        var traits = ComponentTraits.None;
        if (Overrides(type, "OnFrame")) traits |= ComponentTraits.Frame;
        if (Overrides(type, "OnLateFrame")) traits |= ComponentTraits.LateFrame;
        if (Overrides(type, "OnFixedStep")) traits |= ComponentTraits.FixedStep;
        if (Overrides(type, "OnGui")) traits |= ComponentTraits.Gui;
        return traits;
    }

    private static bool Overrides(Type type, string name)
    {
        // The lookup finds the most derived version, so an override inherited from an intermediate
        // base class counts too. NonPublic is needed because Component declares these callbacks
        // protected.
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return method is not null && method.DeclaringType != typeof(Component);
    }
}
