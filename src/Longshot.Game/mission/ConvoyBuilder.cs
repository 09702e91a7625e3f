using System.Numerics;
using Longshot.Encounters;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission;

/// <summary>Builds a level's convoy: its armour and fail countdown on a HUD plate of their own, and a scripted gunner on each enemy of the last wave.</summary>
internal static class ConvoyBuilder
{
    public static void Build(SceneObject level, EnemyWave lastWave, float damagePerShot, int seed)
    {
        var plate = UnderFirePlate.Build(level, "Convoy", "CONVOY ARMOUR", "Armour");
        var ring = UiFactory.CreateImage(plate.Plate, "Countdown", Palette.Amber,
            r => r.Place(UiFactory.TopRight, new Vector2(-16, 10), new Vector2(50, 50)), i => { i.FillMethod = FillMethod.Radial; i.RingThickness = 7; });
        var countdown = ring.Owner.AddComponent(new LeveFailWaitRadial { radial = ring });
        ring.Owner.SetActive(false);
        level.AddComponent(new ConvoyUnderFire
        {
            panel = plate.Canvas,
            armour = plate.Bar,
            countdown = countdown,
            gunners = ScriptedGunners.Arm(lastWave, plate.Bar, damagePerShot, seed),
        });
    }
}
