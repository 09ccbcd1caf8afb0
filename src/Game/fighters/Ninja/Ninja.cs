using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Fighters;

/// <summary>
/// A fighter, the player's or a bot's: its state, reset on every activation, its movement, sword,
/// blink and score. Dying, respawning and a change of mode all end in the object being switched off
/// and on again; the activation hook then resets everything.
/// </summary>
public partial class Ninja : Behaviour
{
    /// <summary>The player's controller beside this component; none for a bot.</summary>
    public PlayerController? pController;

    /// <summary>The body child that turns to face the movement; it holds the skeleton.</summary>
    public Transform body = null!;

    public SkeletonAnimation bodyAnimation = null!;
    public BoxCollider bodyCollider = null!;
    public TextMesh playerName = null!;

    public int score;

    /// <summary>0 for the player; bots are numbered from 1 in spawn order.</summary>
    public int ninjaId;

    public bool isDead = true;

    /// <summary>The ninja's colour: trail, burst pieces, die effect, flag and floating texts.</summary>
    public Color ninjaColor = Color.White;

    /// <summary>Marker placed left of the name; the scoreboard shows it on the leader.</summary>
    public GameObject firstRankCursor = null!;

    public string ninjaName = "";

    /// <summary>1 or 2 in team mode.</summary>
    public int teamId;

    /// <summary>The skeleton's renderer: off screen the skeleton is not animated.</summary>
    public IRenderable bodyAnimationRenderer = null!;

    /// <summary>The ground shadow under the body; hidden with the body while the ninja lies dead.</summary>
    public GameObject? groundShadow;

    private bool isFirstEnablePassed;
    private bool changedGameType;
    private RigidBody rgbd = null!;
    private Vector3 baseScale;
    private Vector3 tempCursorPosition;

    // Asked of the scene once and kept: the director lives as long as the scene.
    [NotCopied] private IFighterMatch? match;
    private IFighterMatch Director => match ??= FighterMatch.Of(Scene);

    protected override void OnCreate()
    {
        score = 0;
        playerName.SortingOrder = 10;
        pController = GetComponent<PlayerController>();
        rgbd = GetComponent<RigidBody>()
            ?? throw new InvalidOperationException($"Ninja '{GameObject.Name}' has no rigid body on its root.");
        baseScale = Transform.LocalScale;
        swordCollider = swordSprite.GetComponent<BoxCollider>()
            ?? throw new InvalidOperationException($"Ninja '{GameObject.Name}': the sword has no box collider.");
        bodyAnimationRenderer = bodyAnimation.GetComponent<IRenderable>()!;
        headShadowList.Clear();
        Transform heads = blinkHeads.Transform;
        for (int i = heads.ChildCount - 1; i >= 0; i--)
        {
            HeadShadow? shadow = heads.GetChild(i).GameObject.GetComponent<HeadShadow>();
            if (shadow is not null) headShadowList.Add(shadow);
        }
        FindSlots();
        SetRandomSkin();
        IFighterMatch gm = Director;
        if (pController is not null) ninjaId = 0;
        else gm.ChangedGameMode += ChangedGameMode;
        defaultSkin = FirstDefaultSkin(gm.skinsList);
    }

    /// <summary>
    /// Every life starts here: reset, skin and colour, head start or spawn search, placement. A bot's
    /// first switch-on, when it is made, only does what every activation ends with.
    /// </summary>
    protected override void OnEnable()
    {
        if (isFirstEnablePassed || pController is not null)
        {
            resetValues();
            if (pController is null) ActivateBot();
            else ActivatePlayer();
        }
        FinishActivation();
        isFirstEnablePassed = true;
        changedGameType = false;
    }

    private void ActivateBot()
    {
        IFighterMatch gm = Director;
        bool team = gm.gameMode == GameMode.TEAM;
        if (Random.Range(0, 100) <= 4)
        {
            SetRandomName();
            if (!team) SetRandomSkin();
        }
        if (team)
        {
            equippedSkin = defaultSkin;
            ninjaColor = TeamColor(gm, teamId);
        }
        WearEquippedSkin();
        GrantHeadStart(gm);
        Transform.Position = BotSpawnPoint(gm);
    }

    private void ActivatePlayer()
    {
        IFighterMatch gm = Director;
        PlayerController controller = pController!;
        if (!controller.isStartingFromRevive) ChoosePlayerSkin(gm);
        controller.TintWithNinjaColor(ninjaColor);
        flagText.Color = ninjaColor;
        SearchSpawnPoint(gm);
        Transform.Position = new Vector3(newPosition, 0);
        ClearRoomAround(gm);
    }

    /// <summary>Puts the ninja back to the start of a life; a revived player keeps its sword.</summary>
    private void resetValues()
    {
        IFighterMatch gm = Director;
        score = 0;
        isBlinking = false;
        isDead = false;
        canSwingSword = true;
        isSwingingSword = false;
        canBlink = true;
        swordTrail.GameObject.SetActive(false);
        swordCollider.Enabled = false;
        SetHandAngle(100f);
        playerName.Color = Color.Black;
        rgbd.Velocity = Vector2.Zero;
        if (pController is null || !pController.isStartingFromRevive) resetSword();
        dieEffectSprite.GameObject.SetActive(false);
        dieEffectSprite.Transform.LocalPosition = Vector3.Zero;
        blinkHeads.SetActive(false);
        Transform.LocalScale = baseScale;
        blinkCooldown = initialBlinkTimer;
        movementSpeed = gm.initialMoveSpeed;
        bodyAnimation.Skeleton.Color = Color.White;
        body.GameObject.SetActive(true);
        groundShadow?.SetActive(true);
        bodyCollider.GameObject.SetActive(true);
        bodyCollider.Enabled = true;
        rgbd.IsKinematic = false;
        tempKillCount = 0;
        swordGlowSprite.Color = Color.White;
        swordGlowSprite.GameObject.SetActive(false);
        if (gm.gameMode != GameMode.HOLD_THE_FLAG) hasFlag = false;
        if (pController is not null) ResetPlayerInterface(gm);
    }

    private void ResetPlayerInterface(IFighterMatch gm)
    {
        PutMultiKillBannerAway(gm);
        gm.gameOverText.SetActive(false);
        bonusScoreText.GameObject.SetActive(false);
        bonusPercentageText.GameObject.SetActive(false);
        Follow2DCamera? follower = CameraFollower;
        if (follower is not null) follower.damping = 0f;
    }

    private Follow2DCamera? CameraFollower => pController?.gameCamera?.GetComponent<Follow2DCamera>();

    /// <summary>What every activation ends with: trail and flag colours, the walk, the routines, the rank cursor.</summary>
    private void FinishActivation()
    {
        tempTrailColor = ninjaColor;
        swordTrail.StartColor = ninjaColor;
        swordTrail.EndColor = ninjaColor;
        dieEffectSprite.Color = ninjaColor;
        tempFlagColor = ninjaColor;
        if (hasFlag) ShowFlag();
        else HideFlag();
        bodyAnimation.AnimationState.SetAnimation(0, "walk", true);
        StartRoutine(courutineStarter(Random.Range(0f, 2f)));
        StartRoutine(idleSwordAnim());
        PlaceRankCursor();
    }

    /// <summary>Puts the rank cursor left of the name by the advances of the name's first half.</summary>
    private void PlaceRankCursor()
    {
        FontMetrics font = playerName.Font ?? FontLibrary.Default;
        float size = playerName.FontSize;
        int half = ninjaName.Length / 2;
        float sum = 0f;
        for (int i = 0; i < half; i++)
        {
            char c = ninjaName[i];
            if (font.HasGlyph(c)) sum += font.Advance(c, size);
        }
        sum *= 0.019f;
        tempCursorPosition = new Vector3(-sum - 0.4f, 0f, 0f);
        firstRankCursor.Transform.LocalPosition = tempCursorPosition;
    }

    private void SetRandomName()
    {
        List<string> names = Director.pNames;
        if (names.Count == 0)
        {
            SetName("Player");
            return;
        }
        int i = Random.Range(0, names.Count);
        string name = names[i];
        SetName(name);
        names.Remove(name);
    }

    /// <summary>Names the ninja: its object, its shown name and the name text.</summary>
    public void SetName(string jellyname)
    {
        GameObject.Name = jellyname;
        ninjaName = jellyname;
        playerName.Text = jellyname;
    }

    /// <summary>A bot's answer to a change of mode: a new name, a team or skin, and a recycle.</summary>
    private void ChangedGameMode()
    {
        changedGameType = true;
        SetRandomName();
        if (Director.gameMode == GameMode.TEAM) teamId = ninjaId % 2 == 1 ? 1 : 2;
        else SetRandomSkin();
        Recycle(GameObject);
    }

    /// <summary>
    /// Puts a ninja back through the pool, which switches it off and straight back on, so its
    /// activation hook resets it.
    /// </summary>
    private void Recycle(GameObject ninja)
    {
        if (Scene.Singletons.Get<IArena>() is IArena arena)
        {
            arena.Recycle(ninja);
            return;
        }
        ninja.SetActive(false);
        ninja.SetActive(true);
    }

    /// <summary>The arena this ninja fights in; a ninja needs one to burst into candy.</summary>
    private IArena CandyPool => Scene.Singletons.Get<IArena>()
        ?? throw new InvalidOperationException("A ninja's burst needs the arena's pool manager in its scene.");
}
