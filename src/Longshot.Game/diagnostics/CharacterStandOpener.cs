using Longshot.Data;
using Longshot.Loadout;
using Longshot.Runtime;

namespace Longshot.Diagnostics;

/// <summary>
/// Opens a loadout stand's screen as a menu would, on the stand's first frame. Without a first run
/// what costs nothing is unlocked as a first run would.
/// </summary>
public sealed class CharacterStandOpener : Component
{
    private ILoadoutScreen? opened;
    private SceneObject? standInMenu;

    public ILoadoutScreen selection
    {
        get => opened ?? throw new InvalidOperationException("The stand's opener was built without its screen.");
        set => opened = value;
    }

    public SceneObject menu
    {
        get => standInMenu ?? throw new InvalidOperationException("The stand's opener was built without its menu.");
        set => standInMenu = value;
    }

    protected override void OnFirstFrame()
    {
        if (PlayerPrefsManager.GetFirstRun() == 0) World.Services.Get<LoadoutCatalogue>().UnlockTheFreeOnes();
        Open();
    }

    public void Open()
    {
        selection.TakeMyReference(menu);
        menu.SetActive(false);
        selection.Owner.SetActive(true);
    }
}
