/*
 * Builds the north bank of the iron district in one call to Build, which sets the furnace, sheds,
 * tanks and chimneys at fixed places and fills a row of brick blocks along the north. It then
 * hands over to BuildYardWalls for the walls and gate piers, and to BuildDressing for random
 * clutter in the two yards. Wall height, street width and yard gate width come from
 * IronDistrictSouthBank, so a change there moves this bank too. Clutter is dropped only where the
 * firing lines, the tanks and the furnace leave room.
 */
using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;

namespace Longshot.Content.Environments;

/// <summary>The north bank: the ironworks' foundry yard with the blast furnace and casting shed, the works road, the tank farm, the pump house and the stacks.</summary>
internal static class IronDistrictNorthBank
{
    /// <summary>
    /// The yard gates sit in the side walls at GateZ, while the works gate crosses the road at
    /// WorksGateZ, where those side walls end.
    /// </summary>
    internal const float GateZ = -68f, WorksGateZ = -112f, WorksGateWidth = 16f;

    internal static void Build(PlaceSite site)
    {
        var p = site.Palette;
        var bank = Parts.Group(site.Root, "North Bank", Vector3.Zero);
        IndustrialStacks.BlastFurnace(bank, p, new Vector3(-62f, 0, -102f), 0f, 32f);
        Warehouse.Build(bank, p, new Vector3(-117f, 0, -68f), 90f, new Vector3(64f, 12f, 24f), Color.FromHex("#5a3a30"), Color.FromHex("#2e3036"), 4);
        foreach (var (x, z) in new[] { (-100f, -108f), (-40f, -107f), (-108f, -28f) })
            Rubble.Heap(bank, p, new Vector3(x, 0, z), 3.2f, (int)(x - z));
        IndustrialStacks.FuelTank(bank, p, new Vector3(100f, 0, -96f), 14f, 10f, Color.FromHex("#b8402e"));
        IndustrialStacks.FuelTank(bank, p, new Vector3(100f, 0, -76f), 14f, 10f, Color.FromHex("#d9a21f"));
        RoofBlock.Build(bank, p, new Vector2(112f, -104f), new Vector2(136f, -30f), 10f, Color.FromHex("#6a3a2c"), brick: true, railing: false, 21, litFraction: 0.25f);
        IndustrialStacks.Gasholder(bank, p, new Vector3(170f, 0, -70f), 36f, 26f);

        // One generator serves both rows, west first, so a change to the west row's draws also
        // changes the east row.
        var random = new Random(7);
        // The loop header has no step because x advances by each block's own random width, 24 to
        // 34, which sets the blocks wall to wall. A block that starts just short of 124 may end
        // near 158.
        foreach (float side in new[] { -1f, 1f })
            for (float x = 16f; x < 124f;)
            {
                float width = 24f + random.NextSingle() * 10f;
                // The west row mirrors the east while keeping from below to: with x 16 and width
                // 30 it runs from -46 to -16, against 16 to 46.
                float from = side < 0 ? -x - width : x, to = side < 0 ? -x : x + width;
                RoofBlock.Build(bank, p, new Vector2(from, -146f), new Vector2(to, -118f), 12f + random.Next(3) * 3f, Color.FromHex("#5e3a2e"),
                    brick: true, railing: false, random.Next(), litFraction: 0.2f);
                x += width;
            }
        foreach (var (x, z, h) in new[] { (-90f, -132f, 44f), (-50f, -134f, 38f), (40f, -130f, 42f), (86f, -134f, 36f) })
            IndustrialStacks.Chimney(bank, p, new Vector3(x, 0, z), h, 3f);

        BuildYardWalls(bank, p);
        BuildDressing(bank, p, site.Lines);
    }

    private static void BuildYardWalls(SceneObject bank, PropPalette p)
    {
        var walls = Parts.Group(bank, "Yard Walls", Vector3.Zero);
        float half = IronDistrictSouthBank.StreetHalfWidth, gate = IronDistrictSouthBank.GateWidth;
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * half;
            // The wall is laid in two runs around the gate, each stopping 0.8 beyond the gate's
            // half width to leave room for the piers. A gate 10 wide would end this run at z -62.2
            // and start the next at -73.8.
            IronDistrictSouthBank.Wall(walls, p, x, -30f, GateZ + gate / 2 + 0.8f);
            IronDistrictSouthBank.Wall(walls, p, x, GateZ - gate / 2 - 0.8f, WorksGateZ);
            YardGates.Piers(walls, p, new Vector3(x, 0, GateZ), 90f, gate, IronDistrictSouthBank.WallHeight);
            float inner = WorksGateWidth / 2 + 0.8f;
            // This piece closes the gap between the works gate and the side wall, centred midway
            // between them. Its length is half - inner, so the street's half width must stay above
            // 8.8.
            Walls.Wall(walls, p, new Vector3(side * (inner + half) / 2, 0, WorksGateZ), 0f, half - inner, IronDistrictSouthBank.WallHeight, tint: Color.FromHex("#b08878"));
        }
        YardGates.Piers(walls, p, new Vector3(0, 0, WorksGateZ), 0f, WorksGateWidth, IronDistrictSouthBank.WallHeight + 1f);
    }

    /// <summary>Ore wagons on a siding, scrap, ingot stacks and drums about the yards, kept off every route's lines.</summary>
    private static void BuildDressing(SceneObject bank, PropPalette p, FiringLines lines)
    {
        var dressing = Parts.Group(bank, "North Dressing", Vector3.Zero);
        Track.Line(dressing, p, new Vector3(-96f, 0, -30f), 80f, 180f);
        var random = new Random(41);
        // Even passes go to the west yard, x -100 to -18, and odd ones to the east, x 18 to 110,
        // so no piece is centred on the road between.
        for (int i = 0; i < 70; i++)
        {
            bool west = i % 2 == 0;
            var at = west
                ? new Vector3(-100f + random.NextSingle() * 82f, 0, -108f + random.NextSingle() * 84f)
                : new Vector3(18f + random.NextSingle() * 92f, 0, -108f + random.NextSingle() * 84f);
            int kind = random.Next(4);
            // The kind is drawn first because a container needs a clearance of 3 and the rest 1.7.
            // Rejected spots are not retried, so 70 is an upper limit.
            float radius = kind == 3 ? 3f : 1.7f;
            if (!lines.IsClear(at, radius) || NearTanks(at, radius) || NearFurnace(at, radius)) continue;
            float yaw = random.Next(-8, 8) + random.Next(2) * 90f;
            switch (kind)
            {
                case 0: IngotStack(dressing, p, at, yaw, 2 + random.Next(3)); break;
                case 1: Barrels.Cluster(dressing, p, at, yaw, 2 + random.Next(4), i); break;
                case 2: Rubble.Heap(dressing, p, at, 1.4f, i); break;
                default: Containers.Container(dressing, p, at, yaw, Containers.Colours[i % Containers.Colours.Length], isShort: true); break;
            }
        }
    }

    /// <summary>
    /// The kept-out corner round the fuel tanks has no far limit to the east or north. The radius
    /// widens it: at x 88.5 and z -70, a radius of 1.7 reaches 90.2 and is refused.
    /// </summary>
    private static bool NearTanks(Vector3 at, float radius) =>
        at.X + radius > 90f && at.Z - radius < -66f;

    /// <summary>
    /// The furnace's strip is x -90 to -52, north of z -94, widened by the radius. At (-50, -92) a
    /// container is refused, since it reaches -53 and -95, but a piece of radius 1.7 stops at -51.7
    /// and passes.
    /// </summary>
    private static bool NearFurnace(Vector3 at, float radius) =>
        at.X - radius < -52f && at.X + radius > -90f && at.Z - radius < -94f;

    /// <summary>Pig iron cast in bars, stacked crosswise on a pallet.</summary>
    private static void IngotStack(SceneObject parent, PropPalette p, Vector3 at, float yaw, int layers)
    {
        // The bars start at 0.16, the top of the pallet added below, so the two thicknesses must
        // change together. The pallet joins the returned group and so takes on its place and turn.
        var stack = BarStacks.Crosswise(parent, "Ingots", p.DarkMetal, Color.FromHex("#5a4a44"), at, yaw, layers, 5, 0.36f, new Vector3(0.3f, 0.2f, 1.8f), baseY: 0.16f);
        Parts.Box(stack, p.Wood, new Vector3(0, 0.08f, 0), new Vector3(1.9f, 0.16f, 1.9f));
    }
}
