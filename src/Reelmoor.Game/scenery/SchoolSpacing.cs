using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Game.fishing;

namespace Reelmoor.Game.scenery;

/// Keeps the swimming fish under this object from passing through each other: two that come
/// closer than their bodies allow are eased apart sideways. A fish going for the bait is left alone.
public sealed class SchoolSpacing : Component
{
    public float minDistance = 1.3f;
    /// Share of the overlap taken away per second.
    public float pushPerSecond = 4f;

    private readonly List<Transform> swimmers = new();

    protected override void OnUpdate()
    {
        swimmers.Clear();
        foreach (var child in Owner.Children)
        {
            if (!child.ActiveSelf) continue;
            var f = child.Get<FloatingFishScript>();
            if (f != null && !f.biting && !f.caught) swimmers.Add(child.Transform);
        }
        float step = MathF.Min(1f, pushPerSecond * Clock.DeltaSeconds);
        for (int i = 0; i < swimmers.Count; i++)
            for (int j = i + 1; j < swimmers.Count; j++)
            {
                var a = swimmers[i].Position;
                var b = swimmers[j].Position;
                var d = b - a;
                float dist = d.Length();
                if (dist >= minDistance) continue;
                var away = dist > 1e-4f ? d / dist : new Vector3(1, 0, 0);
                var push = away * ((minDistance - dist) * 0.5f * step);
                swimmers[i].Position = a - push;
                swimmers[j].Position = b + push;
            }
    }
}
