using System.Collections;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

/// <summary>
/// The plain forms of what a fight asks of the director — the flag changing hands on a kill and the
/// dead scene after the player's death — for as long as the director has no members of these names.
/// The director's own members take precedence over these, so once they exist this class is unused
/// and goes.
/// </summary>
internal static class DirectorStandIns
{
    /// <summary>Hands the flag to <paramref name="ninja"/>; the player's marker turns to the new carrier.</summary>
    public static void ChangeNinjaWithFlag(this GameManager gm, Ninja ninja)
    {
        gm.ninjaWithFlag?.LoseFlag();
        ninja.CaptureFlag();
        gm.playerController.SetEnemyTarget(ninja.Transform);
        if (ninja == gm.player) gm.StartRoutine(gm.player.FlagTextAnim());
    }

    /// <summary>After the player's death: a short pause, the menu back, and the player's ninja switched off.</summary>
    public static IEnumerator getDeadSceneCourutine(this GameManager gm)
    {
        yield return new WaitSeconds(0.5f);
        gm.inGameScene.SetActive(false);
        gm.deadScene.SetActive(true);
        gm.player.GameObject.SetActive(false);
    }
}
