using Longshot.Data;
using Longshot.Loadout;
using Longshot.Runtime;

namespace Longshot.Diagnostics;

/// <summary>
/// Opens the character screen on the stand as a menu would, half a second in: by then the window's
/// first cursor jump has passed, so the showcase starts from its own view. Without a first run the
/// two free operatives are unlocked as a first run would.
/// </summary>
public sealed class CharacterStandOpener : Component
{
    private const float OpenDelay = 0.5f;

    public CharacterSelection selection = null!;
    public SceneObject menu = null!;

    protected override void OnFirstFrame()
    {
        if (PlayerPrefsManager.GetFirstRun() == 0)
        {
            PlayerPrefsManager.SetUnlockCharacter(0, 3);
            PlayerPrefsManager.SetUnlockCharacter(4, 3);
        }
        Invoke(nameof(Open), OpenDelay);
    }

    public void Open()
    {
        selection.TakeMyReference(menu);
        menu.SetActive(false);
        selection.Owner.SetActive(true);
    }
}
