using Longshot.Content;
using Longshot.Content.Environments;
using Longshot.Content.Places;
using Longshot.Content.Sounds;
using Longshot.Loadout;

namespace Longshot.Startup;

/// <summary>
/// The shipped missions, places, rifles and operatives are read and checked before anything else
/// starts: a fault is one line and a clean exit, not a crash later. A broken contract is only left
/// out, with its line in the log.
/// </summary>
public static class ContentCheck
{
    /// <summary>The exit code of a start refused because the shipped content is broken.</summary>
    public const int BrokenContentExitCode = 3;

    /// <summary>The one line saying what is wrong with the shipped missions, places or loadout, or null when they are sound.</summary>
    public static string? Problem() =>
        Problem(() => MissionSet.BuiltIn) ?? PlacesProblem(() => (PlaceStyles.All, PlaceSounds.All, PlaceLayouts.All)) ?? LoadoutProblem(() => LoadoutCatalogue.Embedded);

    /// <summary>The one line saying what is wrong with the rifles and operatives as <paramref name="read"/> reads them, or null.</summary>
    public static string? LoadoutProblem(Func<LoadoutCatalogue> read)
    {
        try
        {
            read();
            return null;
        }
        catch (CatalogueException e)
        {
            return "the game's rifles and operatives are broken: " + e.Message;
        }
    }

    /// <summary>The one line saying what is wrong with the places' files as <paramref name="read"/> reads them, or null.</summary>
    public static string? PlacesProblem(Func<object> read)
    {
        try
        {
            read();
            return null;
        }
        catch (ContentFileException e)
        {
            return "the game's places are broken: " + e.Message;
        }
    }

    /// <summary>The same for a set read by <paramref name="load"/>.</summary>
    public static string? Problem(Func<MissionSet> load)
    {
        try
        {
            load();
            return null;
        }
        catch (MissionFileException e)
        {
            return "the game's missions are broken: " + e.Message;
        }
    }

    /// <summary>A line for each shipped contract left out, for the log; the game starts with the others.</summary>
    public static IEnumerable<string> LeftOutContracts(ContractSet contracts) => contracts.Rejected.Select(line => "Contract left out: " + line);
}
