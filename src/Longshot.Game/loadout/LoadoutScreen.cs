using System.Collections;
using System.Globalization;
using Longshot.Data;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Timing;
using Longshot.Runtime.Ui;
using Longshot.Services;

namespace Longshot.Loadout;

/// <summary>
/// What the armoury and the operatives screen share: one record at a time on the showcase plinth
/// with its panel, bars and price, a fresh orbiting camera for each; locked records are bought with
/// cash and owned ones selected for the missions; short of cash, a rewarded video pays 50; the
/// first-run guide shows every record in turn. Each screen says what its records are, how it stores
/// them and how it fills its bars.
/// </summary>
public abstract class LoadoutScreen<TRecord> : Component, ILoadoutScreen where TRecord : ILoadoutRecord
{
    private const int VideoReward = 50;
    private const float ShowcaseSecondsPerRecord = 1.5f;

    private LoadoutScreenParts<TRecord>? parts;
    private SceneObject? cam;
    private SceneObject? previousScreen;
    private int current;

    public GameData gameData => Parts.Data;
    public TopBarScript topBar => Parts.TopBar;
    /// <summary>The "DRAG TO TURN" strip under the plinth.</summary>
    public SceneObject rotHand => Parts.Turner.Owner;
    public SceneObject lockImageOfChar => Parts.LockBadge;
    public SceneObject selectCharacterButton => Parts.Select;
    public SceneObject purchaseCharacterButton => Parts.Buy;
    public SceneObject tutorialGuide => Parts.Guide;
    public TextTyper guideText => Parts.GuideText;
    public AudioSource buttonAudioSource => Parts.Click;
    public SceneObject needCashDialoge => Parts.NeedCash;
    public InfoDialoge infoDialoge => Parts.Info;

    protected LoadoutScreenParts<TRecord> Parts =>
        parts ?? throw new InvalidOperationException($"{GetType().Name} was built without its parts.");

    /// <summary>The record on show, by index.</summary>
    protected int Current => current;

    /// <summary>Set once by the screen's builder.</summary>
    internal void Wire(LoadoutScreenParts<TRecord> screenParts) => parts = screenParts;

    internal abstract LoadoutShelf Shelf { get; }
    /// <summary>What the first-run guide says, greeting the player by name.</summary>
    protected abstract string GuideLine(string playerName);
    /// <summary>Fills the bars for a record; a record without bars leaves them as they were.</summary>
    protected abstract void ShowBars(TRecord record);

    /// <summary>After the record's model and panel show: what else the screen shows with it.</summary>
    protected virtual void Showing(int index) { }

    protected override void OnEnabled()
    {
        HideAll();
        current = Shelf.StoredSelection(Parts.Studio.Models.Length, World.Log.Write);
        Display();
        topBar.Initialization();
        rotHand.SetActive(true);
    }

    protected override void OnDisabled()
    {
        HideAll();
        // The instance stays for the next replacement, but hidden: it outranks the menu camera and
        // would otherwise keep the studio on screen behind the other menus.
        if (cam is { IsDestroyed: false, IsDestroying: false }) cam.SetActive(false);
    }

    public void ForTurorial() => StartRoutine(ShowcaseEveryRecord());

    public void NextCharacter() => SelectCharacterByIndex(Math.Min(current + 1, Parts.Studio.Models.Length - 1));

    public void PreviousCharacter() => SelectCharacterByIndex(Math.Max(current - 1, 0));

    public void SelectCharacterByIndex(int i)
    {
        buttonAudioSource.Play();
        Hide(current);
        current = i;
        Display();
    }

    public void CheckForLocks()
    {
        bool locked = !Shelf.IsOwned(current);
        lockImageOfChar.SetActive(locked);
        purchaseCharacterButton.SetActive(locked);
        Parts.Price.Owner.Parent!.SetActive(locked);
        selectCharacterButton.SetActive(!locked);
    }

    public void SetCharacterStats(int index)
    {
        if (index >= 0 && index < Parts.Records.Count) ShowBars(Parts.Records[index]);
    }

    public void SelectCharacter()
    {
        buttonAudioSource.Play();
        Shelf.StoreSelection(current);
        GoToPreviousScreen();
    }

    public void BuyCharacter()
    {
        buttonAudioSource.Play();
        int price = Parts.Records[current].Price;
        if (PlayerPrefsManager.GetCash() < price)
        {
            needCashDialoge.SetActive(true);
            World.App.Vibrate();
            return;
        }
        Shelf.Own(current);
        PlayerPrefsManager.DeductCash(price);
        CheckForLocks();
        topBar.Initialization();
    }

    public void GetFreeCoins()
    {
        buttonAudioSource.Play();
        if (!RewardedVideos.Ask(Shelf.Video)) NoVideo();
    }

    public void TakeMyReference(SceneObject reference) => previousScreen = reference;

    public void GoToPreviousScreen()
    {
        Owner.SetActive(false);
        previousScreen?.SetActive(true);
    }

    protected void PayVideo()
    {
        PlayerPrefsManager.SetCash(VideoReward);
        infoDialoge.ShowInformation("You received coins 50 cash");
        needCashDialoge.SetActive(false);
        topBar.Initialization();
    }

    protected void NoVideo()
    {
        needCashDialoge.SetActive(false);
        infoDialoge.ShowInformation("No video found! Try again later.");
    }

    /// <summary>Shows the current record's model and panel again, as a change of its look needs.</summary>
    protected void ShowAgain()
    {
        HideAll();
        Parts.Studio.Models[current].SetActive(true);
        Parts.Panels[current].SetActive(true);
    }

    /// <summary>The current record: model, panel, a fresh camera, then bars, locks and price.</summary>
    private void Display()
    {
        var model = Parts.Studio.Models[current];
        model.SetActive(true);
        Parts.Panels[current].SetActive(true);
        Parts.Turner.SetWhatToRotate(model.Transform);
        Showing(current);
        ReplaceCamera();
        SetCharacterStats(current);
        CheckForLocks();
        Parts.Price.Text = Parts.Records[current].Price.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A new camera per record, so the orbit starts from the template's view each time.</summary>
    private void ReplaceCamera()
    {
        if (cam is not null) World.Destroy(cam);
        var studio = Parts.Studio;
        cam = World.Instantiate(studio.Camera, studio.CameraStart.Position, studio.CameraStart.Rotation);
        var orbit = cam.GetComponent<DragMouseOrbit>()!;
        orbit.targetToLook = studio.ViewPoint;
        orbit.touchArea = Parts.Turner;
    }

    private void Hide(int index)
    {
        Parts.Studio.Models[index].SetActive(false);
        Parts.Panels[index].SetActive(false);
    }

    private void HideAll()
    {
        for (int i = 0; i < Parts.Studio.Models.Length; i++) Parts.Studio.Models[i].SetActive(false);
        for (int i = 0; i < Parts.Panels.Length; i++) Parts.Panels[i].SetActive(false);
    }

    /// <summary>
    /// The guide walks through every record with the buttons held still, then comes back to the first.
    /// A player who presses SELECT meanwhile has chosen: the walk ends there and the record on show is
    /// selected by that first press.
    /// </summary>
    private IEnumerator ShowcaseEveryRecord()
    {
        var buttons = World.FindAllActive<Button>();
        var buy = purchaseCharacterButton.GetComponent<Button>()!;
        foreach (var button in buttons) button.Interactable = false;
        buy.Interactable = false;

        tutorialGuide.SetActive(true);
        guideText.StartTexting(GuideLine(StoredChoices.PlayerName(World)));
        bool chosen = false;
        for (int i = 0; i < Parts.Studio.Models.Length && !chosen; i++)
        {
            SelectCharacterByIndex(i);
            double until = Clock.Time + ShowcaseSecondsPerRecord;
            while (Clock.Time < until && !(chosen = SelectPressed())) yield return null;
        }
        if (!chosen) SelectCharacterByIndex(0);
        tutorialGuide.SetActive(false);
        guideText.Stop();

        foreach (var button in buttons) button.Interactable = true;
        buy.Interactable = true;
        if (chosen) SelectCharacter();
    }

    /// <summary>The mouse went down on SELECT this frame (held still, the button itself takes no press).</summary>
    private bool SelectPressed()
    {
        if (!selectCharacterButton.ActiveInHierarchy || World.Input.GetPointer(UiSystem.MousePointer) is not { WentDown: true } pointer) return false;
        var rect = selectCharacterButton.GetComponent<UiRect>()!;
        return rect.CanvasRect.Contains(World.Ui.ScalerOf(selectCharacterButton).ScreenToCanvas(pointer.Position));
    }
}
