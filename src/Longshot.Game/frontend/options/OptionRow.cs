using Longshot.Data;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>
/// One option on the settings screen: a caption, the value, and arrows that step it (a pad's left and
/// right too); a range also has a track to drag or click along, which the arrow keys move five steps.
/// </summary>
public sealed class OptionRow : Component
{
    public required Label value;
    public required Button less;
    public required Button more;
    public Func<string> shown = () => "";
    public Action<int> step = _ => { };
    /// <summary>The stored option behind the row, when there is one: the row follows its changes.</summary>
    public Setting? setting;
    /// <summary>The track of a range's row, bound both ways to the range.</summary>
    public Slider? track;

    protected override void OnCreated()
    {
        less.Click.AddListener(() => Step(-1));
        more.Click.AddListener(() => Step(1));
        if (setting is not null) setting.Changed += Refresh;
        if (track is not null && setting is RangeSetting range)
        {
            track.MinValue = range.Min;
            track.MaxValue = range.Max;
            track.Step = range.Step;
            track.ValueChanged.AddListener(v =>
            {
                // Onto the range's own steps, so a drag lands on a value the arrows could reach.
                range.Value = range.Min + MathF.Round((v - range.Min) / range.Step) * range.Step;
                Refresh();
            });
        }
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDestroyed()
    {
        if (setting is not null) setting.Changed -= Refresh;
    }

    public void Step(int direction)
    {
        step(direction);
        Refresh();
    }

    public void Refresh()
    {
        value.Text = shown();
        if (track is not null && setting is RangeSetting range) track.SetValueWithoutNotify(range.Value);
    }

    /// <summary>A row for a stored option: flags flip, ranges move a step, choices go round.</summary>
    public static (Func<string>, Action<int>) For(Setting s) => s switch
    {
        FlagSetting f => (() => f.Shown, _ => f.Value = !f.Value),
        RangeSetting r => (() => r.Shown, d => r.Nudge(d)),
        ChoiceSetting c => (() => c.Shown, d => c.Nudge(d)),
        _ => throw new ArgumentException($"No row for {s.GetType().Name}.", nameof(s)),
    };
}
