using System.Globalization;
using System.Numerics;
using Longshot.Content;
using Longshot.Data;
using Longshot.Frontend;
using Longshot.Mission;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Ui;
using Longshot.Startup;

namespace Longshot.LevelSelect;

/// <summary>
/// The CONTRACTS tab of the story chooser: the shipped contracts, each a button that plays it, open
/// once story one's third mission is won; until then the tab's button says so and takes no click.
/// </summary>
public sealed class ContractsTab : ChooserListTab
{
    public const string LockedCaption = "CONTRACTS  ·  WIN STORY ONE'S MISSION 3";
    public const string OpenCaption = "CONTRACTS";

    public required Button openButton;
    /// <summary>The contracts' buttons in number order.</summary>
    public readonly List<Button> contractButtons = new();

    public bool IsOpen => ContractSet.OpenFor(PlayerPrefsManager.GetLevelsOfStory_One());

    /// <summary>The level selection always opens on the story chooser or a story, never on this tab; the lock is read afresh each time.</summary>
    protected override void OnEnabled()
    {
        panel.SetActive(false);
        bool open = IsOpen;
        openButton.Interactable = open;
        if (openButton.Owner.GetComponentInChildren<Label>() is { } caption) caption.Text = open ? OpenCaption : LockedCaption;
    }

    public void Open()
    {
        if (IsOpen) ShowList();
    }

    /// <summary>Plays contract <paramref name="number"/> behind the level selection's loading display.</summary>
    public void Play(int number)
    {
        click.Play();
        PlayScene(ContractChoice.Store(number));
    }

    /// <summary>The CONTRACTS button on the chooser and its panel listing <paramref name="contracts"/>; built hidden.</summary>
    public static ContractsTab Build(SceneObject root, SceneObject modeSelection, LevelSelect select, AudioSource click, ContractSet contracts)
    {
        // Beside CUSTOM, in the one row between the story cards and the screen's buttons at the bottom.
        var open = UiFactory.CreateButton(modeSelection, "Contracts", OpenCaption, Palette.SlateLight, Palette.Text,
            r => r.Place(UiFactory.Center, new Vector2(130, 200), new Vector2(520, 50)), fontSize: 20, cornerRadius: 10);
        var (panel, back) = BuildPanel(root, "ContractList", "CONTRACTS");

        var tab = root.AddComponent(new ContractsTab
        {
            panel = panel,
            modeSelection = modeSelection,
            openButton = open,
            select = select,
            click = click,
        });
        for (int i = 0; i < contracts.Count; i++)
        {
            var contract = contracts.All[i];
            int number = i + 1;
            string reward = contract.Reward.Cash.ToString(CultureInfo.InvariantCulture);
            string kind = ContractPlan.KindTitle(contract.Blueprint.Contract!.Kind);
            var row = UiFactory.CreateButton(panel, "Contract " + number.ToString(CultureInfo.InvariantCulture),
                $"{number}. {contract.Title}  ·  {kind}  ·  {contract.Place.Title}  ·  {reward} cash",
                Palette.Amber, Palette.Night, r => r.Place(UiFactory.TopLeft, new Vector2(60, 210 + i * 56), new Vector2(860, 46)), fontSize: 18, cornerRadius: 8);
            row.Click.AddListener(() => tab.Play(number));
            tab.contractButtons.Add(row);
        }
        open.Click.AddListener(tab.Open);
        back.Click.AddListener(tab.Close);
        panel.SetActive(false);
        return tab;
    }
}
