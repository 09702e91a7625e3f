using Longshot.Data;
using Longshot.Runtime;

namespace Longshot.Loadout;

/// <summary>
/// Shows one skin variant of a showcase weapon and stores it as the chosen skin. Showing the weapon
/// shows the stored skin, so opening the screen never throws away the player's choice; a stored
/// skin this weapon does not have shows the first and is stored as such.
/// </summary>
public sealed class GunSkins : Component
{
    public SceneObject[] guns = Array.Empty<SceneObject>();

    protected override void OnEnabled() => ActiveGun(Frontend.StoredChoices.Skin(World, guns.Length));

    /// <summary>Pressing a skin button is the choice; there is no confirm step.</summary>
    public void ActiveGun(int index)
    {
        for (int i = 0; i < guns.Length; i++) guns[i].SetActive(false);
        PlayerPrefsManager.SetCurrentlySelectedSkinPref(index);
        guns[index].SetActive(true);
    }
}
