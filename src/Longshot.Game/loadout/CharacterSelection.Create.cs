using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Scenes;

namespace Longshot.Loadout;

public sealed partial class CharacterSelection
{
    /// <summary>
    /// Builds the operatives screen, hidden, under <paramref name="canvas"/>, and a display body per
    /// operative in its studio; an opener hands it its own screen (<see cref="LoadoutScreen{TRecord}.TakeMyReference"/>) and shows it.
    /// </summary>
    public static CharacterSelection Create(SceneObject canvas, Scene scene, AudioSource click, InfoDialoge info, TopBarScript topBar)
    {
        var frame = new LoadoutFrame(canvas, scene, LoadoutLayout.Operatives, click, info, topBar);
        var studio = CharacterStudio.Build(scene, frame.Data.characters, frame.Catalogue.OperativeNames);
        return frame.Finish<CharacterSelection, OperativeRecord>(frame.Catalogue.Operatives, studio,
            OperativeWidgets.NamePanels(frame.Panel, frame.Catalogue.Operatives), OperativeWidgets.PriceTag(frame.Screen));
    }
}
