namespace CandyBlades.Match;

// Stand-ins for the social follows the skin cards' buttons call; the social-follow operations
// replace this file when they land.
public partial class GameManager
{
    public void likeFacebook(int fromMenuScreen) => _ = fromMenuScreen;

    public void followTwitter(int fromMenuScreen) => _ = fromMenuScreen;

    public void SubscribeToYoutube(int fromMenuScreen) => _ = fromMenuScreen;

    public void FollowInstagram(int clickedFromMainMenu) => _ = clickedFromMainMenu;
}
