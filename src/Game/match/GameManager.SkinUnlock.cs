using System.Collections;

namespace CandyBlades.Match;

// Presenting skins earned in a match and the skins button's preview.
public partial class GameManager
{
    // The skins button's preview of the next skin to earn runs here with skin unlocking.
    private IEnumerator SetSkinButtonAnimation()
    {
        yield break;
    }
}
