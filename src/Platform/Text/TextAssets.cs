namespace CandyBlades.Platform;

/// <summary>
/// Text assets shipped beside the game (assets/text/&lt;name&gt;.txt), loaded by name. A scene keeps one
/// of these beside the component that reads them, rooted where the run's options say, so a host reads
/// its own folder. A missing asset is a fault of the build, reported with the path that was looked for.
/// </summary>
public sealed class TextAssets : Component
{
    /// <summary>The game's own text folder, beside its executable.</summary>
    public static string DefaultRoot { get; } = Path.Combine(AppContext.BaseDirectory, "assets", "text");

    /// <summary>Where this scene's texts are read from.</summary>
    public string Root { get; set; } = DefaultRoot;

    /// <summary>The text asset <paramref name="name"/> from this scene's root.</summary>
    public string Read(string name) => Load(Root, name);

    /// <summary>The text assets beside <paramref name="owner"/>, which the scene builder put there.</summary>
    public static TextAssets Of(Component owner) =>
        owner.GetComponent<TextAssets>()
        ?? throw new InvalidOperationException(
            $"'{owner.Name}' has no {nameof(TextAssets)} beside it: the scene builder adds them with the run's text root.");

    /// <summary>The text asset <paramref name="name"/> from the game's own folder.</summary>
    public static string Load(string name) => Load(DefaultRoot, name);

    public static string Load(string root, string name)
    {
        if (!IsPlainName(name))
        {
            throw new ArgumentException($"Text asset names are letters, digits, '-' and '_' only: '{name}'.", nameof(name));
        }
        string path = Path.Combine(root, name + ".txt");
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"The text asset '{name}' is missing: looked for {path}.", path);
        }
        return File.ReadAllText(path);
    }

    /// <summary>
    /// Splits a text at carriage returns and line feeds, dropping empty entries and lines that hold
    /// control characters or only blanks, and appends the rest in order.
    /// </summary>
    public static void SplitLines(string text, List<string> into)
    {
        foreach (string line in text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (IsShowable(line)) into.Add(line);
        }
    }

    private static bool IsPlainName(string name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        foreach (char c in name)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c != '-' && c != '_') return false;
        }
        return true;
    }

    private static bool IsShowable(string line)
    {
        bool anyVisible = false;
        foreach (char c in line)
        {
            if (char.IsControl(c)) return false;
            if (!char.IsWhiteSpace(c)) anyVisible = true;
        }
        return anyVisible;
    }
}
