using Longshot.Content;

namespace Longshot.Startup;

/// <summary>The shipped missions are read and checked before anything else starts: a fault is one line and a clean exit, not a crash later.</summary>
public static class ContentCheck
{
    /// <summary>The exit code of a start refused because the shipped content is broken.</summary>
    public const int BrokenContentExitCode = 3;

    /// <summary>The one line saying what is wrong with the shipped missions, or null when they are sound.</summary>
    public static string? Problem() => Problem(() => MissionSet.BuiltIn);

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
}
