using System.Numerics;
using System.Reflection;
using System.Text;
using CandyBlades.Fighters;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Services;
using CandyBlades.Shared;

namespace CandyBlades.Match;

// Creation and first frame: the scene content check, registration, settings, the seasonal event,
// look-ups, titles and the catalogue, then the arena, the record texts, the first screen and the saved mode.
public partial class GameManager
{
    public const string SessionCountKey = "SessionCount";
    public const string AppTrackingKey = AppTrackingAnalyticUtility.InitializedFirstTimeKey;

    /// <summary>The text asset of bot names, one a line.</summary>
    public const string NickNamesAsset = "nickNames";

    /// <summary>Set by the scene builder from the run's options: the mode to start in instead of the saved one.</summary>
    public GameMode? modeOverride;

    /// <summary>Far out of sight, where panels are built before they are first shown.</summary>
    public Vector3 outOfScreen = new(10000f, 10000f, 10000f);

    // Titles: the first two on mainScene, the other three on deadScene.
    public GameObject firstSceneTitle = null!;
    public GameObject firstChristmasTitle = null!;
    public GameObject deadSceneTitle = null!;
    public GameObject halloweenTitle = null!;
    public GameObject christmasTitle = null!;

    // The two advert buttons and their pictures, normal and pressed.
    [Required] public Button reviveButton = null!;
    [Required] public Button watchAdOkButton = null!;
    public Sprite? watchAdReviveButtonSprite;
    public Sprite? watchAdReviveButtonPressedSprite;
    public Sprite? watchAdSkinButtonSprite;
    public Sprite? watchAdSkinButtonPressedSprite;

    /// <summary>Marks a field the main scene's builder must set: creation names every one left unset.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    private sealed class RequiredAttribute : Attribute
    {
    }

    private static readonly FieldInfo[] RequiredFields = FindRequiredFields();

    protected override void OnCreate()
    {
        if (SceneSingleton<GameManager>.RemoveIfSecondCopy(this, SecondCopy.RemovesComponent)) return;
        RequireSceneContent();
        SceneSingleton<GameManager>.Register(this);
        ServeSubsystems();
        Scene.Screen.VSync = false;
        Scene.Screen.TargetFrameRate = 60;
        ISettingsStore settings = Scene.Settings;
        playCount = settings.GetInt(PlayCountKey);
        isNotificationPermissionShown = settings.GetInt(NotificationPermissionKey) != 0;
        ChooseGameEvent();
        Sfx.Welcome(Scene, activeGameEvent);
        SetAdvertButtonArt();
        deadSceneInputField.Text = settings.GetString(PlayerNameKey);
        LookUpInterface();
        RegisterSkinCatalogue();
        unlockedSkinList = new List<int>();
        ShowTitles();
        skinsButtonNewIcon.SetActive(settings.GetInt(skinsNewIconPrefId) == 0 && activeGameEvent == GameEvent.Christmas);
        HandleAppTrackingInitialize();
        BuildOutOfSight(skinsScene);
        BuildOutOfSight(skinUnlockedScreen);
        RequireSaveManager().UpgradeLegacyRecord();
        OnChangeGameMode += SetGameForGameMode;
    }

    protected override void OnStart()
    {
        safeAreaX = Scene.Screen.SafeArea.X;
        takeScreenshotButton.AnchoredX += safeAreaX;
        TextAssets.SplitLines(TextAssets.Of(this).Read(NickNamesAsset), pNames);
        SpawnNinjas();
        SpawnPieces(NUMBER_OF_SPAWNINGPIECES);
        StartRoutine(SpawnPieceTimer(0.4f));
        SpawnLittleGreenPiece();
        SpawnBigGreenPiece();
        SpawnTree();
        ninjas.Add(player);
        Scene.Settings.SetInt(SessionCountKey, Scene.Settings.GetInt(SessionCountKey) + 1);
        SaveState record = RequireSaveManager().state;
        FillRecordTexts(record);
        ShowFirstScreen(record.isFirstPlay);
        RestoreRateButton();
        cameraChangeTargetTimer = 0f;
        if (!record.isFirstPlay) StartRoutine(SetSkinButtonAnimation());
        ChangeGameMode(modeOverride ?? ModeFromRecord(record.gameMode));
        if (!record.isFirstPlay) CheckIntroPanel();
        StartRoutine(ResetPanelsPosition());
    }

    /// <summary>A stored mode other than 1 or 2 selects classic.</summary>
    public static GameMode ModeFromRecord(int stored) => stored switch
    {
        1 => GameMode.HOLD_THE_FLAG,
        2 => GameMode.TEAM,
        _ => GameMode.CLASSIC,
    };

    private static FieldInfo[] FindRequiredFields()
    {
        var required = new List<FieldInfo>();
        foreach (FieldInfo field in typeof(GameManager).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (field.IsDefined(typeof(RequiredAttribute), inherit: false)) required.Add(field);
        }
        return required.ToArray();
    }

    /// <summary>A scene without the objects the director drives is a content fault, named here rather than met as a null reference later.</summary>
    private void RequireSceneContent()
    {
        var missing = new StringBuilder();
        foreach (FieldInfo field in RequiredFields)
        {
            if (field.GetValue(this) is not null) continue;
            if (missing.Length > 0) missing.Append(", ");
            missing.Append(field.Name);
        }
        if (missing.Length > 0)
        {
            throw new InvalidOperationException(
                $"The match director on '{GameObject.Name}' lacks its scene content ({missing}); the main scene's builder sets these.");
        }
    }

    private void SetAdvertButtonArt()
    {
        SetButtonArt(reviveButton, watchAdReviveButtonSprite, watchAdReviveButtonPressedSprite);
        SetButtonArt(watchAdOkButton, watchAdSkinButtonSprite, watchAdSkinButtonPressedSprite);
    }

    private static void SetButtonArt(Button button, Sprite? normal, Sprite? pressed)
    {
        UiImage? image = button.TargetGraphic ?? button.GetComponent<UiImage>();
        if (image is not null) image.Sprite = normal;
        button.SpriteState = button.SpriteState with { Pressed = pressed };
    }

    private void LookUpInterface()
    {
        follow2DCamera = playerController.gameCamera.GetComponent<Follow2DCamera>();
        defaultPlayButton = defaultPlayButtonObject.GetComponent<Button>();
        defaultPlayButtonImage = defaultPlayButtonObject.GetComponent<UiImage>();
        gameModeLeftArrowImage = gameModeLeftArrow.GetComponent<UiImage>();
        gameModeRightArrowImage = gameModeRightArrow.GetComponent<UiImage>();
        int rows = leaderBoard.ChildCount;
        leaderboardNames = new UiText[rows];
        leaderboardScores = new UiText[rows];
        for (int i = 0; i < rows; i++)
        {
            Transform row = leaderBoard.GetChild(i);
            leaderboardNames[i] = RequireText(row.GetChild(2).GetChild(0), "name");
            leaderboardScores[i] = RequireText(row.GetChild(1), "score");
        }
    }

    private static UiText RequireText(Transform t, string what) =>
        t.GameObject.GetComponent<UiText>()
        ?? throw new InvalidOperationException($"Leaderboard row '{t.Parent?.GameObject.Name}' has no {what} text on '{t.GameObject.Name}'.");

    private void ShowTitles()
    {
        firstSceneTitle.SetActive(false);
        (activeGameEvent == GameEvent.Christmas ? firstChristmasTitle : firstSceneTitle).SetActive(true);
        deadSceneTitle.SetActive(false);
        GameObject title = activeGameEvent switch
        {
            GameEvent.Christmas => christmasTitle,
            GameEvent.Halloween => halloweenTitle,
            _ => deadSceneTitle,
        };
        title.SetActive(true);
    }

    /// <summary>The analytics first-run marker: written once per device.</summary>
    private void HandleAppTrackingInitialize()
    {
        var tracking = new AppTrackingAnalyticUtility(Scene.Settings);
        if (!tracking.IsAppTrackingInitializedFirstTime) tracking.IsAppTrackingInitializedFirstTime = true;
    }

    /// <summary>Switches a panel on far out of sight so its children are built before it is first opened.</summary>
    private void BuildOutOfSight(GameObject panel)
    {
        panel.Transform.LocalPosition = outOfScreen;
        panel.SetActive(true);
    }

    private void ShowFirstScreen(bool firstRun)
    {
        mainScene.SetActive(firstRun);
        deadScene.SetActive(!firstRun);
        inGameScene.SetActive(false);
        if (!firstRun) defaultPlayButtonObject.SetActive(true);
    }

    /// <summary>
    /// A player who put the rate prompt off kept a rate button in the menu; it is there again in a new
    /// session, and stays hidden once the game is rated.
    /// </summary>
    private void RestoreRateButton()
    {
        ISettingsStore settings = Scene.Settings;
        bool rated = settings.GetInt(GameRatedKey) != 0;
        rateButton.SetActive(!rated && settings.GetInt(RatePopUpShowedKey) != 0);
    }

    private static SaveManager RequireSaveManager() => SaveManager.Instance
        ?? throw new InvalidOperationException("The main scene needs its save manager before the director: none was created.");

    // The seasonal event: chosen once at start-up from the local date by fixed windows, or forced by the
    // run's options, and told to the save manager, which counts candy during Halloween.

    /// <summary>The text form of the dates of a <see cref="GameEventConfig"/>.</summary>
    public const string GAME_EVENT_DATE_FORMAT = "dd.MM.yyyy";

    private static readonly DateTime HalloweenStart = new(2018, 10, 29);
    private static readonly DateTime HalloweenEnd = new(2018, 11, 15);
    private static readonly DateTime ChristmasStart = new(2018, 11, 21);
    private static readonly DateTime ChristmasEnd = new(2019, 1, 7);

    /// <summary>Set by the scene builder from the run's options: forces the event instead of the date rule.</summary>
    public GameEvent? eventOverride;

    /// <summary>The two seasonal events' date records.</summary>
    [Serializable]
    public class Config
    {
        public GameEventConfig halloweenConfig = new("29.10.2018", "15.11.2018");
        public GameEventConfig christmasConfig = new("21.11.2018", "07.01.2019");
    }

    /// <summary>An event's first and last day as text in <see cref="GAME_EVENT_DATE_FORMAT"/>; the start-up choice does not read it.</summary>
    [Serializable]
    public class GameEventConfig
    {
        public string startDate;
        public string endDate;

        public GameEventConfig(string startDate, string endDate)
        {
            this.startDate = startDate;
            this.endDate = endDate;
        }
    }

    /// <summary>The event running at a local date and time; each window includes its start and excludes its end.</summary>
    public static GameEvent EventAt(DateTime now)
    {
        if (now >= HalloweenStart && now < HalloweenEnd) return GameEvent.Halloween;
        if (now >= ChristmasStart && now < ChristmasEnd) return GameEvent.Christmas;
        return GameEvent.None;
    }

    /// <summary>
    /// Reads an event name as the command line gives it ("none", "halloween", "christmas", any case);
    /// null or empty means no override. Anything else is refused with the names that are understood.
    /// </summary>
    public static GameEvent? ParseEventOverride(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return null;
        return name.Trim().ToLowerInvariant() switch
        {
            "none" => GameEvent.None,
            "halloween" => GameEvent.Halloween,
            "christmas" => GameEvent.Christmas,
            _ => throw new ArgumentException($"Unknown event '{name}': use none, halloween or christmas.", nameof(name)),
        };
    }

    private void ChooseGameEvent()
    {
        activeGameEvent = eventOverride ?? EventAt(Scene.Ports.Clock.Now);
        RequireSaveManager().activeGameEvent = activeGameEvent;
    }
}
