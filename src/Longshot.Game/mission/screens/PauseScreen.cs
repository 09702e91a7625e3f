/*
 * Builds the pause panel over the fight and wires each control to the mission, which does the real
 * work of resuming, retrying and leaving. Buttons go through the bind helper, so the click sounds
 * before the action; switches and the slider listen for value changes directly. The full settings
 * screen is built here too and shares the same screen stack. The returned record hands the root,
 * switches and sensitivity component to the mission.
 */
using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission.Screens;

/// <summary>
/// The pause screen with the in-mission settings, the way to the full settings screen and to photo
/// mode. Esc on it resumes the mission.
/// </summary>
internal sealed record PauseScreen(SceneObject Root, Toggle Sound, Toggle Music, Toggle Colour, SenstivitySettings Sensitivity)
{
    public static PauseScreen Build(MissionUi ui, PhotoMode photo)
    {
        var mission = ui.Mission;
        var root = ScreenKit.FullScreen(ui.Canvas, "GamePauseScreen", Palette.Scrim);
        var panel = ScreenKit.Panel(root, "Panel", UiFactory.Center, Vector2.Zero, new Vector2(560, 640));
        ScreenKit.Heading(panel, "PAUSED", 30);
        var sound = ScreenKit.Switch(panel, "Sound", "Sound effects", 110);
        var music = ScreenKit.Switch(panel, "Music", "Music", 170);
        var colour = ScreenKit.Switch(panel, "Colour", "Colour grading", 230);
        var sensitivity = ScreenKit.SliderRow(panel, "Sensitivity", "Aim sensitivity", 300, 1, 10, out var sensitivityText);
        var all = ScreenKit.Secondary(panel, "AllSettings", "ALL SETTINGS", UiFactory.Top, new Vector2(0, 384), new Vector2(460, 52));
        // Offsets of 110 and 30 put this button 80 above the bottom pair; at 60 high, that leaves
        // a gap of 20.
        var resume = ScreenKit.Primary(panel, "Resume", "RESUME", UiFactory.Bottom, new Vector2(0, -110), new Vector2(460, 60));
        resume.IsCancel = true;
        var retry = ScreenKit.Secondary(panel, "Retry", "RETRY", UiFactory.BottomLeft, new Vector2(50, -30), new Vector2(220, 60));
        var menu = ScreenKit.Secondary(panel, "MainMenu", "MAIN MENU", UiFactory.BottomRight, new Vector2(-50, -30), new Vector2(220, 60));
        var photoButton = ScreenKit.Secondary(panel, "Photo", "PHOTO", UiFactory.TopRight, new Vector2(-24, 24), new Vector2(120, 48));
        var sensitivitySetting = root.AddComponent(new SenstivitySettings
        {
            slider = sensitivity,
            settingText = sensitivityText,
            source = mission.buttonAudioSource,
        });
        root.SetActive(false);
        // Backing out takes the same path as the resume button, so both leave the pause alike.
        ui.AddScreen(root, s => s.BackAction = mission.ResumeGame);

        ui.Bind(resume, mission.ResumeGame);
        ui.Bind(retry, mission.RetryButton);
        ui.Bind(menu, mission.MainMenuButton);
        ui.Bind(photoButton, photo.Open);
        // The new value is dropped, so the mission's methods get no argument.
        sound.ValueChanged.AddListener(_ => mission.Set_AmbientSound());
        music.ValueChanged.AddListener(_ => mission.Set_AmbientMusic());
        colour.ValueChanged.AddListener(_ => mission.Set_AmplifyColor());
        sensitivity.ValueChanged.AddListener(_ => sensitivitySetting.Test());
        var options = OptionsScreenBuilder.Build(mission.World, mission.buttonAudioSource, ui.Screens);
        // Plain assignment: a later one would replace this callback.
        options.closed = sensitivitySetting.Init;
        // The mission's object must already carry MissionShortcuts, or this throws.
        mission.GetComponent<MissionShortcuts>()!.options = options;
        ui.Bind(all, options.Open);
        return new PauseScreen(root, sound, music, colour, sensitivitySetting);
    }
}
