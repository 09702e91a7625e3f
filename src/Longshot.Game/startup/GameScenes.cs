/*
 * Gathers the scene definitions that GameBoot registers with the world, one by one, before it
 * loads the first scene; GameBoot registers nothing beyond this list, so a new scene has to be
 * added here.
 */
using Longshot.Frontend;
using Longshot.Runtime.Scenes;

namespace Longshot.Startup;

/// <summary>Every scene of the game in build order; developer scenes sit at high indices.</summary>
public static class GameScenes
{
    /// <summary>
    /// As a constant it is compiled into StartupScene, whose Definition reads it while All is being
    /// filled; a static field would make the two initialisers depend on each other.
    /// </summary>
    public const string Startup = Data.SceneNames.Startup;
    public const string Menus = Data.SceneNames.Menus;

    public static IReadOnlyList<SceneDefinition> All { get; } = new[]
    {
        StartupScene.Definition,
        MenusScene.Definition,
        Mission.GameplayScene.StoryOneDefinition,
        Mission.GameplayScene.StoryTwoDefinition,
        Mission.GameplayScene.CustomDefinition,
        Mission.GameplayScene.ContractDefinition,
        Range.FiringRangeScene.Definition,
        Diagnostics.KitStandScene.Definition,
        Diagnostics.ShowroomScene.Definition,
        Diagnostics.AdStandScene.Definition,
        Diagnostics.AdStandScene.VideoNetDefinition,
        Diagnostics.AdStandScene.SocialNetDefinition,
        Diagnostics.AdStandScene.MobileNetDefinition,
        Diagnostics.EnvironmentsScene.Definition,
        Diagnostics.CharacterStandScene.Definition,
        Diagnostics.GearStandScene.Definition,
        Diagnostics.RigStandScene.Definition,
        Diagnostics.AnimationStandScene.Definition,
        Diagnostics.LookAtStandScene.Definition,
        Diagnostics.CharacterTestScene.Definition,
    }.Concat(Diagnostics.SettingsStandScene.Definitions).ToArray();
}
