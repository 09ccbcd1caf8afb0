/*
 * Brings the match director up in two steps. OnCreate registers the single instance, reads
 * settings, picks the seasonal event, which the titles, the skins icon and later the trees depend
 * on, and caches interface components. OnStart then fills the arena, shows the record and first
 * screen, and applies the game mode last, once bots and player are in the ninjas list. A missing
 * save manager or leaderboard text stops start-up with an exception instead of surfacing later as
 * a null.
 */
using CandyBlades.Content;
using CandyBlades.Fighters;
using CandyBlades.Persistence;
using CandyBlades.Platform;

namespace CandyBlades.Match;

// Creation and first-frame hooks: registration, settings, the seasonal event, look-ups, titles, the
// catalogue, then the arena, the record texts, the first screen and the saved mode.
public partial class GameManager
{
    /// <summary>Set by the scene builder from the run's options: the mode to start in instead of the saved one.</summary>
    public GameMode? modeOverride;

    protected override void OnCreate()
    {
        // A second director removes itself and returns before touching settings or events.
        // Instance still names the first one, so the duplicate's OnDestroy returns early and
        // leaves the static events alone.
        if (Instance is not null && Instance != this)
        {
            Destroy(this);
            return;
        }
        // Runs before Instance is assigned, so a throw here leaves no director registered.
        RequireSceneContent();
        Instance = this;
        Scene.Screen.VSync = false;
        Scene.Screen.TargetFrameRate = 60;
        ISettingsStore settings = Scene.Settings;
        playCount = settings.GetInt(PlayCountKey);
        isNotificationPermissionShown = settings.GetInt(NotificationPermissionKey) != 0;
        ChooseGameEvent();
        SetAdvertButtonArt();
        deadSceneInputField.Text = settings.GetString(PlayerNameKey);
        LookUpInterface();
        RegisterSkinCatalogue();
        unlockedSkinList = new List<int>();
        ShowTitles();
        // The icon needs both conditions: Christmas, and a key still at 0. getSkinsScene writes 1
        // on the first visit, which keeps the icon off at later starts.
        skinsButtonNewIcon.SetActive(settings.GetInt(skinsNewIconPrefId) == 0 && activeGameEvent == GameEvent.Christmas);
        HandleAppTrackingInitialize();
        BuildOutOfSight(skinsScene);
        BuildOutOfSight(skinUnlockedScreen);
        // Done here so that OnStart reads the record only after the upgrade.
        RequireSaveManager().UpgradeLegacyRecord();
        // Subscribed before OnStart spawns the bots, so this handler runs ahead of any added after
        // it.
        OnChangeGameMode += SetGameForGameMode;
    }

    protected override void OnStart()
    {
        safeAreaX = Scene.Screen.SafeArea.X;
        // Adds to the current position, so running it twice would shift the button twice.
        takeScreenshotButton.AnchoredX += safeAreaX;
        // Must precede SpawnNinjas: TakeName draws from pNames and gives every bot the fallback
        // name while it is empty.
        TextAssets.SplitLines(TextAssets.Of(this).Read(NickNamesAsset), pNames);
        SpawnNinjas();
        SpawnPieces(NUMBER_OF_SPAWNINGPIECES);
        StartRoutine(SpawnPieceTimer(0.4f));
        SpawnLittleGreenPiece();
        SpawnBigGreenPiece();
        SpawnTree();
        // The player joins after the bots, at index 27 when populationScale is 1.
        ninjas.Add(player);
        Scene.Settings.SetInt(SessionCountKey, Scene.Settings.GetInt(SessionCountKey) + 1);
        SaveState record = RequireSaveManager().state;
        FillRecordTexts(record);
        ShowFirstScreen(record.isFirstPlay);
        cameraChangeTargetTimer = 0f;
        if (!record.isFirstPlay) StartRoutine(SetSkinButtonAnimation());
        // An override wins over the record; without one, a stored 2 starts TEAM and a stored 7
        // starts CLASSIC.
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

    private void SetAdvertButtonArt()
    {
        SetButtonArt(reviveButton, watchAdReviveButtonSprite, watchAdReviveButtonPressedSprite);
        SetButtonArt(watchAdOkButton, watchAdSkinButtonSprite, watchAdSkinButtonPressedSprite);
    }

    private static void SetButtonArt(Button button, Sprite? normal, Sprite? pressed)
    {
        UiImage? image = button.TargetGraphic ?? button.GetComponent<UiImage>();
        if (image is not null) image.Sprite = normal;
        // The state is replaced whole, with only Pressed changed, so its other sprites survive.
        button.SpriteState = button.SpriteState with { Pressed = pressed };
    }

    private void LookUpInterface()
    {
        follow2DCamera = playerController.gameCamera.GetComponent<Follow2DCamera>();
        defaultPlayButton = defaultPlayButtonObject.GetComponent<Button>();
        defaultPlayButtonImage = defaultPlayButtonObject.GetComponent<UiImage>();
        gameModeLeftArrowImage = gameModeLeftArrow.GetComponent<UiImage>();
        gameModeRightArrowImage = gameModeRightArrow.GetComponent<UiImage>();
        // Array index equals row order. Each row needs its score text on child 1 and its name text
        // on the first child of child 2.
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
        // Hidden first because the default case picks this same object and switches it back on; in
        // an event it stays off.
        deadSceneTitle.SetActive(false);
        GameObject title = activeGameEvent switch
        {
            GameEvent.Christmas => christmasTitle,
            GameEvent.Halloween => halloweenTitle,
            _ => deadSceneTitle,
        };
        title.SetActive(true);
    }

    /// <summary>Switches a panel on far out of sight so its children are built before it is first opened.</summary>
    private void BuildOutOfSight(GameObject panel)
    {
        // Moved before being activated, so the panel does not appear at its normal place.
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

    private static SaveManager RequireSaveManager() => SaveManager.Instance
        ?? throw new InvalidOperationException("The main scene needs its save manager before the director: none was created.");
}
