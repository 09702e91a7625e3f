/*
 * Feeds one drag into the input as both pointer events and mouse axes, so that code listening to
 * either sees the same movement. Frames advance between the steps because each has to be seen by
 * the running session.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Input;

namespace Longshot.Tests.Loadout;

/// <summary>A left-button drag of ten steps that begins on a screen's turn strip.</summary>
internal static class TurnStripDrag
{
    public static void Drag(GameSession session, SceneObject strip, Vector2 step)
    {
        var input = session.World.Input;
        var start = session.World.Ui.ScreenCenterOf(strip);
        input.PointerDown(0, start);
        input.PressMouseButton(MouseButton.Left);
        session.AdvanceFrames(1);
        for (int i = 1; i <= 10; i++)
        {
            input.PointerMove(0, start + i * step);
            // A step of (12, 0) gives a MouseX of 0.5; the vertical axis takes the opposite sign
            // to the pointer's y.
            input.SetAxis(InputState.MouseX, step.X / 24f);
            input.SetAxis(InputState.MouseY, -step.Y / 24f);
            session.AdvanceFrames(1);
        }
        input.PointerUp(0, start + 10 * step);
        input.ReleaseMouseButton(MouseButton.Left);
        session.AdvanceFrames(1);
    }
}
