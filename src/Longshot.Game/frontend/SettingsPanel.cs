/*
 * Build creates the toggles first, hands them to a Settings component, and only then connects each
 * toggle's change event to that component. Switch makes a single on/off toggle, Choices makes a
 * row of options, and Radio turns such a row into an exclusive choice that passes one number on.
 * The class keeps no state: what must last lives in the created components and in the listeners'
 * captured variables. The larger options screen is built in the same pass, on a canvas of its own,
 * and the panel's ALL SETTINGS button opens it.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>Builds the settings panel of the menu scene: three switches, two rows of three choices, the way to every other setting and the privacy link.</summary>
public static class SettingsPanel
{
    /// <summary>
    /// GameSettings must already be registered in the parent's world, because building the options
    /// screen reads it straight away.
    /// </summary>
    public static Settings Build(SceneObject parent, ScreenStack screens, AudioSource click, AudioSource music, Vector2 anchor, Vector2 position)
    {
        var panel = UiFactory.CreateImage(parent, "Settings", Palette.Slate.WithAlpha(0.92f),
            r => r.Place(anchor, position, new Vector2(360, 530)), i => { i.CornerRadius = 14; i.Outline = Palette.SlateLight; }).Owner;
        UiFactory.CreateLabel(panel, "Heading", "SETTINGS", 26, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(0, 18), new Vector2(320, 34)), bold: true);
        var sound = Switch(panel, "Sound", 70);
        var musicSwitch = Switch(panel, "Music", 120);
        var colour = Switch(panel, "Colour grading", 170);
        // The order of these captions is the contract for the rest of the method: index 0, 1 and 2
        // are matched with the Settings fields and with the values given to Radio.
        var quality = Choices(panel, "Graphics", 230, "LOW", "MEDIUM", "HIGH");
        var resolution = Choices(panel, "Resolution", 320, "506", "720", "1080");
        var all = UiFactory.CreateButton(panel, "AllSettings", "ALL SETTINGS", Palette.Amber, Palette.Night,
            r => r.Place(UiFactory.Top, new Vector2(0, 412), new Vector2(300, 48), UiFactory.Top), fontSize: 20);
        // Built once here and left hidden, so each click only reactivates the same screen, which
        // comes back on the page it last showed.
        var options = OptionsScreenBuilder.Build(parent.World, click, screens);
        all.Click.AddListener(() => { click.Play(); options.Open(); });
        // The scene opens the privacy screen from here.
        var privacy = UiFactory.CreateButton(panel, "Privacy", "PRIVACY", Palette.SlateLight, Palette.TextDim,
            r => r.Place(UiFactory.Top, new Vector2(0, 472), new Vector2(300, 40)), fontSize: 18, cornerRadius: 8);
        // The toggles are complete before the component receives them, and the listeners follow
        // below because they need this instance.
        var settings = panel.AddComponent(new Settings
        {
            AmbientSound = sound,
            AmbientMusic = musicSwitch,
            amplifyColor = colour,
            lowQualityToggle = quality[0],
            midQualityToggle = quality[1],
            highQualityToggle = quality[2],
            lowResToggle = resolution[0],
            medResToggle = resolution[1],
            highResToggle = resolution[2],
            buttonAudioSource = click,
            bgMusicAudioSource = music,
            privacyButton = privacy,
        });
        // The event's own value is discarded, so these three Settings methods get no argument and
        // cannot learn the new state from the call.
        sound.ValueChanged.AddListener(_ => settings.Set_AmbientSound());
        musicSwitch.ValueChanged.AddListener(_ => settings.Set_AmbientMusic());
        colour.ValueChanged.AddListener(_ => settings.Set_AmplifyColor());
        // Pairs by position: MEDIUM is index 1, so it sends 3. QualityRow in OptionsScreenBuilder
        // lists the same three levels, and both lists must change together.
        Radio(quality, new[] { 0, 3, 5 }, settings.SetQualityLevel);
        Radio(resolution, new[] { 506, 720, 1080 }, settings.SetResolution);
        return settings;
    }

    private static Toggle Switch(SceneObject panel, string caption, float y)
    {
        var row = UiFactory.CreateGroup(panel, caption, r => r.Place(UiFactory.Top, new Vector2(0, y), new Vector2(300, 40)));
        UiFactory.CreateLabel(row, "Caption", caption, 22, Palette.Text, r => r.Place(new Vector2(0, 0.5f), Vector2.Zero, new Vector2(200, 30)), TextAlign.Left);
        var box = panel.World.CreateObject("Switch", row);
        box.AddComponent<UiRect>(r => r.Place(new Vector2(1, 0.5f), Vector2.Zero, new Vector2(72, 34)));
        box.AddComponent<Image>(i => { i.Color = Palette.SlateLight; i.CornerRadius = 17; });
        // The toggle sits on the 72 by 34 pill, not on the row that holds the caption.
        return box.AddComponent<Toggle>();
    }

    private static Toggle[] Choices(SceneObject panel, string caption, float y, params string[] names)
    {
        UiFactory.CreateLabel(panel, caption, caption, 20, Palette.TextDim,
            r => r.Place(UiFactory.Top, new Vector2(0, y), new Vector2(300, 26)), TextAlign.Left);
        var toggles = new Toggle[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            // Centres exactly three options, at -100, 0 and 100; with 92-wide boxes that leaves
            // gaps of 8. A different number of names would sit off centre.
            float x = (i - 1) * 100f;
            var option = panel.World.CreateObject(names[i], panel);
            option.AddComponent<UiRect>(r => r.Place(UiFactory.Top, new Vector2(x, y + 32), new Vector2(92, 40)));
            option.AddComponent<Image>(im => { im.Color = Palette.SlateLight; im.CornerRadius = 8; });
            toggles[i] = option.AddComponent<Toggle>(t => t.Style = ToggleStyle.Choice);
            UiFactory.CreateLabel(option, "Text", names[i], 18, Palette.Text, bold: true);
        }
        return toggles;
    }

    /// <summary>One of a row on at a time: choosing one reports its value and switches the others off.</summary>
    private static void Radio(Toggle[] toggles, int[] values, Action<int> choose)
    {
        for (int i = 0; i < toggles.Length; i++)
        {
            // A for loop shares one i among its lambdas, and it equals toggles.Length by the time
            // a click arrives, so each listener needs its own copy.
            int chosen = i;
            toggles[i].ValueChanged.AddListener(on =>
            {
                // Pressing the option that is already on turns it off. That is undone silently and
                // nothing is reported, so the row keeps a selection and the value is not applied
                // again.
                if (!on)
                {
                    toggles[chosen].SetIsOnWithoutNotify(true);
                    return;
                }
                // The others are cleared without notification; otherwise each would enter the
                // branch above and switch itself back on.
                for (int j = 0; j < toggles.Length; j++)
                    if (j != chosen) toggles[j].SetIsOnWithoutNotify(false);
                // Called last, so the row already shows a single choice when the callback runs.
                choose(values[chosen]);
            });
        }
    }
}
