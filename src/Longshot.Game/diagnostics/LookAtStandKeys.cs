using Longshot.Runtime;
using Longshot.Runtime.Input;

namespace Longshot.Diagnostics;

/// <summary>The number keys pick the look-at camera's object as its buttons do: 1 the first.</summary>
public sealed class LookAtStandKeys : Component
{
    public required SCLevel01 look;

    protected override void OnFrame()
    {
        var input = World.Input;
        for (int i = 0; i < look.lookAtObjects.Length && i < 9; i++)
            if (input.IsKeyPressed(Key.Digit1 + i)) look.NextObject(i);
    }
}
