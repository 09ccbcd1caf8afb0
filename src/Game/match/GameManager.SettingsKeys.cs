namespace CandyBlades.Match;

// Settings-store keys the director reads and writes outside the save record.
public partial class GameManager
{
    public const string PlayCountKey = "PlayCount";
    public const string SessionCountKey = "SessionCount";
    public const string PlayerNameKey = "PlayerName";
    public const string NotificationPermissionKey = "IsNotificationPermissionShown";
    public const string AppTrackingKey = Services.AppTrackingAnalyticUtility.InitializedFirstTimeKey;
    public const string GameRatedKey = "GameRated";

    /// <summary>The text asset of bot names, one a line.</summary>
    public const string NickNamesAsset = "nickNames";

    /// <summary>The name a player who typed none plays under.</summary>
    public const string DefaultPlayerName = "Player";
}
