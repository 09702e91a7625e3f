using System.Collections;
using Longshot.Data;
using Longshot.Runtime;
using Longshot.Runtime.App;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Timing;
using Longshot.Runtime.Ui;

namespace Longshot.Startup;

/// <summary>
/// The start-up screen: prepares the run, writes the first-run defaults, creates the rewarded video
/// broker and, after a short delay behind the loading display, loads the next scene in build order
/// (or shows the load of a mission chosen at start-up).
/// </summary>
public sealed class Splash : Component
{
    public bool deleteAllWhenStart;
    public int startDelay = 3;
    public int startingScore = 100;
    public required Template adsManager;
    private IAsyncLoad? ao;
    public required SceneObject loadingScreen;
    public required Image loadingRadial;
    public required Label loadingText;

    internal IAsyncLoad? CurrentLoad => ao;

    protected override void OnCreated()
    {
        Clock.TimeScale = 1f;
        if (deleteAllWhenStart) PlayerPrefsManager.DeleteAllData();
        World.App.ScreenSleepTimeout = AppServices.NeverSleep;
        if (PlayerPrefsManager.GetFirstRun() == 0) WriteFirstRunDefaults();
        // The title's bed sounds before any settings screen is built: the stored switches hold from the first frame.
        World.Audio.EffectsOn = PlayerPrefsManager.GetAmbientSound() == 3;
        World.Audio.MusicOn = PlayerPrefsManager.GetAmbientMusic() == 3;
        PlayerPrefsManager.SetNext(0);
        World.Instantiate(adsManager);
        loadingScreen.SetActive(true);
        StartRoutine(Method());
    }

    // A store kept from a damaged file may hold progress without the first-run flag: defaults only fill its gaps.
    private void WriteFirstRunDefaults()
    {
        PlayerPrefsManager.SetFirstRun(3);
        using (PlayerPrefsManager.FillingGapsOnly())
        {
            PlayerPrefsManager.SetIsGDPRSet(0);
            PlayerPrefsManager.SetAmbientSound(3);
            PlayerPrefsManager.SetAmbientMusic(3);
            PlayerPrefsManager.SetGameDifficulty(1);
            PlayerPrefsManager.SetQuality(0);
            PlayerPrefsManager.SetTotalEnemyKilled(0);
            PlayerPrefsManager.SetPlayerName("Agent");
            PlayerPrefsManager.SetIsPlayerNameSet(3);
            PlayerPrefsManager.SetLevelsOfStory_One(1);
            PlayerPrefsManager.SetLevelsOfStory_Two(1);
            PlayerPrefsManager.SetTutorials(0);
            World.Services.Get<Loadout.LoadoutCatalogue>().UnlockTheFreeOnes();
            PlayerPrefsManager.SetCurrentlySelectedGun(0);
            PlayerPrefsManager.SetCurrentlySelectedCharacter(0);
            PlayerPrefsManager.SetSensitivity(3);
            PlayerPrefsManager.SetCash(startingScore);
        }
        if (!World.App.QualityFixedForRun) World.App.SetQualityLevel(PlayerPrefsManager.GetQuality(), applyExpensiveChanges: false);
    }

    protected override void OnFirstFrame()
    {
        // A mission chosen at start-up is already loading: the display follows it instead of loading the menus.
        if (World.Scenes.CurrentLoad is not { } chosen) return;
        StopAllRoutines();
        StartRoutine(SceneLoadRoutine.Run(() => ao = chosen, prepareDisplay: null, loadingRadial, loadingText, " %"));
    }

    private IEnumerator Method()
    {
        loadingRadial.FillAmount = 0f;
        loadingText.Text = "";
        loadingScreen.SetActive(true);
        yield return Wait.Seconds(startDelay);
        StartRoutine(LoadTheLevel(World.Scenes.ActiveScene.BuildIndex + 1));
    }

    private IEnumerator LoadTheLevel(int a) =>
        SceneLoadRoutine.Run(() => ao = World.Scenes.LoadAsync(a), prepareDisplay: null, loadingRadial, loadingText, " %");
}
