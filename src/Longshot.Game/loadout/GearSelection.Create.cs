using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Ui;

namespace Longshot.Loadout;

public sealed partial class GearSelection
{
    /// <summary>A press on the lit choice would switch it off; it stays lit, as in a toggle group.</summary>
    private static void StaysLit(Toggle toggle, int index, Action<int> choose) =>
        toggle.ValueChanged.AddListener(on =>
        {
            if (on) choose(index);
            else toggle.SetIsOnWithoutNotify(true);
        });

    /// <summary>
    /// Builds the armoury, hidden, under <paramref name="canvas"/>: a rifle per record on the post of
    /// its studio, a toggle per rifle and a swatch per skin. Opened as the operatives screen is, by
    /// <see cref="LoadoutScreen{TRecord}.TakeMyReference"/> and showing the returned component's owner.
    /// </summary>
    public static GearSelection Create(SceneObject canvas, Scene scene, AudioSource click, InfoDialoge info, TopBarScript topBar)
    {
        var frame = new LoadoutFrame(canvas, scene, LoadoutLayout.Armoury, click, info, topBar);
        var rifles = frame.Catalogue.Rifles;
        var studio = GunStudio.Build(scene, rifles);
        var infos = new SceneObject[studio.Models.Length];
        for (int i = 0; i < infos.Length; i++) infos[i] = GearWidgets.InfoPanel(frame.Panel, i, rifles.Count, rifles[i].Weapon);
        var choices = new ArmouryChoices
        {
            Rifles = GearWidgets.WeaponToggles(frame.Screen, studio.Models.Length),
            Skins = GearWidgets.SkinPanel(frame.Screen, out var skinName),
            SkinName = skinName,
        };
        var price = GearWidgets.PriceTag(frame.Actions);
        var selection = frame.Finish<GearSelection, RifleRecord>(rifles, studio, infos, price, c => c.Choose(choices));

        for (int j = 0; j < choices.Skins.Length; j++) StaysLit(choices.Skins[j], j, selection.SelectSkin);
        for (int i = 0; i < choices.Rifles.Length; i++) StaysLit(choices.Rifles[i], i, selection.SelectCharacterByIndex);
        return selection;
    }
}
