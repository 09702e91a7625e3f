using System.Numerics;
using Longshot.Runtime.Ui;

namespace Longshot.Loadout;

/// <summary>Where a loadout screen puts the widgets every loadout screen has, and what it calls them.</summary>
internal sealed record LoadoutLayout
{
    public required string Name { get; init; }
    public required string Heading { get; init; }
    public required float HeadingWidth { get; init; }
    public required string PanelName { get; init; }
    public required string Caption { get; init; }
    public required float PanelHeight { get; init; }
    public required string[] Stats { get; init; }
    /// <summary>The first bar's top, in the panel.</summary>
    public required float BarsTop { get; init; }
    /// <summary>Where the previous and next arrows stand, from the screen's centre.</summary>
    public required (Vector2 Previous, Vector2 Next) Arrows { get; init; }
    /// <summary>The arrows' width, their icons' width and how opaque they are.</summary>
    public required (float Size, float Icon, float Alpha) ArrowLook { get; init; }
    public required Action<UiRect> LockBadge { get; init; }
    public required float TurnStripY { get; init; }
    /// <summary>The model turns about the vertical only, to stay on its feet.</summary>
    public required bool Upright { get; init; }
    public required Action<UiRect> Actions { get; init; }
    /// <summary>Where BUY and SELECT sit in the actions panel: one place, as only one shows.</summary>
    public required Action<UiRect> ActionButton { get; init; }
    /// <summary>Where the first-run guide's bubble sits: clear of the bars, the figures and the buttons.</summary>
    public required Action<UiRect> Guide { get; init; }

    /// <summary>The operatives screen: a shorter panel of four bars, the price on its own plate.</summary>
    public static readonly LoadoutLayout Operatives = new()
    {
        Name = "CharacterSelection",
        Heading = "OPERATIVES",
        HeadingWidth = 340,
        PanelName = "Operative Panel",
        Caption = "OPERATIVE",
        PanelHeight = 400,
        Stats = new[] { "ACCURACY", "HEALTH", "DAMAGE", "ARMOR" },
        BarsTop = 170,
        // Either side of the operative, at its chest.
        Arrows = (new Vector2(-190, 20), new Vector2(190, 20)),
        ArrowLook = (76, 34, 0.9f),
        LockBadge = r => r.Place(UiFactory.BottomRight, new Vector2(-40, -256), new Vector2(176, 46)),
        TurnStripY = -56,
        Upright = true,
        Actions = r => r.Place(UiFactory.BottomRight, new Vector2(-40, -40), new Vector2(380, 120)),
        ActionButton = r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(324, 72)),
        // Between the bars and the actions, over the turn strip, which the showcase does not use.
        Guide = r => r.Place(UiFactory.Bottom, new Vector2(0, -14), new Vector2(420, 100)),
    };

    /// <summary>The armoury: a taller panel of five bars, the lock over the rifle, the price in the actions.</summary>
    public static readonly LoadoutLayout Armoury = new()
    {
        Name = "GearSelection",
        Heading = "ARMOURY",
        HeadingWidth = 300,
        PanelName = "Weapon Panel",
        Caption = "WEAPON",
        PanelHeight = 484,
        Stats = new[] { "DAMAGE", "ACCURACY", "FIRE RATE", "RANGE", "AMMO" },
        // Under the figures and the rifle's flight line.
        BarsTop = 200,
        // Beside the weapon choices, under the rifle rather than over it.
        Arrows = (new Vector2(-215, 218), new Vector2(135, 218)),
        ArrowLook = (60, 28, 0.94f),
        LockBadge = r => r.Place(UiFactory.Top, new Vector2(0, 172), new Vector2(190, 48)),
        TurnStripY = -30,
        Upright = false,
        Actions = r => r.Place(UiFactory.BottomRight, new Vector2(-40, -80), new Vector2(380, 200)),
        ActionButton = r => r.Place(UiFactory.Bottom, new Vector2(0, -24), new Vector2(320, 72)),
        Guide = r => r.Place(UiFactory.Bottom, new Vector2(-40, -180), new Vector2(700, 84)),
    };
}
