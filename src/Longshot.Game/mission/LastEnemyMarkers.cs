using System.Globalization;
using System.Numerics;
using Longshot.Data;
using Longshot.Encounters;
using Longshot.Kit.Characters;
using Longshot.Kit.Health;
using Longshot.Mission.Screens;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Color = Longshot.Runtime.Color;

namespace Longshot.Mission;

/// <summary>
/// Once a wave is down to its last few enemies and they have stood for some seconds, HUD markers
/// point at them: over the enemy when it is in view, at the screen edge towards it when not, each
/// with its distance, in the colour the settings choose. The markers go with the wave, never
/// show outside play, and not at all when the settings turn them off or the realist preset is on.
/// </summary>
public sealed class LastEnemyMarkers : Component
{
    /// <summary>Enemies left in a wave when the markers may come.</summary>
    public const int LastFew = 2;
    /// <summary>Seconds of scaled time the wave must be down to its last few before they are marked.</summary>
    public const float DelaySeconds = 8f;
    /// <summary>Distance of an edge marker from the canvas border, in canvas units.</summary>
    public const float EdgeMargin = 56f;
    /// <summary>Canvas units above the head's projection where a marker over an enemy in view sits.</summary>
    public const float OverHead = 74f;
    /// <summary>Until the settings say otherwise: the first of the marker colours.</summary>
    public static Color DefaultColor => MarkerColours.Of(0);

    public required GameStateManager mission;
    internal EnemyMarkerWidget[] markers = Array.Empty<EnemyMarkerWidget>();
    private int[] shownMetres = Array.Empty<int>();
    private LevelProgress? progress;
    private int waveSize;
    private double lastFewSince = double.NaN;

    /// <summary>How many markers show now.</summary>
    public int Showing { get; private set; }

    protected override void OnLateFrame()
    {
        if (shownMetres.Length != markers.Length) shownMetres = Enumerable.Repeat(-1, markers.Length).ToArray();
        if (progress is null && LevelProgress.instance is { } found)
        {
            progress = found;
            found.WavePlaced += OnWavePlaced;
            waveSize = found.currentEnemies.Count;
        }
        int shown = 0;
        if (progress is not null && mission.HudInPlay && mission.MainCamera is { } rig &&
            rig.GetComponentInChildren<Camera>() is { IsActiveAndEnabled: true } camera)
        {
            var enemies = progress.currentEnemies;
            if (enemies.Count > LastFew || enemies.Count == 0 || enemies.Count >= waveSize) lastFewSince = double.NaN;
            else if (double.IsNaN(lastFewSince)) lastFewSince = Clock.Time;
            if (!double.IsNaN(lastFewSince) && Clock.Time - lastFewSince >= DelaySeconds && Wanted() && EnemiesAreAwake(enemies) &&
                markers.Length > 0 && Runtime.Ui.Canvas.Of(markers[0].Root) is { } canvas)
            {
                var view = Runtime.Ui.CanvasView.Of(canvas, camera.FieldOfView);
                for (int i = 0; i < enemies.Count && shown < markers.Length; i++)
                    if (enemies[i].GetComponent<CharacterMotor>() is { } motor && motor.GetComponent<CharacterHealth>() is not { IsDead: true })
                        Point(markers[shown], shown++, camera, view, motor);
            }
        }
        for (int i = shown; i < markers.Length; i++)
            if (markers[i].Root.ActiveSelf) markers[i].Root.SetActive(false);
        Showing = shown;
    }

    protected override void OnDestroyed()
    {
        if (progress is not null) progress.WavePlaced -= OnWavePlaced;
    }

    /// <summary>A fresh wave starts unmarked; its count so far tells when it is down to its last few.</summary>
    private void OnWavePlaced(int index, IReadOnlyList<SceneObject> placed)
    {
        waveSize = progress?.currentEnemies.Count ?? placed.Count;
        lastFewSince = double.NaN;
    }

    private bool Wanted() => World.Services.Find<GameSettings>() is not { ShowsEnemyMarkers: false };

    /// <summary>A wave still walking blind towards the next cover is not searched for yet.</summary>
    private static bool EnemiesAreAwake(List<SceneObject> enemies)
    {
        foreach (var e in enemies)
            if (e.GetComponent<Kit.AI.AiSight>() is { Enabled: true }) return true;
        return false;
    }

    private void Point(EnemyMarkerWidget marker, int slot, Camera camera, Runtime.Ui.CanvasView view, CharacterMotor enemy)
    {
        var eye = camera.Transform;
        var (offset, inFront) = CanvasProjection.Project(eye, view, enemy.HeadPosition);
        var half = view.HalfSize - new Vector2(EdgeMargin);
        bool inView = inFront && MathF.Abs(offset.X) <= half.X && MathF.Abs(offset.Y + OverHead) <= half.Y;
        string icon;
        if (inView)
        {
            offset.Y += OverHead;
            icon = "arrow-down";
        }
        else
        {
            if (offset.LengthSquared() < 1e-6f) offset = Vector2.UnitX;
            float reach = MathF.Max(MathF.Abs(offset.X) / half.X, MathF.Abs(offset.Y) / half.Y);
            offset /= reach;
            icon = MathF.Abs(offset.X) / half.X >= MathF.Abs(offset.Y) / half.Y - 1e-4f
                ? (offset.X < 0 ? "arrow-left" : "arrow-right")
                : (offset.Y < 0 ? "arrow-down" : "arrow-up");
        }
        marker.Place.Position = new Vector2(offset.X, -offset.Y);
        if (!ReferenceEquals(marker.Arrow.Icon, icon))
        {
            marker.Arrow.Icon = icon;
            marker.Shadow.Icon = icon;
        }
        int metres = (int)MathF.Round(Vector3.Distance(eye.Position, enemy.Position));
        if (shownMetres[slot] != metres)
        {
            shownMetres[slot] = metres;
            marker.Distance.Text = metres.ToString(CultureInfo.InvariantCulture) + " m";
        }
        var color = World.Services.Find<GameSettings>()?.EnemyMarkerColor ?? DefaultColor;
        if (marker.Arrow.Color != color)
        {
            marker.Arrow.Color = color;
            marker.Distance.Color = color;
        }
        if (!marker.Root.ActiveSelf) marker.Root.SetActive(true);
    }
}
