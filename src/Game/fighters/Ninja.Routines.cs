using CandyBlades.Platform;

namespace CandyBlades.Fighters;

// The reusable runs of the ninja's timed routines: each routine is an object of numbered steps, taken
// from its set when started (the sword glow has a single run that later kills re-kindle), so a
// ninja's swings, blinks, deaths and respawns allocate nothing.
public partial class Ninja
{
    [NotCopied] private readonly RoutineSet<SensingStartRoutine> sensingStarts = new();
    [NotCopied] private readonly RoutineSet<SensingRoutine> sensings = new();
    [NotCopied] private readonly RoutineSet<IdleSwordRoutine> idleSwords = new();
    [NotCopied] private readonly RoutineSet<SwingSwordRoutine> swings = new();
    [NotCopied] private readonly GlowSwordRoutine glow = new();
    [NotCopied] private readonly RoutineSet<BlinkRoutine> blinks = new();
    [NotCopied] private readonly RoutineSet<DieEffectRoutine> dieEffects = new();
    [NotCopied] private readonly RoutineSet<NameFadeRoutine> nameFades = new();
    [NotCopied] private readonly RoutineSet<MultiKillRoutine> multiKills = new();
    [NotCopied] private readonly RoutineSet<GameOverTextRoutine> gameOverTexts = new();
    [NotCopied] private readonly RoutineSet<BonusTextRoutine> bonusTexts = new();
    [NotCopied] private readonly RoutineSet<PercentageTextRoutine> percentageTexts = new();
    [NotCopied] private readonly RoutineSet<FlagTextRoutine> flagTexts = new();
}
