using Longshot.Data;
using Longshot.Kit.Cameras;
using Longshot.Kit.Characters;
using Longshot.Runtime;

namespace Longshot.Diagnostics;

/// <summary>
/// A character test stand: shows the selected operative of its line-up and has the kit's
/// third-person camera follow it. A stored choice outside the line-up shows the first, with one line.
/// </summary>
public sealed class CharacterTest : Component
{
    public required ThirdPersonCamera cam;
    public SceneObject[] players = Array.Empty<SceneObject>();

    public SceneObject? Shown { get; private set; }

    protected override void OnCreated()
    {
        if (players.Length == 0) return;
        int selected = PlayerPrefsManager.GetCurrentlySelectedCharacter();
        if (selected < 0 || selected >= players.Length)
        {
            World.Log.Write($"Character test: stored character {selected} is not in the line-up of {players.Length}; showing the first.");
            selected = 0;
        }
        Shown = players[selected];
        Shown.SetActive(true);
        cam.Target = Shown.GetComponent<CharacterMotor>();
    }
}
