using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Ui;

namespace Longshot.Encounters;

/// <summary>A scripted shooter: muzzle effect, sound, and damage shown on an opponent's slider. Police fire on a timer.</summary>
public sealed class EnemyShoot : Component
{
    public Transform MuzzlePoint = null!;
    public Template? ShootFX;
    public AudioClip? SoundShoot;
    public AudioSource? Audio;
    public bool isPolice;
    public Slider? opponent;
    public float damageToPolice = 0.2f;

    /// <summary>Seed of the police timer's interval, so scripted scenes repeat.</summary>
    public int randomSeed = 7;

    protected override void OnCreated()
    {
        if (!isPolice) return;
        float interval = 1f + (float)new Random(randomSeed).NextDouble();
        InvokeRepeating(nameof(Shoot), 1.5f, interval);
    }

    /// <summary>One shot; none while the mission's briefing is on screen.</summary>
    public void Shoot()
    {
        if (Mission.GameStateManager.instance is { BriefingOnScreen: true }) return;
        if (ShootFX is not null)
        {
            var effect = World.Instantiate(ShootFX, MuzzlePoint.Position, Quaternion.Identity);
            World.Destroy(effect, 2f);
            if (opponent is not null) opponent.Value -= damageToPolice;
        }
        if (Audio is not null && SoundShoot is not null) Audio.PlayOneShot(SoundShoot);
    }
}
