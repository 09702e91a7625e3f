using Longshot.Desktop.Hosting;

namespace Longshot.Tests.Desktop;

/// <summary>The background compile that keeps first-use compiling out of a mission's first frames.</summary>
public sealed class CodeWarmupTests
{
    [Fact]
    public void EveryMethodOfTheGamesOwnAssembliesCompilesAhead()
    {
        var assemblies = CodeWarmup.OwnAssemblies(typeof(CodeWarmup).Assembly);

        Assert.Equal(
            new[] { "Longshot", "Longshot.Game", "Longshot.Kit", "Longshot.Platform", "Longshot.Runtime" },
            assemblies.Select(a => a.GetName().Name).Order());
        Assert.Equal(0, CodeWarmup.Warm(assemblies));
    }
}
