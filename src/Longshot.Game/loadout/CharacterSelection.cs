using Longshot.Runtime;
using Longshot.Runtime.Ui;
using Longshot.Services;

namespace Longshot.Loadout;

/// <summary>
/// The character screen: one operative at a time on the showcase plinth with its stat bars, name and
/// price. Locked operatives are bought with cash, unlocked ones selected for the missions; short of
/// cash, a rewarded video pays 50.
/// </summary>
public sealed partial class CharacterSelection : LoadoutScreen<OperativeRecord>, ICharacterSelectionRewardReceiver
{
    public IReadOnlyList<OperativeRecord> operatives => Parts.Records;
    public SceneObject[] characters => Parts.Studio.Models;
    public SceneObject[] charNames => Parts.Panels;
    public Label characterPriceText => Parts.Price;
    /// <summary>The strip under the plinth that turns the operative on show itself.</summary>
    public RotateObject? characterTurner => Parts.Turner;
    public Template charCamera => Parts.Studio.Camera;
    public Transform charCameraIns => Parts.Studio.CameraStart;
    public Transform charCameraViewPos => Parts.Studio.ViewPoint;
    public Image accuracySlider => Parts.Bars[0];
    public Image HealthSlider => Parts.Bars[1];
    public Image damageSlider => Parts.Bars[2];
    public Image armorSlider => Parts.Bars[3];

    internal override LoadoutShelf Shelf => LoadoutShelf.Operatives;

    protected override string GuideLine(string playerName) => "Hello " + playerName + " ! Here you can Select your Character.";

    protected override void ShowBars(OperativeRecord record)
    {
        if (record.Bars is not { } bars) return;
        accuracySlider.FillAmount = bars.Accuracy;
        HealthSlider.FillAmount = bars.Health;
        damageSlider.FillAmount = bars.Damage;
        armorSlider.FillAmount = bars.Armor;
    }

    public void YesCharacterSelectionReward() => PayVideo();

    public void NoCharacterSelectionReward() => NoVideo();
}
