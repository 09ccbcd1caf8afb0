namespace CandyBlades.Tests.Support;

/// <summary>
/// Tests that boot the main scene or set or read a process-wide static (the scene singletons, the
/// advert clock, the text root, the director's events) run one at a time, after the others; every
/// other test touches no process-wide state and runs in parallel.
/// </summary>
[CollectionDefinition("Scene", DisableParallelization = true)]
public sealed class SceneCollection;
