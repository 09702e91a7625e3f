using System.Collections;
using Longshot.Runtime;
using Longshot.Runtime.Timing;
using Longshot.Runtime.Ui;

namespace Longshot.Mission.Screens;

/// <summary>
/// A result screen comes up while the player is still firing: for a short moment after it appears a
/// clear pane over it swallows clicks, so a shot meant for an enemy presses none of its buttons.
/// Real seconds, since the scene behind the result is all but frozen.
/// </summary>
public sealed class ArrivalGuard : Component
{
    public const float GuardSeconds = 0.75f;

    public required SceneObject pane;

    public bool IsGuarding => pane.ActiveSelf;

    /// <summary>Puts the pane over everything else on the screen, hidden until the screen shows.</summary>
    public static ArrivalGuard Add(SceneObject screen)
    {
        var pane = UiFactory.CreateGroup(screen, "ArrivalGuard");
        pane.AddComponent<Image>(i => i.Color = new Color(0f, 0f, 0f, 0f));
        pane.SetActive(false);
        return screen.AddComponent(new ArrivalGuard { pane = pane });
    }

    protected override void OnEnabled()
    {
        pane.SetActive(true);
        StartRoutine(Lift());
    }

    protected override void OnDisabled() => pane.SetActive(false);

    private IEnumerator Lift()
    {
        yield return Wait.RealSeconds(GuardSeconds);
        pane.SetActive(false);
    }
}
