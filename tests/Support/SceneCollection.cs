namespace CandyBlades.Tests.Support;

/// <summary>Tests that boot scenes or touch the game's singletons run one at a time.</summary>
[CollectionDefinition("Scene", DisableParallelization = true)]
public sealed class SceneCollection;
