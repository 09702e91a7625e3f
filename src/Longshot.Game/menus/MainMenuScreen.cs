/*
 * Builds the menu's main screen in code and wires its buttons to MainMenu. Build works in three
 * stages: it creates the widgets, hands them to the Tutorial and MainMenu components, and then
 * attaches the click listeners, which need the finished menu. The order of creation is also the
 * drawing order, with later widgets over earlier ones, so moving a call can change what covers
 * what. Panels that open on demand are created hidden, and the helpers pass their inner buttons
 * back through out parameters so that the wiring stays in Build.
 */
using System.Numerics;
using Longshot.Content;
using Longshot.Data;
using Longshot.Loadout;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>
/// Builds the main screen: title, play, survival, free cash, the loadout buttons, a small row of
/// more, privacy and exit, the links panel, the survival panel with its difficulty chooser, the
/// settings panel, the guide's markers and the loading display.
/// </summary>
public static class MainMenuScreen
{
    /// <summary>
    /// Horizontal offset of the button column from the centre. It leaves the right side to the
    /// settings and the links panel; the column is 420 wide, so it runs from -400 to 20.
    /// </summary>
    private const float Column = -190f;
    /// <summary>
    /// The order matters: Build hands the chooser's toggles 0 to 3 to MainMenu as easy, medium,
    /// hard and impossible, and MainMenu looks up its own labels by the same numbers.
    /// </summary>
    private static readonly string[] DifficultyNames = { "EASY", "MEDIUM", "HARD", "IMPOSSIBLE" };

    /// <summary>Everything the main screen opens, built before it.</summary>
    public sealed record Screens(
        SceneObject LevelSelection, GearSelection Gear, CharacterSelection Characters,
        TopBarScript TopBar, InfoDialoge Info, NameManager Name, PrivacyPolicy Privacy,
        Career.AchievementsScreen Achievements, Career.LeaderboardScreen Leaderboard);

    /// <remarks>
    /// The main screen is the root of <paramref name="stack"/>: Esc never leaves it. The survival panel
    /// opens over it and the difficulty chooser over that, each closed by Esc.
    /// </remarks>
    public static MainMenu Build(SceneObject canvas, ScreenStack stack, AudioSource click, AudioSource music, Screens screens)
    {
        var main = UiFactory.CreateGroup(canvas, "MainScreen");
        // First on its object, so the stack holds the screen before the menu's own showing opens another over it.
        stack.Add(main, s => s.LeavesOnBack = false);
        // Half transparent, so what is drawn behind the menu still shows through.
        main.AddComponent<Image>(i => i.Color = Palette.Night.WithAlpha(0.5f));
        UiFactory.CreateLabel(main, "Title", "LONGSHOT", 80, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(Column, 100), new Vector2(800, 100)), bold: true);
        UiFactory.CreateImage(main, "Rule", Palette.Amber, r => r.Place(UiFactory.Top, new Vector2(Column, 204), new Vector2(200, 4)));

        // Offsets run from the screen's centre and grow downwards: this button covers -112 to -28
        // and the next row starts at 0.
        var play = Button(main, "Play", "PLAY", Palette.Amber, Palette.Night, new Vector2(Column, -70), new Vector2(420, 84), 34);
        // Paired buttons sit 110 either side of the column and are 200 wide, which leaves a gap of
        // 20 and makes the pair exactly as wide as PLAY: 200 + 20 + 200 = 420.
        var survival = Button(main, "Survival", "SURVIVAL", Palette.SlateLight, Palette.Text, new Vector2(Column - 110, 30), new Vector2(200, 60), 20);
        // The amount in the caption repeats MainMenu.VideoReward, as does the text shown when the
        // reward arrives; change all of them together.
        var freeCash = Button(main, "FreeCash", "+50 CASH", Palette.SlateLight, Palette.Text, new Vector2(Column + 110, 30), new Vector2(200, 60), 20);
        // Moves the caption right to make room for the coin. This relies on the button's label
        // being a child named "Text": the lookup is not null-checked, so another name would throw
        // here.
        freeCash.Owner.Find("Text")!.GetComponent<UiRect>()!.Position = new Vector2(14, 0);
        UiFactory.CreateImage(freeCash.Owner, "Icon", Palette.Amber, r => r.Place(new Vector2(0, 0.5f), new Vector2(22, 0), new Vector2(26, 26)), i => i.Icon = "coin");
        var weapons = Button(main, "Weapons", "WEAPONS", Palette.SlateLight, Palette.Text, new Vector2(Column - 110, 110), new Vector2(200, 60), 20);
        var operatives = Button(main, "Operatives", "OPERATIVES", Palette.SlateLight, Palette.Text, new Vector2(Column + 110, 110), new Vector2(200, 60), 20);
        // Three buttons 133 wide at steps of 143 leave gaps of 10 and add up to 419, in line with
        // the wider rows above.
        var more = Button(main, "More", "MORE", Palette.Slate, Palette.TextDim, new Vector2(Column - 143, 185), new Vector2(133, 48), 18);
        var privacy = Button(main, "Privacy", "PRIVACY", Palette.Slate, Palette.TextDim, new Vector2(Column, 185), new Vector2(133, 48), 18);
        var exit = Button(main, "Exit", "EXIT", Palette.Slate, Palette.TextDim, new Vector2(Column + 143, 185), new Vector2(133, 48), 18);
        var range = Button(main, "FiringRange", "FIRING RANGE", Palette.SlateLight, Palette.Text, new Vector2(Column, 250), new Vector2(420, 52), 20);
        var achievements = Button(main, "Achievements", "ACHIEVEMENTS", Palette.Slate, Palette.Text, new Vector2(Column - 110, 312), new Vector2(200, 48), 18);
        var leaderboard = Button(main, "Leaderboard", "LEADERBOARD", Palette.Slate, Palette.Text, new Vector2(Column + 110, 312), new Vector2(200, 48), 18);

        // Anchored to the right edge, clear of the column. The returned settings go to MainMenu,
        // which initialises them again whenever the screen is enabled.
        var settings = SettingsPanel.Build(main, stack, click, music, new Vector2(1, 0.5f), new Vector2(-40, 30));
        // After the settings, so the pop-up draws over them and never opens half hidden.
        var links = LinksPanel(main, out var rate, out var moreGames, out var social, out var promotion, out var website);
        // The target of the buttons that only show or hide a panel.
        var panels = main.AddComponent(new OnOffManager { buttonAudioSource = click });
        // Needs the panel manager, whose click sound and show and hide calls it uses. The result
        // is dropped because it is null in a normal game, and the menu it builds wires itself.
        DeveloperMenu.Build(main, stack, panels);
        // Markers copy their button's position and size once, so they have to be made after the
        // buttons are in place and do not follow a later move.
        var characterNotify = Marker(main, "CharacterNotify", operatives, "START HERE: MEET YOUR OPERATIVES", out var characterExtra);
        var weaponNotify = Marker(main, "WeaponNotify", weapons, "NOW PICK YOUR RIFLE", out var weaponExtra);

        var survivalPanel = SurvivalPanel(main, out var mapOne, out var mapTwo, out var difficultyText, out var changeDifficulty);
        // Created after the survival panel so that it draws over the panel's scrim. It is a child
        // of the main screen, not of the panel, so MainMenu shows and hides the two together.
        var survivalBack = LoadoutBack(main);
        var chooser = DifficultyChooser.Build(main, DifficultyNames);
        // The last widget to be created, so it covers the rest of the screen while a survival ring
        // loads.
        var (loading, radial, percent) = LoadingDisplay.Build(main);

        // Comes before MainMenu, which holds it and calls its Init on being enabled while the
        // stored tutorial value is 0. Its buttons and markers must be set by then.
        var tutorial = main.AddComponent(new Tutorial
        {
            allButtons = new[] { play, survival, freeCash, weapons, operatives, more, privacy, exit, range, achievements, leaderboard },
            // The settings stay: the guide locks only what leads away from it, and keeps the MORE pop-up shut.
            extrasToHide = new[] { links },
            charSel = screens.Characters,
            characterButton = operatives,
            characterButtonExtra = characterExtra,
            characterNotify = characterNotify,
            gearSel = screens.Gear,
            weaponButton = weapons,
            weaponButtonExtra = weaponExtra,
            weaponNotify = weaponNotify,
        });
        // Everything is set in the initializer because OnEnabled uses it: it may open the level
        // list, and it writes the difficulty text and initialises the top bar and settings. EXIT
        // is passed twice on purpose of use: exitButton is shown on enabling, exitBtn is hidden
        // while the survival panel is up.
        var menu = main.AddComponent(new MainMenu
        {
            buttonAudioSource = click,
            mainMenuScreen = main,
            levelSelection = screens.LevelSelection,
            gearSelection = screens.Gear,
            characterSelection = screens.Characters,
            topBar = screens.TopBar,
            settings = settings,
            nameDialouge = screens.Name.Owner,
            exitButton = exit.Owner,
            tutorial = tutorial,
            survivalMenu = survivalPanel,
            survivalBackBtn = survivalBack.Owner,
            exitBtn = exit.Owner,
            gameDifficultyScreen = chooser.Owner,
            easyToggle = chooser.toggles[0],
            mediumToggle = chooser.toggles[1],
            HardToggle = chooser.toggles[2],
            ImpossibleToggle = chooser.toggles[3],
            difficultyText = difficultyText,
            Loading = loading,
            loadingRadial = radial,
            loadingText = percent,
            infoDialoge = screens.Info,
            achievementsScreen = screens.Achievements,
            leaderboardScreen = screens.Leaderboard,
        });
        // Can be wired only now that the menu exists. SetGameDifficulty stores the choice, locks
        // the toggles for 0.3 seconds and then returns to the survival panel.
        chooser.chosen = menu.SetGameDifficulty;
        // Returns to the survival panel without storing anything.
        chooser.closed = menu.HideDifficultyChooser;
        stack.Add(survivalPanel, s =>
        {
            s.Overlay = true;
            // Listed by hand because the back button lies outside the panel's own object.
            s.BackButtons = new[] { survivalBack };
        });
        stack.AddDialog(chooser.Owner, chooser.closeButton);

        // OpenLevelSelection plays the click sound itself. The listeners below that call
        // click.Play do so because the call they wrap does not.
        play.Click.AddListener(menu.OpenLevelSelection);
        survival.Click.AddListener(menu.ShowSurvivalMenu);
        survivalBack.Click.AddListener(menu.HideSurvivalMenu);
        changeDifficulty.Click.AddListener(menu.ShowDifficultyChooser);
        // The click may be refused: SurvivalMap1 shows a message until the stored progress of
        // story one is above 2. After that it stores the ring and loads the scene behind the
        // loading display.
        mapOne.Click.AddListener(menu.SurvivalMap1);
        mapTwo.Click.AddListener(menu.SurvivalMap2);
        // When no video can be shown, the menu says so in the info dialog; otherwise the cash
        // comes later, through YesMainMenuReward.
        freeCash.Click.AddListener(menu.GetFreeCoins);
        // Despite its name, menu.CharacterSelection opens the weapon screen. The guide is told
        // after the screen has been pushed.
        weapons.Click.AddListener(() => { click.Play(); menu.CharacterSelection(); tutorial.OnSelectGears(); });
        // OperativeSelection plays its own click, so none is added here.
        operatives.Click.AddListener(() => { menu.OperativeSelection(); tutorial.OnSelectCharacters(); });
        // A toggle, so the same button opens and closes the links.
        more.Click.AddListener(() => menu.ToggleObject(links));
        privacy.Click.AddListener(() => panels.SetActive(screens.Privacy.Owner));
        exit.Click.AddListener(menu.Exit);
        // Loads the scene directly, without the loading display that the survival rings use.
        range.Click.AddListener(() => { click.Play(); canvas.World.Scenes.Load(SceneNames.FiringRange); });
        achievements.Click.AddListener(menu.ShowAchievements);
        leaderboard.Click.AddListener(menu.ShowLeaderboard);
        rate.Click.AddListener(menu.RateUs);
        moreGames.Click.AddListener(menu.MoreGames);
        social.Click.AddListener(menu.SocialPage);
        // Promotion takes an app identifier and builds the store address from it, while OpenURL
        // below expects a complete address.
        promotion.Click.AddListener(() => menu.Promotion(StoreLinks.HarbourRunIdentifier));
        website.Click.AddListener(() => menu.OpenURL(StoreLinks.Website));
        // Reopens the dialog that MainMenu shows by itself while no name has been set, so the
        // player can change the name later.
        screens.TopBar.nameButton.Click.AddListener(() => { click.Play(); screens.Name.Owner.SetActive(true); });
        return menu;
    }

    /// <summary>
    /// Positions are those of the button's offset from the centre of its parent; Marker depends on
    /// that anchoring.
    /// </summary>
    private static Button Button(SceneObject parent, string name, string caption, Color background, Color text, Vector2 position, Vector2 size, float fontSize) =>
        UiFactory.CreateButton(parent, name, caption, background, text, r => r.Place(UiFactory.Center, position, size), fontSize: fontSize, cornerRadius: 14);

    /// <summary>The outside links, shown and hidden by the MORE button, in the gap beside the settings.</summary>
    private static SceneObject LinksPanel(SceneObject main, out Button rate, out Button moreGames, out Button social, out Button promotion, out Button website)
    {
        // Covers 40 to 240 across, which leaves 20 between it and the column's right edge at 20.
        var panel = UiFactory.CreateImage(main, "Links", Palette.Slate.WithAlpha(0.94f),
            r => r.Place(UiFactory.Center, new Vector2(140, 95), new Vector2(200, 330)), i => { i.CornerRadius = 14; i.Outline = Palette.SlateLight; }).Owner;
        UiFactory.CreateLabel(panel, "Heading", "MORE", 20, Palette.TextDim, r => r.Place(UiFactory.Top, new Vector2(0, 14), new Vector2(180, 28)), bold: true);
        // Rows are 54 apart and 46 high, so 8 lies between them. Row 4 starts at 52 + 4 * 54 = 268
        // and ends at 314 of the panel's 330; a sixth link would need a taller panel.
        Button Link(string name, string caption, int row) =>
            UiFactory.CreateButton(panel, name, caption, Palette.SlateLight, Palette.Text,
                r => r.Place(UiFactory.Top, new Vector2(0, 52 + row * 54), new Vector2(170, 46)), fontSize: 17, cornerRadius: 10);
        rate = Link("RateUs", "RATE US", 0);
        moreGames = Link("MoreGames", "MORE GAMES", 1);
        social = Link("SocialPage", "SOCIAL PAGE", 2);
        promotion = Link("HarbourRun", "HARBOUR RUN", 3);
        website = Link("Website", "WEBSITE", 4);
        // Hidden from the start, so the first click on MORE opens it.
        panel.SetActive(false);
        return panel;
    }

    /// <summary>An amber frame round <paramref name="target"/> with a caption above it; the caption is the step's extra.</summary>
    private static SceneObject Marker(SceneObject main, string name, Button target, string caption, out SceneObject extra)
    {
        // The target's position is reused as it stands, which is right only for a target that is
        // centred on the same parent as the frame. A 200 by 60 button gets a frame of 216 by 76, 8
        // wider on every side.
        var rect = target.Owner.GetComponent<UiRect>()!;
        // The fill is fully transparent, so just the outline shows, and the frame lets the pointer
        // through to the button it surrounds.
        var frame = UiFactory.CreateImage(main, name, Palette.Amber.WithAlpha(0f),
            r => r.Place(UiFactory.Center, rect.Position, rect.Size + new Vector2(16, 16)), i => { i.CornerRadius = 18; i.Outline = Palette.Amber; i.BlocksPointer = false; }).Owner;
        frame.AddComponent<MarkerPulse>();
        // The caption sits below the small row, under the button it names.
        var tag = UiFactory.CreateImage(frame, "Caption", Palette.Amber,
            r => r.Place(UiFactory.Bottom, new Vector2(0, 80), new Vector2(400, 44), pivot: UiFactory.Top), i => { i.CornerRadius = 22; i.BlocksPointer = false; }).Owner;
        // Blink goes on the text's own object, not on the plate behind it.
        UiFactory.CreateLabel(tag, "Text", caption, 17, Palette.Night, bold: true).Owner.AddComponent<Blink>();
        // Handed out apart from the frame so that the guide can switch the caption on its own;
        // being a child, it still disappears with the frame.
        extra = tag;
        frame.SetActive(false);
        return frame;
    }

    /// <summary>
    /// Builds the survival panel's back button, hidden until MainMenu.ShowSurvivalMenu shows it and
    /// hides EXIT in the same step.
    /// </summary>
    private static Button LoadoutBack(SceneObject main)
    {
        var back = UiFactory.CreateButton(main, "SurvivalBack", "BACK", Palette.SlateLight, Palette.Text,
            r => r.Place(UiFactory.TopLeft, new Vector2(40, 96), new Vector2(170, 52)), fontSize: 22);
        // Shifts the caption to make room for the arrow, with the same reliance on a child named
        // "Text" as the free cash button.
        back.Owner.Find("Text")!.GetComponent<UiRect>()!.Position = new Vector2(16, 0);
        UiFactory.CreateImage(back.Owner, "Icon", Palette.Amber, r => r.Place(new Vector2(0, 0.5f), new Vector2(16, 0), new Vector2(26, 26)), i => i.Icon = "arrow-left");
        back.IsCancel = true;
        back.Owner.SetActive(false);
        return back;
    }

    /// <summary>
    /// Returns the scrim, not the panel on it, so switching the result shows or hides both. The out
    /// widgets are wired in Build, once the menu exists.
    /// </summary>
    private static SceneObject SurvivalPanel(SceneObject main, out Button mapOne, out Button mapTwo, out Label difficultyText, out Button changeDifficulty)
    {
        var overlay = UiFactory.CreateImage(main, "SurvivalMenu", Palette.Scrim).Owner;
        var panel = UiFactory.CreateImage(overlay, "Panel", Palette.Slate, r => r.Place(UiFactory.Center, new Vector2(0, 30), new Vector2(940, 470)),
            i => { i.CornerRadius = 18; i.Outline = Palette.SlateLight; }).Owner;
        UiFactory.CreateLabel(panel, "Heading", "SURVIVAL", 40, Palette.Text, r => r.Place(UiFactory.Top, new Vector2(0, 28), new Vector2(600, 52)), bold: true);
        UiFactory.CreateLabel(panel, "Subheading", "Hold a ring of covers against endless waves for as long as you can.", 20, Palette.TextDim,
            r => r.Place(UiFactory.Top, new Vector2(0, 84), new Vector2(800, 28)));
        // The pivot is the card's centre, so 250 is the middle of a card reaching from 150 to 350.
        // At 225 either side, two cards 400 wide leave 50 between them and 45 to the panel's
        // edges.
        mapOne = MapCard(panel, "SurvivalMap1", RingTitle(1), "Story one", 1, new Vector2(-225, 250));
        mapTwo = MapCard(panel, "SurvivalMap2", RingTitle(2), "Story two", 2, new Vector2(225, 250));
        UiFactory.CreateLabel(panel, "DifficultyCaption", "DIFFICULTY", 18, Palette.TextDim,
            r => r.Place(UiFactory.BottomLeft, new Vector2(60, -40), new Vector2(140, 30)), TextAlign.Left, bold: true);
        // A first text that MainMenu replaces on being enabled if the stored difficulty is in
        // range, and again on a new choice.
        difficultyText = UiFactory.CreateLabel(panel, "Difficulty", "Medium", 26, Palette.Amber,
            r => r.Place(UiFactory.BottomLeft, new Vector2(200, -38), new Vector2(220, 34)), TextAlign.Left, bold: true);
        changeDifficulty = UiFactory.CreateButton(panel, "ChangeDifficulty", "CHANGE", Palette.SlateLight, Palette.Text,
            r => r.Place(UiFactory.BottomRight, new Vector2(-60, -32), new Vector2(180, 48)), fontSize: 20, cornerRadius: 10);
        overlay.SetActive(false);
        return overlay;
    }

    /// <summary>A survival card names the place its ring runs in.</summary>
    private static string RingTitle(int story) => StoryLevels.PlaceTitle(story, MissionSet.BuiltIn.SurvivalLevel(story) ?? MissionSet.BuiltIn.LevelsIn(story)) + " RING";

    /// <summary>
    /// Builds one ring's card: a button without a caption of its own, with the story, title, note
    /// and lock laid over it. The caller attaches the click.
    /// </summary>
    private static Button MapCard(SceneObject panel, string name, string title, string story, int storyNumber, Vector2 position)
    {
        var card = UiFactory.CreateButton(panel, name, "", Palette.SlateLight, Palette.Text,
            r => r.Place(UiFactory.Top, position, new Vector2(400, 200), pivot: UiFactory.Center), cornerRadius: 16);
        UiFactory.CreateImage(card.Owner, "Rule", Palette.Amber, r => r.Place(UiFactory.Top, new Vector2(0, 0), new Vector2(360, 5)));
        UiFactory.CreateLabel(card.Owner, "Story", story.ToUpperInvariant(), 16, Palette.TextDim, r => r.Place(UiFactory.Top, new Vector2(0, 30), new Vector2(360, 24)), bold: true);
        UiFactory.CreateLabel(card.Owner, "Title", title, 32, Palette.Text, r => r.Place(UiFactory.Top, new Vector2(0, 62), new Vector2(360, 44)), bold: true);
        // Starts empty and goes to SurvivalCard together with the lock mark.
        var note = UiFactory.CreateLabel(card.Owner, "Note", "", 18, Palette.TextDim, r => r.Place(UiFactory.Bottom, new Vector2(0, -30), new Vector2(360, 28)));
        var lockMark = UiFactory.CreateImage(card.Owner, "Lock", Palette.Amber, r => r.Place(UiFactory.TopRight, new Vector2(-18, 22), new Vector2(28, 28)), i => i.Icon = "lock").Owner;
        // The card's component receives the display parts and the story number; the check that
        // stops a locked ring from starting is made in MainMenu when the card is clicked.
        card.Owner.AddComponent(new SurvivalCard
        {
            story = storyNumber,
            lockMark = lockMark,
            note = note,
        });
        return card;
    }
}
