using System.Diagnostics;

namespace Longshot.Attacks;

/// <summary>Things that can stand where a file is expected: a directory, a named pipe, links to devices, a huge sparse file.</summary>
internal static class OddFiles
{
    public static readonly string[] Kinds = { "directory", "named pipe", "link to /dev/zero", "link to /dev/full", "link to /dev/null", "broken link", "100 MB file" };

    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "directory":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "x");
                break;
            case "named pipe":
                using (var mkfifo = Process.Start("mkfifo", path)) mkfifo.WaitForExit();
                break;
            case "link to /dev/zero":
            case "link to /dev/full":
            case "link to /dev/null":
                File.CreateSymbolicLink(path, kind["link to ".Length..]);
                break;
            case "broken link":
                File.CreateSymbolicLink(path, path + ".nowhere");
                break;
            case "100 MB file":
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
