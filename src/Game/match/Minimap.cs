using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Match;

/// <summary>
/// The arena in a corner: its edge, the player, the leader and, in hold the flag, the flag on its
/// carrier; in team mode every ninja as a dot in its team's colour. Each frame it moves the fixed
/// set of markers the scene gave it to where the world's ninjas are; it makes nothing new.
/// </summary>
public class Minimap : Behaviour
{
    /// <summary>The group shown or hidden by the player's setting.</summary>
    public GameObject content = null!;

    /// <summary>The map's square: markers are placed in it, from its centre.</summary>
    public RectTransform area = null!;

    /// <summary>The player's marker: larger than a dot and always white, so it stands out among its team.</summary>
    public UiImage playerMarker = null!;
    public RectTransform leaderMarker = null!;
    public RectTransform flagMarker = null!;
    public UiImage carrierRing = null!;

    /// <summary>One dot per ninja, in the ninjas' list order; more ninjas than dots leave the rest off the map.</summary>
    public UiImage[] dots = [];

    private GameManager? director;
    private PlayerSettings? settings;

    /// <summary>Where a world point falls on a map of <paramref name="mapSize"/>, from the map's centre; points outside the arena sit on its edge.</summary>
    public static Vector2 ToMap(Vector2 world, Vector2 arenaMin, Vector2 arenaMax, Vector2 mapSize)
    {
        Vector2 t = (world - arenaMin) / (arenaMax - arenaMin);
        t = Vector2.Clamp(t, Vector2.Zero, Vector2.One);
        return (t - new Vector2(0.5f)) * mapSize;
    }

    protected override void OnStart()
    {
        director = GameManager.Instance;
        settings = PlayerSettings.Of(Scene.Settings);
    }

    protected override void Update()
    {
        GameManager? gm = director;
        bool shown = gm is not null && settings is not null && settings.ShowMinimap && gm.player.GameObject.ActiveSelf;
        Show(content, shown);
        if (!shown) return;

        var min = new Vector2(gm!.min_x_position, gm.min_y_position);
        var max = new Vector2(gm.max_x_position, gm.max_y_position);
        Vector2 size = area.Size;
        Ninja player = gm.player;
        List<Ninja> ninjas = gm.ninjas;

        bool team = gm.gameMode == GameMode.TEAM;
        Ninja? leader = null;
        for (int i = 0; i < ninjas.Count; i++)
        {
            Ninja n = ninjas[i];
            bool alive = n.GameObject.ActiveSelf && !n.isDead;
            if (alive && (leader is null || n.score > leader.score)) leader = n;
            if (i >= dots.Length) continue;
            UiImage dot = dots[i];
            bool dotShown = team && alive && n != player;
            Show(dot.GameObject, dotShown);
            if (!dotShown) continue;
            dot.RectTransform.AnchoredPosition = ToMap(n.Transform.Position2D, min, max, size);
            dot.Color = n.ninjaColor;
        }

        playerMarker.RectTransform.AnchoredPosition = ToMap(player.Transform.Position2D, min, max, size);

        bool leaderShown = leader is not null && leader.score > 0;
        Show(leaderMarker.GameObject, leaderShown);
        if (leaderShown) leaderMarker.AnchoredPosition = ToMap(leader!.Transform.Position2D, min, max, size);

        Ninja? carrier = gm.gameMode == GameMode.HOLD_THE_FLAG ? gm.ninjaWithFlag : null;
        bool flagShown = carrier is not null && carrier.GameObject.ActiveSelf;
        Show(flagMarker.GameObject, flagShown);
        Show(carrierRing.GameObject, flagShown);
        if (!flagShown) return;
        Vector2 at = ToMap(carrier!.Transform.Position2D, min, max, size);
        carrierRing.RectTransform.AnchoredPosition = at;
        carrierRing.Color = carrier.ninjaColor;
        flagMarker.AnchoredPosition = at;
    }

    private static void Show(GameObject go, bool on)
    {
        if (go.ActiveSelf != on) go.SetActive(on);
    }
}
