using Longshot.Data;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>
/// The menu's settings panel: sound, music and colour switches, graphics quality and resolution.
/// Everything lives in the store; the panel only mirrors it and applies sound and music at once.
/// </summary>
public sealed class Settings : Component
{
    public required Toggle AmbientSound;
    public required Toggle AmbientMusic;
    public required Toggle amplifyColor;
    public required Toggle lowQualityToggle;
    public required Toggle midQualityToggle;
    public required Toggle highQualityToggle;
    public required Toggle lowResToggle;
    public required Toggle medResToggle;
    public required Toggle highResToggle;
    public required AudioSource buttonAudioSource;
    public required AudioSource bgMusicAudioSource;
    /// <summary>Opens the privacy screen, which the scene builds beside the menus.</summary>
    public required Button privacyButton;

    public void Initialization()
    {
        AmbientSound.SetIsOnWithoutNotify(PlayerPrefsManager.GetAmbientSound() == 3);
        amplifyColor.SetIsOnWithoutNotify(PlayerPrefsManager.GetAmbientColor() == 3);
        AmbientMusic.SetIsOnWithoutNotify(PlayerPrefsManager.GetAmbientMusic() == 3);
        // The row tells the window's height when it is one of its own, else the stored choice.
        int height = (int)MathF.Round(World.Input.ScreenSize.Y);
        int shown = height is 506 or 720 or 1080 ? height : PlayerPrefsManager.GetResolution();
        lowResToggle.SetIsOnWithoutNotify(shown == 506);
        medResToggle.SetIsOnWithoutNotify(shown == 720);
        highResToggle.SetIsOnWithoutNotify(shown == 1080);
        // The running quality, which the command line may have set for this run instead of the stored one.
        switch (World.App.QualityLevel)
        {
            case 0: lowQualityToggle.SetIsOnWithoutNotify(true); break;
            case 3: midQualityToggle.SetIsOnWithoutNotify(true); break;
            case 5: highQualityToggle.SetIsOnWithoutNotify(true); break;
        }
        ApplySound();
        ApplyMusic();
    }

    public void Set_AmbientSound()
    {
        PlayerPrefsManager.SetAmbientSound(AmbientSound.IsOn ? 3 : 0);
        ApplySound();
        buttonAudioSource.Play();
    }

    public void Set_AmbientMusic()
    {
        PlayerPrefsManager.SetAmbientMusic(AmbientMusic.IsOn ? 3 : 0);
        ApplyMusic();
        buttonAudioSource.Play();
    }

    /// <summary>Stores the colour switch; the missions apply it.</summary>
    public void Set_AmplifyColor()
    {
        PlayerPrefsManager.SetAmbientColor(amplifyColor.IsOn ? 3 : 0);
        buttonAudioSource.Play();
    }

    public void SetQualityLevel(int id)
    {
        buttonAudioSource.Play();
        PlayerPrefsManager.SetQuality(id);
        World.App.SetQualityLevel(id, applyExpensiveChanges: false);
    }

    /// <summary>Stored and shown only: the window keeps its own size.</summary>
    public void SetResolution(int id)
    {
        buttonAudioSource.Play();
        PlayerPrefsManager.SetResolution(id);
    }

    /// <summary>The switch hides the click's object and silences every other effect with it.</summary>
    private void ApplySound()
    {
        buttonAudioSource.Owner.SetActive(AmbientSound.IsOn);
        World.Audio.EffectsOn = AmbientSound.IsOn;
    }

    private void ApplyMusic()
    {
        bgMusicAudioSource.Owner.SetActive(AmbientMusic.IsOn);
        World.Audio.MusicOn = AmbientMusic.IsOn;
    }
}
