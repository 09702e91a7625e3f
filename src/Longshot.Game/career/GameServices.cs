using Longshot.Career;
using Longshot.Content;
using Longshot.Loadout;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Services;

/// <summary>
/// The leaderboards-and-achievements service of the game: it starts the player's career on this
/// machine and keeps it written, and shows its unlocks over every scene. The first one stays, later
/// ones remove themselves.
/// </summary>
public sealed class GameServices : Component
{
    /// <summary>Above the menus' dialogs and every mission screen.</summary>
    public const int ToastSortOrder = 60;

    public static GameServices? instance
    {
        get => WorldSlots.FindCurrent<GameServices>();
        set => WorldSlots.SetCurrent(value);
    }

    public PlayerCareer? Career { get; private set; }
    public UnlockToast? Toast { get; private set; }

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

    // After the start-up's own first frame set-up, which may clear the store for a first run.
    protected override void OnFirstFrame() => GameServicesInit();

    /// <summary>Starts the career from the store, once, with the toast that tells its unlocks.</summary>
    public void GameServicesInit()
    {
        if (Career is not null) return;
        var loadout = World.Services.Find<LoadoutCatalogue>() ?? LoadoutCatalogue.Embedded;
        var catalogue = Catalogue.Embedded;
        Career = PlayerCareer.Start(World, new CareerSetup(
            loadout.Rifles.Select(r => r.Name).ToArray(),
            loadout.Operatives.Count,
            story => MissionSet.BuiltIn.BuiltLevels(story),
            story => StoryName.Of(story == 2 ? catalogue.StoryTwo.Title : catalogue.StoryOne.Title),
            () => DateTimeOffset.UtcNow) { Contracts = ContractSet.BuiltIn.Count });
        Toast = UnlockToast.Build(UiFactory.CreateCanvas(World, "ToastCanvas", ToastSortOrder, Owner).Owner);
        Career.Unlocked += Toast.Show;
    }

    protected override void OnLateFrame() => Career?.Save();

    protected override void OnDestroyed()
    {
        Career?.Save();
        if (Career is not null && Toast is not null) Career.Unlocked -= Toast.Show;
        if (instance == this) instance = null;
    }
}
