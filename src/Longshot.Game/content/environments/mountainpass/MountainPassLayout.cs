namespace Longshot.Content.Environments;

/// <summary>
/// The border checkpoint on the pass: the player comes up the road from the valley past the queue of
/// lorries, works through the customs canopy and the barriers, towards the guard barracks at the top.
/// </summary>
public static class MountainPassLayout
{
    public static EnvironmentLayout Layout => PlaceLayouts.Of(MountainPassEnvironment.Name)[0];
}
