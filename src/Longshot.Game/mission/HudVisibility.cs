using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Ui;

namespace Longshot.Mission;

/// <summary>
/// Whether anything of the HUD is drawn over the view: the HUD and scope canvases, the enemy markers,
/// the spot tags and the name tags. The bullet camera shows the world alone; photo mode too, until the player asks
/// for the HUD. Only the drawing goes: the HUD's parts keep running, so each is up to date the frame it
/// shows again.
/// </summary>
public sealed class HudVisibility : Component
{
    public required Canvas hud;
    public required Canvas scope;
    public required SceneObject markers;
    public required SceneObject spotTags;
    public required FinalKillCamera bulletCamera;
    public required PhotoMode photo;

    public required GameStateManager mission;

    /// <summary>Whether the HUD is drawn this frame; asked on demand, so a plate reading it never lags a frame behind.</summary>
    public bool Drawn => !bulletCamera.IsPlaying && !(photo.IsOpen && !photo.ShowsHud);

    protected override void OnLateFrame()
    {
        bool drawn = Drawn;
        // The scope's mask goes over the view it belongs to and no other: not a photo, not the blank behind a result.
        bool scoped = drawn && !photo.IsOpen && mission.MainCamera is { ActiveInHierarchy: true } rig &&
                      Camera.FindDrawn(World) is { } shown && shown == rig.GetComponentInChildren<Camera>();
        if (hud.Enabled != drawn) hud.Enabled = drawn;
        if (scope.Enabled != scoped) scope.Enabled = scoped;
        if (markers.ActiveSelf != drawn) markers.SetActive(drawn);
        if (spotTags.ActiveSelf != drawn) spotTags.SetActive(drawn);
        World.Render.WorldTexts = drawn;
    }

    /// <summary>The tags are the world's switch: a mission left with them hidden must not take them from the next scene.</summary>
    protected override void OnDisabled() => World.Render.WorldTexts = true;
}
