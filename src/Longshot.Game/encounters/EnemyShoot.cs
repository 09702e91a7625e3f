using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Ui;

namespace Longshot.Encounters;

/// <summary>A scripted shooter: muzzle effect, sound, and damage shown on an opponent's slider. Police fire on a timer.</summary>
public sealed class EnemyShoot : Component
{
    public required Transform MuzzlePoint;
    public Template? ShootFX;
    public AudioClip? SoundShoot;
    public AudioSource? Audio;
    public bool isPolice;
    public Slider? opponent;
    public float damageToPolice = 0.2f;

    /// <summary>Seed of the police timer's interval, so scripted scenes repeat.</summary>
    public int randomSeed = 7;

    /// <summary>How long a shot's flash stays; a timer of a second or more never has more than a few up at once.</summary>
    private const float FlashSeconds = 2f;
    private const int FlashCopies = 4;
    private readonly SceneObject?[] flashes = new SceneObject?[FlashCopies];
    private readonly double[] hideFlashAt = new double[FlashCopies];
    private int nextFlash;

    protected override void OnCreated()
    {
        if (!isPolice) return;
        float interval = 1f + (float)new Random(randomSeed).NextDouble();
        InvokeRepeating(nameof(Shoot), 1.5f, interval);
    }

    /// <summary>One shot; none while the mission's briefing is on screen.</summary>
    public void Shoot()
    {
        if (World.Services.Find<IMissionOutcome>() is { BriefingOnScreen: true }) return;
        if (ShootFX is not null)
        {
            ShowFlash(ShootFX);
            if (opponent is not null) opponent.Value -= damageToPolice;
        }
        if (Audio is not null && SoundShoot is not null) Audio.PlayOneShot(SoundShoot);
    }

    /// <summary>Shows the next of a few flash copies, made on first use and reused: a shooter firing all mission long makes no new objects.</summary>
    private void ShowFlash(Template effect)
    {
        int slot = nextFlash;
        nextFlash = (nextFlash + 1) % FlashCopies;
        var flash = flashes[slot] ??= World.Instantiate(effect, MuzzlePoint.Position, Quaternion.Identity);
        flash.Transform.Position = MuzzlePoint.Position;
        // Shown afresh, so a fading flash starts its fade again.
        flash.SetActive(false);
        flash.SetActive(true);
        hideFlashAt[slot] = Clock.Time + FlashSeconds;
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < FlashCopies; i++)
            if (flashes[i] is { ActiveSelf: true } flash && Clock.Time >= hideFlashAt[i]) flash.SetActive(false);
    }

    /// <summary>A silenced shooter's flashes go with it.</summary>
    protected override void OnDisabled()
    {
        foreach (var flash in flashes) flash?.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        foreach (var flash in flashes)
            if (flash is not null) World.Destroy(flash);
    }
}
