using System.Numerics;

namespace Longshot.Content.Environments;

/// <summary>
/// The iron district's mission ground: a river across the middle with the iron road bridge, the
/// ironworks' walled yards on the north bank, the old mills, the station square and the tram depot on
/// the south bank. Each route is one level's walk, with the district patches it switches on.
/// </summary>
public static class IronDistrictLayout
{
    private static CoverSpot Spot(string name, float x, float z, CoverKind kind, params EnemyPost[] posts) => new(name, new(x, 0f, z), kind, posts);

    private static EnemyPost Post(float x, float z, PostCover cover = PostCover.Open) => new(new(x, 0f, z), cover);

    private static CameraWaypoint Stop(float x, float y, float z, float lx, float ly, float lz) => new(new(x, y, z), new(lx, ly, lz));

    /// <summary>West along the south quay from the footbridge, the north quay across the water.</summary>
    public static EnvironmentLayout SouthQuay { get; } = new("South quay", new(64f, 0f, 19f), -Vector3.UnitX, new[]
    {
        Spot("Bollard plates", 50f, 20f, CoverKind.PlateStack, Post(22f, 17f), Post(28f, -18f, PostCover.Barrels), Post(44f, -20f), Post(14f, 23f, PostCover.Crates)),
        Spot("Quay bank", 24f, 21f, CoverKind.SandbagBank, Post(-6f, 18f), Post(-16f, 22f, PostCover.Sandbags), Post(2f, -20f), Post(-20f, -18f), Post(16f, -22f, PostCover.Crates)),
        Spot("Cab sandbags", -10f, 20f, CoverKind.SandbagBank, Post(-40f, 16f), Post(-55f, 23f, PostCover.Barrels), Post(-30f, -19f), Post(-60f, -16f, PostCover.Sandbags), Post(-46f, -22f)),
    }, Array.Empty<CameraWaypoint>());

    /// <summary>North up the mill street from the terraces to the bridge head, the yard gates shut either side.</summary>
    public static EnvironmentLayout MillStreet { get; } = new("Mill street", new(0f, 0f, 146f), -Vector3.UnitZ, new[]
    {
        Spot("Tram stop plates", -5f, 132f, CoverKind.PlateStack, Post(-8f, 100f), Post(6f, 96f, PostCover.Sandbags), Post(0f, 88f), Post(10f, 104f, PostCover.Barrels), Post(-12f, 92f)),
        Spot("Kerb bank", 6f, 104f, CoverKind.SandbagBank, Post(-6f, 70f), Post(8f, 62f, PostCover.Crates), Post(-10f, 58f), Post(2f, 76f), Post(12f, 66f, PostCover.Sandbags)),
        Spot("Street sandbags", -9f, 78f, CoverKind.SandbagBank, Post(4f, 40f), Post(-10f, 44f, PostCover.Barrels), Post(10f, 30f), Post(-2f, 18f, PostCover.Sandbags), Post(12f, 22f)),
    }, Array.Empty<CameraWaypoint>());

    /// <summary>Off the bridge and north-west into the foundry yard, under the blast furnace.</summary>
    public static EnvironmentLayout FoundryYard { get; } = new("Foundry yard", new(-6f, 0f, -16f), -Vector3.UnitX, new[]
    {
        Spot("Quay plates", -24f, -22f, CoverKind.PlateStack, Post(-44f, -50f), Post(-58f, -40f, PostCover.Barrels), Post(-30f, -60f), Post(-66f, -22f, PostCover.Sandbags), Post(-50f, -64f)),
        Spot("Ladle barrier", -48f, -36f, CoverKind.PlateStack, Post(-70f, -68f), Post(-84f, -56f, PostCover.Crates), Post(-56f, -80f), Post(-92f, -40f, PostCover.Barrels), Post(-38f, -74f)),
        Spot("Ore sandbags", -72f, -52f, CoverKind.SandbagBank, Post(-92f, -86f), Post(-54f, -88f, PostCover.Sandbags), Post(-98f, -72f), Post(-44f, -82f, PostCover.Crates), Post(-80f, -96f)),
    }, Array.Empty<CameraWaypoint>());

    /// <summary>In through the open south yard gate and east across the tram depot, where the armoured trucks stand.</summary>
    public static EnvironmentLayout TramDepot { get; } = new("Tram depot", new(-4f, 0f, 104f), Vector3.UnitX, new[]
    {
        Spot("Gate plates", 7f, 90f, CoverKind.PlateStack, Post(40f, 100f), Post(46f, 82f, PostCover.Sandbags), Post(52f, 94f), Post(36f, 88f, PostCover.Barrels)),
        Spot("Depot bank", 26f, 92f, CoverKind.SandbagBank, Post(54f, 66f), Post(66f, 84f, PostCover.Crates), Post(60f, 110f), Post(74f, 100f, PostCover.Sandbags), Post(48f, 62f)),
        Spot("Tram barrier", 50f, 80f, CoverKind.PlateStack, Post(84f, 60f), Post(90f, 92f, PostCover.Barrels), Post(76f, 112f), Post(96f, 72f, PostCover.Sandbags), Post(70f, 52f)),
    }, Array.Empty<CameraWaypoint>());

    /// <summary>From the south quay over the iron bridge to its north end, where the convoy has to pass.</summary>
    public static EnvironmentLayout IronBridge { get; } = new("Iron bridge", new(-30f, 0f, 22f), Vector3.UnitX, new[]
    {
        Spot("Bridge head plates", -12f, 24f, CoverKind.PlateStack, Post(-4f, -14f), Post(6f, -20f, PostCover.Sandbags), Post(-14f, -30f), Post(4f, -4f), Post(-24f, -20f, PostCover.Barrels)),
        Spot("Deck sandbags", 3f, 6f, CoverKind.SandbagBank, Post(0f, -30f), Post(10f, -36f, PostCover.Crates), Post(-6f, -44f), Post(-16f, -22f), Post(14f, -24f, PostCover.Sandbags)),
        Spot("North end sandbags", -4f, -20f, CoverKind.SandbagBank, Post(8f, -50f), Post(-4f, -58f, PostCover.Sandbags), Post(-12f, -64f), Post(10f, -70f, PostCover.Barrels), Post(0f, -80f)),
    }, Array.Empty<CameraWaypoint>());

    /// <summary>East along the north quay from the bridge to the pump house, where the radio post is.</summary>
    public static EnvironmentLayout NorthQuay { get; } = new("North quay", new(10f, 0f, -18f), Vector3.UnitX, new[]
    {
        Spot("Mooring plates", 20f, -20f, CoverKind.PlateStack, Post(46f, -22f), Post(54f, -16f, PostCover.Barrels), Post(40f, -50f), Post(60f, -40f, PostCover.Sandbags), Post(30f, -56f)),
        Spot("Crane barrier", 48f, -19f, CoverKind.PlateStack, Post(76f, -22f), Post(90f, -16f, PostCover.Crates), Post(80f, -50f), Post(100f, -36f, PostCover.Sandbags), Post(66f, -56f)),
        Spot("Quay sandbags", 78f, -20f, CoverKind.SandbagBank, Post(104f, -24f), Post(106f, -50f, PostCover.Barrels), Post(120f, -18f), Post(96f, -64f, PostCover.Sandbags), Post(130f, -22f)),
    }, Array.Empty<CameraWaypoint>());

    /// <summary>Up the works road and through the open north gate into the tank farm.</summary>
    public static EnvironmentLayout TankFarm { get; } = new("Tank farm", new(0f, 0f, -46f), -Vector3.UnitZ, new[]
    {
        Spot("Gatehouse plates", 6f, -67f, CoverKind.PlateStack, Post(40f, -78f), Post(44f, -58f, PostCover.Sandbags), Post(38f, -74f), Post(50f, -72f, PostCover.Barrels)),
        Spot("Pipe bank", 28f, -66f, CoverKind.SandbagBank, Post(60f, -90f), Post(70f, -60f, PostCover.Crates), Post(56f, -44f), Post(76f, -82f, PostCover.Sandbags), Post(52f, -100f)),
        Spot("Tank barrier", 54f, -74f, CoverKind.PlateStack, Post(80f, -50f), Post(86f, -60f, PostCover.Barrels), Post(74f, -104f), Post(84f, -88f, PostCover.Sandbags), Post(64f, -104f)),
    }, Array.Empty<CameraWaypoint>());

    /// <summary>Off the south quay through the mill lane into the station square.</summary>
    public static EnvironmentLayout StationSquare { get; } = new("Station square", new(-55f, 0f, 18f), Vector3.UnitZ, new[]
    {
        Spot("Lane plates", -55f, 54f, CoverKind.PlateStack, Post(-80f, 76f), Post(-40f, 84f, PostCover.Sandbags), Post(-66f, 96f), Post(-88f, 62f, PostCover.Barrels), Post(-30f, 68f)),
        Spot("Fountain bank", -72f, 72f, CoverKind.SandbagBank, Post(-94f, 104f), Post(-60f, 108f, PostCover.Crates), Post(-84f, 116f), Post(-42f, 100f, PostCover.Sandbags), Post(-96f, 84f)),
        Spot("Rank sandbags", -50f, 98f, CoverKind.SandbagBank, Post(-92f, 112f), Post(-64f, 122f, PostCover.Barrels), Post(-70f, 124f), Post(-94f, 94f, PostCover.Sandbags), Post(-82f, 126f)),
    }, Array.Empty<CameraWaypoint>());

    /// <summary>North from the bridge up the barricaded works road to the works gate, with a fly-over first.</summary>
    public static EnvironmentLayout WorksRoad { get; } = new("Works road", new(0f, 0f, -14f), -Vector3.UnitZ, new[]
    {
        Spot("Road sandbags", 5f, -30f, CoverKind.SandbagBank, Post(-8f, -62f), Post(8f, -70f, PostCover.Barrels), Post(-2f, -78f), Post(12f, -56f, PostCover.Crates), Post(-12f, -50f)),
        Spot("Kerb barrier", -6f, -58f, CoverKind.PlateStack, Post(6f, -90f), Post(-10f, -96f, PostCover.Sandbags), Post(4f, -104f), Post(12f, -84f), Post(-12f, -86f, PostCover.Barrels)),
        Spot("Gate plates", 6f, -84f, CoverKind.PlateStack, Post(-10f, -110f, PostCover.Crates), Post(12f, -109f), Post(0f, -118f), Post(-8f, -126f, PostCover.Sandbags), Post(6f, -132f)),
    }, new[]
    {
        Stop(-90f, 48f, 60f, 0f, 4f, -40f),
        Stop(-70f, 40f, -60f, -62f, 10f, -104f),
        Stop(-10f, 30f, -150f, 0f, 2f, -90f),
        Stop(40f, 22f, -90f, 0f, 2f, -60f),
        Stop(20f, 12f, -20f, 0f, 1f, -60f),
        Stop(0f, 3.5f, -4f, 5f, 1f, -30f),
    });

    /// <summary>The finale: north through the depot and the east mill lane to the quay before the militia's mill.</summary>
    public static EnvironmentLayout MillHeadquarters { get; } = new("Mill headquarters", new(60f, 0f, 124f), -Vector3.UnitZ, new[]
    {
        Spot("Depot plates", 54f, 112f, CoverKind.PlateStack, Post(30f, 86f), Post(70f, 80f, PostCover.Sandbags), Post(56f, 72f), Post(30f, 96f, PostCover.Barrels), Post(84f, 92f)),
        Spot("Tram shelter bank", 40f, 88f, CoverKind.SandbagBank, Post(54f, 50f), Post(30f, 54f, PostCover.Crates), Post(64f, 56f), Post(42f, 50f, PostCover.Sandbags), Post(24f, 58f)),
        Spot("Lane sandbags", 55f, 60f, CoverKind.SandbagBank, Post(54f, 22f), Post(57f, 14f, PostCover.Barrels), Post(52f, 28f), Post(58f, 30f)),
        Spot("Quay barrier", 55f, 22f, CoverKind.PlateStack, Post(30f, -20f), Post(60f, -22f, PostCover.Sandbags), Post(80f, -18f), Post(40f, -24f, PostCover.Crates), Post(70f, -16f)),
    }, Array.Empty<CameraWaypoint>());

    /// <summary>Survival: a ring round the station square, back to the first cover after the last.</summary>
    public static EnvironmentLayout SquareRing { get; } = new("Square ring", new(-36f, 0f, 50f), Vector3.UnitZ, new[]
    {
        Spot("Ring plates", -36f, 64f, CoverKind.PlateStack, Post(-70f, 84f), Post(-88f, 60f, PostCover.Sandbags), Post(-62f, 110f), Post(-50f, 96f, PostCover.Barrels)),
        Spot("Ring bank", -84f, 64f, CoverKind.SandbagBank, Post(-50f, 90f), Post(-60f, 116f, PostCover.Crates), Post(-90f, 108f), Post(-30f, 80f, PostCover.Sandbags)),
        Spot("Ring barrier", -86f, 112f, CoverKind.PlateStack, Post(-50f, 80f), Post(-40f, 104f, PostCover.Barrels), Post(-70f, 70f), Post(-30f, 120f, PostCover.Sandbags)),
        Spot("Ring sandbags", -36f, 114f, CoverKind.SandbagBank, Post(-80f, 70f), Post(-70f, 96f, PostCover.Crates), Post(-90f, 110f), Post(-56f, 76f, PostCover.Barrels)),
    }, Array.Empty<CameraWaypoint>());

    /// <summary>Story two's routes in level order; the last is the survival ring.</summary>
    public static IReadOnlyList<PlaceRoute> Routes { get; } = new PlaceRoute[]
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
    };

    public static EnvironmentLayout Layout => SouthQuay;

    /// <summary>A route shows its own covers and the patches its level asks for.</summary>
    private static PlaceRoute Route(EnvironmentLayout layout, params string[] patches) =>
        new(layout, patches.Prepend(IronDistrictPatches.CoversOf(layout)).ToArray());
}
