namespace CandyBlades.Bots;

/// <summary>The source of a duel's integer draws in 0..9; the brain keeps each draw it makes.</summary>
public interface IRunDraw
{
    int DrawRun();
}
