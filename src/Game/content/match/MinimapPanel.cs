using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Content.Match;

/// <summary>
/// The minimap, top left under the player's board, clear of the leaderboard (top right), the team bar
/// (top centre), the stick (bottom left) and the buttons (bottom right). Every marker is made here,
/// once: a dot per ninja, then the carrier's ring, the flag, the leader's star and the player on top.
/// </summary>
public static class MinimapPanel
{
    public const int Size = 260;
    public const int ArenaSize = 220;
    private const int DotSize = 18;
    private const int PlayerSize = 26;
    private const int LeaderSize = 34;
    private const int FlagSize = 34;
    private const int RingSize = 54;
    private static readonly Vector2 Centre = new(40f + Size * 0.5f, -225f - Size * 0.5f);

    public static void Build(GameArt art, Transform inGame, int ninjaCount)
    {
        GameObject root = UiKit.Node("Minimap", inGame, UiKit.TopLeft, Centre, new Vector2(Size, Size));
        Minimap map = root.AddComponent<Minimap>();
        GameObject content = UiKit.Node("Content", root.Transform, UiKit.Centre, Vector2.Zero, new Vector2(Size, Size));
        UiKit.Image("Face", content.Transform, UiKit.Centre, Vector2.Zero, art.Minimap.Face(Size, ArenaSize));
        GameObject area = UiKit.Node("Arena", content.Transform, UiKit.Centre, Vector2.Zero, new Vector2(ArenaSize, ArenaSize));
        Transform a = area.Transform;
        var dots = new UiImage[ninjaCount];
        for (int i = 0; i < ninjaCount; i++)
        {
            dots[i] = UiKit.Image("Dot", a, UiKit.Centre, Vector2.Zero, art.Minimap.Dot(DotSize));
            dots[i].GameObject.SetActive(false);
        }
        UiImage ring = UiKit.Image("CarrierRing", a, UiKit.Centre, Vector2.Zero, art.Minimap.Ring(RingSize));
        UiImage flag = UiKit.Image("Flag", a, UiKit.Centre, Vector2.Zero, art.Modes.FlagBadge(FlagSize));
        UiImage leader = UiKit.Image("Leader", a, UiKit.Centre, Vector2.Zero, art.Ui.Star(LeaderSize, UiPalette.Sun));
        UiImage player = UiKit.Image("Player", a, UiKit.Centre, Vector2.Zero, art.Minimap.Dot(PlayerSize));
        leader.GameObject.SetActive(false);
        ring.GameObject.SetActive(false);
        flag.GameObject.SetActive(false);
        map.content = content;
        map.area = area.GetRectTransform();
        map.playerMarker = player;
        map.leaderMarker = leader.RectTransform;
        map.flagMarker = flag.RectTransform;
        map.carrierRing = ring;
        map.dots = dots;
    }
}
