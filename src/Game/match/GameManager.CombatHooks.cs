using CandyBlades.Fighters;

namespace CandyBlades.Match;

// What a fight asks of the director: the flag changing hands on a kill, and the dead scene after the
// player's death. These are the plain forms the fight needs; the match's own versions replace them.
public partial class GameManager
{
    /// <summary>Hands the flag to <paramref name="ninja"/>; the player's marker turns to the new carrier.</summary>
    public void ChangeNinjaWithFlag(Ninja ninja)
    {
        ninjaWithFlag?.LoseFlag();
        ninja.CaptureFlag();
        playerController.SetEnemyTarget(ninja.Transform);
        if (ninja == player) StartRoutine(player.FlagTextAnim());
    }

    /// <summary>After the player's death: a short pause, the menu back, and the player's ninja switched off.</summary>
    public System.Collections.IEnumerator getDeadSceneCourutine()
    {
        yield return new Platform.WaitSeconds(0.5f);
        inGameScene.SetActive(false);
        deadScene.SetActive(true);
        player.GameObject.SetActive(false);
        RaiseGameEnd();
    }
}
