using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Kit.Weapons;

/// <summary>
/// Something a shot can strike that is no character, a plate or a far target: it sits beside the
/// collider it watches and hears of every shot that strikes it, instant or flown, where and from whom.
/// It takes no damage.
/// </summary>
public sealed class ShotTarget : Component
{
    /// <summary>The target, the point struck, and the shooter (null when the round had none).</summary>
    public event Action<ShotTarget, Vector3, SceneObject?>? Struck;

    public int Strikes { get; private set; }

    internal void Strike(Vector3 point, SceneObject? shooter)
    {
        Strikes++;
        Struck?.Invoke(this, point, shooter);
    }
}
