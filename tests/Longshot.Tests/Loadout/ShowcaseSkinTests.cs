/*
 * Checks the small components that dress an object when it is shown: stored weapon skins,
 * retextured parts, random hair and faces, and cover materials. Most of the tests build the object
 * inactive, add the component with its arrays filled, and then activate it, because activation is
 * the moment the component makes its choice. The stored skin comes from PlayerPrefsManager, which
 * is static and is therefore bound to the test's own world before a test and unbound after it.
 */
using Longshot.Data;
using Longshot.Loadout;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Tests.Support;

namespace Longshot.Tests.Loadout;

public class ShowcaseSkinTests : IDisposable
{
    private readonly TestWorld t = new();

    /// <summary>
    /// Must come before a test touches the preferences, so that they are kept in this world's
    /// store.
    /// </summary>
    public ShowcaseSkinTests() => PlayerPrefsManager.Bind(t.World.Prefs);

    /// <summary>
    /// Creates the children in index order, so a position in the array matches the number in the
    /// name. A count of 0 gives an empty array, not null.
    /// </summary>
    private SceneObject[] Variants(string name, int count, SceneObject parent) =>
        Enumerable.Range(0, count).Select(i => t.World.CreateObject($"{name} {i}", parent)).ToArray();

    private static Material Mat(string name) => new(name, Color.White);

    /// <summary>
    /// With three variants the valid skins are 0 to 2. A stored 7 or -1 falls back to 0, and the
    /// store is corrected to match.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(7, 0)]
    [InlineData(-1, 0)]
    public void Showing_a_skinned_weapon_shows_the_stored_skin_and_a_skin_button_switches_variant_and_store(int stored, int shown)
    {
        PlayerPrefsManager.SetCurrentlySelectedSkinPref(stored);
        var weapon = t.World.CreateObject("Weapon");
        // Switched off first, so that the component does not look for its variants before they are
        // assigned.
        weapon.SetActive(false);
        var variants = Variants("Skin", 3, weapon);
        var skins = weapon.AddComponent<GunSkins>(s => s.guns = variants);

        weapon.SetActive(true);
        Assert.Equal(shown, PlayerPrefsManager.GetCurrentlySelectedSkinPref());
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == shown), variants.Select(v => v.ActiveSelf));

        skins.ActiveGun(1);
        // Hiding and showing again proves that the skin was stored, since showing reads it afresh.
        weapon.SetActive(false);
        weapon.SetActive(true);
        Assert.Equal(1, PlayerPrefsManager.GetCurrentlySelectedSkinPref());
        Assert.Equal(new[] { false, true, false }, variants.Select(v => v.ActiveSelf));
    }

    [Fact]
    public void A_shown_model_takes_the_material_of_the_stored_skin()
    {
        var mats = new[] { Mat("Factory"), Mat("Desert"), Mat("Night") };
        var model = t.World.CreateObject("Model");
        model.SetActive(false);
        var renderer = model.AddComponent<MeshRenderer>();
        model.AddComponent<ApplyGunTexture>(a => a.mats = mats);

        // Stored before the model is shown, because the material is picked at that moment.
        PlayerPrefsManager.SetCurrentlySelectedSkinPref(1);
        model.SetActive(true);
        Assert.Same(mats[1], renderer.Material);
    }

    [Fact]
    public void Retexturing_lets_later_records_win_and_leaves_the_shared_material_alone()
    {
        var shared = new Material("Shared", Color.White) { Smoothness = 0.7f };
        var renderers = Enumerable.Range(0, 2).Select(i => t.World.CreateObject("Part " + i).AddComponent<MeshRenderer>(m => m.Material = shared)).ToArray();
        var red = new Material("Red", Color.FromHex("#FF0000")) { Pattern = SurfacePattern.Stripes };
        var blue = new Material("Blue", Color.FromHex("#0000FF"));
        // Both records cover the second renderer. They are applied in order, so it turns red and
        // then blue, while the first stays red.
        var texture = t.World.CreateObject("Weapon").AddComponent<SniperTexture>(s => s.attributes = new[]
        {
            new GunSkin { mesh = renderers, mat = new[] { red, red } },
            new GunSkin { mesh = new[] { renderers[1] }, mat = new[] { blue } },
        });

        texture.ChangeTexture();

        // Colour and pattern come from the skin, but the smoothness of 0.7 is that of the material
        // worn before.
        Assert.Equal((red.Color, SurfacePattern.Stripes, 0.7f), (renderers[0].Material!.Color, renderers[0].Material!.Pattern, renderers[0].Material!.Smoothness));
        Assert.Equal(blue.Color, renderers[1].Material!.Color);
        // The renderers started on one shared material. It must stay white, or other objects
        // wearing it would change colour too.
        Assert.Equal(Color.White, shared.Color);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 0)]
    [InlineData(2, 4)]
    public void A_random_body_shows_one_of_each_kind_it_has_and_leaves_the_other_kind_alone(int hairCount, int faceCount)
    {
        var body = t.World.CreateObject("Body");
        body.SetActive(false);
        var hairs = Variants("Hair", hairCount, body);
        var faces = Variants("Face", faceCount, body);
        var random = body.AddComponent<RandomBody>(r => { r.hairs = hairs; r.faces = faces; });

        // The choice is random, so it is drawn several times; the index the component reports
        // tells which variant to expect, and no fixed seed is needed.
        for (int round = 0; round < 5; round++)
        {
            body.SetActive(false);
            body.SetActive(true);
            if (hairCount > 0) Assert.Equal(new[] { hairs[random.HairsIndex] }, hairs.Where(h => h.ActiveSelf));
            else Assert.Equal(0, random.HairsIndex);
            if (faceCount > 0) Assert.Equal(new[] { faces[random.FaceIndex] }, faces.Where(f => f.ActiveSelf));
            else Assert.Equal(0, random.FaceIndex);
        }
    }

    [Fact]
    public void A_cover_wears_the_material_it_drew()
    {
        var mats = new[] { Mat("Concrete"), Mat("Brick"), Mat("Wood") };
        var cover = t.World.CreateObject("Cover");
        cover.SetActive(false);
        var renderer = cover.AddComponent<MeshRenderer>();
        var texture = cover.AddComponent(new CoverTexture { mats = mats, renderer = renderer });

        for (int round = 0; round < 5; round++)
        {
            // A new activation may draw another material, so Index is read afresh after it.
            cover.SetActive(true);
            Assert.Same(mats[texture.Index], renderer.Material);
            cover.SetActive(false);
        }
    }

    public void Dispose()
    {
        // The binding is static and would otherwise outlive the world it points to, so it is
        // released before the world is disposed.
        PlayerPrefsManager.Unbind();
        t.Dispose();
    }
}
