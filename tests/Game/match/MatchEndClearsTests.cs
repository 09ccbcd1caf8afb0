/*
 * Plays matches to their end with startGame and Die, then reads the settings store and the
 * director's try state. Where the store matters, the test creates the services itself, so it can
 * fill the store before the boot and inspect it afterwards.
 */
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Skins;
using CandyBlades.Tests.Support;
using static CandyBlades.Tests.Game.Match.ModesFixtures;

namespace CandyBlades.Tests.Game.Match;

/// <summary>What the end of a match settles: the notification prompt's marker and the end of a tried skin.</summary>
[Collection("Scene")]
public sealed class MatchEndClearsTests
{
    [Fact]
    public void TheNotificationMarkerIsWrittenAtTheEndOfTheSecondMatchAndNotBefore()
    {
        SceneServices services = SceneServices.ForTests();
        using GameBoot boot = GameBoot.Start(services: services);
        QuietArena(boot.Director);
        GameManager gm = boot.Director;

        gm.startGame();
        Die(boot);
        // A missing key reads as 0, so this holds as long as the first match has written no
        // marker.
        Assert.Equal(0, services.Settings.GetInt(GameManager.NotificationPermissionKey));

        gm.startGame();
        Die(boot);
        Assert.Equal(1, services.Settings.GetInt(GameManager.NotificationPermissionKey));
    }

    [Fact]
    public void AMarkerFoundAtStartIsNeverWrittenAgain()
    {
        SceneServices services = SceneServices.ForTests();
        // Five plays are past the second match, so only the marker below can hold the prompt back.
        services.Settings.SetInt(GameManager.PlayCountKey, 5);
        services.Settings.SetInt(GameManager.NotificationPermissionKey, 1);
        using GameBoot boot = GameBoot.Start(services: services);
        Assert.True(boot.Director.isNotificationPermissionShown);
        // The director read the marker at start. With the key deleted, any new write becomes
        // visible, and its absence shows that the remembered flag is enough to stop one.
        services.Settings.DeleteKey(GameManager.NotificationPermissionKey);

        boot.Director.CheckAndInitializeNotification();

        Assert.False(services.Settings.HasKey(GameManager.NotificationPermissionKey));
    }

    [Fact]
    public void TheEndOfAMatchInATriedSkinEndsTheTry()
    {
        using GameBoot boot = StartQuiet();
        GameManager gm = boot.Director;
        // A locked skin is needed, because only with one can the last check show that trying a
        // skin does not unlock it.
        SkinController tried = gm.skinsList.Find(s => s.isLocked)!;
        // The try is set up before startGame so that the match is played in the tried skin.
        gm.isInTryMode = true;
        gm.trySkin = tried;
        gm.startGame();

        Die(boot);

        Assert.False(gm.isInTryMode);
        Assert.Null(gm.trySkin);
        Assert.True(tried.isLocked);
    }
}
