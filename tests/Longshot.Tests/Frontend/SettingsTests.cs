/*
 * Checks the settings panel of a headless game session against the preference store and the
 * running engine. OpenMenus starts a session on a temporary folder, lets a test alter the world,
 * then advances until the panel can be found; the tests click the toggles' owners or read their
 * IsOn. Callers dispose of the session and folder they are handed.
 */
using Longshot.Data;
using Longshot.Frontend;
using Longshot.Tests.Support;

namespace Longshot.Tests.Frontend;

public class SettingsTests
{
    /// <summary>
    /// The callback runs once the session exists but ahead of the 3.3 seconds that bring up the
    /// menus, so what it stores or sets is in place when the panel is read. Ownership of both
    /// disposables passes to the caller.
    /// </summary>
    private static (GameSession Session, Settings Settings, TempDirectory Dir) OpenMenus(Action<GameSession>? before = null)
    {
        var dir = new TempDirectory();
        var session = GameSession.StartHeadless(dir.Path);
        before?.Invoke(session);
        session.Advance(3.3);
        return (session, session.FindActive<Settings>()!, dir);
    }

    [Fact]
    public void The_panel_mirrors_the_store_and_a_sound_switched_off_hides_the_click()
    {
        var (session, settings, dir) = OpenMenus(s => { PlayerPrefsManager.SetAmbientSound(0); s.World.App.SetQualityLevel(5, applyExpensiveChanges: false); });
        using (dir)
        using (session)
        {
            Assert.False(settings.AmbientSound.IsOn);
            Assert.False(settings.buttonAudioSource.Owner.ActiveSelf);
            Assert.True(settings.AmbientMusic.IsOn);
            Assert.True(settings.highQualityToggle.IsOn);
            // Nothing stored: the row tells the window's height, 720 headless.
            Assert.Equal((false, true, false), (settings.lowResToggle.IsOn, settings.medResToggle.IsOn, settings.highResToggle.IsOn));

            session.Click(settings.AmbientSound.Owner);
            // On is stored as 3 and off as 0, so the stored number is not a plain 0/1 flag.
            Assert.Equal(3, PlayerPrefsManager.GetAmbientSound());
            Assert.True(settings.buttonAudioSource.Owner.ActiveSelf);
        }
    }

    [Fact]
    public void Choosing_a_quality_stores_it_and_switches_the_engine_and_resolution_is_only_stored()
    {
        var (session, settings, dir) = OpenMenus();
        // The folder must outlive the first session, because the second reads the stored quality
        // back from it. Using-declarations are disposed in reverse order, so the second session
        // closes before the folder goes.
        using var folder = dir;
        using (session)
        {
            session.Click(settings.midQualityToggle.Owner);
            Assert.Equal(3, PlayerPrefsManager.GetQuality());
            Assert.Equal(3, session.World.App.QualityLevel);
            Assert.False(session.World.App.QualityAppliedExpensiveChanges);
            Assert.False(settings.lowQualityToggle.IsOn);

            session.Click(settings.highResToggle.Owner);
            Assert.Equal(1080, PlayerPrefsManager.GetResolution());
            Assert.Equal(new System.Numerics.Vector2(1280, 720), session.World.Input.ScreenSize);
        }

        using var again = GameSession.StartHeadless(dir.Path);
        Assert.Equal(3, again.World.App.QualityLevel);
    }

    /// <summary>
    /// A window height that matches a toggle wins: 720 lights medium although 1080 is stored. A
    /// height of 900 matches none, so the stored 1080 lights high, and with nothing stored all
    /// three stay dark.
    /// </summary>
    [Theory]
    [InlineData(720, 1080, false, true, false)]
    [InlineData(1080, 506, false, false, true)]
    [InlineData(506, 0, true, false, false)]
    [InlineData(900, 1080, false, false, true)]
    [InlineData(900, 0, false, false, false)]
    public void The_resolution_row_lights_the_windows_height_or_else_the_stored_choice(int windowHeight, int stored, bool low, bool medium, bool high)
    {
        var (session, settings, dir) = OpenMenus(s =>
        {
            s.World.Input.ScreenSize = new System.Numerics.Vector2(windowHeight * 16f / 9f, windowHeight);
            if (stored != 0) PlayerPrefsManager.SetResolution(stored);
        });
        using (dir)
        using (session)
            Assert.Equal((low, medium, high), (settings.lowResToggle.IsOn, settings.medResToggle.IsOn, settings.highResToggle.IsOn));
    }

    [Fact]
    public void A_quality_fixed_for_the_run_outlasts_the_first_run_defaults_and_the_panel_shows_it()
    {
        var (session, settings, dir) = OpenMenus(s => s.World.App.FixQualityForRun(5));
        using (dir)
        using (session)
        {
            Assert.Equal(5, session.World.App.QualityLevel);
            // The store reads 0 while the engine runs at 5, so the lit high toggle proves that the
            // panel follows the engine's level here.
            Assert.Equal(0, PlayerPrefsManager.GetQuality());
            Assert.True(settings.highQualityToggle.IsOn);
            Assert.False(settings.lowQualityToggle.IsOn);
        }
    }
}
