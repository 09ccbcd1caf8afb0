using Raylib_cs;

namespace CandyBlades.Desktop;

/// <summary>
/// The keys pressed since the last frame, from the window's press queue: a tap shorter than a
/// frame is down and up again before the frame looks, and would otherwise be missed.
/// </summary>
internal struct KeyTaps
{
    public bool Space;
    public bool Escape;
    public bool Backspace;
    public bool Enter;
    public bool Fullscreen;

    // Every key pressed since the last frame, in order (the first few): pause, navigation and key
    // capture look here so a tap is never lost.
    private static readonly int[] Codes = new int[16];
    public int Count;

    /// <summary>The first key pressed since the last frame, or 0.</summary>
    public readonly int First => Count > 0 ? Codes[0] : 0;

    public readonly bool Has(int code)
    {
        for (int i = 0; i < Count; i++)
        {
            if (Codes[i] == code) return true;
        }
        return false;
    }

    public static KeyTaps Read()
    {
        var taps = default(KeyTaps);
        for (KeyboardKey key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (taps.Count < Codes.Length) Codes[taps.Count++] = (int)key;
            switch (key)
            {
                case KeyboardKey.Space: taps.Space = true; break;
                case KeyboardKey.Escape: taps.Escape = true; break;
                case KeyboardKey.Backspace: taps.Backspace = true; break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter: taps.Enter = true; break;
                case KeyboardKey.F11: taps.Fullscreen = true; break;
            }
        }
        return taps;
    }
}
