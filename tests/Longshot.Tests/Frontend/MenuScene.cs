using Longshot.Data;
using Longshot.Frontend;
using Longshot.Tests.Support;

namespace Longshot.Tests.Frontend;

/// <summary>A headless game past start-up on the menu scene's main screen. The first-run guide is marked done unless a test keeps it.</summary>
internal sealed class MenuScene : IDisposable
{
    private readonly TempDirectory dir = new();

    /// <param name="before">Runs after the first-run defaults are written, before the menu scene opens.</param>
    /// <param name="ads">Sets up the ad networks before their first loads.</param>
    /// <param name="dataFolder">Fills the data folder (its path given) before the game starts on it.</param>
    public MenuScene(Action? before = null, bool keepGuide = false, Action<AdNetworks>? ads = null, Action<string>? dataFolder = null)
    {
        dataFolder?.Invoke(dir.Path);
        Session = GameSession.StartHeadless(dir.Path);
        Session.World.ComponentErrorsAreFatal = true;
        ads?.Invoke(Session.Ads);
        if (!keepGuide) PlayerPrefsManager.SetTutorials(3);
        before?.Invoke();
        Session.Advance(3.3);
        Menu = Session.World.FindAllActive<MainMenu>().SingleOrDefault()
            ?? Session.World.Scenes.ActiveScene.Roots.Select(r => r.GetComponentInChildren<MainMenu>(includeInactive: true)).First(m => m is not null)!;
        Select = Menu.levelSelection.GetComponent<Longshot.LevelSelect.LevelSelect>()!;
    }

    public GameSession Session { get; }
    public MainMenu Menu { get; }
    public Longshot.LevelSelect.LevelSelect Select { get; }
    public InfoDialoge Info => Menu.infoDialoge;

    public void Click(string path) => Session.Click(Menu.Owner.Find(path) ?? throw new ArgumentException($"No '{path}' on the main screen."));

    /// <summary>Hides and shows the main screen, as coming back from another screen does.</summary>
    public void Reactivate()
    {
        Menu.Owner.SetActive(false);
        Menu.Owner.SetActive(true);
    }

    public void Dispose()
    {
        Session.Dispose();
        dir.Dispose();
    }
}
