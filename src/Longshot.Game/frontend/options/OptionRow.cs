using Longshot.Data;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>One option on the settings screen: a caption, the value, and arrows that step it (a pad's left and right too).</summary>
public sealed class OptionRow : Component
{
    public required Label value;
    public required Button less;
    public required Button more;
    public Func<string> shown = () => "";
    public Action<int> step = _ => { };
    /// <summary>The stored option behind the row, when there is one: the row follows its changes.</summary>
    public Setting? setting;

    protected override void OnCreated()
    {
        less.Click.AddListener(() => Step(-1));
        more.Click.AddListener(() => Step(1));
        if (setting is not null) setting.Changed += Refresh;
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

    public void Refresh() => value.Text = shown();

    /// <summary>A row for a stored option: flags flip, ranges move a step, choices go round.</summary>
    public static (Func<string>, Action<int>) For(Setting s) => s switch
    {
        FlagSetting f => (() => f.Shown, _ => f.Value = !f.Value),
        RangeSetting r => (() => r.Shown, d => r.Nudge(d)),
        ChoiceSetting c => (() => c.Shown, d => c.Nudge(d)),
        _ => throw new ArgumentException($"No row for {s.GetType().Name}.", nameof(s)),
    };
}
