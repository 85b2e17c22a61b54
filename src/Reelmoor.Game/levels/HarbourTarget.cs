using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.levels;

/// Something drifting on the harbour water: a crate to haul in, a gold crate worth two, or junk.
/// Tapping it hooks it; a hooked crate is hauled down to the jetty over HaulSeconds and counts when
/// it arrives; hooking junk tangles the line (the tally takes time off the clock). Only one thing
/// is on the line at a time. Left alone, it drifts out with the tide and another drifts in.
public sealed class HarbourTarget : Component
{
    public enum Kind { Crate, GoldCrate, Junk }

    public Kind What = Kind.Crate;
    public float Speed = 60f;
    public Vector2 AreaMin = new(-520, -200), AreaMax = new(520, 220);
    /// Where the jetty is (anchored position) and how long a haul takes.
    public Vector2 Jetty = new(0, 300);
    public float HaulSeconds = 0.9f;
    /// Seconds a drifter stays before the tide takes it.
    public Vector2 DriftSeconds = new(6f, 9f);
    /// Shared by the targets of a level: who is on the line.
    public HarbourLine? Line;
    /// Shown while hooked (a ring round it).
    public SceneObject? HookMark;

    /// A crate arrived at the jetty (with its worth), junk was hooked.
    public GameEvent<int> OnCaught { get; } = new();
    public GameEvent OnSnagged { get; } = new();

    public bool Hooked { get; private set; }
    public int Worth => What == Kind.GoldCrate ? 2 : 1;

    private Vector2 heading, hookedAt;
    private float haul, driftLeft;

    protected override void OnStart() => Hop();

    /// A tap on it.
    public void Catch()
    {
        if (GameConstants.isGameOver || Hooked) return;
        if (Line != null && !Line.TryHook(this)) return;   // the line is busy with another
        if (What == Kind.Junk)
        {
            Line?.Release(this);
            OnSnagged.Raise();
            Hop();
            return;
        }
        Hooked = true;
        haul = 0f;
        SetPressable(false);   // on its way in: nothing to press
        hookedAt = Get<UIRect>()?.AnchoredPosition ?? Vector2.Zero;
        HookMark?.SetActive(true);
    }

    private void Hop()
    {
        var rect = Get<UIRect>();
        if (rect == null) return;
        var rnd = Runtime.Random;
        rect.AnchoredPosition = new Vector2(rnd.Range(AreaMin.X, AreaMax.X), rnd.Range(AreaMin.Y, AreaMax.Y));
        float a = rnd.Range(0f, MathF.Tau);
        heading = new Vector2(MathF.Cos(a), MathF.Sin(a));
        driftLeft = rnd.Range(DriftSeconds.X, DriftSeconds.Y);
        Transform.LocalScale = Vector3.One;
        HookMark?.SetActive(false);
        SetPressable(true);
    }

    // Through a group, so the crate stays drawn at full strength while it is hauled.
    private void SetPressable(bool pressable)
    {
        var group = Get<PanelGroup>() ?? Owner.Add<PanelGroup>();
        group.Interactable = pressable;
    }

    protected override void OnUpdate()
    {
        var rect = Get<UIRect>();
        if (rect == null) return;
        if (GameConstants.isGameOver)
        {
            // The round is over: nothing drifts on behind the result.
            if (Owner.ActiveSelf) Owner.SetActive(false);
            return;
        }
        float dt = Clock.FrameDeltaSeconds;
        if (Hooked)
        {
            haul += dt / MathF.Max(0.05f, HaulSeconds);
            float k = MathF.Min(1f, haul);
            rect.AnchoredPosition = Vector2.Lerp(hookedAt, Jetty, k * k);
            Transform.LocalScale = new Vector3(1f - 0.35f * k);
            if (haul < 1f) return;
            Hooked = false;
            Line?.Release(this);
            OnCaught.Raise(Worth);
            Hop();
            return;
        }
        driftLeft -= dt;
        if (driftLeft <= 0f) { Hop(); return; }   // the tide took it; another comes in
        var p = rect.AnchoredPosition + heading * Speed * dt;
        if (p.X < AreaMin.X || p.X > AreaMax.X) heading.X = -heading.X;
        if (p.Y < AreaMin.Y || p.Y > AreaMax.Y) heading.Y = -heading.Y;
        rect.AnchoredPosition = Vector2.Clamp(p, AreaMin, AreaMax);
    }
}
