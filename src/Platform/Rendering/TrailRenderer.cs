using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// A ribbon behind a moving object: the object's world positions over the last <see cref="Time"/>
/// seconds of game time, drawn as a strip that narrows from <see cref="StartWidth"/> at the object
/// to <see cref="EndWidth"/> at the tail and fades from <see cref="StartColor"/> to
/// <see cref="EndColor"/>. Points live in a fixed ring, so a running trail allocates nothing. The
/// trail starts empty each time it becomes active, so a trail switched back on never joins up with
/// where it was switched off.
/// </summary>
public sealed partial class TrailRenderer : Renderer, IRenderStep
{
    [NotCopied] private TrailPoint[] points = new TrailPoint[128];
    [NotCopied] private int oldest;
    [NotCopied] private int pointCount;
    [NotCopied] private Vector2 current;
    [NotCopied] private bool hasCurrent;
    [NotCopied] private double now;
    private int maxPoints = 128;

    /// <summary>How many seconds of game time a point stays in the trail.</summary>
    public new float Time { get; set; } = 0.25f;

    /// <summary>The object must move this far (world units) from the last point before a new point is kept.</summary>
    public float MinVertexDistance { get; set; } = 0.05f;

    public float StartWidth { get; set; } = 0.5f;
    public float EndWidth { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Optional texture stretched along the trail (u along it from the object, v across); null draws plain colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>While false the trail keeps no new points; the ones it has age out.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>The most points kept; the oldest gives way when a fast trail fills the ring.</summary>
    public int MaxPoints
    {
        get => maxPoints;
        set => maxPoints = Math.Max(2, value);
    }

    /// <summary>Points the trail holds now, the object's own position not counted.</summary>
    public int PointCount => pointCount;

    /// <summary>Removes every point; the trail starts again from where the object is.</summary>
    public void Clear()
    {
        pointCount = 0;
        oldest = 0;
        hasCurrent = false;
    }

    void IRenderStep.Advance(float deltaTime, double gameNow)
    {
        now = gameNow;
        if (points.Length != maxPoints)
        {
            points = new TrailPoint[maxPoints];
            Clear();
        }
        while (pointCount > 0 && now - points[oldest].Time > Time)
        {
            oldest = (oldest + 1) % points.Length;
            pointCount--;
        }
        if (!Emitting)
        {
            hasCurrent = false;
            return;
        }
        current = WorldMatrix.Translation;
        hasCurrent = true;
        if (pointCount == 0 || Vector2.Distance(current, Newest.Position) >= MinVertexDistance) Push(current);
    }

    private TrailPoint Newest => points[(oldest + pointCount - 1) % points.Length];

    private void Push(Vector2 p)
    {
        if (pointCount == points.Length)
        {
            oldest = (oldest + 1) % points.Length;
            pointCount--;
        }
        points[(oldest + pointCount) % points.Length] = new TrailPoint(p, now);
        pointCount++;
    }

    private protected override void Activated() => Clear();

    private protected override void Deactivated() => Clear();
}
