using System.Text.Json.Nodes;
using Longshot.Content;
using Longshot.Loadout;
using Longshot.Runtime;

namespace Longshot.Tests.Loadout;

/// <summary>The game's own loadout file, to build a catalogue with one record more than it has.</summary>
internal static class ShippedLoadout
{
    public static JsonObject Read()
    {
        var assembly = typeof(LoadoutCatalogue).Assembly;
        var name = assembly.GetManifestResourceNames().Single(n => n.EndsWith(LoadoutCatalogue.ResourceName, StringComparison.Ordinal));
        using var stream = assembly.GetManifestResourceStream(name)!;
        return JsonNode.Parse(stream)!.AsObject();
    }

    /// <summary>The shipped file with a copy of one of its records added at the end, under a new name and price.</summary>
    public static LoadoutCatalogue WithOneMore(string list, int copyOf, string name, int price, Action<JsonObject>? change = null)
    {
        var file = Read();
        var records = file[list]!.AsArray();
        var added = records[copyOf]!.DeepClone().AsObject();
        added["name"] = name;
        added["price"] = price;
        change?.Invoke(added);
        records.Add(added);
        return LoadoutCatalogue.Parse(file.ToJsonString());
    }

    /// <summary>Gives a running game these records in place of its own, as start-up would have.</summary>
    public static void Use(World world, LoadoutCatalogue catalogue)
    {
        catalogue.Register(world);
        world.Services.Set(GameCatalogue.Create(catalogue));
    }
}
