namespace Longshot.Content.Environments;

/// <summary>
/// The iron district's mission ground: a river across the middle with the iron road bridge, the
/// ironworks' walled yards on the north bank, the old mills, the station square and the tram depot on
/// the south bank. Each route is one level's walk, with the district patches it switches on.
/// </summary>
public static class IronDistrictLayout
{
    private static EnvironmentLayout Walk(string name) => PlaceLayouts.Of(IronDistrictEnvironment.Name, name);

    /// <summary>West along the south quay from the footbridge, the north quay across the water.</summary>
    public static EnvironmentLayout SouthQuay => Walk("South quay");

    /// <summary>North up the mill street from the terraces to the bridge head, the yard gates shut either side.</summary>
    public static EnvironmentLayout MillStreet => Walk("Mill street");

    /// <summary>Off the bridge and north-west into the foundry yard, under the blast furnace.</summary>
    public static EnvironmentLayout FoundryYard => Walk("Foundry yard");

    /// <summary>In through the open south yard gate and east across the tram depot, where the armoured trucks stand.</summary>
    public static EnvironmentLayout TramDepot => Walk("Tram depot");

    /// <summary>From the south quay over the iron bridge to its north end, where the convoy has to pass.</summary>
    public static EnvironmentLayout IronBridge => Walk("Iron bridge");

    /// <summary>East along the north quay from the bridge to the pump house, where the radio post is.</summary>
    public static EnvironmentLayout NorthQuay => Walk("North quay");

    /// <summary>Up the works road and through the open north gate into the tank farm.</summary>
    public static EnvironmentLayout TankFarm => Walk("Tank farm");

    /// <summary>Off the south quay through the mill lane into the station square.</summary>
    public static EnvironmentLayout StationSquare => Walk("Station square");

    /// <summary>North from the bridge up the barricaded works road to the works gate, with a fly-over first.</summary>
    public static EnvironmentLayout WorksRoad => Walk("Works road");

    /// <summary>The finale: north through the depot and the east mill lane to the quay before the militia's mill.</summary>
    public static EnvironmentLayout MillHeadquarters => Walk("Mill headquarters");

    /// <summary>Survival: a ring round the station square, back to the first cover after the last.</summary>
    public static EnvironmentLayout SquareRing => Walk("Square ring");

    private static readonly Lazy<IReadOnlyList<PlaceRoute>> routes = new(() => new PlaceRoute[]
    {
        Route(SouthQuay, IronDistrictPatches.QuayFloodlights, IronDistrictPatches.SouthGatesClosed),
        Route(MillStreet, IronDistrictPatches.SouthGatesClosed, IronDistrictPatches.StreetLanterns),
        Route(FoundryYard, IronDistrictPatches.FurnaceGlow, IronDistrictPatches.NorthGatesClosed, IronDistrictPatches.WorksGateClosed),
        Route(TramDepot, IronDistrictPatches.SouthGatesOpen, IronDistrictPatches.ArmouredTrucks, IronDistrictPatches.DepotLights),
        Route(IronBridge, IronDistrictPatches.Convoy, IronDistrictPatches.QuayFloodlights, IronDistrictPatches.WorksGateClosed),
        Route(NorthQuay, IronDistrictPatches.QuayFloodlights, IronDistrictPatches.NorthGatesClosed),
        Route(TankFarm, IronDistrictPatches.NorthGatesOpen, IronDistrictPatches.Tankers, IronDistrictPatches.WorksGateClosed),
        Route(StationSquare, IronDistrictPatches.StreetLanterns, IronDistrictPatches.SouthGatesClosed),
        Route(WorksRoad, IronDistrictPatches.RoadBarricades, IronDistrictPatches.WorksGateOpen, IronDistrictPatches.NorthGatesClosed, IronDistrictPatches.FurnaceGlow),
        Route(MillHeadquarters, IronDistrictPatches.SouthGatesClosed, IronDistrictPatches.DepotLights, IronDistrictPatches.QuayFloodlights),
        Route(SquareRing, IronDistrictPatches.StreetLanterns, IronDistrictPatches.SouthGatesClosed),
    });

    /// <summary>Story two's routes in level order; the last is the survival ring.</summary>
    public static IReadOnlyList<PlaceRoute> Routes => routes.Value;

    public static EnvironmentLayout Layout => SouthQuay;

    /// <summary>A route shows its own covers and the patches its level asks for.</summary>
    private static PlaceRoute Route(EnvironmentLayout layout, params string[] patches) =>
        new(layout, patches.Prepend(IronDistrictPatches.CoversOf(layout)).ToArray());
}
