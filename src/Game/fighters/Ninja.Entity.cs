using CandyBlades.Arena;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Fighters;

// Creation: binding the ninja's parts, its random skin, its name and a bot's reaction to a mode change.
public partial class Ninja
{
    private static GameManager Director => GameManager.Instance
        ?? throw new InvalidOperationException("A ninja needs the match director in its scene.");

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
        GameManager gm = Director;
        if (pController is not null) ninjaId = 0;
        else gm.OnChangeGameMode += ChangedGameMode;
        defaultSkin = FirstDefaultSkin(gm.skinsList);
    }

    private void FindSlots()
    {
        jazzEar = RequireSlot("ear");
        jazzEar2 = RequireSlot("ear2");
        jazzEyebrowSingle = RequireSlot("eyebrow_single");
        jazzBody = RequireSlot("body");
        jazzBodySecondColor = RequireSlot("jazz/jazz_body_secondColor");
        jazzLeg = RequireSlot("leg");
        jazzLeg2 = RequireSlot("leg2");
        flagSlot = RequireSlot("flag/flag_walking_f0");
        flag2Slot = RequireSlot("flag/flag_idle_f0");
        flagPoleSlot = RequireSlot("flag/flagPole");
    }

    private Slot RequireSlot(string name) => bodyAnimation.Skeleton.FindSlot(name)
        ?? throw new InvalidOperationException($"Ninja '{GameObject.Name}': the skeleton has no slot '{name}'.");

    /// <summary>Wears a skin drawn by weight; the default skin gets a random colour of the palette.</summary>
    private void SetRandomSkin()
    {
        GameManager gm = Director;
        List<SkinController> skins = gm.skinsList;
        int a = Random.Range(0, gm.equipChanceTotalValue);
        equippedSkin = SkinDraw.Pick(skins, a) ?? equippedSkin ?? FirstDefaultSkin(skins);
        if (equippedSkin is { isDefaultSkin: true }) ninjaColor = gm.getRandomColor();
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
        if (Director.gameMode == GameManager.GameMode.TEAM) teamId = ninjaId % 2 == 1 ? 1 : 2;
        else SetRandomSkin();
        Recycle(GameObject);
    }

    /// <summary>Puts a ninja back through the pool, which switches it off and straight back on, so its activation hook resets it.</summary>
    private static void Recycle(GameObject ninja)
    {
        if (PoolManager.Instance is { } pool)
        {
            pool.Despawn(ninja);
            return;
        }
        ninja.SetActive(false);
        ninja.SetActive(true);
    }

    private static SkinController? FirstDefaultSkin(List<SkinController> skins)
    {
        for (int i = 0; i < skins.Count; i++)
        {
            if (skins[i].isDefaultSkin) return skins[i];
        }
        return null;
    }
}
