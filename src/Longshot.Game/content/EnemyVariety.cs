using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Loadout;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content;

/// <summary>
/// Enemies that do not all look alike: under the cap each wears one of a few hair cuts and one of a
/// few faces (bare, beard, moustache, a scarf over the mouth), chosen again each time it is shown.
/// </summary>
public static class EnemyVariety
{
    private static readonly Material Hair = new("Enemy Hair", Color.FromHex("#2B211A")) { Smoothness = 0.2f };
    private static readonly Material Fair = new("Enemy Fair Hair", Color.FromHex("#7A6242")) { Smoothness = 0.2f };
    private static readonly Material Scarf = new("Enemy Scarf", Color.FromHex("#4E4336")) { Pattern = SurfacePattern.Stripes, PatternColor = Color.FromHex("#3C332A"), PatternScale = 8f };

    public static Template Enemy(string name, CharacterLook look, int seed, bool patrol = false) => new(name, root =>
    {
        CharacterTemplates.BuildEnemy(root, look, seed, "Hostile", patrol);
        Add(root);
    });

    /// <summary>A marksman in a drab hood: no tag over him, so the player finds him by his scope's glint.</summary>
    public static Template Marksman(string name, int seed) => new(name, root =>
    {
        CharacterTemplates.BuildEnemy(root, MarksmanLook, seed, "", patrol: false);
        Add(root);
        root.Find(CharacterParts.NameLabel)?.SetActive(false);
    });

    private static readonly CharacterLook MarksmanLook = new(Color.FromHex("#4A5236"), Color.FromHex("#353A28"), Color.FromHex("#A8785A"), Color.FromHex("#1C1F16"), Color.FromHex("#3E4630"));

    /// <summary>Puts the hair and face variants on the character's neck joint and a <see cref="RandomBody"/> that picks among them.</summary>
    public static void Add(SceneObject character)
    {
        var neck = character.FindInDescendants("Neck");
        if (neck is null) return;
        var hairs = new[]
        {
            Variant(neck, "Hair Short", (Hair, new Vector3(0, 0.16f, 0.1f), new Vector3(0.19f, 0.08f, 0.05f))),
            Variant(neck, "Hair Long", (Hair, new Vector3(0, 0.11f, 0.085f), new Vector3(0.2f, 0.18f, 0.08f))),
            Variant(neck, "Hair Fair", (Fair, new Vector3(0, 0.15f, 0.1f), new Vector3(0.2f, 0.1f, 0.05f)),
                (Fair, new Vector3(-0.105f, 0.13f, -0.02f), new Vector3(0.02f, 0.06f, 0.05f)), (Fair, new Vector3(0.105f, 0.13f, -0.02f), new Vector3(0.02f, 0.06f, 0.05f))),
        };
        var faces = new[]
        {
            Variant(neck, "Face Bare"),
            Variant(neck, "Face Beard", (Hair, new Vector3(0, 0.055f, -0.075f), new Vector3(0.17f, 0.08f, 0.1f))),
            Variant(neck, "Face Moustache", (Hair, new Vector3(0, 0.093f, -0.118f), new Vector3(0.08f, 0.018f, 0.03f))),
            Variant(neck, "Face Scarf", (Scarf, new Vector3(0, 0.07f, -0.02f), new Vector3(0.235f, 0.09f, 0.235f))),
        };
        character.AddComponent<RandomBody>(b =>
        {
            b.hairs = hairs;
            b.faces = faces;
        });
    }

    private static SceneObject Variant(SceneObject neck, string name, params (Material Material, Vector3 At, Vector3 Size)[] parts)
    {
        var variant = neck.World.CreateObject(name, neck);
        foreach (var (material, at, size) in parts)
        {
            var part = neck.World.CreateObject(name + " Part", variant);
            part.Transform.LocalPosition = at;
            part.Transform.LocalScale = size;
            part.AddComponent<MeshRenderer>(m => { m.Mesh = Mesh.Box; m.Material = material; });
        }
        return variant;
    }
}
