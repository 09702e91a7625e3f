using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>Road barriers of checkpoints and sites: concrete traffic barriers and a striped boom gate.</summary>
public static class Barriers
{
    public const float JerseyHeight = 1.05f;
    private static readonly Color Red = Color.FromHex("#c8322a");

    /// <summary>A row of concrete traffic barriers along local X: wide foot, sloped waist, narrow top.</summary>
    public static SceneObject Jersey(SceneObject parent, PropPalette p, Vector3 position, float yaw, float length, Color? tint = null,
        float height = JerseyHeight)
    {
        // A taller barrier keeps the same three tiers, each drawn up in proportion.
        float rise = height / JerseyHeight;
        var row = Parts.Group(parent, "Traffic Barrier", position, yaw);
        const float segment = 1.9f;
        int count = Math.Max(1, (int)MathF.Round(length / segment));
        float step = length / count;
        for (int i = 0; i < count; i++)
        {
            float x = -length / 2 + step * (i + 0.5f);
            var shade = (tint ?? Color.White).Scale(0.92f + 0.04f * (i % 3));
            Parts.Box(row, p.Concrete, new Vector3(x, 0.18f * rise, 0), new Vector3(step - 0.06f, 0.36f * rise, 0.62f), shade);
            Parts.Box(row, p.Concrete, new Vector3(x, 0.55f * rise, 0), new Vector3(step - 0.06f, 0.4f * rise, 0.42f), shade);
            Parts.Box(row, p.Concrete, new Vector3(x, 0.9f * rise, 0), new Vector3(step - 0.06f, 0.3f * rise, 0.26f), shade);
        }
        Parts.Solid(row, new Vector3(0, height / 2, 0), new Vector3(length, height, 0.5f));
        return row;
    }

    /// <summary>A boom gate: a post with its counterweight and a red and white arm along local X, lowered or raised.</summary>
    public static SceneObject BoomGate(SceneObject parent, PropPalette p, Vector3 position, float yaw, float length, bool raised)
    {
        var gate = Parts.Group(parent, "Boom Gate", position, yaw);
        Parts.Box(gate, p.Metal, new Vector3(0, 0.55f, 0), new Vector3(0.45f, 1.1f, 0.45f), Color.FromHex("#e8e4da"));
        Parts.Box(gate, p.DarkMetal, new Vector3(-0.55f, 1f, 0), new Vector3(0.7f, 0.3f, 0.3f));
        var arm = Parts.Group(gate, "Arm", new Vector3(0.2f, 1.05f, 0), 0f);
        arm.Transform.LocalRotation = Parts.Euler(0, 0, raised ? 80f : 0f);
        const float stripe = 0.6f;
        int stripes = (int)(length / stripe);
        for (int i = 0; i < stripes; i++)
            Parts.Box(arm, p.Paint, new Vector3(stripe * (i + 0.5f), 0, 0), new Vector3(stripe, 0.12f, 0.1f), i % 2 == 0 ? Red : Color.White);
        Parts.Solid(gate, new Vector3(0, 0.55f, 0), new Vector3(0.45f, 1.1f, 0.45f));
        return gate;
    }

    /// <summary>A Czech hedgehog: three crossed girders, knee-to-chest high; stops vehicles, not sight.</summary>
    public static SceneObject Hedgehog(SceneObject parent, PropPalette p, Vector3 position, float yaw)
    {
        var hog = Parts.Group(parent, "Hedgehog", position, yaw);
        Parts.Box(hog, p.DarkMetal, new Vector3(0, 0.7f, 0), new Vector3(0.16f, 1.9f, 0.16f), rotation: Parts.Euler(0, 0, 45));
        Parts.Box(hog, p.DarkMetal, new Vector3(0, 0.7f, 0), new Vector3(0.16f, 1.9f, 0.16f), rotation: Parts.Euler(0, 0, -45));
        Parts.Box(hog, p.DarkMetal, new Vector3(0, 0.7f, 0), new Vector3(0.16f, 1.9f, 0.16f), rotation: Parts.Euler(45, 90, 0));
        Parts.Solid(hog, new Vector3(0, 0.5f, 0), new Vector3(1.2f, 1f, 1.2f));
        return hog;
    }
}
