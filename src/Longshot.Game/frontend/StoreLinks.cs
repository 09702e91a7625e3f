namespace Longshot.Frontend;

/// <summary>Where the store pages of this and other apps, and the studio's pages, live.</summary>
public static class StoreLinks
{
    public const string AppDetailsPrefix = "https://play.google.com/store/apps/details?id=";
    public const string DeveloperPage = "https://play.google.com/store/apps/dev?id=longshot.studio";
    public const string SocialPage = "https://www.facebook.com/longshot.studio";
    public const string Website = "https://longshot.studio/";
    /// <summary>The studio's other game shown on the menu.</summary>
    public const string HarbourRunIdentifier = "com.longshot.harbourrun";

    public static string AppDetails(string appIdentifier) => AppDetailsPrefix + appIdentifier;
}
