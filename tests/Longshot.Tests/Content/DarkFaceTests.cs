using Longshot.Content.Environments;
using Longshot.Loadout;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Tests.Content;

/// <summary>
/// The covers the player crouches at and the ground's stains are mostly seen in shade: drawn in a
/// near-black look they show as solid black faces, read as holes in the world.
/// </summary>
public class DarkFaceTests
{
    /// <summary>Below this lightness (0 black, 1 white, as the colour is written) a shaded face renders black.</summary>
    private const float Darkest = 0.15f;

    [Theory]
    [MemberData(nameof(BuiltEnvironment.Routes), MemberType = typeof(BuiltEnvironment))]
    public void Covers_and_ground_wear_are_never_drawn_near_black(string name, int route)
    {
        using var env = new BuiltEnvironment(name);
        env.ShowRoute(route);
        var faults = new List<string>();
        foreach (var ground in Groups(env.Root, "Ground"))
            foreach (var renderer in ground.GetComponentsInChildren<MeshRenderer>())
                if (renderer.Material is { Unlit: false } m && Lightness(m.Color, renderer.Tint) < Darkest)
                    faults.Add($"{renderer.Owner.Path}: {m.Name} at {Lightness(m.Color, renderer.Tint):0.00}");
        // A crate cover's bodies, whichever finish each is shown in (tyres and fittings may be dark).
        foreach (var cover in Groups(env.Root, CoverBuilder.GroupName))
            foreach (var crate in cover.GetComponentsInChildren<CoverTexture>())
                foreach (var finish in crate.mats.Where(f => Lightness(f.Color, crate.renderer.Tint) < Darkest))
                    faults.Add($"{crate.Owner.Path}: may wear {finish.Name}");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(20)));
    }

    private static IEnumerable<SceneObject> Groups(SceneObject root, string name)
    {
        foreach (var child in root.Children)
        {
            if (!child.ActiveSelf) continue;
            if (child.Name == name) yield return child;
            else foreach (var inner in Groups(child, name)) yield return inner;
        }
    }

    private static float Lightness(Color color, Color tint) =>
        0.2126f * color.R * tint.R + 0.7152f * color.G * tint.G + 0.0722f * color.B * tint.B;
}
