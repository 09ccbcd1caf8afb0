using System.Runtime.CompilerServices;
using CandyBlades.Platform;

namespace CandyBlades.Shared;

/// <summary>
/// The game's sounds by name, and the one-line calls gameplay makes to play them. Each call works out
/// what the event sounds like (a pitch from the sword's growth, a seasonal variant, a climbing pickup
/// run) and hands it to the scene's speaker; none of them touches the game's state or its random.
/// </summary>
public static class Sfx
{
    public const string Swing = "swing";
    public const string SlimeHit = "slime.hit";
    public const string SlimeSquash = "slime.squash";
    public const string SlimeBurst = "slime.burst";
    public const string SlimeKnock = "slime.knock";
    public const string TreeHit = "tree.hit";
    public const string TreeBurst = "tree.burst";
    public const string Pickup = "candy.pickup";
    public const string Kill = "kill";
    public const string Death = "death";
    public const string Blink = "blink";
    public const string BlinkReady = "blink.ready";
    public const string FlagCaptured = "flag.captured";
    public const string FlagLost = "flag.lost";
    public const string Revive = "revive";
    public const string Button = "button";
    public const string SkinUnlocked = "skin.unlocked";
    public const string Shutter = "shutter";
    public const string RatePrompt = "rate.prompt";
    public const string MatchStart = "match.start";
    public const string GameOver = "game.over";

    public const string MenuMusic = "menu";
    public const string MatchMusic = "match";

    /// <summary>A bot's pickup is a background sound: the player's own are the ones to hear.</summary>
    public const float BotPickupVolume = 0.35f;

    public const string HalloweenSuffix = ".halloween";
    public const string ChristmasSuffix = ".christmas";

    /// <summary>Multi-kill banners have stingers from a double (2) to ten.</summary>
    public const int FirstStinger = 2;
    public const int LastStinger = 10;

    /// <summary>Sounds that have a Halloween and a Christmas variant, named with the seasonal suffix.</summary>
    public static readonly string[] Seasonal = [Pickup, MatchStart, TreeBurst, MenuMusic, MatchMusic];

    private static readonly string[] Stingers = MakeStingers();

    private static readonly ConditionalWeakTable<Scene, Ears> ByScene = new();

    /// <summary>The stinger for a banner of <paramref name="kills"/> kills (clamped to 2–10).</summary>
    public static string Stinger(int kills) => Stingers[Math.Clamp(kills, FirstStinger, LastStinger) - FirstStinger];

    /// <summary>Tells the scene's sounds which seasonal event is on, so pickups, trees and music wear its colour.</summary>
    public static void Season(Scene scene, GameEvent season) => Of(scene).Season = season;

    /// <summary>A sound with no place in the world: the interface, banners, the player's own moments.</summary>
    public static void Play(Scene scene, string sound, float pitch = 1f, float volume = 1f) =>
        scene.Audio.Play(Of(scene).Variant(sound), null, pitch, volume);

    /// <summary>A sound at a component's place in the world, heard by its distance from the camera.</summary>
    public static void At(Component source, string sound, float pitch = 1f, float volume = 1f) =>
        source.Scene.Audio.Play(Of(source.Scene).Variant(sound), source.Transform.Position2D, pitch, volume);

    /// <summary>A sword's swish: the longer the sword, the lower the swish.</summary>
    public static void SwingOf(Component swordsman, float swordGrowth) =>
        At(swordsman, Swing, SoundRules.SwingPitch(swordGrowth));

    /// <summary>
    /// A candy pickup. The player's is heard up close, each quick pickup after the last a step higher;
    /// a bot's is heard where it happens, softer and always at the same pitch.
    /// </summary>
    public static void PickupBy(Component ninja, bool player)
    {
        Scene scene = ninja.Scene;
        Ears ears = Of(scene);
        if (player) scene.Audio.Play(ears.Variant(Pickup), null, ears.Run.Next(scene.Time.RealNow));
        else scene.Audio.Play(ears.Variant(Pickup), ninja.Transform.Position2D, 1f, BotPickupVolume);
    }

    /// <summary>The start-up of the main scene: the season's colour, the buttons' click, the menu's theme.</summary>
    public static void Welcome(Scene scene, GameEvent season)
    {
        Season(scene, season);
        scene.Ui.ClickSound = Button;
        Music(scene, MenuMusic);
    }

    /// <summary>A match begins: its sting and its theme.</summary>
    public static void MatchBegins(Scene scene)
    {
        Play(scene, MatchStart);
        Music(scene, MatchMusic);
    }

    /// <summary>The player's ninja falls: its death, and the match's theme fades out.</summary>
    public static void PlayerDown(Scene scene)
    {
        Play(scene, Death);
        Music(scene, null);
    }

    /// <summary>The match is over: the game-over jingle, and the menu's theme comes back in.</summary>
    public static void MatchOver(Scene scene)
    {
        Play(scene, GameOver);
        Music(scene, MenuMusic);
    }

    /// <summary>A banner's stinger for a multi-kill of <paramref name="kills"/>.</summary>
    public static void Banner(Scene scene, int kills) => scene.Audio.Play(Stinger(kills));

    /// <summary>Switches to the menu's or the match's theme (in the season's colour); null fades the music out.</summary>
    public static void Music(Scene scene, string? track) => scene.Audio.PlayMusic(track is null ? null : Of(scene).Variant(track));

    /// <summary>Lifts the match theme with the player's streak and sword growth; each a share of its full lift.</summary>
    public static void Lift(Scene scene, int streak, float swordGrowth) =>
        scene.Audio.MusicIntensity = SoundRules.MusicLift(streak, swordGrowth);

    private static Ears Of(Scene scene) => ByScene.GetValue(scene, _ => new Ears());

    private static string[] MakeStingers()
    {
        var names = new string[LastStinger - FirstStinger + 1];
        for (int i = 0; i < names.Length; i++) names[i] = "banner." + (i + FirstStinger);
        return names;
    }

    // What one scene's sounds remember: the season and the player's pickup run.
    private sealed class Ears
    {
        private GameEvent season;
        private string[] halloween = [];
        private string[] christmas = [];

        public PickupRun Run { get; } = new();

        public GameEvent Season
        {
            get => season;
            set
            {
                season = value;
                halloween = Suffixed(HalloweenSuffix);
                christmas = Suffixed(ChristmasSuffix);
            }
        }

        public string Variant(string sound)
        {
            if (season == GameEvent.None) return sound;
            int i = Array.IndexOf(Seasonal, sound);
            if (i < 0) return sound;
            return season == GameEvent.Halloween ? halloween[i] : christmas[i];
        }

        private static string[] Suffixed(string suffix)
        {
            var names = new string[Seasonal.Length];
            for (int i = 0; i < names.Length; i++) names[i] = Seasonal[i] + suffix;
            return names;
        }
    }
}

/// <summary>The arithmetic of how events sound, apart from playing them.</summary>
public static class SoundRules
{
    // A fresh sword swishes a little high; each unit of growth lowers it, down to a floor well below the fresh pitch.
    public const float SwingPitchFresh = 1.15f;
    public const float SwingPitchLowest = 0.6f;
    public const float SwingPitchPerGrowth = 0.25f;

    public const int LiftStreak = 5;
    public const float LiftGrowth = 1.5f;

    /// <summary>Pitch of a sword's swish by how much it has grown (0 fresh).</summary>
    public static float SwingPitch(float swordGrowth) =>
        Math.Max(SwingPitchLowest, SwingPitchFresh - SwingPitchPerGrowth * Math.Max(0f, swordGrowth));

    /// <summary>How much the match theme lifts: the larger of the streak's and the sword's share, 0 to 1.</summary>
    public static float MusicLift(int streak, float swordGrowth) =>
        Math.Clamp(Math.Max(streak / (float)LiftStreak, swordGrowth / LiftGrowth), 0f, 1f);
}

/// <summary>
/// The climbing pitch of quick successive pickups: each pickup within <see cref="Window"/> seconds
/// of the last is a semitone above it, up to an octave; after a longer pause the run starts again.
/// </summary>
public sealed class PickupRun
{
    public const double Window = 0.6;
    public const int MaxSteps = 12;

    private double last = double.NegativeInfinity;
    private int steps;

    /// <summary>The pitch of a pickup at <paramref name="now"/> seconds.</summary>
    public float Next(double now)
    {
        steps = now - last <= Window ? Math.Min(steps + 1, MaxSteps) : 0;
        last = now;
        return MathF.Pow(2f, steps / 12f);
    }
}
