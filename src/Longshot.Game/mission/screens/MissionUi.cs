using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission.Screens;

/// <summary>
/// What every mission screen is built with: the scope's canvas, the HUD's, the canvas of the screens
/// over the fight, the stack that holds those screens, and the mission they drive.
/// </summary>
internal sealed record MissionUi(SceneObject ScopeCanvas, SceneObject HudCanvas, SceneObject Canvas, ScreenStack Screens, GameStateManager Mission)
{
    public static MissionUi Create(GameStateManager mission)
    {
        var world = mission.World;
        // The scope view fills the screen at every HUD scale, so it has a plain canvas of its own under
        // the HUD's and under the level's own plates (a party's health, a contract's clock), which must
        // read over the scope's dark rim; the HUD's canvas, under the mission's screens, is drawn at the
        // player's HUD scale.
        var scope = UiFactory.CreateCanvas(world, "ScopeCanvas", sortOrder: -2).Owner;
        var hud = UiFactory.CreateCanvas(world, "HudCanvas").Owner;
        hud.AddComponent<HudScale>();
        var canvas = UiFactory.CreateCanvas(world, "Canvas").Owner;
        return new MissionUi(scope, hud, canvas, new ScreenStack(world), mission);
    }

    /// <summary>Every screen over the fight leaves the view behind it in sight.</summary>
    public Screen AddScreen(SceneObject root, Action<Screen>? configure = null) => Screens.Add(root, s =>
    {
        s.Overlay = true;
        configure?.Invoke(s);
    });

    /// <summary>Buttons click first, then act.</summary>
    public void Bind(Button button, Action action) => button.Click.AddListener(() =>
    {
        Mission.buttonAudioSource.Play();
        action();
    });
}
