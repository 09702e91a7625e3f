using Longshot.Data;
using Longshot.Runtime;

namespace Longshot.Loadout;

/// <summary>Shows one skin variant of a showcase weapon and stores it as the chosen skin.</summary>
public sealed class GunSkins : Component
{
    public SceneObject[] guns = Array.Empty<SceneObject>();

    protected override void OnEnabled() => ActiveGun(0);

    /// <summary>Pressing a skin button is the choice; there is no confirm step.</summary>
    public void ActiveGun(int index)
    {
        for (int i = 0; i < guns.Length; i++) guns[i].SetActive(false);
        PlayerPrefsManager.SetCurrentlySelectedSkinPref(index);
        guns[index].SetActive(true);
    }
}
