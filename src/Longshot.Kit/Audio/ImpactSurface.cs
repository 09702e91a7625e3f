using Longshot.Kit.Characters;
using Longshot.Runtime;
using Longshot.Runtime.Physics;
using Longshot.Runtime.Rendering;

namespace Longshot.Kit.Audio;

/// <summary>What a bullet struck, as far as its sound goes.</summary>
public enum ImpactSurface { Concrete, Wood, Metal, Body }

/// <summary>
/// Tells a hit collider's surface: a character's hit zone is a body; anything else goes by the
/// material drawn on it (or on the first parts below it) — planks are wood, steel, sheet and paint are metal, the rest is stone.
/// </summary>
public static class ImpactSurfaces
{
    private static readonly string[] WoodWords = { "wood", "crate", "plank", "pallet", "timber", "sleeper", "bark", "barrel" };
    private static readonly string[] MetalWords = { "steel", "metal", "sheet", "paint", "container", "tank", "rail", "iron", "van", "wagon", "car", "truck", "lamp", "corrugated" };
    private static readonly Dictionary<Material, ImpactSurface> byMaterial = new();

    public static ImpactSurface Of(Collider collider)
    {
        if (collider.Owner.GetComponent<HitZone>() is not null) return ImpactSurface.Body;
        var material = MaterialOn(collider.Owner, depth: 2);
        return material is null ? ImpactSurface.Concrete : Of(material);
    }

    public static ImpactSurface Of(Material material)
    {
        // Worlds in other threads (tests, the balance bench's workers) share the cache.
        lock (byMaterial)
        {
            if (byMaterial.TryGetValue(material, out var known)) return known;
            var surface = Classify(material);
            byMaterial[material] = surface;
            return surface;
        }
    }

    private static ImpactSurface Classify(Material material)
    {
        if (material.Pattern == SurfacePattern.Planks || Mentions(material.Name, WoodWords)) return ImpactSurface.Wood;
        if (Mentions(material.Name, MetalWords)) return ImpactSurface.Metal;
        return ImpactSurface.Concrete;
    }

    private static bool Mentions(string name, string[] words)
    {
        foreach (var w in words)
            if (name.Contains(w, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    private static Material? MaterialOn(SceneObject obj, int depth)
    {
        if (obj.GetComponent<MeshRenderer>()?.Material is { } own) return own;
        if (depth == 0) return null;
        foreach (var child in obj.Children)
            if (MaterialOn(child, depth - 1) is { } found) return found;
        return null;
    }
}
