namespace Longshot.Tests.Support;

/// <summary>Tests that start a game session share class-wide singletons, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SessionCollection
{
    public const string Name = "Game sessions";
}
