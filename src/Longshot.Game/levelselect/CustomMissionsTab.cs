using System.Globalization;
using System.Numerics;
using Longshot.Content;
using Longshot.Frontend;
using Longshot.Mission;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Ui;
using Longshot.Startup;

namespace Longshot.LevelSelect;

/// <summary>
/// The CUSTOM tab of the story chooser: every file of the data folder's missions/, a sound one as a
/// button that plays it, a bad one as a line with its error.
/// </summary>
public sealed class CustomMissionsTab : ChooserListTab
{
    /// <summary>Rows the panel has room for; files past them are still checked and logged.</summary>
    public const int MostRows = 9;

    /// <summary>The playable missions' buttons by id, in the panel's order.</summary>
    public readonly Dictionary<string, Button> missionButtons = new();
    /// <summary>The listed bad files' error lines.</summary>
    public readonly List<Label> errorLines = new();

    /// <summary>The level selection always opens on the story chooser or a story, never on this tab.</summary>
    protected override void OnEnabled() => panel.SetActive(false);

    public void Open() => ShowList();

    /// <summary>Plays a custom mission behind the level selection's loading display.</summary>
    public void Play(string id)
    {
        click.Play();
        PlayScene(CustomMissionChoice.Store(id));
    }

    /// <summary>The CUSTOM button on the chooser and its panel, listing <paramref name="missions"/>; built hidden.</summary>
    public static CustomMissionsTab Build(SceneObject root, SceneObject modeSelection, LevelSelect select, AudioSource click, CustomMissions missions)
    {
        var open = UiFactory.CreateButton(modeSelection, "Custom", "CUSTOM", Palette.SlateLight, Palette.Text,
            r => r.Place(UiFactory.Center, new Vector2(-270, 200), new Vector2(240, 50)), fontSize: 20, cornerRadius: 10);
        var (panel, back) = BuildPanel(root, "CustomMissions", "CUSTOM MISSIONS");

        var tab = root.AddComponent(new CustomMissionsTab
        {
            panel = panel,
            modeSelection = modeSelection,
            select = select,
            click = click,
        });
        if (missions.Entries.Count == 0)
            UiFactory.CreateLabel(panel, "Empty", $"No mission files yet: drop them into the data folder's {CustomMissions.FolderName}/ folder.", 20, Palette.TextDim,
                r => r.Place(UiFactory.TopLeft, new Vector2(60, 230), new Vector2(1000, 40)), TextAlign.Left);
        for (int i = 0; i < Math.Min(missions.Entries.Count, MostRows); i++)
        {
            var entry = missions.Entries[i];
            var at = new Vector2(60, 210 + i * 50);
            if (entry.Mission is { } mission)
            {
                string reward = mission.Reward.Cash.ToString(CultureInfo.InvariantCulture);
                var row = UiFactory.CreateButton(panel, "Mission " + mission.Id, $"{mission.Title}  ·  {mission.Place.Title}  ·  {reward} cash",
                    Palette.Amber, Palette.Night, r => r.Place(UiFactory.TopLeft, at, new Vector2(760, 42)), fontSize: 18, cornerRadius: 8);
                string id = mission.Id;
                row.Click.AddListener(() => tab.Play(id));
                tab.missionButtons[id] = row;
            }
            else
            {
                tab.errorLines.Add(UiFactory.CreateLabel(panel, "Error " + i.ToString(CultureInfo.InvariantCulture), entry.Error!, 16, Palette.Danger,
                    r => r.Place(UiFactory.TopLeft, at, new Vector2(1160, 42)), TextAlign.Left));
            }
        }
        open.Click.AddListener(tab.Open);
        back.Click.AddListener(tab.Close);
        panel.SetActive(false);
        return tab;
    }
}
