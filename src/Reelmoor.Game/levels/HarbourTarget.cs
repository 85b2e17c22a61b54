using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.levels;

/// A drifting crate on the harbour water: tapping it hauls it in (one kill for the level) and
/// another one drifts in elsewhere.
public sealed class HarbourTarget : Component
{
    public float Speed = 60f;
    public Vector2 AreaMin = new(-520, -200), AreaMax = new(520, 220);
    public GameEvent OnCaught { get; } = new();

    private Vector2 heading;

    protected override void OnStart() => Hop();

    public void Catch()
    {
        if (GameConstants.isGameOver) return;
        OnCaught.Raise();
        Hop();
    }

    private void Hop()
    {
        var rect = Get<UIRect>();
        if (rect == null) return;
        var rnd = Runtime.Random;
        rect.AnchoredPosition = new Vector2(rnd.Range(AreaMin.X, AreaMax.X), rnd.Range(AreaMin.Y, AreaMax.Y));
        float a = rnd.Range(0f, MathF.Tau);
        heading = new Vector2(MathF.Cos(a), MathF.Sin(a));
    }

    protected override void OnUpdate()
    {
        var rect = Get<UIRect>();
        if (rect == null || GameConstants.isGameOver) return;
        var p = rect.AnchoredPosition + heading * Speed * Clock.FrameDeltaSeconds;
        if (p.X < AreaMin.X || p.X > AreaMax.X) heading.X = -heading.X;
        if (p.Y < AreaMin.Y || p.Y > AreaMax.Y) heading.Y = -heading.Y;
        rect.AnchoredPosition = Vector2.Clamp(p, AreaMin, AreaMax);
    }
}
