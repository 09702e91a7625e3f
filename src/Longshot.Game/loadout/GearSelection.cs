using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;
using Longshot.Services;

namespace Longshot.Loadout;

/// <summary>
/// The weapon screen: one rifle at a time on the showcase post with its stat bars, panel and
/// price, and the skin it wears. Locked rifles are bought with cash, unlocked ones selected for the
/// missions; short of cash, a rewarded video pays 50.
/// </summary>
public sealed partial class GearSelection : LoadoutScreen<RifleRecord>, IGearRewardReceiver
{
    private ArmouryChoices? choices;

    /// <summary>The rifles on show, by weapon index: their names, bars and prices.</summary>
    public IReadOnlyList<RifleRecord> rifles => Parts.Records;
    public SceneObject[] guns => Parts.Studio.Models;
    public SceneObject[] gunsInfo => Parts.Panels;
    public Toggle[] gunsToggle => Choices.Rifles;
    public Label gunPriceText => Parts.Price;
    public Template gunCamera => Parts.Studio.Camera;
    public Transform gunCameraIns => Parts.Studio.CameraStart;
    public Transform gunCameraViewPos => Parts.Studio.ViewPoint;
    /// <summary>The strip under the plinth that turns the rifle on display itself.</summary>
    public RotateObject? rifleTurner => Parts.Turner;
    public Image damageImg => Parts.Bars[0];
    public Image accuracyImg => Parts.Bars[1];
    public Image fireRateImg => Parts.Bars[2];
    public Image rangeImg => Parts.Bars[3];
    public Image ammoImg => Parts.Bars[4];
    /// <summary>The skin choices, one per finish, and the name of the one worn.</summary>
    public Toggle[] skinToggles => Choices.Skins;
    public Label skinName => Choices.SkinName;

    internal override LoadoutShelf Shelf => LoadoutShelf.Rifles;

    private ArmouryChoices Choices => choices ?? throw new InvalidOperationException("The armoury was built without its choices.");

    /// <summary>Set once by the screen's builder.</summary>
    internal void Choose(ArmouryChoices armouryChoices) => choices = armouryChoices;

    protected override string GuideLine(string playerName) => playerName + " ! Here you can Grab your favourite Weapon";

    protected override void ShowBars(RifleRecord record)
    {
        var bars = record.Bars;
        damageImg.FillAmount = bars.Damage;
        accuracyImg.FillAmount = bars.Accuracy;
        fireRateImg.FillAmount = bars.FireRate;
        rangeImg.FillAmount = bars.Range;
        ammoImg.FillAmount = bars.Ammo;
    }

    protected override void Showing(int index)
    {
        // One toggle on, like a toggle group; silently, so the toggles' own handlers do not re-enter.
        for (int k = 0; k < gunsToggle.Length; k++) gunsToggle[k].SetIsOnWithoutNotify(k == index);
        ShowSkin();
    }

    /// <summary>
    /// A skin button: the rifle on display wears skin <paramref name="j"/>, which every rifle then
    /// wears in the missions. The rifle is shown again so its skin components apply it; its panel stays.
    /// </summary>
    public void SelectSkin(int j)
    {
        buttonAudioSource.Play();
        guns[Current].GetComponent<GunSkins>()?.ActiveGun(j);
        ShowAgain();
        ShowSkin();
    }

    private void ShowSkin()
    {
        int skin = StoredChoices.Skin(World, RifleFinish.All.Length);
        for (int k = 0; k < skinToggles.Length; k++) skinToggles[k].SetIsOnWithoutNotify(k == skin);
        skinName.Text = RifleFinish.All[skin].Name;
    }

    public void YesGunSelectionReward() => PayVideo();

    public void NoGunSelectionReward() => NoVideo();
}
