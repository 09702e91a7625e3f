namespace Longshot.Kit.Weapons;

/// <summary>A weapon in a character's hands: rounds in the magazine, the time until it may fire, reloading.</summary>
public sealed class Gun
{
    public Gun(WeaponDescription description)
    {
        Description = description;
        Rounds = description.MagazineSize;
    }

    public WeaponDescription Description { get; }
    public int Rounds { get; private set; }
    public bool IsReloading => ReloadLeft > 0f;
    public float ReloadLeft { get; private set; }
    public float Cooldown { get; private set; }

    public bool CanFire => Rounds > 0 && !IsReloading && Cooldown <= 0f;
    public bool IsEmpty => Rounds <= 0;

    /// <summary>Counts down cooldown and reload; returns true in the step a reload finishes.</summary>
    public bool Tick(float deltaTime)
    {
        if (Cooldown > 0f) Cooldown = MathF.Max(0f, Cooldown - deltaTime);
        if (ReloadLeft <= 0f) return false;
        ReloadLeft -= deltaTime;
        if (ReloadLeft > 0f) return false;
        ReloadLeft = 0f;
        Rounds = Description.MagazineSize;
        return true;
    }

    /// <summary>Uses one round if the gun may fire now.</summary>
    public bool TryFire()
    {
        if (!CanFire) return false;
        Rounds--;
        Cooldown = Description.FireInterval;
        return true;
    }

    /// <summary>Starts a reload unless one runs or the magazine is full.</summary>
    public bool StartReload()
    {
        if (IsReloading || Rounds >= Description.MagazineSize) return false;
        ReloadLeft = Description.ReloadTime;
        return true;
    }

    public void CancelReload() => ReloadLeft = 0f;
}
