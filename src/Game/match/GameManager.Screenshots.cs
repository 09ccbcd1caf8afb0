using System.Collections;

namespace CandyBlades.Match;

// The in-match screenshot button, its flash and the screenshot screen.
public partial class GameManager
{
    // The button slides in (true) or out (false) here with the screenshots.
    private IEnumerator takeScreenshotButtonMover(bool open)
    {
        _ = open;
        yield break;
    }

    // The white flash after a capture fades here each frame with the screenshots.
    private void UpdateScreenshotFlash() { }
}
