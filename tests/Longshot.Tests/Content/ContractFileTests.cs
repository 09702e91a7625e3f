/*
 * Breaks one shipped contract at a time and reads the whole set through ContractSet.Read. Breaks
 * maps a fault's name to the kind of contract it needs and the edit that spoils it, while Faults
 * maps the same name to the field and words expected in the rejection. A new fault needs an entry
 * in both: a name found only in Faults fails on lookup, and one found only in Breaks is never run.
 * FileOf picks the contract by its content, so the tests do not depend on file names.
 */
using System.Text.Json.Nodes;
using Longshot.Content;
using Longshot.Startup;

namespace Longshot.Tests.Content;

/// <summary>
/// A broken contract file is left out with one line naming the file and the field, and the other
/// contracts are still offered, numbered without it. The faults are made in the shipped contracts.
/// </summary>
public class ContractFileTests
{
    /// <summary>
    /// Held as text and shared by the cases; each case parses its own copy, so one edit cannot leak
    /// into another.
    /// </summary>
    private static readonly (string Name, string Text)[] Shipped = ContentResources.Folder("contracts/");

    /// <summary>
    /// Throws when the contract or its kind is absent, so it suits only the unbroken shipped files.
    /// </summary>
    private static string KindOf(JsonObject file) => file["contract"]!["kind"]!.GetValue<string>();

    /// <summary>The first shipped contract that is a <paramref name="kind"/>: "Kill", "Protection", "Stealth", or "Reinforce" for a stealth start whose alarm brings reinforcements.</summary>
    private static string FileOf(string kind) => Shipped.First(f =>
    {
        var file = JsonNode.Parse(f.Text)!.AsObject();
        // "Reinforce" is matched against the alarm field, not the kind, and a contract without an
        // alarm simply does not match. First throws if no shipped contract fits.
        return kind == "Reinforce" ? file["contract"]!["alarm"]?.GetValue<string>() == "Reinforce" : KindOf(file) == kind;
    }).Name;

    /// <summary>
    /// Wraps an edit of the inner contract object and returns the whole file as text, ready for
    /// ContractSet.Read.
    /// </summary>
    private static Func<JsonObject, string> Rules(Action<JsonObject> edit) => file =>
    {
        edit(file["contract"]!.AsObject());
        return file.ToJsonString();
    };

    /// <summary>
    /// Wraps an edit of the file's root, for fields that lie beside the contract object, such as
    /// clock, story and id, or for replacing the contract object itself.
    /// </summary>
    private static Func<JsonObject, string> Top(Action<JsonObject> edit) => file =>
    {
        edit(file);
        return file.ToJsonString();
    };

    /// <summary>
    /// Builds a position as x, 0, z. Each call makes a new array, because a JSON node can have only
    /// one parent.
    /// </summary>
    private static JsonArray At(float x, float z) => new(x, 0, z);

    /// <summary>
    /// The edits run only when a case calls them, and those that index into a list need the chosen
    /// contract to have that element. The kinds "1" and "Kill, Stealth" are here because .NET's
    /// enum parsing accepts numbers and comma-separated names, so a plain parse would let them
    /// through. The noise length is a deep clone of its interval, since the same node cannot sit in
    /// two places. "cut short" keeps the first 40 characters, which leaves the JSON unfinished.
    /// </summary>
    private static readonly Dictionary<string, (string Of, Func<JsonObject, string> Break)> Breaks = new()
    {
        ["no kind"] = ("Kill", Rules(c => c.Remove("kind"))),
        ["unknown kind"] = ("Kill", Rules(c => c["kind"] = "Heist")),
        ["kind by its number"] = ("Kill", Rules(c => c["kind"] = "1")),
        ["two kinds at once"] = ("Stealth", Rules(c => c["kind"] = "Kill, Stealth")),
        ["kill without a target"] = ("Kill", Rules(c => c.Remove("target"))),
        ["protection without a party"] = ("Protection", Rules(c => c.Remove("party"))),
        ["protection with a target"] = ("Protection", Rules(c => c["target"] = new JsonObject { ["name"] = "Him" })),
        ["coat of five digits"] = ("Kill", Rules(c => c["target"]!["coat"] = "#B3261")),
        ["coat by name"] = ("Kill", Rules(c => c["target"]!["coat"] = "red")),
        ["kill without a window"] = ("Kill", Rules(c => c["target"]!.AsObject().Remove("window"))),
        ["kill with a clock"] = ("Kill", Top(f => f["clock"] = new JsonObject { ["minutes"] = 1, ["seconds"] = 0 })),
        ["target beside the cover"] = ("Kill", Rules(c => c["target"]!["at"] = At(3, 0))),
        ["exfil short of the walk's end"] = ("Kill", Rules(c => c["exfil"]!["cover"] = 5)),
        ["civilian beyond the place"] = ("Kill", Rules(c => c["civilians"]![0]!["at"] = At(0, -2500))),
        ["civilian walking out of the place"] = ("Kill", Rules(c => c["civilians"]![0]!["patrol"] = new JsonArray(At(1, 2), At(3000, 0)))),
        ["civilians that are no list"] = ("Kill", Rules(c => c["civilians"] = new JsonObject())),
        ["party starting beyond the place"] = ("Protection", Rules(c => c["party"]!["at"] = At(1800, 0))),
        ["party a stop short of its covers"] = ("Protection", Rules(c => c["party"]!["stops"]!.AsArray().RemoveAt(0))),
        ["reinforcement beyond the place"] = ("Reinforce", Rules(c => c["reinforcements"]![0]!["at"] = At(-2000, 2000))),
        ["alarm that brings no one"] = ("Reinforce", Rules(c => c.Remove("reinforcements"))),
        ["noise as long as its round"] = ("Stealth", Rules(c => c["noise"]!["lasts"] = c["noise"]!["every"]!.DeepClone())),
        ["unknown noise"] = ("Stealth", Rules(c => c["noise"]!["call"] = "Foghorn")),
        ["negative unseen bonus"] = ("Stealth", Rules(c => c["unseenBonus"] = -50)),
        ["misspelt contract field"] = ("Stealth", Rules(c => c["unseenBonuss"] = 50)),
        ["rules that are no object"] = ("Stealth", Top(f => f["contract"] = 5)),
        ["no rules"] = ("Protection", Top(f => f.Remove("contract"))),
        ["contract in a story"] = ("Protection", Top(f => f["story"] = 1)),
        ["id of a story mission"] = ("Kill", Top(f => f["id"] = MissionSet.BuiltIn.All[0].Id)),
        ["cut short"] = ("Kill", f => f.ToJsonString()[..40]),
        ["empty"] = ("Stealth", _ => ""),
        ["a list, not an object"] = ("Protection", _ => "[]"),
    };

    /// <summary>
    /// Each row gives the fault, the path of the field to be named and a fragment of the message.
    /// List positions count from 0: the walking civilian is reported at patrol[1] because its first
    /// point, 1, 2, is within the place. The path is empty when the file cannot be read as an
    /// object, as there is no field to name.
    /// </summary>
    public static TheoryData<string, string, string> Faults() => new()
    {
        { "no kind", "contract.kind", "is missing" },
        { "unknown kind", "contract.kind", "is \"Heist\", not one of Kill, Protection, Stealth" },
        { "kind by its number", "contract.kind", "not one of" },
        { "two kinds at once", "contract.kind", "not one of" },
        { "kill without a target", "contract.target", "is missing" },
        { "protection without a party", "contract.party", "is missing" },
        { "protection with a target", "contract.target", "only a contract kill" },
        { "coat of five digits", "contract.target.coat", "should be a colour" },
        { "coat by name", "contract.target.coat", "should be a colour" },
        { "kill without a window", "contract.target.window", "is missing" },
        { "kill with a clock", "clock", "a contract kill has no clock" },
        { "target beside the cover", "contract.target.at", "400 to 900 m off" },
        { "exfil short of the walk's end", "contract.exfil.cover", "the walk's last cover" },
        { "civilian beyond the place", "contract.civilians[0].at", "beyond its hills' far edge" },
        { "civilian walking out of the place", "contract.civilians[0].patrol[1]", "beyond its hills' far edge" },
        { "civilians that are no list", "contract.civilians", "should be a list" },
        { "party starting beyond the place", "contract.party.at", "beyond its hills' far edge" },
        { "party a stop short of its covers", "contract.party.stops", "the party moves on once for each cover" },
        { "reinforcement beyond the place", "contract.reinforcements[0].at", "beyond its hills' far edge" },
        { "alarm that brings no one", "contract.reinforcements", "needs at least one" },
        { "noise as long as its round", "contract.noise.lasts", "should be from" },
        { "unknown noise", "contract.noise.call", "not one of" },
        { "negative unseen bonus", "contract.unseenBonus", "0 or more" },
        { "misspelt contract field", "contract.unseenBonuss", "is no field here" },
        { "rules that are no object", "contract", "should be an object" },
        { "no rules", "contract", "is missing" },
        { "contract in a story", "story", "a contract belongs to no story" },
        { "id of a story mission", "id", "is also the id of" },
        { "cut short", "", "not readable JSON" },
        { "empty", "", "not readable JSON" },
        { "a list, not an object", "", "should be an object" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_contract_is_left_out_in_one_line_naming_the_file_and_the_others_are_offered(string fault, string field, string problem)
    {
        var (of, breakIt) = Breaks[fault];
        string file = FileOf(of);
        // Only the chosen file's text is replaced; the others pass through unchanged, so any
        // rejection beyond the expected one would be a false alarm.
        var files = Shipped.Select(f => f.Name == file ? (f.Name, breakIt(JsonNode.Parse(f.Text)!.AsObject())) : f).ToArray();

        var set = ContractSet.Read(files);

        string line = Assert.Single(set.Rejected);
        // With a field the line begins with the file, then for example "contract.kind: "; without
        // one the problem follows the file name directly.
        Assert.StartsWith(field.Length == 0 ? $"{file}: " : $"{file}: {field}: ", line);
        Assert.Contains(problem, line);
        Assert.DoesNotContain('\n', line);
        // The content check must report the same line, with only its own words in front.
        Assert.Equal("Contract left out: " + line, Assert.Single(ContentCheck.LeftOutContracts(set)));
        // The others are offered, numbered from 1 without a gap.
        Assert.Equal(Shipped.Select(f => f.Name).Where(n => n != file).Order(StringComparer.Ordinal), set.All.Select(c => c.File));
        // With four shipped contracts, for example, the three left must be levels 1, 2 and 3,
        // whichever one was dropped.
        Assert.Equal(Enumerable.Range(1, Shipped.Length - 1), set.All.Select(c => c.Level));
    }

    /// <summary>
    /// The broken-file cases rest on this: a shipped contract that was itself rejected would add a
    /// second line and fail their check for a single one.
    /// </summary>
    [Fact]
    public void The_shipped_contracts_are_all_offered()
    {
        Assert.Empty(ContractSet.BuiltIn.Rejected);
        Assert.Equal(Shipped.Length, ContractSet.BuiltIn.Count);
    }
}
