using Longshot.Kit.Cameras;
using Longshot.Kit.Characters;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content;

/// <summary>The five playable operatives, the gameplay camera rig, and the enemies' looks.</summary>
public static class Characters
{
    public static readonly string[] Names = { "Ghost", "Viper", "Nomad", "Warden", "Frost" };

    private static readonly CharacterLook[] looks =
    {
        new(Color.FromHex("#3B4A3A"), Color.FromHex("#2A2F2B"), Color.FromHex("#C89F7D"), Color.FromHex("#1C1F1D"), Color.FromHex("#4B5B44")),
        new(Color.FromHex("#2D3B55"), Color.FromHex("#1E2433"), Color.FromHex("#8D5F45"), Color.FromHex("#12151C"), Color.FromHex("#1B2230")),
        new(Color.FromHex("#8A6E4B"), Color.FromHex("#5A4632"), Color.FromHex("#D2A583"), Color.FromHex("#3A2E22"), Color.FromHex("#C9B58E")),
        new(Color.FromHex("#5A5F66"), Color.FromHex("#33373C"), Color.FromHex("#B88463"), Color.FromHex("#1E2124"), Color.FromHex("#A33A2E")),
        new(Color.FromHex("#D9DEE2"), Color.FromHex("#9AA3AA"), Color.FromHex("#E2B896"), Color.FromHex("#5E6A73"), Color.FromHex("#EEF2F4")),
    };

    /// <summary>The operatives, each carrying a rifle that wears the skin chosen on the weapon screen, without a name over their own head.</summary>
    public static Template[] PlayableTemplates() =>
        looks.Select((look, i) => new Template("Player " + Names[i], root =>
        {
            CharacterTemplates.BuildPlayer(root, look);
            Loadout.RifleSkin.Dress(root);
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
