namespace Longshot.Content.Environments;

/// <summary>
/// The refinery ground: the player comes in from the desert road at the west gate, works east along
/// the pipe trench, then turns north past the pump house towards the tank farm.
/// </summary>
public static class RefineryLayout
{
    public static EnvironmentLayout Layout => PlaceLayouts.Of(RefineryEnvironment.Name)[0];
}
