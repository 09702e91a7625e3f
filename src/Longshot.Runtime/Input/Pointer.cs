using System.Numerics;

namespace Longshot.Runtime.Input;

/// <summary>One pointer (the mouse, or a finger) in screen pixels.</summary>
public sealed class Pointer
{
    internal Pointer(int id) => Id = id;

    public int Id { get; }
    public Vector2 Position { get; internal set; }
    public bool IsDown { get; internal set; }
    public bool WentDown { get; internal set; }
    public bool WentUp { get; internal set; }
    public bool Moved { get; internal set; }
}
