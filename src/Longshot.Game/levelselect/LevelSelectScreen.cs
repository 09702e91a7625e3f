/*
 * Builds the level selection's whole object tree under the canvas, wires its clicks and leaves it
 * hidden for the caller to show. Build makes the panels first, then the LevelSelect component that
 * holds them, and only then the click handlers and the two list tabs, which need that component.
 * StoryPanel and BriefingPanel only lay out objects; the clicks on level tiles and PLAY are wired
 * in Build, where LevelSelect exists. One briefing panel and one loading display serve both
 * stories. Some child order matters, because LevelSelect finds a tile's lock icon by its position.
 */
using System.Numerics;
using Longshot.Data;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Ui;

namespace Longshot.LevelSelect;

/// <summary>Builds the level selection screen (hidden) with its story chooser, level panels, briefing, difficulty chooser and loading display.</summary>
public static class LevelSelectScreen
{
    /// <summary>Levels of each story that have a button: only those already built.</summary>
    public static int[] ButtonsPerStory => new[] { Content.StoryLevels.BuiltLevels(1), Content.StoryLevels.BuiltLevels(2) };

    /// <remarks>
    /// On <paramref name="screens"/> it is a full screen; Esc changes the story while a story, the custom missions or the contracts are shown, else goes back.
    /// </remarks>
    public static LevelSelect Build(SceneObject canvas, ScreenStack screens, GameData gameData, AudioSource click, TopBarScript topBar, InfoDialoge info, Action back)
    {
        // Used further down to look up the custom missions service.
        var world = canvas.World;
        var root = UiFactory.CreateGroup(canvas, "LevelSelection");
        root.AddComponent<Image>(i => i.Color = Palette.Night.WithAlpha(0.6f));

        var mode = UiFactory.CreateGroup(root, "ModeSelection");
        UiFactory.CreateLabel(mode, "Heading", "CHOOSE A STORY", 44, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(0, 110), new Vector2(900, 60)), bold: true);
        var storyCardOne = StoryCard(mode, "StoryOneCard", 1, new Vector2(-250, 20));
        var storyCardTwo = StoryCard(mode, "StoryTwoCard", 2, new Vector2(250, 20));

        // Built before the story panels, because StoryPanel hands it to every tile's BriefOnHover.
        var briefing = BriefingPanel(root, gameData);
        // The property builds a new array on each read, so it is read once; index 0 is story one.
        var buttons = ButtonsPerStory;
        var storyOne = StoryPanel(root, "StoryOne", Content.Catalogue.Embedded.StoryOne.Title, buttons[0], briefing, out var levelsOne, out var difficultyOne, out var changeOne, out var difficultyButtonOne);
        var storyTwo = StoryPanel(root, "StoryTwo", Content.Catalogue.Embedded.StoryTwo.Title, buttons[1], briefing, out var levelsTwo, out var difficultyTwo, out var changeTwo, out var difficultyButtonTwo);
        // The chooser shows only while no story is stored; choosing one hides it.
        mode.SetActive(false);
        // Both start hidden; LevelSelect.InitScreens shows the right one when the screen is
        // enabled.
        storyOne.SetActive(false);
        storyTwo.SetActive(false);

        // The captions run in the same order as the toggles assigned to LevelSelect below, from
        // easy at 0 to impossible at 3; reorder both together.
        var chooser = DifficultyChooser.Build(root, new[] { "EASY", "MEDIUM", "HARD", "IMPOSSIBLE" });
        var toggles = chooser.toggles;

        // The three buttons are 200 wide and 220 apart, which leaves gaps of 20.
        var weapons = ScreenButton(root, "Weapons", "WEAPONS", new Vector2(-220, -36));
        var freeCash = ScreenButton(root, "FreeCash", "FREE CASH", new Vector2(0, -36));
        var backButton = ScreenButton(root, "Back", "BACK", new Vector2(220, -36));
        backButton.IsCancel = true;

        var (loading, radial, percent) = LoadingDisplay.Build(root);

        // Takes nearly everything built above as its fields, so it can only be added once those
        // objects exist.
        var select = root.AddComponent(new LevelSelect
        {
            modeSelection = mode,
            storyOne = storyOne,
            storyTwo = storyTwo,
            levelsOfStoryOne = levelsOne,
            levelsOfStoryTwo = levelsTwo,
            gameDifficultyScreen = chooser.Owner,
            easyToggle = toggles[0],
            mediumToggle = toggles[1],
            HardToggle = toggles[2],
            ImpossibleToggle = toggles[3],
            difficultyText_One = difficultyOne,
            difficultyText_Two = difficultyTwo,
            buttonAudioSource = click,
            Loading = loading,
            loadingRadial = radial,
            loadingText = percent,
            topBar = topBar,
            infoDialoge = info,
            briefing = briefing,
        });
        briefing.playButton.Click.AddListener(() =>
        {
            // ShownLevel is 0 until a briefing has been filled, and PLAY then does nothing. It
            // already counts from 1, as LoadLevel expects, so it is passed on unchanged.
            if (briefing.ShownLevel > 0) select.LoadLevel(briefing.ShownLevel);
        });
        root.AddComponent<LevelReseter>(r => r.levelSel = select);
        // Both tabs take select because they play their picks behind its loading display. Without
        // a registered custom missions service the tab is built from CustomMissions.None.
        var custom = CustomMissionsTab.Build(root, mode, select, click, world.Services.Find<Content.CustomMissions>() ?? Content.CustomMissions.None);
        var contracts = ContractsTab.Build(root, mode, select, click, Content.ContractSet.BuiltIn);

        // The numbers are the stored story values that LevelSelect switches on, 1 and 2.
        storyCardOne.Click.AddListener(() => select.SetMap(1));
        storyCardTwo.Click.AddListener(() => select.SetMap(2));
        // Swaps the panels only; the stored story stays until a card is clicked. The briefing is
        // hidden too, since it describes a level of the story being left.
        foreach (var change in new[] { changeOne, changeTwo })
            change.Click.AddListener(() => { click.Play(); storyOne.SetActive(false); storyTwo.SetActive(false); briefing.Owner.SetActive(false); mode.SetActive(true); });
        // The chooser opens over the current story panel, which stays active beneath it.
        foreach (var open in new[] { difficultyButtonOne, difficultyButtonTwo })
            open.Click.AddListener(() => { click.Play(); chooser.Owner.SetActive(true); });
        // A pick goes to SetGameDifficulty, which closes the chooser after its pause; closing
        // without a pick hides it at once and stores nothing.
        chooser.chosen = select.SetGameDifficulty;
        chooser.closed = () => { click.Play(); chooser.Owner.SetActive(false); };
        foreach (var levels in new[] { levelsOne, levelsTwo })
            for (int i = 0; i < levels.Length; i++)
            {
                // A copy made in each pass, for the handler to capture. The loop variable is
                // shared by all handlers, so using i + 1 in the lambda would make every tile of a
                // ten-level story ask for level 11.
                int number = i + 1;
                // Relies on StoryPanel giving each tile a Button.
                levels[i].GetComponent<Button>()!.Click.AddListener(() => select.LoadLevel(number));
            }
        weapons.Click.AddListener(select.CharacterSelection);
        freeCash.Click.AddListener(select.GetFreeCoins);
        backButton.Click.AddListener(() => { click.Play(); back(); });
        // Hidden only after the wiring; showing it later runs LevelSelect.OnEnabled, which sets
        // locks and panels.
        root.SetActive(false);
        // The list panels are already hidden here, so inactive objects must be included or nothing
        // is found. BuildPanel marks only its CHANGE STORY button as cancel; without such a button
        // First throws.
        var customBack = custom.panel.GetComponentsInChildren<Button>(includeInactive: true).First(b => b.IsCancel);
        var contractsBack = contracts.panel.GetComponentsInChildren<Button>(includeInactive: true).First(b => b.IsCancel);
        // BACK sits on the root and shows along with any of the others, so it is listed last, in
        // keeping with Esc changing the story before leaving the screen.
        screens.Add(root, s => s.BackButtons = new[] { changeOne, changeTwo, customBack, contractsBack, backButton });
        screens.AddDialog(chooser.Owner, chooser.closeButton);
        return select;
    }

    /// <summary>
    /// Builds a story's card with an empty button caption, its text coming from separate labels.
    /// Any number but 1 gets story two's title, while the reward is looked up by the number itself.
    /// </summary>
    private static Button StoryCard(SceneObject parent, string name, int story, Vector2 position)
    {
        var title = story == 1 ? Content.Catalogue.Embedded.StoryOne.Title : Content.Catalogue.Embedded.StoryTwo.Title;
        var card = UiFactory.CreateButton(parent, name, "", Palette.Slate.WithAlpha(0.95f), Palette.Text,
            r => r.Place(UiFactory.Center, position, new Vector2(440, 260)), cornerRadius: 18);
        UiFactory.CreateImage(card.Owner, "Rule", Palette.Amber, r => r.Place(UiFactory.Top, new Vector2(0, 0), new Vector2(400, 5)));
        // Breaks the title after its colon, so a title of the form "A: B" shows as "A" above "B".
        UiFactory.CreateLabel(card.Owner, "Title", title.Replace(": ", "\n"), 32, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(0, 50), new Vector2(400, 100)), bold: true);
        // Worked out once, when the card is built, from the built-in missions of the story.
        int best = StoryRewards.MostPaid(Content.MissionSet.BuiltIn.Story(story));
        UiFactory.CreateLabel(card.Owner, "Reward", $"Rewards up to {best} cash", 20, Palette.TextDim,
            r => r.Place(UiFactory.Bottom, new Vector2(0, -40), new Vector2(400, 30)));
        return card;
    }

    /// <summary>
    /// Lays out a story's heading, its two buttons and a grid of level tiles. The out values let
    /// Build wire the clicks and hand the tiles and the difficulty label to LevelSelect; levels is
    /// in level order, and empty when buttons is 0.
    /// </summary>
    private static SceneObject StoryPanel(SceneObject parent, string name, string title, int buttons, LevelObjective briefing,
        out SceneObject[] levels, out Label difficulty, out Button change, out Button difficultyButton)
    {
        var panel = UiFactory.CreateGroup(parent, name);
        UiFactory.CreateLabel(panel, "Title", title, 36, Palette.Text,
            r => r.Place(UiFactory.TopLeft, new Vector2(60, 100), new Vector2(640, 50)), TextAlign.Left, bold: true);
        // Only a starting text; LevelSelect.ShowDifficulty replaces it with the stored
        // difficulty's label.
        difficulty = UiFactory.CreateLabel(panel, "Difficulty", "Medium Mode", 22, Palette.Amber,
            r => r.Place(UiFactory.TopLeft, new Vector2(60, 156), new Vector2(260, 34)), TextAlign.Left, bold: true);
        difficultyButton = UiFactory.CreateButton(panel, "ChangeDifficulty", "DIFFICULTY", Palette.SlateLight, Palette.Text,
            r => r.Place(UiFactory.TopLeft, new Vector2(320, 152), new Vector2(170, 42)), fontSize: 18, cornerRadius: 8);
        change = UiFactory.CreateButton(panel, "ChangeStory", "CHANGE STORY", Palette.SlateLight, Palette.Text,
            r => r.Place(UiFactory.TopLeft, new Vector2(500, 152), new Vector2(190, 42)), fontSize: 18, cornerRadius: 8);
        levels = new SceneObject[buttons];
        for (int i = 0; i < buttons; i++)
        {
            // Five to a row: ten levels fit in two rows between the heading and the buttons along the foot.
            int column = i % 5, row = i / 5;
            // For i = 7, column 2 and row 1 give (332, 370). Tiles are 124 square, so the steps of
            // 136 and 140 leave gaps of 12 across and 16 down.
            var slot = new Vector2(60 + column * 136, 230 + row * 140);
            // The slot stays when a locked level's own background is switched off.
            UiFactory.CreateImage(panel, $"Slot {i + 1}", Palette.Slate.WithAlpha(0.9f), r => r.Place(UiFactory.TopLeft, slot, new Vector2(124, 124)),
                im => { im.CornerRadius = 14; im.Outline = Palette.SlateLight; });
            // The tile needs its Image and Button on this same object, because LevelSelect.Lock
            // looks for both there to switch the face and the clicks.
            var button = parent.World.CreateObject($"Level {i + 1}", panel);
            button.AddComponent<UiRect>(r => r.Place(UiFactory.TopLeft, slot, new Vector2(124, 124)));
            button.AddComponent<Image>(im => { im.Color = Palette.Amber; im.CornerRadius = 14; });
            button.AddComponent<Button>();
            // Must stay the tile's first child: LevelSelect.Lock shows or hides Children[0]. If
            // the number were created first, unlocked tiles would lose their number instead of the
            // lock.
            var locked = UiFactory.CreateImage(button, "Lock", Palette.Text, r => r.Place(UiFactory.TopRight, new Vector2(-10, 10), new Vector2(24, 24)), im => im.Icon = "lock");
            locked.Owner.SetActive(false);
            UiFactory.CreateLabel(button, "Number", (i + 1).ToString(), 46, Palette.Night, r => r.Place(UiFactory.Center, new Vector2(0, -10), new Vector2(110, 60)), bold: true);
            UiFactory.CreateLabel(button, "Caption", "MISSION", 16, Palette.Night, r => r.Place(UiFactory.Bottom, new Vector2(0, -14), new Vector2(150, 22)), bold: true);
            // Counts from 0, while the tile's caption counts from 1: "Level 3" has index 2, and
            // the briefing adds 1 again to show mission 3.
            button.AddComponent(new BriefOnHover { panel = briefing, levelIndex = i });
            levels[i] = button;
        }
        return panel;
    }

    /// <summary>
    /// Builds the one briefing panel, with empty texts that LevelObjective fills once a level is
    /// hovered or briefed. PLAY gets its click in Build.
    /// </summary>
    private static LevelObjective BriefingPanel(SceneObject parent, GameData gameData)
    {
        var panel = UiFactory.CreateImage(parent, "Briefing", Palette.Slate.WithAlpha(0.95f),
            r => r.Place(UiFactory.TopRight, new Vector2(-50, 100), new Vector2(460, 510)), i => { i.CornerRadius = 16; i.Outline = Palette.SlateLight; }).Owner;
        UiFactory.CreateImage(panel, "Rule", Palette.Amber, r => r.Place(UiFactory.Top, Vector2.Zero, new Vector2(420, 4)));
        var mission = UiFactory.CreateLabel(panel, "MissionNo", "", 28, Palette.Text, r => r.Place(UiFactory.TopLeft, new Vector2(28, 26), new Vector2(400, 40)), TextAlign.Left, bold: true);
        var objective = UiFactory.CreateLabel(panel, "Objective", "", 22, Palette.Text, r => r.Place(UiFactory.TopLeft, new Vector2(28, 80), new Vector2(404, 280)), TextAlign.TopLeft);
        // Sits on the objective label's own object and types into that label, with a separate
        // child object carrying its sound.
        var typer = objective.Owner.AddComponent(new TextTyper
        {
            textt = objective,
            letterPause = 0.02f,
            audioSource = parent.World.CreateObject("TypingSound", panel).AddComponent<AudioSource>(),
            typingSound = Content.Sounds.GameSounds.TypeTick,
            typingTakes = Content.Sounds.GameSounds.TypeTicks,
        });
        var exp = UiFactory.CreateLabel(panel, "Exp", "", 22, Palette.TextDim, r => r.Place(UiFactory.BottomLeft, new Vector2(28, -90), new Vector2(200, 34)), TextAlign.Left, bold: true);
        var cash = UiFactory.CreateLabel(panel, "Reward", "", 22, Palette.Amber, r => r.Place(UiFactory.BottomRight, new Vector2(-28, -90), new Vector2(220, 34)), TextAlign.Right, bold: true);
        var play = UiFactory.CreateButton(panel, "Play", "PLAY", Palette.Amber, Palette.Night,
            r => r.Place(UiFactory.Bottom, new Vector2(0, -24), new Vector2(404, 54)), fontSize: 24, cornerRadius: 12);
        // Added to the panel object itself, so briefing.Owner is the panel, which other code
        // switches on and off.
        var briefing = panel.AddComponent(new LevelObjective
        {
            missionCounterText = mission,
            objectiveText = typer,
            expText = exp,
            levelCashText = cash,
            gameData = gameData,
            playButton = play,
        });
        // Stays hidden until BriefOnHover or LevelSelect.ShowBriefing activates it.
        panel.SetActive(false);
        return briefing;
    }

    private static Button ScreenButton(SceneObject parent, string name, string caption, Vector2 position) =>
        UiFactory.CreateButton(parent, name, caption, Palette.SlateLight, Palette.Text,
            r => r.Place(UiFactory.Bottom, position, new Vector2(200, 56)), fontSize: 22, cornerRadius: 12);
}
