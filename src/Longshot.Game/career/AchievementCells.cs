/*
 * Shows achievements in a fixed pool of cells that is created once and refilled in place. Build
 * lays out the whole grid with empty texts and hands the cells to the component; Show then writes
 * one achievement into each cell by list position and can be called again whenever progress
 * changes. The list's order is therefore the order on screen, left to right and then down.
 */
using System.Globalization;
using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Career;

/// <summary>The grid of achievements, four to a row: icon, title, goal, and progress or the day it was won.</summary>
public sealed class AchievementCells : Component
{
    public const int Columns = 4;
    /// <summary>
    /// With four columns this gives 28 cells, exactly as many as the catalogue has rules. An
    /// achievement past the last cell is not shown, so a longer catalogue needs another row here.
    /// </summary>
    public const int Rows = 7;
    private static readonly Vector2 CellSize = new(292, 76);
    private static readonly Vector2 Pitch = new(300, 80);

    public required Cell[] cells;

    public sealed record Cell(SceneObject Root, Image Back, Image Icon, Label Title, Label Description, Label Progress);

    public void Show(IReadOnlyList<Achievement> achievements)
    {
        for (int i = 0; i < cells.Length; i++)
        {
            var cell = cells[i];
            // Set both ways on every call, so a cell hidden for a short list comes back when a
            // later list reaches it.
            cell.Root.SetActive(i < achievements.Count);
            if (i >= achievements.Count) continue;
            var a = achievements[i];
            cell.Icon.Icon = a.Icon;
            cell.Icon.Color = a.Unlocked ? Palette.Amber : Palette.Steel;
            cell.Back.Outline = a.Unlocked ? Palette.Amber : Palette.SlateLight;
            cell.Title.Text = a.Title;
            cell.Title.Color = a.Unlocked ? Palette.Text : Palette.TextDim;
            cell.Description.Text = a.Description;
            // The unlock date wins over the count, so progress that falls back later does not
            // show. Otherwise a goal of 100 at 37 reads "37/100", and a goal of 1 reads "LOCKED".
            cell.Progress.Text = a.UnlockedAt is { } when ? when.ToLocalTime().ToString("d MMM yyyy", CultureInfo.InvariantCulture)
                : a.Counts ? a.ProgressText : "LOCKED";
            cell.Progress.Color = a.Unlocked ? Palette.Success : Palette.TextDim;
        }
    }

    public static AchievementCells Build(SceneObject page)
    {
        var grid = UiFactory.CreateGroup(page, "Grid", r => r.Place(UiFactory.Top, new Vector2(0, 140), new Vector2(Pitch.X * Columns, Pitch.Y * Rows), UiFactory.Top));
        var cells = new Cell[Columns * Rows];
        for (int i = 0; i < cells.Length; i++)
        {
            // Integer division gives the row and the remainder the column: cell 5 is column 1, row
            // 1, at (300, 80). Pitch exceeds CellSize by 8 and 4, which leaves the gaps.
            var at = new Vector2(i % Columns * Pitch.X, i / Columns * Pitch.Y);
            var back = UiFactory.CreateImage(grid, "Cell" + i.ToString(CultureInfo.InvariantCulture), Palette.Slate.WithAlpha(0.95f),
                r => r.Place(UiFactory.TopLeft, at, CellSize), c => { c.CornerRadius = 10; c.Outline = Palette.SlateLight; });
            var cell = back.Owner;
            var icon = UiFactory.CreateImage(cell, "Icon", Palette.Steel, r => r.Place(new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(40, 40)));
            // The title on one line, the goal under it, and the progress or the day it was won in the corner below.
            var title = UiFactory.CreateLabel(cell, "Title", "", 15, Palette.Text, r => r.Place(UiFactory.TopLeft, new Vector2(62, 5), new Vector2(226, 20)), TextAlign.Left, bold: true);
            // The goal text starts at 25, right where the title's box ends, so a wrapped title
            // would run into it.
            title.Wrap = false;
            var description = UiFactory.CreateLabel(cell, "Description", "", 13, Palette.TextDim, r => r.Place(UiFactory.TopLeft, new Vector2(62, 25), new Vector2(224, 32)), TextAlign.TopLeft);
            var progress = UiFactory.CreateLabel(cell, "Progress", "", 13, Palette.TextDim, r => r.Place(UiFactory.BottomRight, new Vector2(-10, -3), new Vector2(160, 17)), TextAlign.Right, bold: true);
            cells[i] = new Cell(cell, back, icon, title, description, progress);
        }
        return grid.AddComponent(new AchievementCells { cells = cells });
    }
}
