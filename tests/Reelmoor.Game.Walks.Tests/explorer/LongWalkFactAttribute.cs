using Xunit.Abstractions;

namespace Reelmoor.Game.Walks.Tests.explorer;

/// A long walk takes minutes a seed: it runs when REELMOOR_EXPLORE_SEEDS is set and says skipped otherwise.
public sealed class LongWalkFactAttribute : FactAttribute
{
    public const string SeedsVariable = "REELMOOR_EXPLORE_SEEDS";

    public LongWalkFactAttribute()
    {
        if (string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable(SeedsVariable)))
            Skip = $"a long walk runs only when {SeedsVariable} is set (see the README)";
    }
}
