namespace CandyBlades.Tests.Support;

/// <summary>
/// Tests that boot the main scene or set or read a process-wide static (the scene singletons, the
/// advert clock, the text root, the director's events) run one at a time. Every other test touches no
/// process-wide state, so this collection runs beside them rather than after them.
/// </summary>
[CollectionDefinition("Scene")]
public sealed class SceneCollection;
