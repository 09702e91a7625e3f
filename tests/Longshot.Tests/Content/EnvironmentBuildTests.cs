/*
 * Builds each catalogued environment into a bare world and checks its parts: one sun, one scene
 * environment, colliders on layer 0, and renderers with the expected static flag and a palette
 * material. Both tests run once per name from BuiltEnvironment.Names, so a new catalogue entry is
 * covered without a change here. BuiltEnvironment owns the world and has to be disposed.
 */
using Longshot.Content.Props;
using Longshot.Diagnostics;
using Longshot.Runtime.Physics;
using Longshot.Runtime.Rendering;

namespace Longshot.Tests.Content;

public class EnvironmentBuildTests
{
    [Theory]
    [MemberData(nameof(BuiltEnvironment.Names), MemberType = typeof(BuiltEnvironment))]
    public void An_environment_builds_its_light_sky_and_solid_static_props_on_a_bare_world_its_driving_vehicles_drawn_as_moving(string name)
    {
        using var env = new BuiltEnvironment(name);
        env.World.Step(1.0 / 60.0);

        Assert.Single(env.Root.GetComponentsInChildren<Sun>());
        Assert.Single(env.Root.GetComponentsInChildren<SceneEnvironment>());
        var renderers = env.Root.GetComponentsInChildren<MeshRenderer>();
        // Only the parts of a vehicle that drives about are drawn as moving; the rest merge as static.
        Assert.All(renderers, r => Assert.True(r.IsStatic == r.Owner.GetComponentInParent<CircuitDriver>() is null,
            $"{r.Owner.Path} is {(r.IsStatic ? "static" : "moving")}"));
        // Assert.All passes on an empty list, so the world must first be shown to have colliders.
        Assert.NotEmpty(env.World.Physics.Colliders);
        Assert.All(env.Root.GetComponentsInChildren<Collider>(), c => Assert.Equal(0, c.Layer));
    }

    [Theory]
    [MemberData(nameof(BuiltEnvironment.Names), MemberType = typeof(BuiltEnvironment))]
    public void Every_prop_draws_with_a_material_of_its_environment_palette_so_looks_batch(string name)
    {
        using var env = new BuiltEnvironment(name);
        // Reads the palette by reflection, so a public material property added to it counts at
        // once; only properties declared exactly as Material are taken.
        var palette = typeof(PropPalette).GetProperties()
            .Where(p => p.PropertyType == typeof(Material))
            .Select(p => (Material)p.GetValue(env.Entry.Palette)!)
            .ToHashSet();

        var strays = env.Root.GetComponentsInChildren<MeshRenderer>()
            .Where(r => r.Material is null || !palette.Contains(r.Material))
            .Select(r => $"{r.Owner.Path} ({r.Material?.Name ?? "no material"})")
            .Distinct()
            .ToList();
        Assert.True(strays.Count == 0, string.Join("\n", strays.Take(10)));
    }
}
