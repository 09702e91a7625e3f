using System.Globalization;
using System.Numerics;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Range;

/// <summary>
/// Listens to every plate of the range and writes the card of the player's last hit: distance, time of
/// flight, drop, drift, impact speed and where it struck, worked out for the rifle in hand and the
/// wind as it blows across and along the plate's line.
/// </summary>
public sealed class RangeCard : Component
{
    public required RangeTarget[] targets;
    public required PlayerController player;
    public required Label text;

    public RangeShot? Last { get; private set; }

    /// <summary>Each hit's card as it is written.</summary>
    public event Action<RangeTarget, RangeShot>? Written;

    protected override void OnCreated()
    {
        foreach (var target in targets) target.Owner.GetComponent<ShotTarget>()!.Struck += OnStruck;
        text.Text = "LAST SHOT\nno hit yet";
    }

    protected override void OnDestroyed()
    {
        foreach (var target in targets)
            if (target.Owner.GetComponent<ShotTarget>() is { } plate) plate.Struck -= OnStruck;
    }

    private void OnStruck(ShotTarget plate, Vector3 point, SceneObject? shooter)
    {
        if (shooter != player.Owner || player.CurrentWeapon is not { } gun) return;
        var target = plate.Owner.GetComponent<RangeTarget>()!;
        var shot = Card(gun.Description.Flight, target, Wind.For(World).Now, target.Record(point));
        Last = shot;
        text.Text = Lines(target.Distance, shot);
        Written?.Invoke(target, shot);
    }

    /// <summary>The card for a hit on <paramref name="target"/> with the wind <paramref name="wind"/> (world axes) blowing.</summary>
    public static RangeShot Card(BulletFlight flight, RangeTarget target, Vector3 wind, Vector2 struck)
    {
        // The plate's line runs from the firing line to the plate: right of it is across, back along it is head.
        var down = Vector3.Normalize(new Vector3(target.Transform.Position.X, 0f, target.Transform.Position.Z) - FiringRangeScene.Eye with { Y = 0f });
        var right = new Vector3(-down.Z, 0f, down.X);
        var at = Ballistics.At(flight, target.Distance, Vector3.Dot(wind, right), -Vector3.Dot(wind, down));
        return new RangeShot(target.Distance, at.Time, at.Drop, at.Drift, at.Speed, struck);
    }

    private static string Lines(float distance, RangeShot s)
    {
        var c = CultureInfo.InvariantCulture;
        string across = s.Struck.X >= 0f ? "right" : "left", up = s.Struck.Y >= 0f ? "high" : "low";
        return string.Create(c, $"LAST SHOT  {distance:0} m\nflight {s.Time:0.000} s   speed {s.Speed:0} m/s\ndrop {s.Drop:0.00} m   drift {s.Drift:0.00} m\nstruck {MathF.Abs(s.Struck.X) * 100f:0} cm {across}, {MathF.Abs(s.Struck.Y) * 100f:0} cm {up}");
    }
}
