using System.Numerics;
using Longshot.Encounters;
using Longshot.Kit.Audio;
using Longshot.Kit.Characters;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Ui;

namespace Longshot.Mission;

/// <summary>A scripted gunner on each enemy of a wave, firing on its own timer at a bar (a convoy's armour, a party's health); built hidden, woken by whoever runs the fight.</summary>
internal static class ScriptedGunners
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

    public static EnemyShoot[] Arm(EnemyWave wave, Slider target, float damagePerShot, int seed)
    {
        var gunners = new EnemyShoot[wave.enemyWave.Length];
        for (int i = 0; i < gunners.Length; i++)
        {
            var enemy = wave.enemyWave[i];
            var gunner = enemy.World.CreateObject("Gunner", enemy);
            gunner.Transform.LocalPosition = new Vector3(0.25f, CharacterMotor.StandingHeadY - 0.2f, 0.6f);
            gunners[i] = gunner.AddComponent(new EnemyShoot
            {
                MuzzlePoint = gunner.Transform,
                ShootFX = Flash,
                SoundShoot = KitSounds.EnemyShot,
                Audio = enemy.GetComponent<AudioSource>(),
                isPolice = true,
                opponent = target,
                damageToPolice = damagePerShot,
                randomSeed = seed + i,
            });
            gunner.SetActive(false);
        }
        return gunners;
    }
}
