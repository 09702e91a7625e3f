using System.Numerics;
using Longshot.Content.Environments;
using Longshot.Content.Props;
using Longshot.Runtime;

namespace Longshot.Diagnostics;

/// <summary>The open paved yard of the developer stands: harbour daylight, ground, a ring of containers for scale.</summary>
public static class StandYard
{
    public static SceneObject Build(Scene scene)
    {
        var root = scene.CreateObject("Stand Yard");
        var p = HarbourPalette.Materials;
        HarbourEnvironment.Light.Apply(root);
        Ground.Slab(root, p.Paving, Vector3.Zero, new Vector2(80, 80));
        for (int i = 0; i < 8; i++)
        {
            float angle = i * MathF.PI / 4f + 0.3f;
            var at = new Vector3(MathF.Sin(angle) * 24f, 0, MathF.Cos(angle) * 24f);
            Containers.Container(root, p, at, angle * 180f / MathF.PI + 90f, Containers.Colours[i % Containers.Colours.Length]);
        }
        return root;
    }
}
