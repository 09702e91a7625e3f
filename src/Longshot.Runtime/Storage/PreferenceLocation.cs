namespace Longshot.Runtime.Storage;

/// <summary>The preference file and its companions in one data directory.</summary>
internal sealed class PreferenceLocation
{
    public PreferenceLocation(string directory)
    {
        Directory = directory;
        MainPath = Path.Combine(directory, PreferenceStore.FileName);
        BackupPath = MainPath + ".bak";
        TempPath = MainPath + ".tmp";
    }

    public string Directory { get; }
    public string MainPath { get; }
    public string BackupPath { get; }
    public string TempPath { get; }
}
