using System.Numerics;

namespace CandyBlades.Content.Services;

/// <summary>
/// A bold stroke alphabet for the logo's wordmark: each capital is a few centre lines in a box one
/// unit high (y down), drawn as thick round-ended strokes. Only the letters of the game's name exist.
/// </summary>
internal static class LogoLetters
{
    private const int ArcSteps = 20;

    /// <summary>The width of a letter's box, in letter heights.</summary>
    public static float Width(char letter) => letter switch
    {
        'C' => 0.78f,
        'A' => 0.86f,
        'N' => 0.74f,
        'D' => 0.78f,
        'Y' => 0.84f,
        'B' => 0.7f,
        'L' => 0.58f,
        'E' => 0.6f,
        'S' => 0.68f,
        _ => 0.5f,
    };

    /// <summary>The strokes of a letter, each a list of points in its box (x from 0 to its width, y from 0 at the top to 1).</summary>
    public static List<Vector2[]> Strokes(char letter)
    {
        float w = Width(letter);
        return letter switch
        {
            'C' => [Arc(w * 0.5f, 0.5f, w * 0.5f, 0.5f, -40f, -320f)],
            'A' => [[new(0, 1), new(w * 0.5f, 0), new(w, 1)], [new(w * 0.24f, 0.64f), new(w * 0.76f, 0.64f)]],
            'N' => [[new(0, 1), new(0, 0), new(w, 1), new(w, 0)]],
            'D' => [Join([new(0, 1), new(0, 0)], Arc(w * 0.38f, 0.5f, w * 0.62f, 0.5f, -90f, 90f), [new(0, 1)])],
            'Y' => [[new(0, 0), new(w * 0.5f, 0.52f), new(w, 0)], [new(w * 0.5f, 0.52f), new(w * 0.5f, 1)]],
            'B' => [Join([new(0, 0.5f), new(0, 0)], Arc(w * 0.45f, 0.25f, w * 0.5f, 0.25f, -90f, 90f),
                Arc(w * 0.5f, 0.75f, w * 0.5f, 0.25f, -90f, 90f), [new(0, 1), new(0, 0.5f)])],
            'L' => [[new(0, 0), new(0, 1), new(w, 1)]],
            'E' => [[new(w, 0), new(0, 0), new(0, 1), new(w, 1)], [new(0, 0.5f), new(w * 0.8f, 0.5f)]],
            'S' => [Join(Arc(w * 0.5f, 0.25f, w * 0.5f, 0.25f, -20f, -270f), Arc(w * 0.5f, 0.75f, w * 0.5f, 0.25f, -90f, 160f))],
            _ => [],
        };
    }

    /// <summary>Points along an ellipse from one angle to another (degrees; 0 points right, 90 down).</summary>
    private static Vector2[] Arc(float cx, float cy, float rx, float ry, float fromDegrees, float toDegrees)
    {
        var points = new Vector2[ArcSteps + 1];
        for (int i = 0; i <= ArcSteps; i++)
        {
            float a = float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, i / (float)ArcSteps));
            points[i] = new Vector2(cx + rx * MathF.Cos(a), cy + ry * MathF.Sin(a));
        }
        return points;
    }

    private static Vector2[] Join(params Vector2[][] parts)
    {
        var all = new List<Vector2>();
        foreach (Vector2[] part in parts) all.AddRange(part);
        return [.. all];
    }
}
