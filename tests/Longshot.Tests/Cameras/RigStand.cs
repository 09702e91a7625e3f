/*
 * Starts a headless game in a temporary directory, makes component errors fatal and runs one
 * frame, so a test begins with the rig already framed. Scroll and Hold write raw input and then
 * advance the session, so their effect can be read as soon as they return. Rig is looked up again
 * on each access, and Camera and Drum go through it.
 */
using Longshot.Cameras;
using Longshot.Diagnostics;
using Longshot.Runtime;
using Longshot.Runtime.Input;
using Longshot.Tests.Support;

namespace Longshot.Tests.Cameras;

/// <summary>A headless game on the rig stand, one frame in, with the rig framing the drum.</summary>
internal sealed class RigStand : IDisposable
{
    private readonly TempDirectory dir = new();

    public RigStand()
    {
        Session = GameSession.StartHeadless(dir.Path, RigStandScene.Name);
        Session.World.ComponentErrorsAreFatal = true;
        Session.AdvanceFrames(1);
    }

    public GameSession Session { get; }
    public World World => Session.World;
    public SmoothCameraAdvanced Rig => SmoothCameraAdvanced.Instance(World) ?? throw new InvalidOperationException("No rig.");
    public Transform Camera => Rig.Transform;
    public Transform Drum => Rig.Target!;

    public void Scroll(float notches)
    {
        World.Input.SetAxis(InputState.MouseScrollWheel, notches * 0.1f);
        Session.AdvanceFrames(1);
    }

    public void Hold(Key key, int frames, Key? also = null)
    {
        World.Input.PressKey(key);
        if (also is { } other) World.Input.PressKey(other);
        Session.AdvanceFrames(frames);
        World.Input.ReleaseKey(key);
        if (also is { } released) World.Input.ReleaseKey(released);
    }

    public void Dispose()
    {
        // The session was started on the directory's path, so it is closed before the directory
        // goes.
        Session.Dispose();
        dir.Dispose();
    }
}
