/*
 * Checks that PerRun keeps one object per runtime and gives another runtime its own.
 */
namespace Reelmoor.Engine.Tests.Core;

public class PerRunTests
{
    private sealed class Tally { public int Count; }

    [Fact]
    public void Per_run_state_is_made_once_per_runtime_and_never_shared()
    {
        using var first = TestRuntime.Start();
        using var second = TestRuntime.Start();
        first.Runtime.PerRun(_ => new Tally()).Count++;
        first.Runtime.PerRun(_ => new Tally()).Count++;

        // Two counts have gone into one Tally, so the later factories weren't used.
        Assert.Equal(2, first.Runtime.PerRun(_ => new Tally()).Count);
        Assert.Equal(0, second.Runtime.PerRun(_ => new Tally()).Count);
    }
}
