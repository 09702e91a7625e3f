namespace Longshot.Kit.Weapons;

/// <summary>The scope's field of view, stepped by the wheel and held inside the weapon's zoom range.</summary>
public sealed class ScopeZoom
{
    /// <summary>Each wheel notch narrows or widens the view by this factor.</summary>
    public const float StepFactor = 1.25f;

    public float FieldOfView { get; private set; } = 20f;
    public float Min { get; private set; } = 1f;
    public float Max { get; private set; } = 30f;

    /// <summary>Takes the weapon's range and starts at its widest view.</summary>
    public void Fit(WeaponDescription weapon)
    {
        Min = MathF.Max(0.1f, MathF.Min(weapon.MinZoom, weapon.MaxZoom));
        Max = MathF.Max(Min, weapon.MaxZoom);
        FieldOfView = Max;
    }

    /// <summary>Positive notches zoom in (narrower view), negative zoom out.</summary>
    public void Step(float notches)
    {
        if (notches == 0f || float.IsNaN(notches)) return;
        Set(FieldOfView / MathF.Pow(StepFactor, notches));
    }

    public void Set(float fieldOfView) => FieldOfView = float.IsNaN(fieldOfView) ? Max : Math.Clamp(fieldOfView, Min, Max);

    /// <summary>Magnification against a plain 60 degree view.</summary>
    public float Magnification => 60f / FieldOfView;
}
