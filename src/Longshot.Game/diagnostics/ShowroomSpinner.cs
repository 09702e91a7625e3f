using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Diagnostics;

/// <summary>Turns and bobs its object, so the showroom has something that moves and casts a moving shadow.</summary>
internal sealed class ShowroomSpinner : Component
{
    private Vector3 home;

    protected override void OnCreated() => home = Transform.Position;

    protected override void OnFrame()
    {
        Transform.Rotate(new Vector3(0.3f, 1f, 0.2f), 60f * Clock.DeltaTime);
        Transform.Position = home + new Vector3(0, MathF.Sin((float)Clock.Time * 1.5f) * 0.3f, 0);
    }
}
