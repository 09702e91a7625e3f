using Longshot.Kit.Cameras;
using Longshot.Kit.Characters;
using Longshot.Loadout;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content;

/// <summary>The playable operatives' templates, the gameplay camera rig, and the enemies' looks.</summary>
public static class Characters
{
    /// <summary>The operatives' names, by index, from their records.</summary>
    public static IReadOnlyList<string> Names => LoadoutCatalogue.Embedded.OperativeNames;

    /// <summary>The operatives, each carrying a rifle that wears the skin chosen on the weapon screen, without a name over their own head.</summary>
    public static Template[] PlayableTemplates(IReadOnlyList<OperativeRecord> operatives) =>
        operatives.Select(operative => new Template("Player " + operative.Name, root =>
        {
            CharacterTemplates.BuildPlayer(root, operative.Look);
            RifleSkin.Dress(root);
            // Seen from over the shoulder, the operative's own name would float in the middle of the view.
            root.Find(CharacterParts.NameLabel)?.SetActive(false);
        })).ToArray();

    /// <summary>Enemy looks by story: dock smugglers in story one, district militia in story two.</summary>
    public static CharacterLook EnemyLook(int story, int variant) => (story, variant % 3) switch
    {
        (1, 0) => CharacterLook.Insurgent,
        (1, 1) => new CharacterLook(Color.FromHex("#4E3B2C"), Color.FromHex("#2B2622"), Color.FromHex("#A8785A"), Color.FromHex("#191512"), Color.FromHex("#7A2E22")),
        (1, _) => new CharacterLook(Color.FromHex("#2F3A40"), Color.FromHex("#23282B"), Color.FromHex("#C49A7A"), Color.FromHex("#151819"), Color.FromHex("#3E4A50")),
        (_, 0) => CharacterLook.Guard,
        (_, 1) => new CharacterLook(Color.FromHex("#5B5A3A"), Color.FromHex("#3A3A28"), Color.FromHex("#9C6B4E"), Color.FromHex("#202014"), Color.FromHex("#5B5A3A")),
        _ => new CharacterLook(Color.FromHex("#3C2F3F"), Color.FromHex("#262027"), Color.FromHex("#B98A6A"), Color.FromHex("#151116"), Color.FromHex("#562B3A")),
    };

    /// <summary>The gameplay camera rig: a main camera that follows the player over the shoulder.</summary>
    public static Template CameraRig() => new("Gameplay Camera", root =>
    {
        root.AddComponent<Camera>(c => { c.IsMain = true; c.Depth = 10; c.FieldOfView = 60; c.Far = 900; });
        root.AddComponent<CollisionBumper>();
        root.AddComponent<ThirdPersonCamera>();
    });
}
