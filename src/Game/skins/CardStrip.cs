using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Skins;

/// <summary>
/// Lays its children out in a row, in sibling order, and sizes itself to hold them: the scrolling
/// strip of the skins screen. A card asking to go to the end is moved at the strip's next update,
/// never in the middle of the screen's activation.
/// </summary>
public sealed class CardStrip : Behaviour
{
    /// <summary>Width of one card and the gap between two, in canvas units.</summary>
    public float cardWidth = 380f;
    public float spacing = 40f;

    /// <summary>Room before the first card and after the last.</summary>
    public float padding = 80f;

    [NotCopied] private readonly List<Transform> pendingMoves = new();

    /// <summary>Distance between two cards' centres.</summary>
    public float Step => cardWidth + spacing;

    internal void MoveToEnd(Transform child)
    {
        if (!pendingMoves.Contains(child)) pendingMoves.Add(child);
    }

    protected override void OnEnable() => Arrange();

    protected override void Update()
    {
        if (pendingMoves.Count > 0)
        {
            for (int i = 0; i < pendingMoves.Count; i++)
            {
                if (pendingMoves[i].Parent == Transform) pendingMoves[i].SetAsLastSibling();
            }
            pendingMoves.Clear();
        }
        Arrange();
    }

    /// <summary>The centre's x of the card at a place in the row, from the strip's left edge.</summary>
    public float CentreOf(int index) => padding + cardWidth * 0.5f + index * Step;

    /// <summary>Places every child at its row position and fits the strip's width to the row.</summary>
    public void Arrange()
    {
        RectTransform strip = GameObject.GetRectTransform();
        int count = Transform.ChildCount;
        float width = padding * 2f + count * cardWidth + MathF.Max(0, count - 1) * spacing;
        if (strip.SizeDelta.X != width) strip.SizeDelta = new Vector2(width, strip.SizeDelta.Y);
        for (int i = 0; i < count; i++)
        {
            if (Transform.GetChild(i) is not RectTransform card) continue;
            float x = CentreOf(i);
            if (card.AnchoredX != x) card.AnchoredX = x;
        }
    }
}
