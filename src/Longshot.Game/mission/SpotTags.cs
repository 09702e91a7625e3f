using System.Globalization;
using System.Numerics;
using Longshot.Encounters;
using Longshot.Kit.Characters;
using Longshot.Kit.Health;
using Longshot.Kit.Player;
using Longshot.Mission.Screens;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Color = Longshot.Runtime.Color;

namespace Longshot.Mission;

/// <summary>
/// The enemies the player has spotted, each tagged over its head with the range it was spotted at
/// for the rest of its wave, under every preset and whatever the name tags say: with them off, a
/// spot is the only mark an enemy gets. A tag shows while its enemy is in view and alive; a new
/// wave starts untagged.
/// </summary>
public sealed class SpotTags : Component
{
    /// <summary>Enemies tagged at once; spotting one more takes over the oldest tag.</summary>
    public const int MostTagged = 8;
    public static readonly Color TagColor = new(1f, 0.92f, 0.35f);

    public required GameStateManager mission;
    internal EnemyMarkerWidget[] tags = Array.Empty<EnemyMarkerWidget>();
    private readonly CharacterHealth?[] tagged = new CharacterHealth?[MostTagged];
    private int oldest;
    private PlayerController? controller;
    private LevelProgress? progress;

    /// <summary>How many tags show now.</summary>
    public int Showing { get; private set; }

    /// <summary>Tags an enemy of the wave with the range it was spotted at; spotting it again updates the range. Anyone else under the crosshair is left alone.</summary>
    private void OnSpotted(CharacterHealth enemy, float metres)
    {
        if (progress is null || !progress.currentEnemies.Contains(enemy.Owner)) return;
        int slot = Array.IndexOf(tagged, enemy);
        if (slot < 0)
        {
            slot = Array.IndexOf(tagged, null);
            if (slot < 0)
            {
                slot = oldest;
                oldest = (oldest + 1) % MostTagged;
            }
        }
        tagged[slot] = enemy;
        if (slot < tags.Length) tags[slot].Distance.Text = MathF.Round(metres).ToString(CultureInfo.InvariantCulture) + " m";
    }

    /// <summary>Whether an enemy carries a tag (shown or, out of view, waiting).</summary>
    public bool IsTagged(CharacterHealth enemy) => Array.IndexOf(tagged, enemy) >= 0;

    protected override void OnLateFrame()
    {
        Follow();
        int shown = 0;
        var camera = mission.HudInPlay && mission.MainCamera is { } rig ? rig.GetComponentInChildren<Camera>() : null;
        var canvas = tags.Length > 0 ? Runtime.Ui.Canvas.Of(tags[0].Root) : null;
        var view = camera is null || canvas is null ? default : Runtime.Ui.CanvasView.Of(canvas, camera.FieldOfView);
        for (int i = 0; i < tagged.Length; i++)
        {
            if (tagged[i] is { IsDead: true } || tagged[i] is { IsDestroyed: true }) tagged[i] = null;
            if (i >= tags.Length) continue;
            bool show = tagged[i] is { } enemy && camera is { IsActiveAndEnabled: true } && Place(tags[i], camera, view, enemy);
            if (tags[i].Root.ActiveSelf != show) tags[i].Root.SetActive(show);
            if (show) shown++;
        }
        Showing = shown;
    }

    protected override void OnDestroyed()
    {
        if (controller is not null) controller.Spotted -= OnSpotted;
        if (progress is not null) progress.WavePlaced -= OnWavePlaced;
    }

    /// <summary>Listens to whichever player the mission spawned and to the encounter's waves.</summary>
    private void Follow()
    {
        var now = mission.player?.GetComponent<PlayerController>();
        if (now != controller)
        {
            if (controller is not null) controller.Spotted -= OnSpotted;
            controller = now;
            if (controller is not null) controller.Spotted += OnSpotted;
        }
        if (progress is null && LevelProgress.instance is { } found)
        {
            progress = found;
            found.WavePlaced += OnWavePlaced;
        }
    }

    private void OnWavePlaced(int index, IReadOnlyList<SceneObject> placed)
    {
        Array.Clear(tagged);
        oldest = 0;
    }

    /// <summary>Puts a tag over its enemy's head; false when the head is out of view.</summary>
    private static bool Place(EnemyMarkerWidget tag, Camera camera, Runtime.Ui.CanvasView view, CharacterHealth enemy)
    {
        if (enemy.GetComponent<CharacterMotor>() is not { } motor) return false;
        var (offset, inFront) = CanvasProjection.Project(camera.Transform, view, motor.HeadPosition);
        offset.Y += LastEnemyMarkers.OverHead;
        var half = view.HalfSize;
        if (!inFront || MathF.Abs(offset.X) > half.X || MathF.Abs(offset.Y) > half.Y) return false;
        tag.Place.Position = new Vector2(offset.X, -offset.Y);
        return true;
    }
}
