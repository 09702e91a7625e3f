using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Startup;

namespace Longshot.Content.Environments;

/// <summary>
/// A place fought on several walks keeps each walk's covers apart, so one mission never crouches
/// behind another's: every walk's covers are a patch of their own, and until a level picks its
/// patch the first walk's show (a custom mission that names none plays there).
/// </summary>
public static class CoverPatches
{
    public static string NameOf(EnvironmentLayout walk) => "Covers: " + walk.Name;

    public static IReadOnlyList<string> Names(IReadOnlyList<EnvironmentLayout> walks) => walks.Select(NameOf).ToArray();

    /// <summary>Each walk with its own covers' patch.</summary>
    public static IReadOnlyList<PlaceRoute> Routes(IReadOnlyList<EnvironmentLayout> walks) =>
        walks.Select(w => new PlaceRoute(w, [NameOf(w)])).ToArray();

    internal static void Build(PlaceSite site, IReadOnlyList<EnvironmentLayout> walks)
    {
        var all = Parts.Group(site.Root, "Cover Patches", Vector3.Zero);
        var patches = new SceneObject[walks.Count];
        for (int i = 0; i < walks.Count; i++)
        {
            patches[i] = Parts.Group(all, NameOf(walks[i]), Vector3.Zero);
            CoverBuilder.Build(patches[i], site.Palette, walks[i]);
            patches[i].SetActive(i == 0);
        }
        site.Root.AddComponent<EnvPatchLoader>(l => l.patches = patches);
    }
}
