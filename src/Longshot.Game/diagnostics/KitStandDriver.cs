/*
 * Runs a small firefight from the player's walk-in to the cleared yard. OnCreated spawns the
 * player and the enemies, with the enemies' sight off, and wires the camera and HUD to the
 * player's motor. OnFrame waits for the waypoint walk to finish, and Arrive then hands over
 * control, starts the clock and wakes the enemies. Deaths come in through EnemyDead and Failed,
 * which only change the tallies; UpdateBanner reads those on later frames.
 */
using System.Numerics;
using Longshot.Data;
using Longshot.Kit.AI;
using Longshot.Kit.Cameras;
using Longshot.Kit.Characters;
using Longshot.Kit.Hooks;
using Longshot.Kit.Hud;
using Longshot.Kit.Paths;
using Longshot.Kit.Player;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Diagnostics;

/// <summary>
/// Runs the kit stand: spawns the player, lets it walk its three waypoints to the firing wall,
/// hands it to the user there (AI off, the selected weapon drawn) and wakes the four enemies.
/// Takes the death reports itself and shows the tally.
/// </summary>
public sealed class KitStandDriver : Component, IDeathReceiver
{
    /// <summary>
    /// The last point must stay just short of the scene's firing wall: the wall's near face is at z
    /// = -13.35, so the player stops 0.55 m from it.
    /// </summary>
    public static readonly Vector3[] PathPoints = { new(0, 0, -4), new(2.5f, 0, -8.5f), new(3, 0, -12.8f) };

    /// <summary>
    /// The first three positions pair with cover in the yard scene. Rifleman A at z = -44.8 stands
    /// 0.7 m behind the back face of Crate A at -44.1, so move the two together.
    /// </summary>
    private static readonly (string Name, Vector3 Position, CharacterLook Look, bool Patrol)[] EnemyPlaces =
    {
        ("Rifleman A", new Vector3(-8, 0, -44.8f), CharacterLook.Insurgent, false),
        ("Rifleman B", new Vector3(10, 0, -54.8f), CharacterLook.Guard, false),
        ("Sandbag Gunner", new Vector3(-1, 0, -67.5f), CharacterLook.Insurgent, false),
        ("Patrol", new Vector3(14, 0, -38f), CharacterLook.Guard, true),
    };

    private readonly List<SceneObject> enemies = new();
    private Label? banner;
    /// <summary>
    /// Matches no banner state, so the first update writes the text.
    /// </summary>
    private int shownState = -1;

    public SceneObject? Player { get; private set; }
    public IReadOnlyList<SceneObject> Enemies => enemies;
    public bool HasArrived { get; private set; }
    public double ArrivedAt { get; private set; }
    public int EnemiesDown { get; private set; }
    public bool PlayerDown { get; private set; }
    /// <summary>
    /// The count check keeps an empty enemy list from passing as cleared.
    /// </summary>
    public bool IsCleared => EnemiesDown >= enemies.Count && enemies.Count > 0;
    /// <summary>Seconds of game time from the arrival at the wall to the last enemy's fall.</summary>
    public double ClearTime { get; private set; } = double.NaN;

    protected override void OnCreated()
    {
        var pathHolder = World.CreateObject("Player Path");
        foreach (var p in PathPoints) World.CreateObject("Waypoint", pathHolder).Transform.Position = p;

        Player = World.Instantiate(CharacterTemplates.Player(), Vector3.Zero, Quaternion.Identity);
        Player.GetComponent<WaypointList>()!.TakeChildrenOf(pathHolder);
        var motor = Player.GetComponent<CharacterMotor>()!;

        int seed = KitHooks.RandomSeed;
        for (int i = 0; i < EnemyPlaces.Length; i++)
        {
            var (name, at, look, patrol) = EnemyPlaces[i];
            // Multiplying by 31 keeps the enemies of neighbouring seeds apart: seed 2 gives 62 to
            // 65 and seed 3 starts at 93.
            var template = CharacterTemplates.Enemy(name, look, seed * 31 + i, label: name, patrol: patrol);
            // Half a turn from the player's identity rotation, so the enemies face back up the
            // yard.
            var enemy = World.Instantiate(template, at, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
            if (patrol)
            {
                var route = World.CreateObject(name + " Route");
                World.CreateObject("Waypoint", route).Transform.Position = at;
                World.CreateObject("Waypoint", route).Transform.Position = at + new Vector3(8, 0, -2);
                enemy.GetComponent<WaypointList>()!.TakeChildrenOf(route);
            }
            // Stays off until Arrive, so that the enemies don't see the player during the walk.
            enemy.GetComponent<AiSight>()!.Enabled = false;
            enemies.Add(enemy);
        }

        if (World.FindActive<ThirdPersonCamera>() is { } follow) follow.Target = motor;
        BuildHud(motor);
    }

    private void BuildHud(CharacterMotor motor)
    {
        var canvas = UiFactory.CreateCanvas(World, "Kit Stand HUD").Owner;
        UiFactory.CreateGroup(canvas, "Scope").AddComponent<ScopeOverlay>(s => s.Motor = motor);
        UiFactory.CreateGroup(canvas, "Health").AddComponent<PlayerHealthBar>(h => h.Target = motor.Owner);
        UiFactory.CreateGroup(canvas, "Ammo").AddComponent<AmmoDisplay>(a => a.Motor = motor);
        banner = UiFactory.CreateLabel(canvas, "Banner", "", 22, new Color(1f, 0.95f, 0.85f),
            r => r.Place(UiFactory.Top, new Vector2(0, 18), new Vector2(900, 34)), bold: true);
    }

    protected override void OnFrame()
    {
        if (Player is null || Player.IsDestroyed) return;
        // HasArrived makes the handover happen once, although the follower may go on reporting
        // that it has finished.
        if (!HasArrived && Player.GetComponent<WaypointFollower>() is { HasFinished: true }) Arrive();
        UpdateBanner();
    }

    private void Arrive()
    {
        HasArrived = true;
        ArrivedAt = Clock.Time;
        AiComponents.Switch(Player!, on: false);
        var inventory = Player!.GetComponent<CharacterInventory>()!;
        // Falls back to the first weapon when the stored selection gives none.
        Player.GetComponent<PlayerController>()!.PendingEquip = inventory.At(PlayerPrefsManager.GetCurrentlySelectedGun()) ?? inventory.At(0);
        foreach (var enemy in enemies)
            if (!enemy.IsDestroyed && enemy.GetComponent<AiSight>() is { } sight) sight.Enabled = true;
    }

    public void EnemyDead(SceneObject enemy)
    {
        EnemiesDown++;
        // The NaN test lets the time be set and logged once only. Arriving at 12 s with the last
        // fall at 40 s gives 28.0 s.
        if (IsCleared && double.IsNaN(ClearTime))
        {
            ClearTime = Clock.Time - ArrivedAt;
            World.Log.Write($"Kit stand cleared in {ClearTime:0.0} s.");
        }
    }

    public void Failed()
    {
        PlayerDown = true;
        World.Log.Write($"Kit stand lost with {EnemiesDown} of {enemies.Count} enemies down.");
    }

    private void UpdateBanner()
    {
        if (banner is null) return;
        // Values below 100 are the number of enemies down, so the special states must stay above
        // any possible count. The player's death wins over a cleared yard, and before arrival the
        // walking text shows whatever the tally.
        int state = PlayerDown ? 100 : IsCleared ? 101 : HasArrived ? EnemiesDown : 102;
        if (state == shownState) return;
        shownState = state;
        banner.Text = state switch
        {
            100 => "YOU ARE DOWN",
            101 => "YARD CLEARED",
            102 => "MOVING TO COVER",
            _ => $"HOSTILES DOWN {EnemiesDown} / {enemies.Count}   RMB scope · wheel zoom · Shift breath · R reload",
        };
    }
}
