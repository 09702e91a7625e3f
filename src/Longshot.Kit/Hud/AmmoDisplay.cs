/*
 * Builds a small panel once in OnCreated, then in OnFrame reads the current gun from the
 * PlayerController found on the motor's object. A label is rewritten only when its value differs
 * from the one last shown, which the shown fields remember. StatusOf boils gun and controller
 * state down to one small code, and OnFrame turns that code into a word and a colour.
 */
using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Kit.Player;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Kit.Hud;

/// <summary>Rounds in the magazine, magazine size and weapon name at the bottom right, following a motor.</summary>
public sealed class AmmoDisplay : Component
{
    private CharacterMotor? motor;
    private PlayerController? controller;
    private SceneObject? panel;
    private Label? rounds;
    private Label? size;
    private Label? weaponName;
    private Label? status;
    /// <summary>
    /// No real count equals -1, so the first frame with a gun fills the label.
    /// </summary>
    private int shownRounds = -1;
    private string? shownWeapon;
    private int shownStatus = -1;

    /// <summary>How long a shot refused by the cycling bolt stays on the panel, seconds.</summary>
    public const float NotReadySeconds = 0.6f;

    public CharacterMotor? Motor
    {
        get => motor;
        set
        {
            motor = value;
            // Looked up once, so the controller must already be on the motor's object when this is
            // assigned. The two resets below make the next frame with a gun rewrite rounds, name
            // and size.
            controller = value?.GetComponent<PlayerController>();
            shownRounds = -1;
            shownWeapon = null;
        }
    }

    protected override void OnCreated()
    {
        var box = UiFactory.CreateImage(Owner, "Ammo Panel", HudColors.Panel,
            r => r.Place(UiFactory.BottomRight, new Vector2(-28, -28), new Vector2(230, 86)), i => { i.CornerRadius = 8; i.BlocksPointer = false; });
        panel = box.Owner;
        rounds = UiFactory.CreateLabel(panel, "Rounds", "", 44, HudColors.Text,
            r => r.Place(UiFactory.TopLeft, new Vector2(14, 4), new Vector2(90, 52)), TextAlign.Right, bold: true);
        size = UiFactory.CreateLabel(panel, "Magazine", "", 22, HudColors.Dim,
            r => r.Place(UiFactory.TopLeft, new Vector2(108, 22), new Vector2(60, 30)), TextAlign.Left);
        weaponName = UiFactory.CreateLabel(panel, "Weapon", "", 16, HudColors.Dim,
            r => r.Place(UiFactory.BottomLeft, new Vector2(14, -6), new Vector2(200, 24)), TextAlign.Left);
        status = UiFactory.CreateLabel(panel, "Status", "", 15, HudColors.Warning,
            r => r.Place(UiFactory.TopRight, new Vector2(-10, 8), new Vector2(110, 22)), TextAlign.Right, bold: true);
    }

    protected override void OnFrame()
    {
        if (panel is null || rounds is null || size is null || weaponName is null || status is null) return;
        var gun = controller?.CurrentWeapon;
        bool show = gun is not null;
        // Switches off only the panel's object, so this component keeps running and can show it
        // again.
        if (panel.ActiveSelf != show) panel.SetActive(show);
        if (gun is null) return;
        if (gun.Rounds != shownRounds)
        {
            shownRounds = gun.Rounds;
            rounds.Text = HudText.Count(gun.Rounds);
            rounds.Color = gun.Rounds == 0 ? HudColors.Hurt : HudColors.Text;
        }
        // Compares references, not characters. The magazine size has no check of its own and is
        // refreshed only together with the name.
        if (!ReferenceEquals(shownWeapon, gun.Description.Name))
        {
            shownWeapon = gun.Description.Name;
            weaponName.Text = gun.Description.Name;
            size.Text = "/ " + HudText.Count(gun.Description.MagazineSize);
        }
        // The controller cannot be null here, since the gun was read through it.
        int state = StatusOf(gun, controller!);
        if (state != shownStatus)
        {
            shownStatus = state;
            status.Text = state switch { 1 => "RELOADING", 2 => "DRAWING", 3 => "NOT READY", 4 => "CYCLING", _ => "" };
            status.Color = state == 3 ? HudColors.Hurt : HudColors.Warning;
        }
    }

    private int StatusOf(Weapons.Gun gun, PlayerController hands)
    {
        // The order is the priority. A shot refused 0.3 s ago gives 3 even though the bolt is
        // still cycling; once 0.6 s have passed, the same cooldown gives 4, if the hook allows it.
        if (gun.IsReloading) return 1;
        if (!hands.IsDrawn) return 2;
        if (Clock.Time - hands.LastRefusedShotTime < NotReadySeconds) return 3;
        if (gun.Cooldown > 0f && Hooks.KitHooks.Look.ShowBoltCycle) return 4;
        return 0;
    }
}
