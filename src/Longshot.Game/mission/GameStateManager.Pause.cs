using Longshot.Data;
using Longshot.Runtime;

namespace Longshot.Mission;

/// <summary>Pause and the in-mission settings, plus the scene's generic show and hide operations.</summary>
public sealed partial class GameStateManager
{
    public void PauseGame()
    {
        gamePauseScreen.SetActive(true);
        Clock.TimeScale = 0f;
        mainCam?.SetActive(false);
        sloMo.Stop();
    }

    /// <summary>
    /// Runs the game again. Once the outcome is decided (the few seconds before a result, or after a
    /// time-out) the clock stays stopped: re-armed, it could time out a mission already won.
    /// </summary>
    public void ResumeGame()
    {
        Clock.TimeScale = 1f;
        timeCheck = !outcomeDecided;
        mainCam?.SetActive(true);
        gamePauseScreen.SetActive(false);
    }

    /// <summary>Sets the switches from the store and applies sound and music; run on every activation.</summary>
    public void InitializeSettings()
    {
        ambientSound.SetIsOnWithoutNotify(PlayerPrefsManager.GetAmbientSound() == 3);
        amplifyColor.SetIsOnWithoutNotify(PlayerPrefsManager.GetAmbientColor() == 3);
        ambientMusic.SetIsOnWithoutNotify(PlayerPrefsManager.GetAmbientMusic() == 3);
        World.Render.ColorGrading = amplifyColor.IsOn;
        sensitivity.Init();
        TurnSound();
        TurnMusic();
    }

    public void Set_AmbientSound()
    {
        PlayerPrefsManager.SetAmbientSound(ambientSound.IsOn ? 3 : 0);
        TurnSound();
        buttonAudioSource.Play();
    }

    public void Set_AmbientMusic()
    {
        PlayerPrefsManager.SetAmbientMusic(ambientMusic.IsOn ? 3 : 0);
        TurnMusic();
        buttonAudioSource.Play();
    }

    /// <summary>Stores the colour switch; the window's colour-grading pass follows it.</summary>
    public void Set_AmplifyColor()
    {
        PlayerPrefsManager.SetAmbientColor(amplifyColor.IsOn ? 3 : 0);
        World.Render.ColorGrading = amplifyColor.IsOn;
        buttonAudioSource.Play();
    }

    /// <summary>The switch hides the click's object and silences every other effect with it.</summary>
    private void TurnSound()
    {
        buttonAudioSource.Owner.SetActive(ambientSound.IsOn);
        World.Audio.EffectsOn = ambientSound.IsOn;
    }

    private void TurnMusic()
    {
        bgMusicAudioSource.Owner.SetActive(ambientMusic.IsOn);
        World.Audio.MusicOn = ambientMusic.IsOn;
    }

    /// <summary>
    /// A screen over the fight wants the mouse: the briefing, pause (and the settings over it), results,
    /// a message or the rating popup, whichever is on top; photo mode leaves it to the camera.
    /// </summary>
    public bool ScreenOwnsPointer => Screens.Current is { FreesCursor: true };

    public void SetTrue(SceneObject target) => target.SetActive(true);
    public void SetFalse(SceneObject target) => target.SetActive(false);
    public void ToggleObject(SceneObject target) => target.SetActive(!target.ActiveSelf);
}
