using System.Globalization;
using Reelmoor.Engine.Core;
using Reelmoor.Game.services;

namespace Reelmoor.Game.menus.rods;

/// Shows the fish that the exit screen's offer unlocked.
public sealed class mExitReward : Component
{
    public static mExitReward? instance;

    /// One per fish number (entry 0 unused).
    public SceneObject?[] fishes = [];

    protected override void OnCreate() => instance = this;
    protected override void OnStart() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void UnlockedFish(int n)
    {
        for (int i = 0; i < fishes.Length; i++) fishes[i]?.SetActive(false);
        if (n >= 0 && n < fishes.Length) fishes[n]?.SetActive(true);
    }
}
