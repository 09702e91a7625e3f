using Longshot.Content.Sounds;
using Longshot.Frontend;
using Longshot.Loadout;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Ui;
using Longshot.Tests.Support;

namespace Longshot.Tests.Loadout;

/// <summary>A headless game past start-up, in the menu scene, with the weapon screen opened from a stand-in menu.</summary>
internal sealed class GearScreen : IDisposable
{
    private readonly TempDirectory dir = new();

    /// <param name="ads">Sets up the ad networks before their first loads.</param>
    /// <param name="catalogue">Rifles and operatives in place of the game's own.</param>
    public GearScreen(Action<AdNetworks>? ads = null, LoadoutCatalogue? catalogue = null)
    {
        Session = GameSession.StartHeadless(dir.Path);
        Session.World.ComponentErrorsAreFatal = true;
        ads?.Invoke(Session.Ads);
        Session.Advance(3.3);
        if (catalogue is not null) ShippedLoadout.Use(World, catalogue);
        var scene = World.Scenes.ActiveScene;
        var canvas = UiFactory.CreateCanvas(World, "Test Canvas", sortOrder: 50).Owner;
        Menu = UiFactory.CreateGroup(canvas, "Stand-in Menu");
        var click = World.CreateObject("Test Click").AddComponent<AudioSource>(a => a.Clip = GameSounds.Click);
        TopBar = TopBarScript.Create(canvas);
        Info = InfoDialoge.Create(canvas);
        Screen = GearSelection.Create(canvas, scene, click, Info, TopBar);
        Open();
    }

    public GameSession Session { get; }
    public World World => Session.World;
    public GearSelection Screen { get; }
    public SceneObject Menu { get; }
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

    /// <summary>Index of the one rifle on display, or -1.</summary>
    public int Shown => Array.FindIndex(Screen.guns, g => g.ActiveSelf);

    public float[] Bars => new[]
    {
        Screen.damageImg.FillAmount, Screen.accuracyImg.FillAmount, Screen.fireRateImg.FillAmount,
        Screen.rangeImg.FillAmount, Screen.ammoImg.FillAmount,
    };

    public bool Locked => Screen.lockImageOfChar.ActiveSelf;

    public int Clicks => Session.SilentAudio!.Played.Count;

    public SceneObject Camera => World.FindAllActive<DragMouseOrbit>().Single().Owner;

    public void Dispose()
    {
        Session.Dispose();
        dir.Dispose();
    }
}
