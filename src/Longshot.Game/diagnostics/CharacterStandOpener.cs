using Longshot.Data;
using Longshot.Loadout;
using Longshot.Runtime;

namespace Longshot.Diagnostics;

/// <summary>
/// Opens the character screen on the stand as a menu would, on the stand's first frame. Without a
/// first run the free operatives are unlocked as a first run would.
/// </summary>
public sealed class CharacterStandOpener : Component
{
    public CharacterSelection selection = null!;
    public SceneObject menu = null!;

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
