using Longshot.Data;
using Longshot.Loadout;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>
/// The first-run guide of the main menu: first only the operatives button works, then only the
/// weapons button, then everything, with a marker on the button to press; the pop-ups it keeps shut
/// stay shut until asked for. Each visit runs that
/// screen's guided showcase; the step shows when the main menu is shown again. The step lives in
/// memory only, so a restart before the end begins the guide again.
/// </summary>
public sealed class Tutorial : Component
{
    private const int Done = 3;

    private int tutCounter;
    public Button[] allButtons = Array.Empty<Button>();
    public SceneObject[] extrasToHide = Array.Empty<SceneObject>();
    public required CharacterSelection charSel;
    public required Button characterButton;
    public required SceneObject characterButtonExtra;
    public required SceneObject characterNotify;
    public required GearSelection gearSel;
    public required Button weaponButton;
    public required SceneObject weaponButtonExtra;
    public required SceneObject weaponNotify;

    public int Step => tutCounter;

    public void Init()
    {
        if (PlayerPrefsManager.GetTutorials() != Done) ShowStep(tutCounter);
    }

    /// <summary>The operatives button: its screen is already open.</summary>
    public void OnSelectCharacters()
    {
        if (PlayerPrefsManager.GetTutorials() == Done) return;
        charSel.ForTurorial();
        tutCounter++;
    }

    /// <summary>The weapons button: its screen is already open.</summary>
    public void OnSelectGears()
    {
        if (PlayerPrefsManager.GetTutorials() == Done) return;
        gearSel.ForTurorial();
        tutCounter++;
    }

    private void ShowStep(int step)
    {
        switch (step)
        {
            case 0:
                Lock();
                characterButton.Interactable = true;
                characterButtonExtra.SetActive(true);
                characterNotify.SetActive(true);
                weaponNotify.SetActive(false);
                break;
            case 1:
                Lock();
                weaponButton.Interactable = true;
                weaponButtonExtra.SetActive(true);
                characterNotify.SetActive(false);
                weaponNotify.SetActive(true);
                break;
            case 2:
                // The guide ends on the main screen as it is: every button free, no pop-up opened for the player.
                foreach (var button in allButtons) button.Interactable = true;
                characterNotify.SetActive(false);
                weaponNotify.SetActive(false);
                PlayerPrefsManager.SetTutorials(Done);
                break;
        }
    }

    private void Lock()
    {
        foreach (var button in allButtons) button.Interactable = false;
        foreach (var extra in extrasToHide) extra.SetActive(false);
    }
}
