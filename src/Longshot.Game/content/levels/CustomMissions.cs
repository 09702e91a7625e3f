using System.Text;
using Longshot.Runtime;
using Longshot.Runtime.Diagnostics;
using Longshot.Runtime.Storage;

namespace Longshot.Content;

/// <summary>One file of the data folder's missions/: the mission it holds, or why it cannot be played.</summary>
public sealed record CustomMissionEntry(string File, MissionRecord? Mission, string? Error)
{
    public bool Playable => Mission is not null;
}

/// <summary>
/// The missions a player dropped into the data folder's missions/ folder, each read and checked as
/// the shipped ones are (fields, place, enemy kinds, a walk to every cover) and its id unlike any
/// other mission's. A bad file is listed with its error and logged in one line; none stops the game.
/// </summary>
public sealed class CustomMissions
{
    public const string FolderName = "missions";

    private CustomMissions(IReadOnlyList<CustomMissionEntry> entries) => Entries = entries;

    public static CustomMissions None { get; } = new(Array.Empty<CustomMissionEntry>());

    /// <summary>Every file found, in name order, playable or not.</summary>
    public IReadOnlyList<CustomMissionEntry> Entries { get; }

    public IEnumerable<MissionRecord> Playable => Entries.Select(e => e.Mission).OfType<MissionRecord>();

    /// <summary>The playable mission with this id, or null.</summary>
    public MissionRecord? Find(string id) => Playable.FirstOrDefault(m => m.Id == id);

    /// <summary>Reads the missions/ folder of <paramref name="dataDirectory"/>; <paramref name="log"/> gets one line per bad file.</summary>
    public static CustomMissions Load(string dataDirectory, GameLog log)
    {
        var folder = Path.Combine(dataDirectory, FolderName);
        string[] paths;
        try { paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : Array.Empty<string>(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"Custom missions: the folder {folder} cannot be read ({e.Message}); none are offered.");
            return None;
        }
        if (paths.Length == 0) return None;
        Array.Sort(paths, StringComparer.Ordinal);

        var entries = new List<CustomMissionEntry>();
        // Covers are walked on a world of their own, so nothing of the check reaches the game's scenes.
        var driving = World.Current;
        using (var scratch = new ScratchWorld(log))
        {
            foreach (var path in paths)
            {
                var file = FolderName + "/" + Path.GetFileName(path);
                var entry = Check(file, path, entries, scratch.World);
                if (entry.Error is { } error) log.Write($"Custom mission left out: {error}");
                entries.Add(entry);
            }
        }
        driving?.MakeCurrent();
        return new CustomMissions(entries);
    }

    private static CustomMissionEntry Check(string file, string path, List<CustomMissionEntry> earlier, World world)
    {
        var bytes = SettingsFile.TryRead(path, out string reason);
        if (bytes is null) return new CustomMissionEntry(file, null, $"{file}: cannot be read ({reason})");
        try
        {
            var json = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
            var mission = MissionFileReader.Read(file, json, custom: true);
            var twin = MissionSet.BuiltIn.All.Concat(earlier.Select(e => e.Mission).OfType<MissionRecord>()).FirstOrDefault(m => m.Id == mission.Id);
            if (twin is not null) throw new MissionFileException(file, "id", $"'{mission.Id}' is also the id of {twin.File}");
            if (CoverReach.FirstUnreachable(world, mission) is { } unreachable) throw unreachable;
            return new CustomMissionEntry(file, mission, null);
        }
        catch (DecoderFallbackException)
        {
            return new CustomMissionEntry(file, null, $"{file}: is not UTF-8 text");
        }
        catch (MissionFileException e)
        {
            return new CustomMissionEntry(file, null, e.Message);
        }
    }

    /// <summary>A bare world with one empty live scene, for building places to check walks on.</summary>
    private sealed class ScratchWorld : IDisposable
    {
        public ScratchWorld(GameLog log)
        {
            World = new World(new WorldServices { Log = log, Prefs = PreferenceStore.InMemory() });
            World.Scenes.Register(new Runtime.Scenes.SceneDefinition("Mission check", 0, _ => { }));
            World.Scenes.Load(0);
        }

        public World World { get; }

        public void Dispose() => World.Dispose();
    }
}
