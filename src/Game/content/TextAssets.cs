
namespace CandyBlades.Content;

/// <summary>
/// Text assets shipped beside the game (assets/text/&lt;name&gt;.txt), loaded by name. A missing asset is
/// a fault of the build, reported with the path that was looked for.
/// </summary>
public static class TextAssets
{
    /// <summary>Where the assets are read from; the game's own folder unless a test points elsewhere.</summary>
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets", "text");

    public static string Load(string name)
    {
        if (!IsPlainName(name))
        {
            throw new ArgumentException($"Text asset names are letters, digits, '-' and '_' only: '{name}'.", nameof(name));
        }
        string path = Path.Combine(Root, name + ".txt");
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
