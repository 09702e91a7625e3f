/*
 * Sets up a range session in one pass on creation, then only polls keys. The order in OnCreated
 * matters: the ballistics preset is settled before the player and the HUD exist, and the plates,
 * controller and label are gathered before the card and group board that take them. Each frame
 * turns key presses into a wind request and rewrites the wind line when the stored wind differs
 * from the shown one. Destruction puts the stored ballistics choice back.
 */
using System.Globalization;
using System.Numerics;
using Longshot.Data;
using Longshot.Frontend;
using Longshot.Kit.AI;
using Longshot.Kit.Cameras;
using Longshot.Kit.Characters;
using Longshot.Kit.Hooks;
using Longshot.Kit.Hud;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;
using Longshot.Runtime;
using Longshot.Runtime.Input;
using Longshot.Runtime.Ui;

namespace Longshot.Range;

/// <summary>
/// Runs the firing range: the player on the firing line with the selected rifle, the wind it sets
/// (Z and X its speed, C and V where it comes from), the card of the last hit, and Esc or BACK to the
/// menus. The range flies real rounds: under ARCADE it shoots as MARKSMAN, and says so, since an
/// instant shot would make every card read no drop and no drift; the chosen preset is back on leaving.
/// </summary>
public sealed class RangeDriver : Component
{
    public const float SpeedStep = 1f;
    public const float BearingStep = 15f;

    private Label? windLine;
    /// <summary>
    /// The wind last written to the label. RangeWind keeps both values at 0 or above, so -1 matches
    /// nothing and the first frame writes the line even in a calm.
    /// </summary>
    private float shownSpeed = -1f, shownFrom = -1f;

    public SceneObject? Player { get; private set; }
    public RangeWind Wind { get; private set; } = null!;
    public RangeCard Card { get; private set; } = null!;
    public IReadOnlyList<RangeTarget> Targets { get; private set; } = Array.Empty<RangeTarget>();

    protected override void OnCreated()
    {
        // Nearest plate first. The list is taken once, so a plate activated later is not in it.
        Targets = World.FindAllActive<RangeTarget>().OrderBy(t => t.Distance).ToArray();
        Wind = Owner.AddComponent<RangeWind>();
        if (KitHooks.Look.Ballistics == BallisticsPreset.Arcade) KitHooks.Look.Ballistics = BallisticsPreset.Marksman;

        Player = World.Instantiate(CharacterTemplates.Player(), FiringRangeScene.Eye with { Y = 0f }, Quaternion.Identity);
        var motor = Player.GetComponent<CharacterMotor>()!;
        AiComponents.Switch(Player, on: false);
        // Alone on the line, the player needs no name over their head.
        Player.Find(CharacterParts.NameLabel)?.SetActive(false);
        var controller = Player.GetComponent<PlayerController>()!;
        var inventory = Player.GetComponent<CharacterInventory>()!;
        // Falls back to the first slot when the inventory has nothing at the stored selection.
        controller.PendingEquip = inventory.At(PlayerPrefsManager.GetCurrentlySelectedGun()) ?? inventory.At(0);
        if (World.FindActive<ThirdPersonCamera>() is { } follow) follow.Target = motor;

        var canvas = UiFactory.CreateCanvas(World, "Range HUD").Owner;
        UiFactory.CreateGroup(canvas, "Scope").AddComponent<ScopeOverlay>(s => s.Motor = motor);
        UiFactory.CreateGroup(canvas, "Ammo").AddComponent<AmmoDisplay>(a => a.Motor = motor);
        var panel = UiFactory.CreateImage(canvas, "Card", Palette.Slate.WithAlpha(0.85f),
            r => r.Place(UiFactory.TopLeft, new Vector2(24, 24), new Vector2(430, 250)), i => { i.CornerRadius = 10; i.BlocksPointer = false; }).Owner;
        var card = UiFactory.CreateLabel(panel, "LastShot", "", 19, Palette.Text,
            r => r.Place(UiFactory.TopLeft, new Vector2(16, 12), new Vector2(400, 120)), TextAlign.Left);
        windLine = UiFactory.CreateLabel(panel, "Wind", "", 17, Palette.Amber,
            r => r.Place(UiFactory.TopLeft, new Vector2(16, 140), new Vector2(400, 48)), TextAlign.Left);
        // Reads the stored setting, because the live preset was already switched from Arcade to
        // Marksman above and could no longer tell that the player chose ARCADE.
        string preset = World.Services.Find<GameSettings>() is { Ballistics.Value: GameSettings.Arcade } ? "MARKSMAN here: your ARCADE shot is instant and reads no drop" : "BALLISTICS: " + KitHooks.Look.Ballistics.ToString().ToUpperInvariant();
        UiFactory.CreateLabel(panel, "Preset", preset, 15, Palette.TextDim,
            r => r.Place(UiFactory.TopLeft, new Vector2(16, 196), new Vector2(400, 40)), TextAlign.Left);
        var back = UiFactory.CreateButton(canvas, "Back", "BACK", Palette.SlateLight, Palette.Text,
            r => r.Place(UiFactory.TopRight, new Vector2(-24, 24), new Vector2(160, 52)), fontSize: 20, cornerRadius: 12);
        back.Click.AddListener(Leave);
        Card = Owner.AddComponent(new RangeCard { targets = Targets.ToArray(), player = controller, text = card });
        // The targets are set before the component is added, since the board subscribes to them in
        // its OnCreated.
        Owner.AddComponent(new RangeGroupBoard { targets = Targets.ToArray() });
    }

    protected override void OnFrame()
    {
        var input = World.Input;
        if (input.IsKeyPressed(Key.Escape)) Leave();
        float speed = Wind.Speed, from = Wind.From;
        if (input.IsKeyPressed(Key.Z)) speed -= SpeedStep;
        if (input.IsKeyPressed(Key.X)) speed += SpeedStep;
        if (input.IsKeyPressed(Key.C)) from -= BearingStep;
        if (input.IsKeyPressed(Key.V)) from += BearingStep;
        // Set limits the speed to 0–10 and wraps the bearing, so the steps above need no checks: C
        // at 0° asks for -15 and gets 345, and X at 10 m/s asks for 11 and stays at 10. The label
        // code below therefore reads Wind again, not these locals.
        if (speed != Wind.Speed || from != Wind.From) Wind.Set(speed, from);
        if (windLine is null || (Wind.Speed == shownSpeed && Wind.From == shownFrom)) return;
        shownSpeed = Wind.Speed;
        shownFrom = Wind.From;
        windLine.Text = shownSpeed == 0f
            ? "WIND calm   Z / X speed, C / V direction"
            : string.Create(CultureInfo.InvariantCulture, $"WIND {shownSpeed:0} m/s from {shownFrom:0}°   Z / X speed, C / V direction");
    }

    protected override void OnDestroyed()
    {
        // Takes the preset from the settings, not from a copy saved on entry, so a choice changed
        // meanwhile is kept. Without settings the live preset stays as it is.
        if (World.Services.Find<GameSettings>() is { } settings) KitHooks.Look.Ballistics = (BallisticsPreset)settings.Ballistics.Value;
    }

    private void Leave() => World.Scenes.Load(SceneNames.Menus);
}
