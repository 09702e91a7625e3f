namespace Longshot.Loadout;

/// <summary>What the loadout screens need of any record they sell: its name and price.</summary>
public interface ILoadoutRecord
{
    string Name { get; }
    int Price { get; }
}
