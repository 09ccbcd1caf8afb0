using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Services;
using CandyBlades.Skins;

namespace CandyBlades.Tests.Game.Match;

/// <summary>
/// The settings keys a player's earlier installs stored their progress under: a renamed key would
/// quietly lose it, so each is written out here as it is found in their files.
/// </summary>
public class StoredKeyNamesTests
{
    public static TheoryData<string, string> Keys => new()
    {
        { GameManager.PlayCountKey, "PlayCount" },
        { GameManager.SessionCountKey, "SessionCount" },
        { GameManager.PlayerNameKey, "PlayerName" },
        { GameManager.NotificationPermissionKey, "IsNotificationPermissionShown" },
        { GameManager.AppTrackingKey, "IsAppTrackingInitializedFirstTime" },
        { GameManager.GameRatedKey, "GameRated" },
        { GameManager.CountRateKey, "CountRate" },
        { GameManager.RatePopUpShowedKey, "RatePopUpShowed" },
        { GameManager.FacebookLikedKey, "FacebookLiked" },
        { GameManager.FollowTwitterKey, "FollowTwitter" },
        { GameManager.SubscribeYoutubeKey, "SubscribeYoutube" },
        { GameManager.FollowInstagramKey, "FollowInstagram" },
        { GameManager.TutorialSeenKey, "TutorialSeen" },
        { SaveManager.SaveKey, "save" },
        { AdsManager.SaveDateKey, "SaveDate" },
        { AdsManager.DailyDayKey, "dailyDay" },
        { SkinUnlockRules.AdWatchCountKey("mint"), "AdWatchCountmint" },
        { GameManager.AdTimeKey("mint"), "mintAdTime" },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void EachValueKeepsTheKeyItWasAlwaysStoredUnder(string key, string stored) => Assert.Equal(stored, key);
}
