using Longshot.Runtime;
using Longshot.Runtime.Input;

namespace Longshot.Diagnostics;

/// <summary>The arrow keys step the animation browser one clip back or on, beside its slider.</summary>
public sealed class AnimationStandKeys : Component
{
    public required TestAnimations browser;

    protected override void OnFrame()
    {
        var input = World.Input;
        if (input.IsKeyPressed(Key.Right)) browser.Select(browser.currentAnimIndex + 1);
        if (input.IsKeyPressed(Key.Left)) browser.Select(browser.currentAnimIndex - 1);
    }
}
