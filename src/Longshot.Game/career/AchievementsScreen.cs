using System.Globalization;
using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Career;

/// <summary>
/// The achievements and the career page, a tab each. Every achievement shows its icon, title and
/// goal; a locked one its progress, an unlocked one the day it was won. The career page holds the
/// statistics and a chart of the last missions. Both are read afresh each time the screen is shown.
/// </summary>
public sealed class AchievementsScreen : Component
{
    public required AchievementCells cells;
    public required CareerPage careerPage;
    public required SceneObject achievementsPage;
    public required Button achievementsTab;
    public required Button careerTab;
    public required Label summary;

    public bool ShowingCareer => careerPage.Owner.ActiveSelf;

    protected override void OnEnabled() => Refresh();

    public void ShowAchievements() => Show(career: false);
    public void ShowCareer() => Show(career: true);

    /// <summary>Reads the career again; also the loadout, so an armoury bought since unlocks here.</summary>
    public void Refresh()
    {
        var career = PlayerCareer.For(World);
        career?.Measure();
        var achievements = career?.Achievements ?? Array.Empty<Achievement>();
        cells.Show(achievements);
        summary.Text = string.Create(CultureInfo.InvariantCulture, $"{achievements.Count(a => a.Unlocked)} OF {achievements.Count} UNLOCKED");
        careerPage.Show(career?.Stats);
    }

    private void Show(bool career)
    {
        careerPage.Owner.SetActive(career);
        achievementsPage.SetActive(!career);
        Tabs.Mark(achievementsTab, !career);
        Tabs.Mark(careerTab, career);
    }

    public static AchievementsScreen Build(SceneObject canvas)
    {
        var root = ScreenFrame.Root(canvas, "Achievements");
        var achievementsTab = Tabs.Button(root, "AchievementsTab", "ACHIEVEMENTS", new Vector2(-110, 92), new Vector2(210, 44));
        var careerTab = Tabs.Button(root, "CareerTab", "CAREER", new Vector2(110, 92), new Vector2(210, 44));

        var page = UiFactory.CreateGroup(root, "AchievementsPage");
        var summary = UiFactory.CreateLabel(page, "Summary", "", 18, Palette.TextDim,
            r => r.Place(UiFactory.TopRight, new Vector2(-40, 100), new Vector2(300, 30)), TextAlign.Right, bold: true);
        var cells = AchievementCells.Build(page);
        var careerPage = CareerPage.Build(root);
        careerPage.Owner.SetActive(false);
        var screen = root.AddComponent(new AchievementsScreen
        {
            cells = cells,
            careerPage = careerPage,
            achievementsPage = page,
            achievementsTab = achievementsTab,
            careerTab = careerTab,
            summary = summary,
        });
        achievementsTab.Click.AddListener(screen.ShowAchievements);
        careerTab.Click.AddListener(screen.ShowCareer);
        Tabs.Mark(achievementsTab, true);
        Tabs.Mark(careerTab, false);
        root.SetActive(false);
        return screen;
    }
}
