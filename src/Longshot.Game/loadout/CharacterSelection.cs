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
/// The character screen: one operative at a time on the showcase plinth with its stat bars, name and
/// price. Locked operatives are bought with cash, unlocked ones selected for the missions; short of
/// cash, a rewarded video pays 50.
/// </summary>
public sealed partial class CharacterSelection : Component, ICharacterSelectionRewardReceiver
{
    private const int VideoReward = 50;
    private const int Unlocked = 3;
    private const float ShowcaseSecondsPerCharacter = 1.5f;

    public GameData gameData = null!;
    /// <summary>The operatives on show, by character index: their names, bars and prices.</summary>
    public IReadOnlyList<OperativeRecord> operatives = Array.Empty<OperativeRecord>();
    public TopBarScript topBar = null!;
    public Template charCamera = null!;
    public Transform charCameraIns = null!;
    public Transform charCameraViewPos = null!;
    private SceneObject? cam;
    public SceneObject[] characters = Array.Empty<SceneObject>();
    public SceneObject[] charNames = Array.Empty<SceneObject>();
    private int currentCharacterIndex;
    public Label characterPriceText = null!;
    public SceneObject lockImageOfChar = null!;
    public SceneObject selectCharacterButton = null!;
    public SceneObject purchaseCharacterButton = null!;
    public SceneObject rotHand = null!;
    /// <summary>The strip under the plinth that turns the operative on show itself.</summary>
    public RotateObject? characterTurner;
    public SceneObject tutorialGuide = null!;
    public TextTyper guideText = null!;
    public Image accuracySlider = null!;
    public Image HealthSlider = null!;
    public Image damageSlider = null!;
    public Image armorSlider = null!;
    public AudioSource buttonAudioSource = null!;
    public SceneObject needCashDialoge = null!;
    public InfoDialoge infoDialoge = null!;
    private SceneObject? previousScreen;
    private SceneObject? charSelectionScreen;

    protected override void OnEnabled()
    {
        HideAllCharacters();
        currentCharacterIndex = StoredSelection.Character(characters.Length, World.Log.Write);
        ShowCurrentCharacter();
        WritePrice();
        SetCharacterStats(currentCharacterIndex);
        topBar.Initialization();
        WritePrice();
        CheckForLocks();
        rotHand.SetActive(true);
    }

    protected override void OnDisabled()
    {
        HideAllCharacters();
        // The instance stays for the next replacement, but hidden: it would otherwise outrank the
        // menu camera and keep the empty studio on screen behind the other menus.
        if (cam is { IsDestroyed: false, IsDestroying: false }) cam.SetActive(false);
    }

    protected override void OnFirstFrame() => charSelectionScreen = Owner;

    public void ForTurorial() => StartRoutine(ShowcaseEveryCharacter());

    public void NextCharacter()
    {
        buttonAudioSource.Play();
        HideCurrentCharacter();
        currentCharacterIndex++;
        if (currentCharacterIndex > characters.Length - 1) currentCharacterIndex = characters.Length - 1;
        ShowCurrentCharacter();
        CheckForLocks();
        WritePrice();
        SetCharacterStats(currentCharacterIndex);
    }

    public void PreviousCharacter()
    {
        buttonAudioSource.Play();
        HideCurrentCharacter();
        currentCharacterIndex--;
        if (currentCharacterIndex < 0) currentCharacterIndex = 0;
        DisplayCurrentCharacter();
    }

    public void SelectCharacterByIndex(int i)
    {
        buttonAudioSource.Play();
        HideCurrentCharacter();
        currentCharacterIndex = i;
        DisplayCurrentCharacter();
    }

    public void CheckForLocks()
    {
        bool locked = PlayerPrefsManager.GetUnlockCharacter(currentCharacterIndex) != Unlocked;
        lockImageOfChar.SetActive(locked);
        purchaseCharacterButton.SetActive(locked);
        characterPriceText.Owner.Parent!.SetActive(locked);
        selectCharacterButton.SetActive(!locked);
    }

    private void SetCharacterStats(int index)
    {
        if (index < 0 || index >= operatives.Count || operatives[index].Bars is not { } stats) return;
        accuracySlider.FillAmount = stats.Accuracy;
        HealthSlider.FillAmount = stats.Health;
        damageSlider.FillAmount = stats.Damage;
        armorSlider.FillAmount = stats.Armor;
    }

    public void SelectCharacter()
    {
        buttonAudioSource.Play();
        PlayerPrefsManager.SetCurrentlySelectedCharacter(currentCharacterIndex);
        GoToPreviousScreen();
    }

    public void BuyCharacter()
    {
        buttonAudioSource.Play();
        int price = operatives[currentCharacterIndex].Price;
        if (PlayerPrefsManager.GetCash() < price)
        {
            needCashDialoge.SetActive(true);
            World.App.Vibrate();
            return;
        }
        PlayerPrefsManager.SetUnlockCharacter(currentCharacterIndex, Unlocked);
        PlayerPrefsManager.DeductCash(price);
        CheckForLocks();
        topBar.Initialization();
    }

    public void GetFreeCoins()
    {
        buttonAudioSource.Play();
        if (!RewardedVideos.Ask(RewardedVideoType.ForCharacterSelection)) NoCharacterSelectionReward();
    }

    public void YesCharacterSelectionReward()
    {
        PlayerPrefsManager.SetCash(VideoReward);
        infoDialoge.ShowInformation("You received coins 50 cash");
        needCashDialoge.SetActive(false);
        topBar.Initialization();
    }

    public void NoCharacterSelectionReward()
    {
        needCashDialoge.SetActive(false);
        infoDialoge.ShowInformation("No video found! Try again later.");
    }

    public void TakeMyReference(SceneObject reference) => previousScreen = reference;

    public void GoToPreviousScreen()
    {
        charSelectionScreen!.SetActive(false);
        previousScreen?.SetActive(true);
    }

    /// <summary>Display of the current character: model, name, a fresh camera, then bars, locks and price.</summary>
    private void DisplayCurrentCharacter()
    {
        ShowCurrentCharacter();
        SetCharacterStats(currentCharacterIndex);
        CheckForLocks();
        WritePrice();
    }

    private void ShowCurrentCharacter()
    {
        characters[currentCharacterIndex].SetActive(true);
        charNames[currentCharacterIndex].SetActive(true);
        characterTurner?.SetWhatToRotate(characters[currentCharacterIndex].Transform);
        ReplaceCamera();
    }

    /// <summary>A new camera per character, so the orbit starts from the template's view each time.</summary>
    private void ReplaceCamera()
    {
        if (cam is not null) World.Destroy(cam);
        cam = World.Instantiate(charCamera, charCameraIns.Position, charCameraIns.Rotation);
        var orbit = cam.GetComponent<DragMouseOrbit>()!;
        orbit.targetToLook = charCameraViewPos;
        orbit.touchArea = characterTurner;
    }

    private void WritePrice() =>
        characterPriceText.Text = operatives[currentCharacterIndex].Price.ToString(CultureInfo.InvariantCulture);

    private void HideCurrentCharacter()
    {
        characters[currentCharacterIndex].SetActive(false);
        charNames[currentCharacterIndex].SetActive(false);
    }

    private void HideAllCharacters()
    {
        for (int i = 0; i < characters.Length; i++) characters[i].SetActive(false);
        for (int i = 0; i < charNames.Length; i++) charNames[i].SetActive(false);
    }

    private IEnumerator ShowcaseEveryCharacter()
    {
        var buttons = World.FindAllActive<Button>();
        var buy = purchaseCharacterButton.GetComponent<Button>()!;
        foreach (var button in buttons) button.Interactable = false;
        buy.Interactable = false;

        tutorialGuide.SetActive(true);
        guideText.StartTexting("Hello " + StoredChoices.PlayerName(World) + " ! Here you can Select your Character.");
        for (int i = 0; i < characters.Length; i++)
        {
            SelectCharacterByIndex(i);
            yield return Wait.Seconds(ShowcaseSecondsPerCharacter);
        }
        SelectCharacterByIndex(0);
        tutorialGuide.SetActive(false);
        guideText.Stop();

        foreach (var button in buttons) button.Interactable = true;
        buy.Interactable = true;
    }
}
