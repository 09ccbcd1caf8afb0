using CandyBlades.Platform;

namespace CandyBlades.Arena;

/// <summary>
/// Gives each candy piece one of the candy shapes when it is first made, so the pool's copies of
/// the one template show a mix of sweets. Sits before <see cref="Piece"/> on the object, so a
/// Halloween piece still swaps in its own candy afterwards.
/// </summary>
public sealed class CandyShape : Behaviour
{
    public List<Sprite> shapes = new();

    protected override void OnCreate()
    {
        if (shapes.Count == 0) return;
        SpriteRenderer renderer = GetComponent<SpriteRenderer>()
            ?? throw new InvalidOperationException($"The candy '{GameObject.Name}' has no sprite renderer.");
        renderer.Sprite = shapes[Random.Range(0, shapes.Count)];
    }
}
