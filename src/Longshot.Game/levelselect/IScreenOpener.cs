using Longshot.Runtime;

namespace Longshot.LevelSelect;

/// <summary>A screen that another screen opens, and that returns to its opener when it closes.</summary>
public interface IScreenOpener
{
    void TakeMyReference(SceneObject opener);

    /// <summary>Shows the screen.</summary>
    void Open();
}
