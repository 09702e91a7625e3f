using Longshot.Data;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission.Screens;

/// <summary>The briefing's line naming the ballistics preset, read each time the briefing comes up so a change made in the menu shows.</summary>
internal sealed class BallisticsLine : Component
{
    public required Label label;

    protected override void OnEnabled()
    {
        if (World.Services.Find<GameSettings>() is { } settings) label.Text = "BALLISTICS: " + settings.Ballistics.Shown;
    }
}
