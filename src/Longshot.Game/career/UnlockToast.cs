using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Career;

/// <summary>
/// The short note of an unlock: the achievement's icon and title for a few real seconds (a result
/// screen all but stops the game's clock), one after another when several unlock together. It sits
/// on the right under the pause button, outside the scope's circle and clear of every result screen's panel.
/// </summary>
public sealed class UnlockToast : Component
{
    public const float ShowSeconds = 3.5f;
    public static readonly Vector2 Position = new(-24, 104);
    public static readonly Vector2 Size = new(280, 72);

    public required SceneObject panel;
    public required Image icon;
    public required Label title;
    private readonly Queue<Achievement> waiting = new();
    private float shownFor;

    /// <summary>The achievement on show; null when none is.</summary>
    public Achievement? Showing { get; private set; }

    public static UnlockToast Build(SceneObject canvas)
    {
        var panel = UiFactory.CreateImage(canvas, "UnlockToast", Palette.Slate.WithAlpha(0.95f),
            r => r.Place(UiFactory.TopRight, Position, Size), i => { i.CornerRadius = 12; i.Outline = Palette.Amber; }).Owner;
        var icon = UiFactory.CreateImage(panel, "Icon", Palette.Amber, r => r.Place(new Vector2(0, 0.5f), new Vector2(14, 0), new Vector2(44, 44)));
        UiFactory.CreateLabel(panel, "Caption", "ACHIEVEMENT UNLOCKED", 14, Palette.TextDim,
            r => r.Place(UiFactory.TopLeft, new Vector2(70, 10), new Vector2(200, 20)), TextAlign.Left, bold: true);
        var title = UiFactory.CreateLabel(panel, "Title", "", 20, Palette.Text,
            r => r.Place(UiFactory.TopLeft, new Vector2(70, 32), new Vector2(200, 28)), TextAlign.Left, bold: true);
        panel.SetActive(false);
        return canvas.AddComponent(new UnlockToast { panel = panel, icon = icon, title = title });
    }

    public void Show(Achievement achievement)
    {
        waiting.Enqueue(achievement);
        if (Showing is null) Next();
    }

    protected override void OnFrame()
    {
        if (Showing is null) return;
        shownFor += Clock.UnscaledDeltaTime;
        if (shownFor >= ShowSeconds) Next();
    }

    private void Next()
    {
        shownFor = 0f;
        Showing = waiting.Count > 0 ? waiting.Dequeue() : null;
        panel.SetActive(Showing is not null);
        if (Showing is not { } a) return;
        icon.Icon = a.Icon;
        title.Text = a.Title;
    }
}
