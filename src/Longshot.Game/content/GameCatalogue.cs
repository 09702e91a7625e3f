/*
 * Fills one GameData with parallel arrays, so a single index finds a level's objective, cash and
 * experience within its story, or an operative's template and price, both taken from the loadout's
 * Operatives in the same order.
 */
using Longshot.Data;
using Longshot.Loadout;

namespace Longshot.Content;

/// <summary>Puts the catalogue together: the content file's numbers and texts, the loadout's prices, and the character and camera templates.</summary>
public static class GameCatalogue
{
    public static GameData Create(LoadoutCatalogue loadout)
    {
        // The first read of Embedded parses the content file, so malformed content throws here
        // before any GameData exists.
        var content = Catalogue.Embedded;
        return new GameData
        {
            levelObjectives_StoryOne = content.StoryOne.Objectives,
            levelObjectives_StoryTwo = content.StoryTwo.Objectives,
            levelCash_StoryOne = content.StoryOne.Cash,
            levelCash_StoryTwo = content.StoryTwo.Cash,
            levelExperience_StoryOne = content.StoryOne.Experience,
            levelExperience_StoryTwo = content.StoryTwo.Experience,
            characters = Characters.PlayableTemplates(loadout.Operatives),
            characterPrices = loadout.Operatives.Select(o => o.Price).ToArray(),
            camera = Characters.CameraRig(),
            gunPrice = loadout.Rifles.Select(r => r.Price).ToArray(),
        };
    }
}
