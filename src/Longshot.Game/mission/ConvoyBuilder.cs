using System.Numerics;
using Longshot.Encounters;
using Longshot.Frontend;
using Longshot.Kit.Audio;
using Longshot.Kit.Characters;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Ui;

namespace Longshot.Mission;

/// <summary>Builds a level's convoy: its armour and fail countdown on a HUD plate of their own, and a scripted gunner on each enemy of the last wave.</summary>
internal static class ConvoyBuilder
{
    private static readonly Material FlashMaterial = new("Gunner Flash", new Color(1f, 0.78f, 0.4f))
    {
        Emission = new Color(1.6f, 1.1f, 0.5f),
        Unlit = true,
        Transparent = true,
    };

    /// <summary>The flash at a gunner's muzzle: a quick, swelling glow.</summary>
    private static readonly Template Flash = new("Gunner Flash", root =>
    {
        root.AddComponent<MeshRenderer>(r => { r.Mesh = Mesh.Sphere; r.Material = FlashMaterial; r.CastsShadows = false; });
        root.AddComponent<Kit.Effects.FadingEffect>(f => { f.Life = 0.12f; f.StartSize = 0.25f; f.Grow = 0.4f; });
    });

    public static void Build(SceneObject level, EnemyWave lastWave, float damagePerShot, int seed)
    {
        var world = level.World;
        // Under the mission's own screens (pause, result), beside the pause button, clear of the kill line.
        var canvas = UiFactory.CreateCanvas(world, "ConvoyHud", sortOrder: -1, parent: level).Owner;
        var plate = UiFactory.CreateImage(canvas, "ConvoyPlate", Palette.Slate.WithAlpha(0.85f),
            r => r.Place(UiFactory.TopRight, new Vector2(-24, 100), new Vector2(360, 70)), i => { i.CornerRadius = 10; i.BlocksPointer = false; }).Owner;
        UiFactory.CreateLabel(plate, "Caption", "CONVOY ARMOUR", 16, Palette.TextDim, r => r.Place(UiFactory.TopLeft, new Vector2(16, 8), new Vector2(220, 20)), TextAlign.Left, bold: true);
        var bar = world.CreateObject("Armour", plate);
        bar.AddComponent<UiRect>(r => r.Place(UiFactory.TopLeft, new Vector2(16, 38), new Vector2(260, 16)));
        bar.AddComponent<Image>(i => { i.Color = Palette.SlateLight; i.CornerRadius = 8; });
        var armour = bar.AddComponent<Slider>(s => { s.MinValue = 0; s.MaxValue = 1; s.SetValueWithoutNotify(1); s.Interactable = false; });
        var ring = UiFactory.CreateImage(plate, "Countdown", Palette.Amber,
            r => r.Place(UiFactory.TopRight, new Vector2(-16, 10), new Vector2(50, 50)), i => { i.FillMethod = FillMethod.Radial; i.RingThickness = 7; });
        var countdown = ring.Owner.AddComponent(new LeveFailWaitRadial { radial = ring });
        ring.Owner.SetActive(false);
        canvas.SetActive(false);

        var gunners = new EnemyShoot[lastWave.enemyWave.Length];
        for (int i = 0; i < gunners.Length; i++)
        {
            var enemy = lastWave.enemyWave[i];
            var gunner = world.CreateObject("Gunner", enemy);
            gunner.Transform.LocalPosition = new Vector3(0.25f, CharacterMotor.StandingHeadY - 0.2f, 0.6f);
            var audio = enemy.GetComponent<AudioSource>();
            gunners[i] = gunner.AddComponent(new EnemyShoot
            {
                MuzzlePoint = gunner.Transform,
                ShootFX = Flash,
                SoundShoot = KitSounds.EnemyShot,
                Audio = audio,
                isPolice = true,
                opponent = armour,
                damageToPolice = damagePerShot,
                randomSeed = seed + i,
            });
            gunner.SetActive(false);
        }
        level.AddComponent(new ConvoyUnderFire
        {
            panel = canvas,
            armour = armour,
            countdown = countdown,
            gunners = gunners,
        });
    }
}
