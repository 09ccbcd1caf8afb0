using CandyBlades.Platform;

namespace CandyBlades.Match;

/// <summary>
/// The tutorial panel's pages — move, attack, blink — switched by the panel's tabs. The open page's
/// tab wears its mark (a ring, a bright label); the tutorial opens on the move page.
/// </summary>
public class Tutorial : Behaviour
{
    public const int MovePage = 0;
    public const int AttackPage = 1;
    public const int BlinkPage = 2;

    public UiText? description;
    public string moveText = "";
    public string attackText = "";
    public string blinkText = "";

    /// <summary>Each page's tab mark, shown while its page is open; in page order.</summary>
    public GameObject[] tabMarks = [];

    /// <summary>Each page's tab label, in page order; the open page's reads in <see cref="openLabelColour"/>.</summary>
    public UiText[] tabLabels = [];
    public Color openLabelColour = Color.White;
    public Color closedLabelColour = Color.White;

    /// <summary>The open page: <see cref="MovePage"/>, <see cref="AttackPage"/> or <see cref="BlinkPage"/>.</summary>
    public int Page { get; private set; }

    protected override void OnEnable() => SetMoveText();

    public void SetMoveText() => Show(MovePage, moveText);

    public void SetAttackText() => Show(AttackPage, attackText);

    public void SetBlinkText() => Show(BlinkPage, blinkText);

    private void Show(int shown, string text)
    {
        Page = shown;
        if (description is not null) description.Text = text;
        for (int i = 0; i < tabMarks.Length; i++) tabMarks[i].SetActive(i == shown);
        for (int i = 0; i < tabLabels.Length; i++) tabLabels[i].Color = i == shown ? openLabelColour : closedLabelColour;
    }
}
