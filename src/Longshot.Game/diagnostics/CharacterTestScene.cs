using System.Numerics;
using Longshot.Content;
using Longshot.Data;
using Longshot.Frontend;
using Longshot.Kit.AI;
using Longshot.Kit.Cameras;
using Longshot.Kit.Characters;
using Longshot.Kit.Player;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Ui;

namespace Longshot.Diagnostics;

/// <summary>
/// A developer scene for the operatives: every playable character stands hidden in the yard, the
/// selected one is shown with the selected rifle drawn, and the kit's follow camera sits over its
/// shoulder, so it can be looked around with and scoped as in a mission.
/// </summary>
public static class CharacterTestScene
{
    public const string Name = "CharacterTest";
    public const int BuildIndex = 132;

    public static SceneDefinition Definition { get; } = new(Name, BuildIndex, Build);

    private static void Build(Scene scene)
    {
        var world = scene.World;
        StandYard.Build(scene);
        var camera = scene.CreateObject("Camera");
        camera.AddComponent<Camera>(c => { c.IsMain = true; c.FieldOfView = 60f; c.Far = 400f; });
        camera.AddComponent<CollisionBumper>();
        var follow = camera.AddComponent<ThirdPersonCamera>();

        var templates = world.Services.Get<GameData>().characters;
        var players = new SceneObject[templates.Length];
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.4f);
        for (int i = 0; i < players.Length; i++)
        {
            var player = world.Instantiate(templates[i], new Vector3(0, 0, 2f), facing);
            // No route to walk here: the stand hands the operative straight to the user.
            AiComponents.Switch(player, on: false);
            var inventory = player.GetComponent<CharacterInventory>()!;
            player.GetComponent<PlayerController>()!.PendingEquip = inventory.At(PlayerPrefsManager.GetCurrentlySelectedGun()) ?? inventory.At(0);
            player.SetActive(false);
            players[i] = player;
        }
        var stand = scene.CreateObject("Character Test");
        stand.AddComponent(new CharacterTest { cam = follow, players = players });

        var canvas = UiFactory.CreateCanvas(world, "Canvas").Owner;
        int shown = Math.Clamp(PlayerPrefsManager.GetCurrentlySelectedCharacter(), 0, players.Length - 1);
        UiFactory.CreateLabel(canvas, "Banner", $"CHARACTER TEST: {Characters.Names[shown % Characters.Names.Count].ToUpperInvariant()}   mouse: aim   right button: scope",
            22, Palette.Text, r => r.Place(UiFactory.Top, new Vector2(0, 18), new Vector2(1000, 34)), bold: true);
    }
}
