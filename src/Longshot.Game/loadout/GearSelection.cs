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
/// The weapon screen: one rifle at a time on the showcase plinth with its stat bars, panel and
/// price. Locked rifles are bought with cash, unlocked ones selected for the missions; short of
/// cash, a rewarded video pays 50.
/// </summary>
public sealed partial class GearSelection : Component, IGearRewardReceiver
{
    private const int VideoReward = 50;
    private const int Unlocked = 3;
    private const float ShowcaseSecondsPerGun = 1.5f;

    private int currentGunIndex;
    public Template gunCamera = null!;
    public Transform gunCameraIns = null!;
    public Transform gunCameraViewPos = null!;
    private SceneObject? cam;
    public Toggle[] gunsToggle = Array.Empty<Toggle>();
    public SceneObject[] guns = Array.Empty<SceneObject>();
    public SceneObject[] gunsInfo = Array.Empty<SceneObject>();
    public SceneObject rotHand = null!;
    public GameData gameData = null!;
    /// <summary>The rifles on show, by weapon index: their names, bars and prices.</summary>
    public IReadOnlyList<RifleRecord> rifles = Array.Empty<RifleRecord>();
    public SceneObject lockImageOfChar = null!;
    public SceneObject selectCharacterButton = null!;
    public SceneObject purchaseCharacterButton = null!;
    public SceneObject tutorialGuide = null!;
    public TextTyper guideText = null!;
    public Image damageImg = null!;
    public Image accuracyImg = null!;
    public Image fireRateImg = null!;
    public Image rangeImg = null!;
    public Image ammoImg = null!;
    public TopBarScript topBar = null!;
    public Label gunPriceText = null!;
    public AudioSource buttonAudioSource = null!;
    private SceneObject? previousScreen;
    private SceneObject? gunSelectionScreen;
    public SceneObject needCashDialoge = null!;
    public InfoDialoge infoDialoge = null!;
    /// <summary>The skin choices, one per finish, and the name of the one worn.</summary>
    public Toggle[] skinToggles = Array.Empty<Toggle>();
    /// <summary>The strip under the plinth that turns the rifle on display itself.</summary>
    public RotateObject? rifleTurner;
    public Label skinName = null!;

    protected override void OnEnabled()
    {
        HideAllGuns();
        currentGunIndex = StoredSelection.Gun(guns.Length, World.Log.Write);
        SetCharacterStats(currentGunIndex);
        ShowCurrentGun();
        topBar.Initialization();
        WritePrice();
        CheckForLocks();
        rotHand.SetActive(true);
    }

    protected override void OnDisabled()
    {
        HideAllGuns();
        // The instance stays for the next replacement, but hidden: it outranks the menu camera and
        // would otherwise keep the studio on screen behind the other menus.
        if (cam is { IsDestroyed: false, IsDestroying: false }) cam.SetActive(false);
    }

    protected override void OnFirstFrame() => gunSelectionScreen = Owner;

    public void ForTurorial() => StartRoutine(ShowcaseEveryGun());

    public void NextCharacter()
    {
        buttonAudioSource.Play();
        HideCurrentGun();
        if (currentGunIndex < guns.Length - 1) currentGunIndex++;
        DisplayCurrentGun();
    }

    public void PreviousCharacter()
    {
        buttonAudioSource.Play();
        HideCurrentGun();
        if (currentGunIndex > 0) currentGunIndex--;
        DisplayCurrentGun();
    }

    public void SelectCharacterByIndex(int i)
    {
        buttonAudioSource.Play();
        HideCurrentGun();
        currentGunIndex = i;
        DisplayCurrentGun();
    }

    public void CheckForLocks()
    {
        bool locked = PlayerPrefsManager.GetUnlockGun(currentGunIndex) != Unlocked;
        lockImageOfChar.SetActive(locked);
        purchaseCharacterButton.SetActive(locked);
        gunPriceText.Owner.Parent!.SetActive(locked);
        selectCharacterButton.SetActive(!locked);
    }

    public void SetCharacterStats(int gunID)
    {
        if (gunID < 0 || gunID >= rifles.Count) return;
        var stats = rifles[gunID].Bars;
        damageImg.FillAmount = stats.Damage;
        accuracyImg.FillAmount = stats.Accuracy;
        fireRateImg.FillAmount = stats.FireRate;
        rangeImg.FillAmount = stats.Range;
        ammoImg.FillAmount = stats.Ammo;
    }

    public void SelectCharacter()
    {
        buttonAudioSource.Play();
        PlayerPrefsManager.SetCurrentlySelectedGun(currentGunIndex);
        GoToPreviousScreen();
    }

    /// <summary>
    /// A skin button: the rifle on display wears skin <paramref name="j"/>, which every rifle then
    /// wears in the missions. The rifle is shown again so its skin components apply it; its panel stays.
    /// </summary>
    public void SelectSkin(int j)
    {
        buttonAudioSource.Play();
        guns[currentGunIndex].GetComponent<GunSkins>()?.ActiveGun(j);
        HideAllGuns();
        guns[currentGunIndex].SetActive(true);
        gunsInfo[currentGunIndex].SetActive(true);
        ShowSkin();
    }

    private void ShowSkin()
    {
        int skin = StoredChoices.Skin(World, RifleFinish.All.Length);
        for (int k = 0; k < skinToggles.Length; k++) skinToggles[k].SetIsOnWithoutNotify(k == skin);
        if (skinName is not null) skinName.Text = RifleFinish.All[skin].Name;
    }

    public void BuyCharacter()
    {
        buttonAudioSource.Play();
        int price = rifles[currentGunIndex].Price;
        if (PlayerPrefsManager.GetCash() < price)
        {
            needCashDialoge.SetActive(true);
            World.App.Vibrate();
            return;
        }
        PlayerPrefsManager.SetUnlockGun(currentGunIndex, Unlocked);
        PlayerPrefsManager.DeductCash(price);
        CheckForLocks();
        topBar.Initialization();
    }

    public void GetFreeCoins()
    {
        buttonAudioSource.Play();
        if (!RewardedVideos.Ask(RewardedVideoType.ForGear)) NoGunSelectionReward();
    }

    public void YesGunSelectionReward()
    {
        PlayerPrefsManager.SetCash(VideoReward);
        infoDialoge.ShowInformation("You received coins 50 cash");
        needCashDialoge.SetActive(false);
        topBar.Initialization();
    }

    public void NoGunSelectionReward()
    {
        needCashDialoge.SetActive(false);
        infoDialoge.ShowInformation("No video found! Try again later.");
    }

    public void TakeMyReference(SceneObject reference) => previousScreen = reference;

    public void GoToPreviousScreen()
    {
        gunSelectionScreen!.SetActive(false);
        previousScreen?.SetActive(true);
    }

    /// <summary>Every change of rifle: model, panel, toggle, a fresh camera, then bars, locks and price.</summary>
    private void DisplayCurrentGun()
    {
        ShowCurrentGun();
        SetCharacterStats(currentGunIndex);
        CheckForLocks();
        WritePrice();
    }

    private void ShowCurrentGun()
    {
        guns[currentGunIndex].SetActive(true);
        gunsInfo[currentGunIndex].SetActive(true);
        // One toggle on, like a toggle group; silently, so the toggles' own handlers do not re-enter.
        for (int k = 0; k < gunsToggle.Length; k++) gunsToggle[k].SetIsOnWithoutNotify(k == currentGunIndex);
        rifleTurner?.SetWhatToRotate(guns[currentGunIndex].Transform);
        ShowSkin();
        ReplaceCamera();
    }

    /// <summary>A new camera per rifle, so the orbit starts from the template's view each time.</summary>
    private void ReplaceCamera()
    {
        if (cam is not null) World.Destroy(cam);
        cam = World.Instantiate(gunCamera, gunCameraIns.Position, gunCameraIns.Rotation);
        var orbit = cam.GetComponent<DragMouseOrbit>()!;
        orbit.targetToLook = gunCameraViewPos;
        orbit.touchArea = rifleTurner;
    }

    private void WritePrice() =>
        gunPriceText.Text = rifles[currentGunIndex].Price.ToString(CultureInfo.InvariantCulture);

    private void HideCurrentGun()
    {
        guns[currentGunIndex].SetActive(false);
        gunsInfo[currentGunIndex].SetActive(false);
    }

    private void HideAllGuns()
    {
        for (int i = 0; i < guns.Length; i++) guns[i].SetActive(false);
        for (int i = 0; i < gunsInfo.Length; i++) gunsInfo[i].SetActive(false);
    }

    private IEnumerator ShowcaseEveryGun()
    {
        var buttons = World.FindAllActive<Button>();
        var buy = purchaseCharacterButton.GetComponent<Button>()!;
        foreach (var button in buttons) button.Interactable = false;
        buy.Interactable = false;

        tutorialGuide.SetActive(true);
        guideText.StartTexting(StoredChoices.PlayerName(World) + " ! Here you can Grab your favourite Weapon");
        for (int i = 0; i < guns.Length; i++)
        {
            SelectCharacterByIndex(i);
            yield return Wait.Seconds(ShowcaseSecondsPerGun);
        }
        SelectCharacterByIndex(0);
        tutorialGuide.SetActive(false);
        guideText.Stop();

        foreach (var button in buttons) button.Interactable = true;
        buy.Interactable = true;
    }
}
