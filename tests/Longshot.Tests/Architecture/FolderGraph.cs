/*
 * Builds a graph of folder dependencies from source text alone, with regular expressions and no
 * compiler. ReadProject gathers the files and hands them to FromSources, which strips comments and
 * literals, indexes every top-level type by name, and then resolves the names in each file against
 * that index. The nested Source class answers questions about a single file, such as its folder,
 * visible namespaces and candidate names. The finished graph can be queried with UsesOf or
 * searched for a loop with FindCycle.
 */
using System.Text.RegularExpressions;

namespace Longshot.Tests.Architecture;

/// <summary>
/// Which folders of a project use which, read from its C# source: a file uses a folder when it names
/// a type declared there, unqualified through a using or its own namespace, or qualified by that
/// type's namespace. Names in comments and strings, member names and nested types do not count.
/// </summary>
internal sealed partial class FolderGraph
{
    /// <summary>
    /// Stands for files that lie directly in the project directory and so have no folder in their
    /// path.
    /// </summary>
    public const string RootFolder = "(root)";

    /// <summary>
    /// Maps a folder to the folders it uses, and each of those to its evidence. A folder with
    /// source files has an entry even when it uses nothing, so Folders lists it too.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, SortedSet<string>>> uses = new(StringComparer.Ordinal);

    private FolderGraph() { }

    public IEnumerable<string> Folders => uses.Keys;

    /// <summary>What the folder uses: each used folder with the names and files that show it.</summary>
    public IReadOnlyDictionary<string, SortedSet<string>> UsesOf(string folder) =>
        uses.TryGetValue(folder, out var used) ? used : new Dictionary<string, SortedSet<string>>();

    /// <summary>
    /// Separators become '/' first, because both the filter and Source.Folder look for that
    /// character. Only bin and obj at the top of the project are left out.
    /// </summary>
    public static FolderGraph ReadProject(string projectDirectory) =>
        FromSources(Directory.EnumerateFiles(projectDirectory, "*.cs", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(projectDirectory, path).Replace('\\', '/'))
            .Where(path => !path.StartsWith("bin/", StringComparison.Ordinal) && !path.StartsWith("obj/", StringComparison.Ordinal))
            .Select(path => (path, File.ReadAllText(Path.Combine(projectDirectory, path)))));

    /// <param name="files">Paths relative to the project, with '/' between folders, and their text.</param>
    public static FolderGraph FromSources(IEnumerable<(string Path, string Text)> files)
    {
        // Turned into a list because the files are walked twice: all declarations must be known
        // before any name can be resolved.
        var sources = files.Select(f => new Source(f.Path, Strip(f.Text))).ToList();
        // One name can have several places, either as different types in different namespaces or
        // as a partial type spread over files.
        var declared = new Dictionary<string, List<(string Folder, string Namespace)>>(StringComparer.Ordinal);
        var namespaces = new HashSet<string>(StringComparer.Ordinal);
        foreach (var s in sources)
        {
            namespaces.Add(s.Namespace);
            foreach (var type in s.TopLevelTypes())
            {
                if (!declared.TryGetValue(type, out var places)) declared[type] = places = new();
                places.Add((s.Folder, s.Namespace));
            }
        }

        var graph = new FolderGraph();
        foreach (var s in sources)
        {
            // Files of the same folder add to one shared entry.
            var used = graph.uses.TryGetValue(s.Folder, out var u) ? u : graph.uses[s.Folder] = new(StringComparer.Ordinal);
            // Records a use with its evidence, such as "Rect (Ui/UiRect.cs)". Uses within the same
            // folder are dropped, so a folder never forms a cycle with itself.
            void Use(string folder, string shown)
            {
                if (folder == s.Folder) return;
                if (!used.TryGetValue(folder, out var evidence)) used[folder] = evidence = new(StringComparer.Ordinal);
                evidence.Add($"{shown} ({s.Path})");
            }

            var visible = s.VisibleNamespaces();
            foreach (var name in s.TypeNames())
            {
                if (!declared.TryGetValue(name, out var places)) continue;
                // A type of the file's own namespace hides any other of the same name.
                var own = places.Where(p => p.Namespace == s.Namespace).ToList();
                // Without a type of its own namespace, each declaration in a visible namespace
                // counts, so an ambiguous name may point to several folders.
                foreach (var (folder, ns) in own.Count > 0 ? own : places.Where(p => visible.Contains(p.Namespace)))
                    Use(folder, name);
            }
            foreach (var chain in s.QualifiedNames())
            {
                var parts = chain.Split('.');
                // Tries each part after the first as the type and what precedes it as the
                // namespace. For A.B.Type.Member the match comes at i = 2, with qualifier A.B; the
                // parts before and after it are normally not declared types.
                for (int i = 1; i < parts.Length; i++)
                {
                    string qualifier = string.Join('.', parts[..i]);
                    if (!declared.TryGetValue(parts[i], out var places)) continue;
                    foreach (var (folder, ns) in places)
                        if (s.Resolves(qualifier, ns, namespaces)) Use(folder, chain);
                }
            }
            // Using lines are cut from the body that the name searches read, so static usings are
            // resolved here by splitting A.B.Helpers into namespace A.B and type Helpers.
            foreach (var target in s.StaticUsings())
            {
                int dot = target.LastIndexOf('.');
                if (dot > 0 && declared.TryGetValue(target[(dot + 1)..], out var places))
                    foreach (var (folder, ns) in places)
                        if (ns == target[..dot]) Use(folder, target);
            }
        }
        return graph;
    }

    /// <summary>A chain of folders that ends where it starts, or null when the uses point one way.</summary>
    public IReadOnlyList<string>? FindCycle()
    {
        // Depth-first search marks: absent means not visited, 1 means on the current path, 2 means
        // finished without finding a cycle.
        var state = new Dictionary<string, int>(StringComparer.Ordinal);
        var path = new List<string>();
        // Sorting the starts and the neighbours makes the same graph report the same cycle each
        // time.
        foreach (var start in uses.Keys.Order(StringComparer.Ordinal))
            if (Visit(start) is { } cycle) return cycle;
        return null;

        List<string>? Visit(string folder)
        {
            if (state.GetValueOrDefault(folder) == 2) return null;
            // Meeting a folder that is still on the path closes a loop. With path A, B, C and a
            // return to B, the result is B, C, B, without the lead-in A.
            if (state.GetValueOrDefault(folder) == 1) return path.SkipWhile(f => f != folder).Append(folder).ToList();
            state[folder] = 1;
            path.Add(folder);
            foreach (var next in UsesOf(folder).Keys.Order(StringComparer.Ordinal))
                if (Visit(next) is { } cycle) return cycle;
            path.RemoveAt(path.Count - 1);
            state[folder] = 2;
            return null;
        }
    }

    /// <summary>
    /// Removes text whose names and braces are not code. Raw strings go before plain ones, since
    /// the plain pattern would read the first two of their three quotes as an empty string;
    /// verbatim ones also go earlier because a backslash does not escape there. Literals shrink to
    /// empty ones instead of vanishing, so the code around them stays separated.
    /// </summary>
    private static string Strip(string text)
    {
        text = LineComment().Replace(text, "");
        text = BlockComment().Replace(text, "");
        text = RawString().Replace(text, "\"\"");
        text = VerbatimString().Replace(text, "\"\"");
        text = PlainString().Replace(text, "\"\"");
        return CharLiteral().Replace(text, "' '");
    }

    private sealed class Source
    {
        /// <summary>
        /// A capitalised name right after one of these is being declared, as Count is in "int
        /// Count", and is not a use of a type.
        /// </summary>
        private static readonly HashSet<string> BuiltInTypes = new(StringComparer.Ordinal)
        {
            "bool", "byte", "sbyte", "char", "decimal", "double", "float", "int", "uint", "long", "ulong",
            "short", "ushort", "object", "string", "var", "void", "nint", "nuint", "dynamic",
        };

        /// <summary>
        /// The stripped file with its using and namespace lines, needed to read namespaces and
        /// nesting; body is the same without those lines, so that their parts are not taken for
        /// type names.
        /// </summary>
        private readonly string text;
        private readonly string body;

        public Source(string path, string text)
        {
            Path = path;
            this.text = text;
            int slash = path.IndexOf('/');
            // Only the first path segment counts: Ads/Overlay/X.cs belongs to Ads.
            Folder = slash < 0 ? RootFolder : path[..slash];
            Namespace = NamespaceLine().Match(text) is { Success: true } m ? m.Groups[1].Value : "";
            body = UsingOrNamespaceLine().Replace(text, "");
        }

        public string Path { get; }
        public string Folder { get; }
        public string Namespace { get; }

        /// <summary>Types declared straight in the namespace (file-scoped or in its block), not nested.</summary>
        public IEnumerable<string> TopLevelTypes()
        {
            // A file-scoped namespace opens no brace, so its types sit at depth 0; inside a
            // namespace block they sit at depth 1. Anything deeper is nested.
            int fileScoped = FileScopedNamespace().IsMatch(text) ? 0 : 1;
            foreach (Match m in TypeDeclaration().Matches(text))
                if (Depth(m.Index) == fileScoped) yield return m.Groups[1].Value;
        }

        public HashSet<string> VisibleNamespaces()
        {
            var visible = new HashSet<string>(UsingLine().Matches(text).Select(m => m.Groups[1].Value), StringComparer.Ordinal);
            var parts = Namespace.Split('.');
            // Enclosing namespaces are visible without a using: A.B.C adds A, A.B and A.B.C.
            for (int i = 1; i <= parts.Length; i++) visible.Add(string.Join('.', parts[..i]));
            return visible;
        }

        public IEnumerable<string> StaticUsings() => StaticUsingLine().Matches(text).Select(m => m.Groups[1].Value);

        /// <summary>Capitalised names where a type can stand: not after a dot, not the name being declared.</summary>
        public IEnumerable<string> TypeNames()
        {
            foreach (Match m in CapitalisedName().Matches(body))
            {
                // The last character before the name, ignoring white space, decides whether a type
                // can stand there.
                int before = m.Index - 1;
                while (before >= 0 && char.IsWhiteSpace(body[before])) before--;
                if (before < 0) { yield return m.Value; continue; }
                char c = body[before];
                // A dot makes it a member; after '>' or ']' it is taken as a declared name, as in
                // "List<int> Items" or "int[] Sizes".
                if (c is '.' or '>' or ']') continue;
                // A question mark attached to a type marks a nullable declaration, as in "Vector2?
                // Pivot". With a space before it, it is a conditional, and the name after it is
                // kept.
                if (c == '?' && before > 0 && (char.IsLetterOrDigit(body[before - 1]) || body[before - 1] is '>' or ']' or '_')) continue;
                if (char.IsLetterOrDigit(c) || c == '_')
                {
                    int start = before;
                    while (start > 0 && (char.IsLetterOrDigit(body[start - 1]) || body[start - 1] == '_')) start--;
                    string previous = body[start..(before + 1)];
                    // After another capitalised word or a built-in type the name is being
                    // declared, as Size is in "Vector2 Size". After a lower-case keyword such as
                    // new or return it is kept.
                    if (char.IsUpper(previous[0]) || BuiltInTypes.Contains(previous)) continue;
                }
                yield return m.Value;
            }
        }

        public IEnumerable<string> QualifiedNames() => QualifiedName().Matches(body).Select(m => m.Value);

        /// <summary>Whether <paramref name="qualifier"/>, written in this file, names the namespace <paramref name="ns"/>.</summary>
        public bool Resolves(string qualifier, string ns, HashSet<string> namespaces)
        {
            if (qualifier == ns) return true;
            var parts = Namespace.Split('.');
            // Looks outwards from the innermost namespace, and the first existing candidate
            // decides. In A.B.C the qualifier D is tried as A.B.C.D, A.B.D and A.D; if A.B.D
            // exists, A.D is never considered.
            for (int i = parts.Length; i >= 1; i--)
            {
                string candidate = string.Join('.', parts[..i]) + "." + qualifier;
                if (namespaces.Contains(candidate)) return candidate == ns;
            }
            return false;
        }

        /// <summary>
        /// Counts the open braces before a position. It relies on Strip having removed the braces
        /// in comments and literals.
        /// </summary>
        private int Depth(int index)
        {
            int depth = 0;
            for (int i = 0; i < index; i++)
            {
                if (text[i] == '{') depth++;
                else if (text[i] == '}') depth--;
            }
            return depth;
        }
    }

    [GeneratedRegex(@"//[^\n]*")]
    private static partial Regex LineComment();
    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex BlockComment();
    [GeneratedRegex("\"\"\"[\\s\\S]*?\"\"\"")]
    private static partial Regex RawString();
    [GeneratedRegex("\\$?@\"(?:[^\"]|\"\")*\"")]
    private static partial Regex VerbatimString();
    [GeneratedRegex("\\$?\"(?:\\\\.|[^\"\\\\\\n])*\"")]
    private static partial Regex PlainString();
    [GeneratedRegex(@"'(?:\\.|[^'\\\n])'")]
    private static partial Regex CharLiteral();
    [GeneratedRegex(@"^\s*namespace\s+([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();
    /// <summary>
    /// The semicolon is what tells this form from a namespace block.
    /// </summary>
    [GeneratedRegex(@"^\s*namespace\s+[\w.]+\s*;", RegexOptions.Multiline)]
    private static partial Regex FileScopedNamespace();
    [GeneratedRegex(@"^\s*(?:using|namespace)\b[^\n]*", RegexOptions.Multiline)]
    private static partial Regex UsingOrNamespaceLine();
    /// <summary>
    /// Only a dotted name may stand before the semicolon, so static usings and aliases do not
    /// match.
    /// </summary>
    [GeneratedRegex(@"^\s*using\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex UsingLine();
    [GeneratedRegex(@"^\s*using\s+static\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex StaticUsingLine();
    /// <summary>
    /// The optional second keyword makes "record struct Foo" yield Foo.
    /// </summary>
    [GeneratedRegex(@"\b(?:class|struct|record|interface|enum)\s+(?:struct\s+|class\s+)?([A-Z]\w*)")]
    private static partial Regex TypeDeclaration();
    [GeneratedRegex(@"\b[A-Z]\w*\b")]
    private static partial Regex CapitalisedName();
    /// <summary>
    /// The look-behind stops a match from starting in the middle of a longer chain, and each part
    /// has to be capitalised.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.])[A-Z]\w*(?:\.[A-Z]\w*)+")]
    private static partial Regex QualifiedName();
}
