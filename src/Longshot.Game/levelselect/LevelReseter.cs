using Longshot.Data;
using Longshot.Runtime;

namespace Longshot.LevelSelect;

/// <summary>Records the stored story whenever the level selection is hidden.</summary>
public sealed class LevelReseter : Component
{
    /// <summary>The story stored when this session's level selection was last hidden.</summary>
    public static int mapCheckerStatic
    {
        get => WorldSlots.FindCurrent<StoredMap>()?.Value ?? 0;
        set => WorldSlots.GetOrAddCurrent<StoredMap>().Value = value;
    }

    private sealed class StoredMap
    {
        public int Value;
    }
    public LevelSelect? levelSel;

    protected override void OnDisabled() => mapCheckerStatic = PlayerPrefsManager.GetMap();
}
