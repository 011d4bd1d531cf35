using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Marrowdeen.Tests;

/// <summary>Waiting for what happens in real time. The limit is generous, because only a failing test reaches it.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(clock.Elapsed < Limit, $"Waited in vain for {what}");
    }
}
