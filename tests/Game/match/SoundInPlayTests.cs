/*
 * Runs scripted play through a RecordingAudio and checks which sounds, pitches, volumes and music
 * changes it noted. Boot wires the recorder into the scene's services, and StartMatch begins a
 * match and clears the record so that a test hears its own actions. Sounds are matched to actions
 * by frame number, which is why many tests run one frame after each action. The last tests cover
 * volumes kept between two runs, and that recording sound leaves the game's results unchanged.
 */
using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Content;
using CandyBlades.Content.Skins;
using CandyBlades.Content.Sound;
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Shared;
using CandyBlades.Tests.Support;
using static CandyBlades.Tests.Game.Match.ModesFixtures;

namespace CandyBlades.Tests.Game.Match;

/// <summary>What a scripted fight sounds like, as the recording speaker heard it.</summary>
[Collection("Scene")]
public sealed class SoundInPlayTests
{
    /// <summary>
    /// Built once and shared by the recorders of these tests.
    /// </summary>
    private static readonly SoundBank Bank = GameSounds.Build();

    /// <summary>
    /// Returns the boot with its recorder; the caller disposes the boot. Services passed in must
    /// hold a RecordingAudio, or the cast at the end throws. With quiet false the arena keeps its
    /// bots, which the fight tests need.
    /// </summary>
    private static (GameBoot Boot, RecordingAudio Audio) Boot(bool quiet = true, GameOptions? options = null, SceneServices? services = null)
    {
        services ??= SceneServices.ForTests(new RecordingAudio(Bank));
        GameBoot boot = GameBoot.Start(1, options: options, services: services);
        if (quiet) QuietArena(boot.Director);
        return (boot, (RecordingAudio)services.Ports.Audio);
    }

    /// <summary>
    /// Plays 30 frames before clearing, so the sounds of the match start do not mix with those
    /// under test.
    /// </summary>
    private static void StartMatch(GameBoot boot, RecordingAudio audio)
    {
        boot.Director.startGame();
        boot.Frames(30);
        audio.Clear();
    }

    private static PlayedSound[] Heard(RecordingAudio audio, string name) => audio.Played.Where(p => p.Name == name).ToArray();

    [Fact]
    public void A_swing_a_kill_beside_the_player_and_nothing_from_a_kill_far_off_screen()
    {
        (GameBoot boot, RecordingAudio audio) = Boot(quiet: false);
        // The boot arrives inside a tuple, so it needs a using of its own to be disposed.
        using var _ = boot;
        GameManager gm = boot.Director;
        StartMatch(boot, audio);
        Ninja player = gm.player;
        // Near is taken from the front of the list and far from the back, both alive and neither
        // the player, so the two deaths hit different bots.
        Ninja near = gm.ninjas.First(n => n != player && !n.isDead);
        Ninja far = gm.ninjas.Last(n => n != player && n != near && !n.isDead);

        player.swingSword();
        boot.Frames(1);
        // Each action gets a frame of its own and that frame's number is kept, so other bots'
        // sounds in other frames cannot be mistaken for it.
        long swingFrame = audio.Frame;
        near.Transform.Position = player.Transform.Position + new Vector3(1.5f, 0f, 0f);
        near.die(player.Transform.Position);
        boot.Frames(1);
        long nearFrame = audio.Frame;
        // 400 units to the right, against 1.5 for the near bot, puts this death far outside the
        // view.
        far.Transform.Position = player.Transform.Position + new Vector3(400f, 0f, 0f);
        far.die(player.Transform.Position);
        boot.Frames(1);
        long farFrame = audio.Frame;

        // The 4 % spread around 1.15 runs from 1.104 to 1.196, which the range below just
        // encloses.
        PlayedSound swing = Assert.Single(Heard(audio, Sfx.Swing), p => p.Frame == swingFrame);
        // A fresh sword swishes at 1.15, give or take the 4 % every world sound wanders.
        Assert.InRange(swing.Pitch, 1.1f, 1.2f);
        PlayedSound kill = Assert.Single(Heard(audio, Sfx.Kill), p => p.Frame == nearFrame);
        Assert.True(kill.Volume > 0.7f, $"a kill 1.5 units away is heard at {kill.Volume}");
        Assert.True(kill.Pan > 0f, "a kill to the right is heard on the right");
        Assert.DoesNotContain(Heard(audio, Sfx.Kill), p => p.Frame == farFrame);
    }

    [Fact]
    public void Many_fighters_swinging_in_one_frame_make_one_swish()
    {
        (GameBoot boot, RecordingAudio audio) = Boot(quiet: false);
        using var _ = boot;
        GameManager gm = boot.Director;
        StartMatch(boot, audio);
        Ninja player = gm.player;
        // Only bots able to swing now are picked, since each of them must add to the merged count.
        Ninja[] crowd = gm.ninjas.Where(n => n != player && !n.isDead && n.canSwingSword).Take(5).ToArray();
        // Offsets of 2 to 6 units keep the crowd close to the player, where its swings can be
        // heard.
        for (int i = 0; i < crowd.Length; i++) crowd[i].Transform.Position = player.Transform.Position + new Vector3(2f + i, 1f, 0f);

        foreach (Ninja n in gm.ninjas) n.swingSword();
        boot.Frames(1);

        PlayedSound swish = Assert.Single(Heard(audio, Sfx.Swing), p => p.Frame == audio.Frame);
        // The crowd plus the player is the least that must be merged; other bots within hearing
        // may raise the number.
        Assert.True(swish.Merged >= crowd.Length + 1, $"{swish.Merged} swings merged");
        Assert.InRange(audio.Mixer.ActiveVoices, 1, AudioMixer.MaxVoices);
    }

    [Fact]
    public void A_run_of_quick_pickups_rises_in_pitch_and_starts_again_after_a_pause()
    {
        (GameBoot boot, RecordingAudio audio) = Boot();
        using var _ = boot;
        StartMatch(boot, audio);
        Ninja player = boot.Director.player;

        void DropCandyOnThePlayer()
        {
            // The piece appears exactly where the player stands, and the six frames that follow
            // give time for the pickup.
            PoolManager.Instance!.Spawn(PoolNames.Piece, player.Transform.Position, Quaternion.Identity, true, false);
            boot.Frames(6);
        }
        for (int i = 0; i < 4; i++) DropCandyOnThePlayer();
        // 1.5 s of silence ends the run, so the fifth pickup starts from the base pitch.
        boot.Seconds(1.5f);
        DropCandyOnThePlayer();

        // Only pickups at full volume are compared, so a quieter one heard from elsewhere would
        // not disturb the sequence.
        float[] pitches = Heard(audio, Sfx.Pickup).Where(p => p.Volume == 1f).Select(p => p.Pitch).ToArray();
        // A semitone a step: 1, 2^(1/12), 2^(2/12), 2^(3/12), and after the pause 1 again.
        Assert.Equal([1f, 1.0595f, 1.1225f, 1.1892f, 1f], pitches, (a, b) => Math.Abs(a - b) < 0.001f);
    }

    [Fact]
    public void A_double_kill_plays_the_stinger_for_two_and_a_third_the_one_for_three()
    {
        (GameBoot boot, RecordingAudio audio) = Boot();
        using var _ = boot;
        StartMatch(boot, audio);
        Ninja player = boot.Director.player;

        // Three kills on consecutive frames count as one streak. The first earns no banner sound,
        // so two are expected from three kills.
        player.gainScore(1f, true, 0);
        boot.Frames(1);
        player.gainScore(1f, true, 0);
        boot.Frames(1);
        player.gainScore(1f, true, 0);
        boot.Frames(1);

        Assert.Equal(["banner.2", "banner.3"], audio.Played.Where(p => p.Name.StartsWith("banner.", StringComparison.Ordinal)).Select(p => p.Name));
    }

    [Fact]
    public void A_button_pressed_with_the_pointer_clicks_once()
    {
        var audio = new RecordingAudio(Bank);
        // The skins screen as the skin tests dress it, so the skins button has a screen to open.
        using GameBoot boot = GameBoot.Start(1, services: SceneServices.ForTests(audio), frames: 6, beforeStart: static (gm, _) =>
        {
            // Builds the screen only when the scene has none yet, so it is not built twice.
            if (gm.skinsSlider is null) SkinScreenContent.Build(TestArt.Shared, gm);
        });
        GameManager gm = boot.Director;
        // The screen is opened by invoking the handler, not with the pointer, and the record is
        // cleared afterwards, so only the exit button's click is counted.
        gm.skinsButtonObject.GetComponent<Button>()!.OnClick.Invoke();
        boot.Frames(2);
        audio.Clear();
        Vector2 centre = gm.skinsExitButton!.GetRectTransform().ScreenRect.Center;
        // The pointer's vertical axis runs opposite to the screen rectangle's, so Y is flipped: on
        // a screen 720 high, a centre at 700 becomes 20.
        var at = new Vector2(centre.X, boot.Scene.Screen.Height - centre.Y);

        // A click takes a frame with the pointer down and then one with it up at the same place; a
        // single click sound must come of the pair.
        boot.Backend.Script = input => input.SetPointer(at, true);
        boot.Frames(1);
        boot.Backend.Script = input => input.SetPointer(at, false);
        boot.Frames(2);

        Assert.False(gm.skinsScene.ActiveSelf);
        Assert.Single(Heard(audio, Sfx.Button));
    }

    [Fact]
    public void The_menu_theme_gives_way_to_the_match_theme_and_a_death_brings_the_jingle_and_the_menu_back()
    {
        (GameBoot boot, RecordingAudio audio) = Boot();
        using var _ = boot;
        Assert.Equal([Sfx.MenuMusic], audio.MusicChanges.Select(m => m.Track));

        boot.Director.startGame();
        boot.Frames(2);
        boot.Director.player.die(Vector3.Zero);
        // Waits two seconds beyond the dead scene's delay, so the jingle and the return of the
        // menu music are both in the record.
        boot.Seconds(GameManager.DeadSceneDelay + 2f);

        // The null entry is the music stopping at the death, before the menu theme comes back.
        Assert.Equal([Sfx.MenuMusic, Sfx.MatchMusic, null, Sfx.MenuMusic], audio.MusicChanges.Select(m => m.Track));
        Assert.Equal([Sfx.MatchStart, Sfx.Death, Sfx.GameOver],
            audio.Played.Select(p => p.Name).Where(n => n is Sfx.MatchStart or Sfx.Death or Sfx.GameOver));
    }

    [Fact]
    public void At_christmas_the_themes_and_the_pickups_wear_the_season()
    {
        (GameBoot boot, RecordingAudio audio) = Boot(options: new GameOptions { Seed = 1, Headless = true, EventOverride = "christmas" });
        using var _ = boot;
        boot.Director.startGame();
        boot.Frames(30);
        Ninja player = boot.Director.player;
        // Dropped on the player after the match has run 30 frames, to get a pickup sound without
        // steering.
        PoolManager.Instance!.Spawn(PoolNames.Piece, player.Transform.Position, Quaternion.Identity, true, false);
        boot.Frames(6);

        Assert.Equal(["menu.christmas", "match.christmas"], audio.MusicChanges.Select(m => m.Track));
        Assert.Contains(audio.Played, p => p.Name == "candy.pickup.christmas");
    }

    [Fact]
    public void Stored_volumes_are_applied_at_start_bad_ones_fall_back_and_a_change_or_the_mute_key_is_heard_at_once_and_kept()
    {
        var audio = new RecordingAudio(Bank);
        SceneServices services = SceneServices.ForTests(audio);
        // Percentages are stored: 40 becomes 0.4. 250 and -3 are out of range and give the
        // defaults 0.6 and 0.8, not the nearest limits 1 and 0.
        services.Settings.SetInt(PlayerSettings.MasterVolumeKey, 40);
        services.Settings.SetInt(PlayerSettings.MusicVolumeKey, 250);
        services.Settings.SetInt(PlayerSettings.EffectsVolumeKey, -3);
        (GameBoot boot, _) = Boot(services: services);
        PlayerSettings settings = PlayerSettings.Of(services.Settings);

        (float, float, float, bool) Volumes() =>
            (audio.GetVolume(AudioChannel.Master), audio.GetVolume(AudioChannel.Music), audio.GetVolume(AudioChannel.Effects), audio.Muted);
        var atStart = Volumes();
        settings.MusicVolume = 25;
        // Read without running a frame, so the new music volume has to reach the speaker within
        // the setter.
        var afterChange = Volumes();
        // The mute key is held for one frame and released for the next, so it toggles once.
        boot.Backend.Script = static input => input.SetAction(InputState.Mute, true);
        boot.Frames(1);
        boot.Backend.Script = static input => input.SetAction(InputState.Mute, false);
        boot.Frames(1);
        var afterMute = Volumes();
        bool keptMuted = settings.Muted;
        // The first run ends before the second begins, and the values needed from it have been
        // copied by then.
        boot.Dispose();

        // A later run of the same device hears what was kept.
        var again = new RecordingAudio(Bank);
        // The settings store is the same object, while the recorder is new, so what the second run
        // hears can only come from the stored values.
        var nextRun = new SceneServices(services.Settings, services.Log, Ports.ForTests(audio: again));
        (GameBoot second, _) = Boot(services: nextRun);
        using var __ = second;

        Assert.Equal((0.4f, 0.6f, 0.8f, false), atStart);
        Assert.Equal((0.4f, 0.25f, 0.8f, false), afterChange);
        // Muting leaves the three volumes as they were, so unmuting has levels to return to.
        Assert.Equal((0.4f, 0.25f, 0.8f, true), afterMute);
        Assert.True(keptMuted);
        Assert.Equal((0.4f, 0.25f, 0.8f, true),
            (again.GetVolume(AudioChannel.Master), again.GetVolume(AudioChannel.Music), again.GetVolume(AudioChannel.Effects), again.Muted));
    }

    [Fact]
    public void Playing_with_a_speaker_changes_nothing_the_game_does()
    {
        // Plays 900 frames from seed 3 and reduces the result to total score, total sword size and
        // one more random number.
        static (int, float, int) Play(SceneServices services)
        {
            GameBoot boot = GameBoot.Start(3, services: services);
            using var _ = boot;
            boot.Director.startGame();
            boot.Frames(900);
            GameManager gm = boot.Director;
            // The extra draw exposes the generator's position: if sound took a number from the
            // scene's generator, this value would very likely differ even with equal totals.
            return (gm.ninjas.Sum(n => n.score), gm.ninjas.Sum(n => n.swordSize), boot.Scene.Random.Range(0, 1_000_000));
        }

        // Both runs differ only in the services passed, the second one having a recorder.
        Assert.Equal(Play(SceneServices.ForTests()), Play(SceneServices.ForTests(new RecordingAudio(Bank))));
    }
}
