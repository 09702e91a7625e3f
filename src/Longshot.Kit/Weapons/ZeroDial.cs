namespace Longshot.Kit.Weapons;

/// <summary>The scope's zeroing dial: the distance the round crosses the line of sight at, in clicks of 50 m from 100 to 1000 m.</summary>
public sealed class ZeroDial
{
    public const int Nearest = 100;
    public const int Farthest = 1000;
    public const int Click = 50;

    /// <summary>The zero in metres, always on a click.</summary>
    public int Metres { get; private set; } = Nearest;

    public void Up() => Set(Metres + Click);
    public void Down() => Set(Metres - Click);

    /// <summary>Turns the dial to the click nearest <paramref name="metres"/>, held inside its scale.</summary>
    public void Set(int metres)
    {
        int clicks = (int)MathF.Round((float)Math.Clamp(metres, Nearest, Farthest) / Click);
        Metres = clicks * Click;
    }
}
