namespace Longshot.Content;

/// <summary>
/// The story missions the game ships, one file each under content/missions, read and checked as a
/// whole: besides each file's own fields, no two share an id, each story's levels run from 1 without
/// a gap or a repeat, and its survival ring, if it has one, is its last level. Every count of levels
/// the game shows or accepts is read from here.
/// </summary>
public sealed class MissionSet
{
    private const string ResourcePrefix = "missions/";

    private static readonly Lazy<MissionSet> builtIn = new(LoadEmbedded);

    private readonly Dictionary<int, MissionRecord[]> byStory;

    private MissionSet(IReadOnlyList<MissionRecord> all)
    {
        All = all;
        byStory = MissionFileReader.Stories.ToDictionary(s => s, s => all.Where(m => m.Story == s).OrderBy(m => m.Level).ToArray());
    }

    /// <summary>The shipped missions; a fault in them is a <see cref="MissionFileException"/> on first use.</summary>
    public static MissionSet BuiltIn => builtIn.Value;

    public IReadOnlyList<MissionRecord> All { get; }

    /// <summary>A story's missions in level order.</summary>
    public IReadOnlyList<MissionRecord> Story(int story) => byStory.TryGetValue(story, out var missions) ? missions : Array.Empty<MissionRecord>();

    public int LevelsIn(int story) => Story(story).Count;

    /// <summary>The most levels any story holds.</summary>
    public int MostLevels => MissionFileReader.Stories.Max(LevelsIn);

    public MissionRecord Mission(int story, int level)
    {
        var missions = Story(story);
        return level >= 1 && level <= missions.Count ? missions[level - 1]
            : throw new ArgumentOutOfRangeException(nameof(level), level, $"Story {story} has levels 1 to {missions.Count}.");
    }

    /// <summary>A story's levels fought wave by wave, counted from level 1: all but its survival ring.</summary>
    public int BuiltLevels(int story) => Story(story).TakeWhile(m => !m.Blueprint.Survival).Count();

    /// <summary>The level number of a story's survival ring, or null when it has none.</summary>
    public int? SurvivalLevel(int story) => Story(story).LastOrDefault(m => m.Blueprint.Survival)?.Level;

    /// <summary>Reads and checks a whole set of story mission files (name, text); the first fault found is thrown.</summary>
    public static MissionSet Read(IEnumerable<(string File, string Json)> files)
    {
        var missions = new List<MissionRecord>();
        foreach (var (file, json) in files.OrderBy(f => f.File, StringComparer.Ordinal))
        {
            var mission = MissionFileReader.Read(file, json, custom: false);
            if (missions.FirstOrDefault(m => m.Id == mission.Id) is { } twin)
                throw new MissionFileException(file, "id", $"'{mission.Id}' is also the id of {twin.File}");
            if (missions.FirstOrDefault(m => m.Story == mission.Story && m.Level == mission.Level) is { } same)
                throw new MissionFileException(file, "level", $"story {mission.Story} already has level {mission.Level} in {same.File}");
            missions.Add(mission);
        }
        foreach (int story in MissionFileReader.Stories)
        {
            var levels = missions.Where(m => m.Story == story).OrderBy(m => m.Level).ToArray();
            if (levels.Length == 0) throw new MissionFileException(ResourcePrefix, "story", $"story {story} has no missions");
            if (levels.FirstOrDefault(m => m.Level > levels.Length) is { } outside)
                throw new MissionFileException(outside.File, "level", $"{outside.Level} is outside story {story}, whose {levels.Length} missions are levels 1 to {levels.Length}");
            if (levels.SkipLast(1).FirstOrDefault(m => m.Blueprint.Survival) is { } early)
                throw new MissionFileException(early.File, "survival", $"the survival ring must be the last level of story {story}, not level {early.Level}");
        }
        return new MissionSet(missions);
    }

    private static MissionSet LoadEmbedded()
    {
        return Read(ContentResources.Folder(ResourcePrefix));
    }
}
