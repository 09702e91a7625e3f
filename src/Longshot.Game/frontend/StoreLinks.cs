namespace Longshot.Frontend;

/// <summary>Where the store pages of this and other apps live.</summary>
public static class StoreLinks
{
    public const string AppDetailsPrefix = "https://play.google.com/store/apps/details?id=";

    public static string AppDetails(string appIdentifier) => AppDetailsPrefix + appIdentifier;
}
