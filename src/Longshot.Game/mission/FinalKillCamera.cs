using System.Numerics;
using Longshot.Encounters;
using Longshot.Kit.Characters;
using Longshot.Runtime;
using Longshot.Runtime.Input;
using Longshot.Runtime.Rendering;

namespace Longshot.Mission;

/// <summary>
/// The last kill of a mission replays as a short slow-motion bullet camera: a round flies from the
/// player to the target with the camera riding behind it. A click skips it, and the time scale goes
/// back to what it was, unless something else (pause) has changed it meanwhile. The player can switch it off.
/// </summary>
public sealed class FinalKillCamera : Component
{
    public const float SlowTimeScale = 0.15f;
    public const float FlightSeconds = 1.4f;

    private static readonly Material bulletMaterial = new("Bullet", new Color(1f, 0.85f, 0.5f)) { Unlit = true, Emission = new Color(1f, 0.8f, 0.4f) };

    private LevelProgress? progress;
    private SceneObject? rig;
    private SceneObject? bullet;
    private Vector3 from, to;
    private float elapsed;
    private float foundScale;

    public bool IsPlaying => rig is not null;

    /// <summary>Raised when a final kill starts to replay.</summary>
    public event Action? Began;

    protected override void OnFrame()
    {
        if (progress is null && LevelProgress.instance is { } found)
        {
            progress = found;
            found.EnemyDied += OnEnemyDied;
        }
        if (rig is null) return;
        elapsed += Clock.UnscaledDeltaTime;
        var input = World.Input;
        bool skipped = input.IsMouseButtonPressed(MouseButton.Left) || input.IsKeyPressed(Key.Space);
        if (skipped)
        {
            // The skip is this camera's press: the rifle behind it must not take it for a shot.
            input.Take(MouseButton.Left);
            input.Take(Key.Space);
        }
        if (elapsed >= FlightSeconds || skipped)
        {
            End();
            return;
        }
        float t = elapsed / FlightSeconds;
        float eased = 1f - (1f - t) * (1f - t);
        var position = Vector3.Lerp(from, to, eased * 0.97f);
        bullet!.Transform.Position = position;
        var direction = Vector3.Normalize(to - from);
        var side = Vector3.Normalize(Vector3.Cross(direction, Vector3.UnitY)) * (0.5f - 0.3f * t);
        rig.Transform.Position = position - direction * (1.4f - 0.8f * t) + Vector3.UnitY * 0.25f + side;
        rig.Transform.LookAt(to);
    }

    protected override void OnDestroyed()
    {
        if (progress is not null) progress.EnemyDied -= OnEnemyDied;
    }

    private void OnEnemyDied(SceneObject enemy)
    {
        // Survival's ring has no last kill: its last cover comes round every lap.
        if (progress is null || progress.mode == LevelProgress.GameMode.SurvivalMode) return;
        if (progress.currentEnemies.Count != 0 || progress.index != progress.covers.Length - 1) return;
        var shooter = GameStateManager.instance?.player?.GetComponent<CharacterMotor>();
        var target = enemy.GetComponent<CharacterMotor>();
        if (shooter is null || target is null || rig is not null) return;
        if (World.Services.Find<Data.GameSettings>() is { BulletCamera.Value: false }) return;
        Begin(shooter.EyePosition, target.EyePosition);
    }

    private void Begin(Vector3 start, Vector3 end)
    {
        from = start;
        to = end;
        elapsed = 0f;
        foundScale = Clock.TimeScale;
        Clock.TimeScale = SlowTimeScale;
        rig = World.CreateObject("Bullet Camera");
        rig.AddComponent<Camera>(c => { c.Depth = 50; c.FieldOfView = 50; c.Near = 0.05f; });
        bullet = World.CreateObject("Bullet");
        bullet.Transform.LocalScale = new Vector3(0.04f, 0.04f, 0.16f);
        bullet.Transform.Rotation = Transform.LookRotation(end - start, Vector3.UnitY);
        bullet.AddComponent<MeshRenderer>(m => { m.Mesh = Mesh.Sphere; m.Material = bulletMaterial; m.CastsShadows = false; });
        Began?.Invoke();
    }

    private void End()
    {
        if (Clock.TimeScale == SlowTimeScale) Clock.TimeScale = foundScale;
        // Hidden now, as the destruction waits for the end of the frame: this frame is drawn from the gameplay view.
        rig!.SetActive(false);
        World.Destroy(rig);
        World.Destroy(bullet!);
        rig = null;
        bullet = null;
    }
}
