using System.Numerics;
using Longshot.Encounters;
using Longshot.Kit.Characters;
using Longshot.Kit.Health;
using Longshot.Kit.Hooks;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;
using Longshot.Runtime;
using Longshot.Runtime.Input;
using Longshot.Runtime.Rendering;

namespace Longshot.Mission;

/// <summary>
/// The last kill of a mission replays as a short slow-motion bullet camera: a round flies from the
/// player to the target with the camera riding behind it. A click skips it, and the time scale goes
/// back to what it was, unless something else (pause) has changed it meanwhile. The player can switch it off.
/// When the shot is a round in flight, the camera flies that round's own path, drop and drift and
/// all, and only once it has arrived and killed: a round that misses never starts it.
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
    private readonly RoundTrail trail = new();
    private PlayerController? controller;
    private CharacterHealth? awaitingRound;
    private bool alongTrail;

    public bool IsPlaying => rig is not null;

    /// <summary>Where the camera's round is now; null while it is not playing.</summary>
    public Vector3? ShownRound => bullet?.Transform.Position;

    /// <summary>Raised when a final kill starts to replay.</summary>
    public event Action? Began;

    protected override void OnFrame()
    {
        if (progress is null && LevelProgress.instance is { } found)
        {
            progress = found;
            found.EnemyDied += OnEnemyDied;
        }
        FollowRound();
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
        var position = alongTrail ? trail.At(eased * 0.97f) : Vector3.Lerp(from, to, eased * 0.97f);
        bullet!.Transform.Position = position;
        var direction = alongTrail ? Heading(eased * 0.97f) : Vector3.Normalize(to - from);
        if (alongTrail) bullet.Transform.Rotation = Transform.LookRotation(direction, Vector3.UnitY);
        var side = Vector3.Normalize(Vector3.Cross(direction, Vector3.UnitY)) * (0.5f - 0.3f * t);
        rig.Transform.Position = position - direction * (1.4f - 0.8f * t) + Vector3.UnitY * 0.25f + side;
        rig.Transform.LookAt(to);
    }

    /// <summary>Keeps the player's latest round's path, and once a final kill waits on it, starts the camera if that round made the kill.</summary>
    private void FollowRound()
    {
        if (controller is null || controller.IsDestroyed) controller = GameStateManager.instance?.player?.GetComponent<PlayerController>();
        if (controller is null) return;
        trail.Follow(controller, Clock.Time);
        if (awaitingRound is not { } victim) return;
        awaitingRound = null;
        if (rig is null && trail.Result is { Killed: true } result && result.Victim == victim)
        {
            alongTrail = true;
            Begin(trail.At(0f), trail.End);
        }
    }

    /// <summary>Which way the replayed round flies at <paramref name="fraction"/> of its path.</summary>
    private Vector3 Heading(float fraction)
    {
        var ahead = trail.At(MathF.Min(1f, fraction + 0.02f)) - trail.At(MathF.Max(0f, fraction - 0.02f));
        return ahead.LengthSquared() > 1e-8f ? Vector3.Normalize(ahead) : Vector3.Normalize(to - from);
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
        // A round in flight strikes before it has told what it did: the camera decides once it has.
        if (KitHooks.Look.Ballistics != BallisticsPreset.Arcade)
        {
            awaitingRound = enemy.GetComponent<CharacterHealth>();
            return;
        }
        alongTrail = false;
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
