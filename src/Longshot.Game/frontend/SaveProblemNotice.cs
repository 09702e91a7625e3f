using Longshot.Runtime;
using Longshot.Runtime.Gui;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>
/// A disk that is full or read-only must not cost progress unseen: while saves fail, every scene (the
/// menus and the missions alike) shows why along the bottom of the screen, until a save works again.
/// The store retries at each save; the log has the failure once.
/// </summary>
public sealed class SaveProblemNotice : Component
{
    public const string Prefix = "Progress cannot be saved: ";

    private static readonly Color TextColor = new(1f, 0.45f, 0.35f, 1f);

    private string? shownProblem;
    private string text = "";

    /// <summary>What the notice says now; empty while saves work.</summary>
    public string Text => World.Prefs.SaveProblem is null ? "" : text;

    public static void Create(World world)
    {
        var keeper = world.CreateObject("Save Problem Notice");
        world.KeepAcrossLoads(keeper);
        keeper.AddComponent<SaveProblemNotice>();
    }

    protected override void OnGui(ImmediateGui gui)
    {
        var problem = World.Prefs.SaveProblem;
        if (problem is null) return;
        // Rebuilt only when the reason changes, so a lasting notice allocates nothing per frame.
        if (!ReferenceEquals(problem, shownProblem))
        {
            shownProblem = problem;
            text = Prefix + problem;
        }
        var screen = World.Input.ScreenSize;
        int height = Math.Max(12, (int)screen.Y / 36);
        // Above the bottom corner, where the menus show the version.
        gui.Label(new Rect(height / 2f, screen.Y - height * 3f, screen.X - height, height), text, height, TextColor);
    }
}
