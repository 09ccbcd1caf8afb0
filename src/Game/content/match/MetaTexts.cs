namespace CandyBlades.Content.Match;

/// <summary>The words of the meta panels: tutorial, intro, gifts, social follows, and the lines the director writes on the screenshot screen.</summary>
public static class MetaTexts
{
    public const string TutorialTitle = "How to play";
    public const string MoveText =
        "Move with WASD or the arrow keys, the gamepad's left stick, or drag the stick on screen.\nEat candy to grow your sword, and keep clear of bigger blades!";
    public const string AttackText =
        "Swing your sword with Space, the left mouse button, A on a gamepad or the pink button.\nOne hit is enough: slice a ninja and scoop up its candy!";
    public const string BlinkText =
        "Blink with Shift, the right mouse button, B on a gamepad or the purple button.\nYou dash ahead in a flash: dodge a blade or catch a runner.";
    public const string TutorialPlay = "GOT IT!";
    public const string MoveTab = "Move";
    public const string AttackTab = "Attack";
    public const string BlinkTab = "Blink";

    public const string IntroTitle = "Spooky Sweets!";
    public const string IntroText =
        "Halloween is here: the arena is full of treats.\nCollect candy to unlock the spooky ninjas before the season ends!";
    public const string IntroButton = "LET'S GO!";

    public const string AllGiftsOpened = "You have opened all the gifts!";
    public const string GiftUnlocked = "You have unlocked a skin!";

    public const string FollowCaption = "Follow us for free skins";

    public const string Saving = "Saving your picture...";
    public const string NotSaved = "This run keeps no pictures.";
    public const string SaveFailed = "The picture could not be saved (see game.log).";

    /// <summary>Where the picture went, in the player's terms; the button under it names the file and opens it.</summary>
    public const string SavedAt = "Saved to Screenshots";
}
