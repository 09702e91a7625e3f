namespace Longshot.Content.Environments;

/// <summary>
/// The building site at the foot of the dam: the player comes down the haul road from the east and
/// works west through the site yard, under the cranes, along the foot of the wall towards the outlet works.
/// </summary>
public static class DamSiteLayout
{
    public static EnvironmentLayout Layout => PlaceLayouts.Of(DamSiteEnvironment.Name)[0];
}
