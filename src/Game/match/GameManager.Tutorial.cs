namespace CandyBlades.Match;

// Opening and closing the tutorial: the first-run one leads straight into the first match.
public partial class GameManager
{
    public const string TutorialSeenKey = "TutorialSeen";

    private bool isFirstTutorial;

    /// <summary>Makes way for the tutorial panel, which the calling control shows.</summary>
    public void getTutorialScene(bool isFirstTuto)
    {
        isFirstTutorial = isFirstTuto;
        if (isFirstTuto || mainScene.ActiveSelf) mainScene.SetActive(false);
        else deadScene.SetActive(false);
    }

    /// <summary>After the first-run tutorial starts the first match; after any other, brings the menu back.</summary>
    public void CloseTutorial()
    {
        // Textures of images nobody holds any more go with them; there is nothing else to unload.
        if (isFirstTutorial)
        {
            Scene.Settings.SetInt(TutorialSeenKey, 1);
            startGame();
        }
        else
        {
            deadScene.SetActive(true);
            StartRoutine(SetSkinButtonAnimation());
        }
    }
}
