namespace Longshot.Data;

/// <summary>
/// The stored weapon and character, checked against the catalogue. An index it does not hold (a
/// damaged or hand-edited store) would leave the screens' arrows failing and no mission able to
/// start: it selects the first one instead, says so once and stores the repair.
/// </summary>
public static class StoredSelection
{
    public static int Gun(int count, Action<string> log) =>
        Checked(PlayerPrefsManager.GetCurrentlySelectedGun(), count, "weapon", PlayerPrefsManager.SetCurrentlySelectedGun, log);

    public static int Character(int count, Action<string> log) =>
        Checked(PlayerPrefsManager.GetCurrentlySelectedCharacter(), count, "character", PlayerPrefsManager.SetCurrentlySelectedCharacter, log);

    private static int Checked(int stored, int count, string what, Action<int> store, Action<string> log)
    {
        if (stored >= 0 && stored < count) return stored;
        log($"The stored {what} index {stored} is not in the catalogue (0..{count - 1}); selecting {what} 0.");
        store(0);
        return 0;
    }
}
