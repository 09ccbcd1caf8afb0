using CandyBlades.Platform;
using CandyBlades.Skins;
using CandyBlades.Shared;

namespace CandyBlades.Ui;

/// <summary>
/// A "new" badge on a skin: shown the first time its panel opens in a run, recorded as seen under
/// <see cref="uniqId"/> the next time, and off from then on. An event skin's badge is off whenever no
/// seasonal event runs.
/// </summary>
public class NewIconScript : Behaviour
{
    /// <summary>The skin the badge belongs to.</summary>
    public SkinController? thisSkin;

    /// <summary>The settings key that records the badge as seen; one per badge.</summary>
    public string uniqId = "";

    [NotCopied] private bool firstPlay;

    protected override void OnCreate()
    {
        if (string.IsNullOrEmpty(uniqId))
        {
            throw new InvalidOperationException($"The badge '{GameObject.Name}' has no settings key (uniqId) to record that it was seen.");
        }
    }

    protected override void OnEnable()
    {
        if (!firstPlay)
        {
            firstPlay = true;
        }
        else if (Scene.Settings.GetInt(uniqId) != 0)
        {
            GameObject.SetActive(false);
        }
        else
        {
            Scene.Settings.SetInt(uniqId, 1);
        }
        if (thisSkin is not null && (thisSkin.isHalloweenEventSkin || thisSkin.isChristmasEventSkin) && NoEventRuns())
        {
            GameObject.SetActive(false);
        }
    }

    private bool NoEventRuns() =>
        SkinMatch.Find(Scene) is not ISkinMatch gm || gm.activeGameEvent == GameEvent.None;
}
