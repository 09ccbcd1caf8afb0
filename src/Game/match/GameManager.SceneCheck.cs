/*
 * Tests the director's scene references one by one and gathers the names of the null ones in a
 * single StringBuilder. The core references are tested first, then the same builder goes through
 * the meta and skin-screen checks, which add their own names. Only after all groups have run does
 * a non-empty builder become one exception, so several gaps show up in a single run.
 */
using System.Text;

namespace CandyBlades.Match;

// The director drives objects the scene builder hands it; a scene without them is a content fault,
// reported at creation by name rather than as a null reference somewhere later.
public partial class GameManager
{
    /// <summary>
    /// Must run after the scene builder has assigned the fields, since one assigned later still
    /// counts as missing here.
    /// </summary>
    private void RequireSceneContent()
    {
        var missing = new StringBuilder();
        Check(missing, player, nameof(player));
        Check(missing, playerController, nameof(playerController));
        Check(missing, UICanvasLandscape, nameof(UICanvasLandscape));
        Check(missing, mainScene, nameof(mainScene));
        Check(missing, deadScene, nameof(deadScene));
        Check(missing, inGameScene, nameof(inGameScene));
        Check(missing, skinsScene, nameof(skinsScene));
        Check(missing, skinUnlockedScreen, nameof(skinUnlockedScreen));
        Check(missing, shareFilter, nameof(shareFilter));
        Check(missing, mainSceneInputField, nameof(mainSceneInputField));
        Check(missing, deadSceneInputField, nameof(deadSceneInputField));
        Check(missing, defaultPlayButtonObject, nameof(defaultPlayButtonObject));
        Check(missing, reviveButton, nameof(reviveButton));
        Check(missing, watchAdOkButton, nameof(watchAdOkButton));
        Check(missing, joyStick, nameof(joyStick));
        Check(missing, leaderBoard, nameof(leaderBoard));
        Check(missing, skinsParent, nameof(skinsParent));
        Check(missing, gameModeText, nameof(gameModeText));
        Check(missing, takeScreenshotButton, nameof(takeScreenshotButton));
        Check(missing, playerboardKillText, nameof(playerboardKillText));
        Check(missing, lastKillTextClassic, nameof(lastKillTextClassic));
        // Both calls have to stay above the length test, or the names they add would never be
        // reported.
        RequireMetaContent(missing);
        RequireSkinScreenContent(missing);
        if (missing.Length > 0)
        {
            throw new InvalidOperationException(
                $"The match director on '{GameObject.Name}' lacks its scene content ({missing}); the main scene's builder sets these.");
        }
    }

    /// <summary>
    /// With player and mainScene both null the text becomes "player, mainScene"; a set reference
    /// leaves the builder untouched.
    /// </summary>
    private static void Check(StringBuilder missing, object? reference, string name)
    {
        if (reference is not null) return;
        // Because the builder is shared, the separator also falls correctly between names from
        // different groups.
        if (missing.Length > 0) missing.Append(", ");
        missing.Append(name);
    }
}
