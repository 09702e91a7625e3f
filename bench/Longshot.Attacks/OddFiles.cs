using System.Diagnostics;

namespace Longshot.Attacks;

/// <summary>
/// Things that can stand where a file is expected: a directory, a named pipe, links to devices, a
/// huge sparse file. Shared by the attacks and the tests of the faults they found.
/// </summary>
internal static class OddFiles
{
    public const string Directory = "directory";
    public const string NamedPipe = "named pipe";
    public const string EndlessDevice = "link to /dev/zero";
    public const string FullDevice = "link to /dev/full";
    public const string EmptyDevice = "link to /dev/null";
    public const string BrokenLink = "broken link";
    public const string Huge = "100 MB file";

    public static readonly string[] Kinds = { Directory, NamedPipe, EndlessDevice, FullDevice, EmptyDevice, BrokenLink, Huge };

    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case Directory:
                System.IO.Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "x");
                break;
            case NamedPipe:
                using (var mkfifo = Process.Start("mkfifo", path)) mkfifo.WaitForExit();
                break;
            case EndlessDevice:
            case FullDevice:
            case EmptyDevice:
                File.CreateSymbolicLink(path, kind["link to ".Length..]);
                break;
            case BrokenLink:
                File.CreateSymbolicLink(path, path + ".nowhere");
                break;
            case Huge:
                using (var file = new FileStream(path, FileMode.Create))
                {
                    file.Write("{\"version\":1,\"entries\":{\"k\":{\"t\":\"string\",\"v\":\""u8);
                    file.SetLength(100L * 1024 * 1024);
                }
                break;
            default:
                throw new ArgumentException(kind);
        }
    }
}
