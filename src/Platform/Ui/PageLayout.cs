namespace CandyBlades.Platform;

/// <summary>
/// A scroll view's pages: positions one step apart from <see cref="Max"/> (the content's start)
/// down to <see cref="Min"/> (its end), the last step cut short to land exactly on the end.
/// </summary>
internal readonly record struct PageLayout(float Min, float Max, float Step)
{
    public int Count => Max - Min <= 0.5f ? 1 : (int)MathF.Ceiling((Max - Min) / Step - 0.01f) + 1;

    public float PositionOf(int page) => MathF.Max(Min, Max - Math.Clamp(page, 0, Count - 1) * Step);

    public int Nearest(float position)
    {
        int count = Count;
        int guess = Math.Clamp((int)MathF.Round((Max - position) / Step), 0, count - 1);
        int best = guess;
        float bestDistance = MathF.Abs(PositionOf(guess) - position);
        // The short last page can be nearer than the rounded guess.
        for (int i = Math.Max(0, guess - 1); i <= Math.Min(count - 1, guess + 1); i++)
        {
            float d = MathF.Abs(PositionOf(i) - position);
            if (d < bestDistance) { best = i; bestDistance = d; }
        }
        float last = MathF.Abs(PositionOf(count - 1) - position);
        return last < bestDistance ? count - 1 : best;
    }
}
