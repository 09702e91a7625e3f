using System.Collections;
using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;

namespace Longshot.Content.Environments;

/// <summary>
/// Builds every place the same way: its light, its ground, its own steps (a frame may pass after
/// each), its backdrop, and the covers its layouts promise (one set of props per walk, see <see cref="CoverPatches"/>). The style comes from the place's file.
/// </summary>
public static class PlaceBuilder
{
    public static Template Template(PlacePlan plan) => new(plan.Name, root => Build(root, plan));

    private static IEnumerable Build(SceneObject root, PlacePlan plan)
    {
        var style = PlaceStyles.Of(plan.Name);
        style.Light.Apply(root);
        var site = new PlaceSite(root, style, new FiringLines(plan.Fought.ToArray()),
            Parts.Group(root, "Ground", Vector3.Zero), Parts.Group(root, "Backdrop", Vector3.Zero));
        style.Ground.Build(site.Ground);
        plan.Ground?.Invoke(site);
        yield return null;
        foreach (var step in plan.Steps)
        {
            step(site);
            yield return null;
        }
        if (plan.Slices is { } slices)
            foreach (var slice in slices(site)) yield return slice;
        PlaceProps.Build(root, style.Palette, style.Props);
        style.Backdrop.Build(site.Backdrop, style.Palette);
        plan.Backdrop?.Invoke(site);
        yield return null;
        if (plan.Cover is { } cover) cover(site);
        else if (plan.Fought.Count > 1) CoverPatches.Build(site, plan.Fought);
        else CoverBuilder.Build(root, style.Palette, plan.Fought[0]);
    }
}
