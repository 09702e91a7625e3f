/*
 * Plays through the contracts tab in a full menu scene, from the shut button to the loaded
 * contract scene, and checks that the story chooser's visible buttons leave each other free.
 * Progress is written through PlayerPrefsManager, and the selection has to be shown again before
 * the tab takes a new value into account.
 */
using Longshot.Content;
using Longshot.Data;
using Longshot.LevelSelect;
using Longshot.Mission;
using Longshot.Tests.Frontend;

namespace Longshot.Tests.LevelSelect;

/// <summary>The story chooser's CONTRACTS tab: shut until story one's third mission is won, then a list whose rows play their contract.</summary>
public class ContractsTabTests
{
    [Fact]
    public void The_tab_stays_shut_until_story_one_mission_three_is_won_then_lists_every_contract_and_plays_the_one_clicked()
    {
        using var m = new MenuScene();
        PlayerPrefsManager.SetSMap(0);
        // The stored number is the highest open level, not the last one won. At exactly this value
        // the deciding mission is open but still unwon, so the tab must stay shut.
        PlayerPrefsManager.SetLevelsOfStory_One(ContractSet.OpensAfterStoryOneLevel);
        m.Menu.OpenLevelSelection();
        var tab = m.Select.Owner.GetComponent<ContractsTab>()!;
        var button = m.Select.modeSelection.Find("Contracts")!;
        Assert.False(tab.openButton.Interactable);
        // Clicking the shut button must change nothing: the panel stays hidden and the chooser
        // stays up.
        m.Session.Click(button);
        Assert.False(tab.panel.ActiveSelf);
        Assert.True(m.Select.modeSelection.ActiveSelf);

        // Mission 3 won opens level 4, and the tab with it the next time the selection shows.
        PlayerPrefsManager.SetLevelsOfStory_One(ContractSet.OpensAfterStoryOneLevel + 1);
        m.Select.Owner.SetActive(false);
        m.Select.Owner.SetActive(true);
        Assert.True(tab.openButton.Interactable);
        m.Session.Click(button);
        Assert.True(tab.panel.ActiveSelf);
        Assert.False(m.Select.modeSelection.ActiveSelf);
        Assert.Equal(ContractSet.BuiltIn.Count, tab.contractButtons.Count);
        for (int i = 0; i < tab.contractButtons.Count; i++)
            Assert.Contains(ContractSet.BuiltIn.All[i].Title, tab.contractButtons[i].Owner.GetComponentInChildren<Longshot.Runtime.Ui.Label>()!.Text);

        // Buttons count from 0 but stored contracts from 1, so the count serves as the last
        // contract's number: of five buttons, the one at index 4 stores 5.
        int last = tab.contractButtons.Count;
        m.Session.Click(tab.contractButtons[last - 1].Owner);
        Assert.True(m.Select.Loading.ActiveSelf);
        // Loading takes a varying number of frames, so the loop stops at the contract scene or
        // after 1200 frames, and the next assertion reports a scene that never came.
        for (int frame = 0; frame < 20 * 60 && m.Session.ActiveSceneName != GameplayScene.Contract; frame++) m.Session.AdvanceFrames(1);
        Assert.Equal(GameplayScene.Contract, m.Session.ActiveSceneName);
        Assert.Equal((0, last), (PlayerPrefsManager.GetMap(), PlayerPrefsManager.GetContract()));
    }

    [Fact]
    public void No_button_of_the_story_chooser_sits_on_another()
    {
        using var m = new MenuScene();
        PlayerPrefsManager.SetSMap(0);
        m.Menu.OpenLevelSelection();
        m.Session.AdvanceFrames(1);
        var buttons = m.Select.Owner.GetComponentsInChildren<Longshot.Runtime.Ui.Button>()
            .Where(b => b.Owner.ActiveInHierarchy).Select(b => (b.Owner.Name, Rect: b.Owner.GetComponent<Longshot.Runtime.Ui.UiRect>()!.CanvasRect)).ToArray();
        // Without this check the test could pass with the contracts button hidden and so left out
        // of the comparison.
        Assert.Contains(buttons, b => b.Name == "Contracts");
        for (int i = 0; i < buttons.Length; i++)
            for (int j = i + 1; j < buttons.Length; j++)
            {
                var (a, b) = (buttons[i].Rect, buttons[j].Rect);
                // The comparisons are strict, so buttons that merely touch pass: one ending at 100
                // and one starting at 100 do not overlap.
                bool overlap = a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
                Assert.False(overlap, $"{buttons[i].Name} and {buttons[j].Name} overlap");
            }
    }
}
