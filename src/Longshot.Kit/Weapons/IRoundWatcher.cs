namespace Longshot.Kit.Weapons;

/// <summary>Told the moment a round it fired arrives, before the pool can hand the round to another shot.</summary>
internal interface IRoundWatcher
{
    void Arrived(Bullet round);
}
