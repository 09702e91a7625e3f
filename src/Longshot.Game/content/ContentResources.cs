using System.Reflection;

namespace Longshot.Content;

/// <summary>The shipped content files, as the game's assembly carries them.</summary>
public static class ContentResources
{
    /// <summary>Every file whose resource name starts with <paramref name="prefix"/>: its name and its text.</summary>
    public static (string Name, string Text)[] Folder(string prefix)
    {
        var assembly = Assembly.GetExecutingAssembly();
        return assembly.GetManifestResourceNames().Where(n => n.StartsWith(prefix, StringComparison.Ordinal))
            .Select(name => (name, Text(assembly, name))).ToArray();
    }

    /// <summary>The text of the one file whose resource name ends with <paramref name="suffix"/>.</summary>
    public static string File(string suffix)
    {
        var assembly = Assembly.GetExecutingAssembly();
        return Text(assembly, assembly.GetManifestResourceNames().Single(n => n.EndsWith(suffix, StringComparison.Ordinal)));
    }

    private static string Text(Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(name)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
