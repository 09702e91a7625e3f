/*
 * Checks that components are really attached where the game builds its screens and objects, and
 * that several of them work there. One test walks the menu scene, the other starts a mission and
 * looks at the registered HUD, an enemy and the effect templates. A component that works on its
 * own but was left off its object would fail here.
 */
using Longshot.Encounters;
using Longshot.Frontend;
using Longshot.Kit.Characters;
using Longshot.Kit.Hud;
using Longshot.Loadout;
using Longshot.Runtime;
using Longshot.Runtime.Ui;
using Longshot.Tests.Support;

namespace Longshot.Tests.Frontend;

/// <summary>The pieces of the game's design that belong on a screen or an object sit there and do their part.</summary>
public class PlacedComponentsTests
{
    /// <summary>
    /// Searches hidden objects too, since much of the menu is inactive until it is opened.
    /// </summary>
    private static IEnumerable<T> Everywhere<T>(World world) where T : Component =>
        world.Scenes.ActiveScene.Roots.SelectMany(r => r.GetComponentsInChildren<T>(includeInactive: true));

    [Fact]
    public void The_menus_panel_buttons_the_loading_labels_the_guides_captions_and_the_showcase_rifles_carry_theirs()
    {
        using var m = new MenuScene();
        var main = m.Menu.Owner;
        var privacy = Everywhere<PrivacyPolicy>(m.Session.World).Single().Owner;
        Assert.NotNull(main.GetComponent<OnOffManager>());
        m.Click("Privacy");
        Assert.True(privacy.ActiveSelf);
        Assert.NotNull(privacy.GetComponent<HideGameobject>());
        m.Session.Click(privacy.Find("Panel/Close")!);
        Assert.False(privacy.ActiveSelf);

        var tip = Everywhere<Tips>(m.Session.World).First();
        Assert.Equal("Loading", tip.Owner.Parent!.Name);
        // Tips acts when it becomes active, so its hidden loading display is shown first.
        tip.Owner.Parent.SetActive(true);
        Assert.Equal(" ", tip.GetComponent<Label>()!.Text);
        var fixedLabels = Everywhere<FontFix>(m.Session.World).Where(f => f.Owner.Parent!.Name == "Loading").ToArray();
        Assert.NotEmpty(fixedLabels);
        Assert.All(fixedLabels, f => Assert.Equal((f.theFont.Size, f.theFont.Bold), (f.GetComponent<Label>()!.FontSize, f.GetComponent<Label>()!.Bold)));

        // The name is read two levels up, so a blinking part counts only if it sits inside one of
        // the guide's two notices.
        Assert.Equal(2, Everywhere<Blink>(m.Session.World).Count(b => b.Owner.Parent!.Parent!.Name is "CharacterNotify" or "WeaponNotify"));
        var rifles = Everywhere<GunSkins>(m.Session.World).ToArray();
        Assert.NotEmpty(rifles);
        Assert.All(rifles, r => Assert.NotNull(r.GetComponent<SniperTexture>()));
    }

    [Fact]
    public void In_a_mission_the_view_registers_its_hud_enemies_mark_their_body_and_bursts_are_billboards()
    {
        using var m = new MissionSession(1, 1);
        // The mission is started and given two frames before the registry and the enemies are
        // examined.
        m.Session.Click(m.Mission.playButton);
        m.Session.AdvanceFrames(2);
        var registry = PlayerUIManager.instance!;
        Assert.Same(m.World.FindActive<ScopeOverlay>()!.Owner, registry.scope);
        Assert.Equal("ZoomSlider", registry.slider!.Owner.Name);
        Assert.NotNull(registry.noise!.GetComponent<PlayerHealthBar>());

        var enemy = m.Progress.currentEnemies[0];
        Assert.NotNull(enemy.GetComponent<BodyshotDetector>());
        Assert.NotNull(enemy.GetComponent<HitZone>());
        var bursts = EffectPool.Templates.Where(t => t.Name is EffectPool.Impact or EffectPool.BloodPuff).ToArray();
        Assert.All(bursts, t =>
        {
            // Checks an instance made from the template, so the billboard has to survive copying,
            // then destroys it to leave no stray effect behind.
            var copy = m.World.Instantiate(t);
            Assert.NotNull(copy.GetComponent<ExplosionsBillboard>());
            m.World.Destroy(copy);
        });
    }
}
