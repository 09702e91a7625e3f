using Longshot.Runtime;
using Longshot.Runtime.Storage;

namespace Longshot.Data;

/// <summary>
/// The only code that reads or writes the preference store: one named pair of operations per key.
/// Flags hold 3 for yes; anything else means no. The store is bound by the game at start-up, in the
/// world the binding thread drives, so each session reads and writes its own.
/// </summary>
public static partial class PlayerPrefsManager
{
    /// <summary>Set on the first start and held by every store the game writes, so a store without it is damaged.</summary>
    public const string FirstRunKey = "FirstRun2";
    private const string FirstRun = FirstRunKey;
    private const string IsGDPRSet = "IsGDPRSet";
    private const string AmbientSound = "AmbientSound";
    private const string AmbientMusic = "AmbientMusic";
    private const string AmbientColor = "AmbientColor";
    private const string Quality = "Quality";
    private const string Resolution = "Resolution";
    private const string GameDifficulty = "GameDifficulty";
    private const string PlayerName = "PlayerName";
    private const string IsPlayerNameSet = "IsPlayerNameSet";
    private const string Cash = "Cash";
    private const string TotalEnemyKilled = "TotalEnemyKilled";
    private const string Map = "Map";
    private const string CurrentLevelOfStoryOne = "CurrentLevelOfStoryOne";
    private const string CurrentLevelOfStoryTwo = "CurrentLevelOfStoryTwo";
    private const string LevelsOfStoryOne = "LevelsOfStory_One";
    private const string LevelsOfStoryTwo = "LevelsOfStory_Two";
    private const string CurrentlySelectedGun = "CurrentlySelectedGun";
    private const string CurrentlySelectedPlayer = "CurrentlySelectedPlayer";
    private const string CurrentlySelectedSkin = "CurrentlySelectedSkin";
    private const string UnlockGun = "UnlockGun";
    private const string UnlockCharacter = "UnlockCharacter";
    private const string RateGame = "RateGame";
    private const string Sensitivity = "Sensitivity";
    private const string SwipeTut = "SwipeTut";
    private const string Next = "Next";
    private const string CustomMission = "CustomMission";
    private const string Contract = "Contract";

    private static PreferenceStore Store =>
        WorldSlots.FindCurrent<PreferenceStore>() ?? throw new InvalidOperationException("The preference store is not bound; start the game through GameBoot.");

    public static void Bind(PreferenceStore preferences) => WorldSlots.SetCurrent(preferences);
    public static void Unbind() => WorldSlots.SetCurrent<PreferenceStore>(null);

    /// <summary>
    /// Like most pairs below, this passes the number through unchecked, so callers keep the
    /// convention of 3 for yes themselves.
    /// </summary>
    public static int GetFirstRun() => Store.GetInt(FirstRun);
    public static void SetFirstRun(int value) => Store.SetInt(FirstRun, value);

    public static void SetIsGDPRSet(int value) => Store.SetInt(IsGDPRSet, value);

    public static int GetAmbientSound() => Store.GetInt(AmbientSound);
    public static void SetAmbientSound(int value) => Store.SetInt(AmbientSound, value);

    public static int GetAmbientMusic() => Store.GetInt(AmbientMusic);
    public static void SetAmbientMusic(int value) => Store.SetInt(AmbientMusic, value);

    public static int GetAmbientColor() => Store.GetInt(AmbientColor);
    public static void SetAmbientColor(int value) => Store.SetInt(AmbientColor, value);

    public static int GetQuality() => Store.GetInt(Quality);
    public static void SetQuality(int value) => Store.SetInt(Quality, value);

    public static int GetResolution() => Store.GetInt(Resolution);
    public static void SetResolution(int value) => Store.SetInt(Resolution, value);

    /// <summary>
    /// KitValues hands this number to the shooter kit unchanged.
    /// </summary>
    public static int GetGameDifficulty() => Store.GetInt(GameDifficulty);
    public static void SetGameDifficulty(int value) => Store.SetInt(GameDifficulty, value);

    public static string GetPlayerName() => Store.GetString(PlayerName);
    public static void SetPlayerName(string value) => Store.SetString(PlayerName, value);

    public static int GetIsPlayerNameSet() => Store.GetInt(IsPlayerNameSet);
    public static void SetIsPlayerNameSet(int value) => Store.SetInt(IsPlayerNameSet, value);

    public static int GetCash() => Store.GetInt(Cash);
    /// <summary>Adds <paramref name="value"/> to the cash: every reward calls it with the amount earned.</summary>
    public static void SetCash(int value) => Store.SetInt(Cash, Saturated((long)GetCash() + value));
    /// <summary>
    /// The amount is passed as a positive number. The sum is done in long and limited only to the
    /// int range, not to zero: 100 less 150 is stored as -50, so the caller checks first that the
    /// player can pay.
    /// </summary>
    public static void DeductCash(int value) => Store.SetInt(Cash, Saturated((long)GetCash() - value));

    /// <summary>
    /// The matching setter adds to this total, so pass it only the new kills and not the sum.
    /// </summary>
    public static int GetTotalEnemyKilled() => Store.GetInt(TotalEnemyKilled);
    /// <summary>Adds to the running total of kills.</summary>
    public static void SetTotalEnemyKilled(int value) => Store.SetInt(TotalEnemyKilled, Saturated((long)GetTotalEnemyKilled() + value));

    public static int GetMap() => Store.GetInt(Map);
    /// <summary>
    /// Partner of GetMap, under the same key.
    /// </summary>
    public static void SetSMap(int value) => Store.SetInt(Map, value);

    /// <summary>The id of the custom mission the custom gameplay scene plays.</summary>
    public static string GetCustomMission() => Store.GetString(CustomMission);
    public static void SetCustomMission(string id) => Store.SetString(CustomMission, id);

    /// <summary>The number (from 1) of the contract the contract gameplay scene plays.</summary>
    public static int GetContract() => Store.GetInt(Contract);
    public static void SetContract(int number) => Store.SetInt(Contract, number);

    public static int GetCurrentLevelOfStoryOne() => Store.GetInt(CurrentLevelOfStoryOne);
    public static void SetCurrentLevelOfStoryOne(int value) => Store.SetInt(CurrentLevelOfStoryOne, value);

    public static int GetCurrentLevelOfStoryTwo() => Store.GetInt(CurrentLevelOfStoryTwo);
    public static void SetCurrentLevelOfStoryTwo(int value) => Store.SetInt(CurrentLevelOfStoryTwo, value);

    /// <summary>Level 1 is always open: a stored count of 0 or less (a damaged store) reads as 1.</summary>
    public static int GetLevelsOfStory_One() => Math.Max(1, Store.GetInt(LevelsOfStoryOne));
    public static void SetLevelsOfStory_One(int value) => Store.SetInt(LevelsOfStoryOne, value);

    /// <summary>
    /// Same floor as for story one: a stored 0 or -3 reads as 1. The setter does not apply it, so
    /// the store may hold a lower number than this returns.
    /// </summary>
    public static int GetLevelsOfStory_Two() => Math.Max(1, Store.GetInt(LevelsOfStoryTwo));
    public static void SetLevelsOfStory_Two(int value) => Store.SetInt(LevelsOfStoryTwo, value);

    public static int GetCurrentlySelectedGun() => Store.GetInt(CurrentlySelectedGun);
    public static void SetCurrentlySelectedGun(int value) => Store.SetInt(CurrentlySelectedGun, value);

    /// <summary>
    /// The character is kept under the CurrentlySelectedPlayer key, so look for that name in the
    /// store.
    /// </summary>
    public static int GetCurrentlySelectedCharacter() => Store.GetInt(CurrentlySelectedPlayer);
    public static void SetCurrentlySelectedCharacter(int value) => Store.SetInt(CurrentlySelectedPlayer, value);

    public static int GetCurrentlySelectedSkinPref() => Store.GetInt(CurrentlySelectedSkin);
    public static void SetCurrentlySelectedSkinPref(int value) => Store.SetInt(CurrentlySelectedSkin, value);

    /// <summary>
    /// The invariant culture keeps the key's text the same whatever the player's language settings.
    /// Getter and setter must build it identically, and the index is not checked against any list
    /// of guns.
    /// </summary>
    public static int GetUnlockGun(int index) => Store.GetInt(UnlockGun + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
    public static void SetUnlockGun(int index, int value) => Store.SetInt(UnlockGun + index.ToString(System.Globalization.CultureInfo.InvariantCulture), value);

    /// <summary>
    /// Built like the gun keys, so character 0 is kept under "UnlockCharacter0".
    /// </summary>
    public static int GetUnlockCharacter(int index) => Store.GetInt(UnlockCharacter + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
    public static void SetUnlockCharacter(int index, int value) => Store.SetInt(UnlockCharacter + index.ToString(System.Globalization.CultureInfo.InvariantCulture), value);

    public static int GetRateGame() => Store.GetInt(RateGame);
    public static void SetRateGame(int value) => Store.SetInt(RateGame, value);

    /// <summary>
    /// Returns the raw number; KitValues.Sensitivity replaces 0 or less with its fallback of 3, so
    /// code that steers the view should ask there.
    /// </summary>
    public static int GetSensitivity() => Store.GetInt(Sensitivity);
    public static void SetSensitivity(int value) => Store.SetInt(Sensitivity, value);

    /// <summary>
    /// Stored under the SwipeTut key, despite the broader name of the method.
    /// </summary>
    public static int GetTutorials() => Store.GetInt(SwipeTut);
    public static void SetTutorials(int value) => Store.SetInt(SwipeTut, value);

    public static int GetNext() => Store.GetInt(Next);
    public static void SetNext(int value) => Store.SetInt(Next, value);

    // Sums stop at the ends of the stored range instead of wrapping round to the other end.
    private static int Saturated(long sum) => (int)Math.Clamp(sum, int.MinValue, int.MaxValue);

    /// <summary>Until disposed, sets write only keys the store does not hold yet.</summary>
    public static IDisposable FillingGapsOnly() => Store.FillingGapsOnly();

    /// <summary>Removes every entry of the store, not only the keys above.</summary>
    public static void DeleteAllData() => Store.DeleteAll();
}
