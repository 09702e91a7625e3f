/*
 * Joins the parsed content with templates made in code into one GameData; templates are created
 * anew on each call, while the content arrays passed in are the same instances every time.
 */
using Longshot.Data;

namespace Longshot.Content;

/// <summary>Puts the catalogue together: the content file's numbers and texts with the character and camera templates.</summary>
public static class GameCatalogue
{
    public static GameData Create()
    {
        // Read first, so malformed content throws here before a template is made.
        var content = Catalogue.Embedded;
        return new GameData
        {
            levelObjectives_StoryOne = content.StoryOne.Objectives,
            levelObjectives_StoryTwo = content.StoryTwo.Objectives,
            levelCash_StoryOne = content.StoryOne.Cash,
            levelCash_StoryTwo = content.StoryTwo.Cash,
            levelExperience_StoryOne = content.StoryOne.Experience,
            levelExperience_StoryTwo = content.StoryTwo.Experience,
            characters = Characters.PlayableTemplates(),
            characterPrices = content.CharacterPrices,
            camera = Characters.CameraRig(),
            gunPrice = content.GunPrice,
        };
    }
}
