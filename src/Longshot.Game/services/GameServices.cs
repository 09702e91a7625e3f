using Longshot.Runtime;

namespace Longshot.Services;

/// <summary>Holds the place of the leaderboards-and-achievements service; the first one stays, later ones remove themselves.</summary>
public sealed class GameServices : Component
{
    public static GameServices? instance
    {
        get => WorldSlots.FindCurrent<GameServices>();
        set => WorldSlots.SetCurrent(value);
    }

    protected override void OnCreated()
    {
        if (instance is not null && instance != this)
        {
            World.Destroy(Owner);
            return;
        }
        World.KeepAcrossLoads(Owner);
        instance = this;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }
}
