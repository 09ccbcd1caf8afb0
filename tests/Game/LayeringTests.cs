/*
 * Checks the layering of src/Game by reading its source text, without compiling it. GameSources
 * yields each file with its top folder, NamespacesUsed strips comments and strings and finds the
 * game namespaces that are left, and Violations compares them with the Allowed table. Further
 * tests check that each file declares its folder's namespace, that the table itself has no cycle,
 * and that the check reports sample sources correctly. A new folder needs an entry in both Allowed
 * and NamespaceOfFolder, spelled exactly as on disk.
 */
using System.Text.RegularExpressions;
using RegexMatch = System.Text.RegularExpressions.Match;

namespace CandyBlades.Tests.Game;

/// <summary>
/// Dependencies inside the game go one way. Each folder of src/Game may use only the game namespaces
/// drawn below it in the README's graph; this reads every source file's using lines (and fully
/// qualified game names) and fails on any edge the graph does not allow.
/// </summary>
public sealed partial class LayeringTests
{
    /// <summary>For each folder, the game namespaces its code may use besides its own. Keep in step with the README.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Allowed = new Dictionary<string, string[]>
    {
        ["content"] = ["Match", "Bots", "Arena", "Fighters", "Ui", "Skins", "Services", "Persistence", "Shared", "Painting"],
        ["match"] = ["Bots", "Arena", "Fighters", "Ui", "Skins", "Services", "Persistence", "Shared"],
        ["bots"] = ["Arena", "Fighters", "Shared"],
        ["arena"] = ["Fighters", "Persistence", "Shared"],
        ["fighters"] = ["Skins", "Persistence", "Shared"],
        ["ui"] = ["Skins", "Persistence", "Shared"],
        ["skins"] = ["Services", "Persistence", "Shared"],
        ["services"] = ["Persistence", "Shared"],
        ["persistence"] = ["Shared"],
        ["shared"] = [],
        ["painting"] = [],
    };

    /// <summary>The game namespace each folder declares (content's sub-namespaces count as content).</summary>
    private static readonly Dictionary<string, string> NamespaceOfFolder = new()
    {
        ["content"] = "Content", ["match"] = "Match", ["bots"] = "Bots", ["arena"] = "Arena", ["fighters"] = "Fighters",
        ["ui"] = "Ui", ["skins"] = "Skins", ["services"] = "Services", ["persistence"] = "Persistence",
        ["shared"] = "Shared", ["painting"] = "Painting",
    };

    /// <summary>
    /// Matches plain, global, static and alias usings and captures only the first part after
    /// CandyBlades: "using static CandyBlades.Skins.SkinDraw;" gives Skins.
    /// </summary>
    [GeneratedRegex(@"^\s*(?:global\s+)?using\s+(?:static\s+)?(?:\w+\s*=\s*)?CandyBlades\.(\w+)", RegexOptions.Multiline)]
    private static partial Regex UsingLine();

    // A fully qualified game name in code, e.g. "CandyBlades.Match.GameManager.Instance".
    [GeneratedRegex(@"(?<![\w.])(?:global::)?CandyBlades\.(\w+)\.\w")]
    private static partial Regex QualifiedName();

    // A game namespace named relative to CandyBlades, e.g. "Match.GameManager" inside CandyBlades.Skins.
    [GeneratedRegex(@"(?<![\w.])(Content|Match|Bots|Arena|Fighters|Ui|Skins|Services|Persistence|Shared|Painting)\.[A-Z]")]
    private static partial Regex RelativeName();

    /// <summary>
    /// Only the first part is captured, so a file in a sub-namespace of Content still counts as
    /// Content.
    /// </summary>
    [GeneratedRegex(@"^\s*namespace\s+CandyBlades\.(\w+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    /// <summary>The edges one source file adds: the game namespaces it names that are not its folder's own.</summary>
    public static IEnumerable<string> NamespacesUsed(string source)
    {
        // Stripping comes first, or a name mentioned in a comment or a string would count as a
        // dependency.
        string code = WithoutCommentsAndStrings(source);
        foreach (RegexMatch m in UsingLine().Matches(code)) yield return m.Groups[1].Value;
        foreach (RegexMatch m in QualifiedName().Matches(code))
        {
            // A declaration such as "namespace CandyBlades.Content.X" also fits the pattern but
            // uses nothing, so it is passed over.
            if (!code.AsSpan(0, m.Index).EndsWith("namespace ", StringComparison.Ordinal)) yield return m.Groups[1].Value;
        }
        foreach (RegexMatch m in RelativeName().Matches(code)) yield return m.Groups[1].Value;
    }

    /// <summary>Every edge the graph does not allow, as "folder/file.cs: uses X".</summary>
    public static List<string> Violations(IEnumerable<(string Folder, string File, string Source)> files)
    {
        var found = new List<string>();
        foreach ((string folder, string file, string source) in files)
        {
            if (!Allowed.TryGetValue(folder, out string[]? allowed))
            {
                // An unknown folder is reported rather than ignored, so new code cannot escape the
                // check by lying outside the table.
                found.Add($"{folder}/{file}: the folder '{folder}' is not in the graph");
                continue;
            }
            string own = NamespaceOfFolder[folder];
            // One namespace is often found several times, for instance by a using line and by
            // qualified names; Distinct keeps it to one report per file.
            foreach (string used in NamespacesUsed(source).Distinct())
            {
                // A file may use its own namespace, Platform from any folder, and whatever its row
                // in the table lists.
                if (used == own || used == "Platform" || Array.IndexOf(allowed, used) >= 0) continue;
                found.Add($"{folder}/{file}: uses CandyBlades.{used}");
            }
        }
        return found;
    }

    [Fact]
    public void Every_folder_of_the_game_uses_only_what_lies_below_it()
    {
        List<string> violations = Violations(GameSources());
        Assert.True(violations.Count == 0, "Edges the layering does not allow:\n" + string.Join("\n", violations));
    }

    [Fact]
    public void Every_file_declares_the_namespace_of_its_folder()
    {
        var wrong = new List<string>();
        foreach ((string folder, string file, string source) in GameSources())
        {
            RegexMatch m = NamespaceLine().Match(source);
            // For a folder without an entry the lookup gives null, which equals no captured name,
            // so its files are listed as wrong.
            if (!m.Success || m.Groups[1].Value != NamespaceOfFolder.GetValueOrDefault(folder)) wrong.Add($"{folder}/{file}");
        }
        Assert.True(wrong.Count == 0, "Files outside their folder's namespace:\n" + string.Join("\n", wrong));
    }

    [Fact]
    public void The_allowed_graph_has_no_cycle()
    {
        // A graph with a cycle would let two folders use each other and still pass.
        var state = new Dictionary<string, int>();
        // The state is shared between the calls, so a folder proved free of cycles is not searched
        // again.
        foreach (string folder in Allowed.Keys) Assert.True(Acyclic(folder, state), $"a cycle runs through {folder}");
    }

    [Theory]
    [InlineData("fighters", "using CandyBlades.Match;\nnamespace CandyBlades.Fighters;", true)]
    [InlineData("persistence", "namespace CandyBlades.Persistence;\nclass A { object o = CandyBlades.Skins.SkinDraw.X; }", true)]
    [InlineData("services", "using static CandyBlades.Skins.SkinDraw;\nnamespace CandyBlades.Services;", true)]
    [InlineData("skins", "namespace CandyBlades.Skins;\nclass A { object o = Match.GameManager.Instance; }", true)]
    [InlineData("painting", "using CandyBlades.Platform;\nnamespace CandyBlades.Painting;", false)]
    [InlineData("match", "using CandyBlades.Fighters;\nusing CandyBlades.Shared;\nnamespace CandyBlades.Match;", false)]
    [InlineData("arena", "namespace CandyBlades.Arena;\n// reads CandyBlades.Match.GameManager in a comment\nclass A { string s = \"CandyBlades.Bots.Brain\"; }", false)]
    public void The_check_finds_an_upward_edge_and_only_that(string folder, string source, bool violates)
    {
        // The file name only appears in the report; the folder decides which row of the table
        // applies.
        Assert.Equal(violates, Violations([(folder, "Sample.cs", source)]).Count > 0);
    }

    /// <summary>
    /// Depth-first search in which a folder has no state before its visit, 1 while it is on the
    /// current path and 2 once everything below it is clear.
    /// </summary>
    private static bool Acyclic(string folder, Dictionary<string, int> state)
    {
        // Meeting a 1 means the path has come back to a folder it is still inside. If a used b and
        // b used a, the search would go a, b, a and return false here.
        if (state.TryGetValue(folder, out int s)) return s == 2;
        state[folder] = 1;
        foreach (string used in Allowed[folder])
        {
            // The table lists namespaces but is keyed by folder, so "Ui" is turned back into "ui".
            // First throws if a listed name belongs to no folder.
            string below = NamespaceOfFolder.First(p => p.Value == used).Key;
            if (below != folder && !Acyclic(below, state)) return false;
        }
        state[folder] = 2;
        return true;
    }

    private static IEnumerable<(string Folder, string File, string Source)> GameSources()
    {
        string game = Path.Combine(RepositoryRoot(), "src", "Game");
        foreach (string path in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories))
        {
            // Forward slashes on every system let the tests below work on Windows paths too.
            string relative = Path.GetRelativePath(game, path).Replace('\\', '/');
            // Build folders hold generated sources that are not part of the layering.
            if (relative.StartsWith("obj/", StringComparison.Ordinal) || relative.StartsWith("bin/", StringComparison.Ordinal)) continue;
            int slash = relative.IndexOf('/');
            // A file directly in src/Game gets an empty folder name, which is not in the table, so
            // both source tests report it.
            string folder = slash < 0 ? "" : relative[..slash];
            // For "content/levels/A.cs" this gives "content" and "levels/A.cs". Without a slash,
            // -1 + 1 = 0 keeps the whole name.
            yield return (folder, relative[(slash + 1)..], File.ReadAllText(path));
        }
    }

    private static string RepositoryRoot()
    {
        // Climbs from the test output folder towards the root of the drive; Parent is null there,
        // which ends the loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "CandyBlades.sln"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("The repository root (with CandyBlades.sln) was not found above " + AppContext.BaseDirectory);
    }

    /// <summary>
    /// The alternatives are line comments, block comments, verbatim strings, ordinary strings and
    /// character literals. The match that starts first wins, so "//" inside a string goes with the
    /// string and a quote inside a comment goes with the comment. Singleline lets a block comment
    /// run over several lines.
    /// </summary>
    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|@""(?:""""|[^""])*""|""(?:\\.|[^""\\\n])*""|'(?:\\.|[^'\\\n])'", RegexOptions.Singleline)]
    private static partial Regex CommentOrString();

    /// <summary>
    /// A space is put in place of each match so that the words on either side do not join into one
    /// name.
    /// </summary>
    private static string WithoutCommentsAndStrings(string source) => CommentOrString().Replace(source, " ");
}
