using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Arena;

/// <summary>
/// Dresses the arena for the match's seasonal event before the first frame: the floor tiles, the
/// frosting beyond the walls, the corner posts and the camera's backdrop take the event's pictures,
/// and the event's decorations (snow, lanterns) come on. Looks are listed by <see cref="GameEvent"/>.
/// </summary>
public class ArenaLook : Behaviour
{
    public SpriteRenderer[] floor = [];
    public SpriteRenderer[] beyond = [];
    public SpriteRenderer[] posts = [];

    public Sprite[] floorLooks = [];
    public Sprite[] beyondLooks = [];
    public Sprite[] postLooks = [];
    public Color[] backdrops = [];

    /// <summary>Each event's decorations, switched on only in its event; null where it has none.</summary>
    public GameObject?[] decorations = [];

    /// <summary>The match camera, whose backdrop beyond the frosting matches it.</summary>
    public Camera? gameCamera;

    protected override void OnStart() => Dress(ArenaScene.Match(Scene).activeGameEvent);

    public void Dress(GameEvent active)
    {
        int look = (int)active;
        Apply(floor, floorLooks, look);
        Apply(beyond, beyondLooks, look);
        Apply(posts, postLooks, look);
        if (gameCamera is not null && look < backdrops.Length) gameCamera.BackgroundColor = backdrops[look];
        for (int i = 0; i < decorations.Length; i++) decorations[i]?.SetActive(i == look);
    }

    private static void Apply(SpriteRenderer[] renderers, Sprite[] looks, int look)
    {
        if (look >= looks.Length) return;
        Sprite sprite = looks[look];
        for (int i = 0; i < renderers.Length; i++) renderers[i].Sprite = sprite;
    }
}
