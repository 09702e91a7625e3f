namespace Longshot.Content.Environments;

/// <summary>
/// The fortress ground: the player comes in through the south gate, crosses the outer ward past the
/// well, and works north-west through the monastery court towards the keep.
/// </summary>
public static class FortressLayout
{
    public static EnvironmentLayout Layout => PlaceLayouts.Of(FortressEnvironment.Name)[0];
}
