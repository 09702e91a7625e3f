using Longshot.Content.Sounds;
using Longshot.Frontend;
using Longshot.Loadout;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Ui;
using Longshot.Tests.Support;

namespace Longshot.Tests.Loadout;

/// <summary>A headless game past start-up, in the menu scene, with the character screen opened from a stand-in menu.</summary>
internal sealed class CharacterScreen : IDisposable
{
    private readonly TempDirectory dir = new();

    /// <param name="ads">Sets up the ad networks before their first loads.</param>
    /// <param name="catalogue">Rifles and operatives in place of the game's own.</param>
    public CharacterScreen(Action<AdNetworks>? ads = null, LoadoutCatalogue? catalogue = null)
    {
        Session = GameSession.StartHeadless(dir.Path);
        Session.World.ComponentErrorsAreFatal = true;
        ads?.Invoke(Session.Ads);
        Session.Advance(3.3);
        if (catalogue is not null) ShippedLoadout.Use(World, catalogue);
        var scene = World.Scenes.ActiveScene;
        var canvas = UiFactory.CreateCanvas(World, "Test Canvas", sortOrder: 50).Owner;
        Menu = UiFactory.CreateGroup(canvas, "Stand-in Menu");
        Click = World.CreateObject("Test Click").AddComponent<AudioSource>(a => a.Clip = GameSounds.Click);
        TopBar = TopBarScript.Create(canvas);
        Info = InfoDialoge.Create(canvas);
        Screen = CharacterSelection.Create(canvas, scene, Click, Info, TopBar);
        Open();
    }

    public GameSession Session { get; }
    public World World => Session.World;
    public CharacterSelection Screen { get; }
    public SceneObject Menu { get; }
    public AudioSource Click { get; }
    public TopBarScript TopBar { get; }
    public InfoDialoge Info { get; }

    /// <summary>Opens the screen as the menu does, and lets it reach its first frame.</summary>
    public void Open()
    {
        Screen.TakeMyReference(Menu);
        Menu.SetActive(false);
        Screen.Owner.SetActive(true);
        Session.AdvanceFrames(1);
    }

    /// <summary>Index of the one operative on display.</summary>
    public int Shown => Array.FindIndex(Screen.characters, c => c.ActiveSelf);

    public float[] Bars => new[] { Screen.accuracySlider.FillAmount, Screen.HealthSlider.FillAmount, Screen.damageSlider.FillAmount, Screen.armorSlider.FillAmount };

    public bool Locked => Screen.lockImageOfChar.ActiveSelf;

    public SceneObject Camera => World.FindAllActive<DragMouseOrbit>().Single().Owner;

    public void Dispose()
    {
        Session.Dispose();
        dir.Dispose();
    }
}
