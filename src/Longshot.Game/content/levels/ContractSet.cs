namespace Longshot.Content;

/// <summary>
/// The contracts the game ships, a list of their own beside the two stories: one file each under
/// content/contracts, numbered by file name from 1, each read and checked as a mission is, with its
/// contract rules, and its id unlike every story mission's and every other contract's. A file that
/// fails is left out with one line saying why, and the others are numbered without it: one broken
/// contract never keeps the game or the other contracts from starting.
/// </summary>
public sealed class ContractSet
{
    private const string ResourcePrefix = "contracts/";

    /// <summary>Story one's mission won before the contracts open.</summary>
    public const int OpensAfterStoryOneLevel = 3;

    private static readonly Lazy<ContractSet> builtIn = new(LoadEmbedded);

    private ContractSet(IReadOnlyList<MissionRecord> all, IReadOnlyList<string> rejected)
    {
        All = all;
        Rejected = rejected;
    }

    /// <summary>The shipped contracts that can be played.</summary>
    public static ContractSet BuiltIn => builtIn.Value;

    /// <summary>Every contract in its number's order.</summary>
    public IReadOnlyList<MissionRecord> All { get; }

    public int Count => All.Count;

    /// <summary>One line for each file left out, "file: field: problem", in the files' order.</summary>
    public IReadOnlyList<string> Rejected { get; }

    /// <summary>Contract <paramref name="number"/>, counted from 1.</summary>
    public MissionRecord Contract(int number) => number >= 1 && number <= All.Count ? All[number - 1]
        : throw new ArgumentOutOfRangeException(nameof(number), number, $"Contracts run from 1 to {All.Count}.");

    /// <summary>Whether a player who has opened <paramref name="storyOneLevelsOpen"/> levels of story one may take contracts.</summary>
    public static bool OpenFor(int storyOneLevelsOpen) => storyOneLevelsOpen > OpensAfterStoryOneLevel;

    /// <summary>Reads and checks a whole list of contract files (name, text), leaving out each that fails.</summary>
    public static ContractSet Read(IEnumerable<(string File, string Json)> files)
    {
        var contracts = new List<MissionRecord>();
        var rejected = new List<string>();
        foreach (var (file, json) in files.OrderBy(f => f.File, StringComparer.Ordinal))
        {
            try
            {
                var contract = MissionFileReader.ReadContract(file, json, contracts.Count + 1);
                var twin = MissionSet.BuiltIn.All.Concat(contracts).FirstOrDefault(m => m.Id == contract.Id);
                if (twin is not null) throw new MissionFileException(file, "id", $"'{contract.Id}' is also the id of {twin.File}");
                contracts.Add(contract);
            }
            catch (MissionFileException e)
            {
                rejected.Add(e.Message);
            }
        }
        return new ContractSet(contracts, rejected);
    }

    private static ContractSet LoadEmbedded()
    {
        return Read(ContentResources.Folder(ResourcePrefix));
    }
}
