namespace Longshot.Content.Environments;

/// <summary>
/// The villa grounds: the player comes in at the gate off the coast road, fights down the drive and
/// through the garden onto the pool terrace, towards the helipad on the cliff edge where the boss waits.
/// </summary>
public static class VillaLayout
{
    public static EnvironmentLayout Layout => PlaceLayouts.Of(VillaEnvironment.Name)[0];
}
