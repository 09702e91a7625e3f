using Longshot.Data;
using Longshot.Runtime;

namespace Longshot.LevelSelect;

/// <summary>Records the stored story whenever the level selection is hidden.</summary>
public sealed class LevelReseter : Component
{
    public static int mapCheckerStatic;
    public LevelSelect? levelSel;

    protected override void OnDisabled() => mapCheckerStatic = PlayerPrefsManager.GetMap();
}
