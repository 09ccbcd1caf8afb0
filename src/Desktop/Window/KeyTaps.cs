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

    public static KeyTaps Read()
    {
        var taps = default(KeyTaps);
        for (KeyboardKey key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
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
