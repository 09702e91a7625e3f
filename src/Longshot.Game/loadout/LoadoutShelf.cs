using Longshot.Data;

namespace Longshot.Loadout;

/// <summary>How the store keeps a loadout screen's records: the one selected, the ones owned, and the video that pays for them.</summary>
internal sealed record LoadoutShelf(
    RewardedVideoType Video,
    Func<int, Action<string>, int> StoredSelection,
    Action<int> StoreSelection,
    Func<int, int> UnlockRecord,
    Action<int, int> StoreUnlock)
{
    public static readonly LoadoutShelf Rifles = new(RewardedVideoType.ForGear, Data.StoredSelection.Gun,
        PlayerPrefsManager.SetCurrentlySelectedGun, PlayerPrefsManager.GetUnlockGun, PlayerPrefsManager.SetUnlockGun);

    public static readonly LoadoutShelf Operatives = new(RewardedVideoType.ForCharacterSelection, Data.StoredSelection.Character,
        PlayerPrefsManager.SetCurrentlySelectedCharacter, PlayerPrefsManager.GetUnlockCharacter, PlayerPrefsManager.SetUnlockCharacter);

    public bool IsOwned(int index) => UnlockRecord(index) == LoadoutCatalogue.Unlocked;

    public void Own(int index) => StoreUnlock(index, LoadoutCatalogue.Unlocked);
}
