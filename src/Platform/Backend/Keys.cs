namespace CandyBlades.Platform;

/// <summary>
/// Keyboard keys by code, as the window reports them: letters and digits are their upper-case
/// characters, the rest the window system's codes. Bindings store these numbers.
/// </summary>
public static class Keys
{
    public const int Space = 32;
    public const int Apostrophe = 39;
    public const int Comma = 44;
    public const int Minus = 45;
    public const int Period = 46;
    public const int Slash = 47;
    public const int D0 = 48;
    public const int D9 = 57;
    public const int Semicolon = 59;
    public const int Equal = 61;
    public const int A = 65;
    public const int D = 68;
    public const int P = 80;
    public const int S = 83;
    public const int W = 87;
    public const int Z = 90;
    public const int LeftBracket = 91;
    public const int Backslash = 92;
    public const int RightBracket = 93;
    public const int Grave = 96;
    public const int Escape = 256;
    public const int Enter = 257;
    public const int Tab = 258;
    public const int Backspace = 259;
    public const int Insert = 260;
    public const int Delete = 261;
    public const int Right = 262;
    public const int Left = 263;
    public const int Down = 264;
    public const int Up = 265;
    public const int PageUp = 266;
    public const int PageDown = 267;
    public const int Home = 268;
    public const int End = 269;
    public const int Keypad0 = 320;
    public const int Keypad9 = 329;
    public const int LeftShift = 340;
    public const int LeftControl = 341;
    public const int LeftAlt = 342;
    public const int RightShift = 344;
    public const int RightControl = 345;
    public const int RightAlt = 346;

    /// <summary>
    /// Whether a player may bind this key: Escape, Enter, Tab, the arrows (which always move and work
    /// the menus) and the function keys keep their own jobs.
    /// </summary>
    public static bool IsBindable(int code) => code is not (Escape or Enter or Tab or Up or Down or Left or Right) && NameOf(code) != "?";

    /// <summary>The key's name as a binding row shows it.</summary>
    public static string NameOf(int code) => code switch
    {
        Space => "Space",
        >= A and <= Z => ((char)code).ToString(),
        >= D0 and <= D9 => ((char)code).ToString(),
        Apostrophe => "'",
        Comma => ",",
        Minus => "-",
        Period => ".",
        Slash => "/",
        Semicolon => ";",
        Equal => "=",
        LeftBracket => "[",
        Backslash => "\\",
        RightBracket => "]",
        Grave => "`",
        Backspace => "Backspace",
        Insert => "Insert",
        Delete => "Delete",
        Right => "Right",
        Left => "Left",
        Down => "Down",
        Up => "Up",
        PageUp => "Page Up",
        PageDown => "Page Down",
        Home => "Home",
        End => "End",
        >= Keypad0 and <= Keypad9 => "Pad " + (code - Keypad0),
        LeftShift => "Shift",
        RightShift => "Right Shift",
        LeftControl => "Ctrl",
        RightControl => "Right Ctrl",
        LeftAlt => "Alt",
        RightAlt => "Right Alt",
        _ => "?",
    };
}
