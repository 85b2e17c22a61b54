using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Physics;

/// Moves bodies and reports contacts and trigger overlaps after each fixed step.
///
/// One step: bodies move (forces, gravity, drag, velocity, spin, queued moves); the volumes of
/// shown, enabled objects are swept along x to find candidate pairs; overlapping pairs push
/// dynamic bodies apart and become enter/stay events; pairs no longer touching become exit
/// events; then the events are handed to the components that listen for them.
public sealed class PhysicsWorld
{
    private sealed class Pair
    {
        public required Collider A, B;
        public bool Trigger;
        public long Stamp;
        public Contact LastContactA;
    }

    private enum EventKind { Enter, Stay, Exit }
    private readonly record struct PendingEvent(EventKind Kind, Pair Pair, Contact ContactA);

    private struct Entry
    {
        public Collider Collider;
        public Body? Body;
        public WorldShape Shape;
    }

    private readonly Runtime runtime;
    private readonly List<Collider> colliders = new();
    private readonly List<Body> bodies = new();
    private readonly Dictionary<long, Pair> pairs = new();
    private readonly List<Entry> entries = new();
    private readonly List<PendingEvent> events = new();
    private readonly List<PendingEvent> outgoing = new();
    private bool dispatching;
    private readonly List<long> stale = new();
    private int nextId;
    private long stamp;

    public Vector3 Gravity = new(0, -9.81f, 0);

    public PhysicsWorld(Runtime runtime) => this.runtime = runtime;

    /// Volumes currently taking part (shown and enabled).
    public int ColliderCount => colliders.Count;

    /// Pairs touching or overlapping after the last step.
    public int PairCount => pairs.Count;

    // ---- Membership -----------------------------------------------------------------------

    internal void Add(Collider c)
    {
        if (c.WorldSlot >= 0) return;
        if (c.PhysicsId == 0) c.PhysicsId = ++nextId;
        c.WorldSlot = colliders.Count;
        colliders.Add(c);
    }

    internal void Add(Body b)
    {
        if (b.WorldSlot >= 0) return;
        b.WorldSlot = bodies.Count;
        bodies.Add(b);
    }

    /// A volume leaves (hidden, disabled, destroyed): its pairs end now, with exit events.
    internal void Remove(Collider c)
    {
        if (c.WorldSlot < 0) return;
        int slot = c.WorldSlot;
        var last = colliders[^1];
        colliders[slot] = last;
        last.WorldSlot = slot;
        colliders.RemoveAt(colliders.Count - 1);
        c.WorldSlot = -1;

        List<Pair>? ended = null;
        foreach (var (key, p) in pairs)
        {
            if (p.A != c && p.B != c) continue;
            (ended ??= new()).Add(p);
            stale.Add(key);
        }
        foreach (var key in stale) pairs.Remove(key);
        stale.Clear();
        if (ended == null) return;
        foreach (var p in ended) Dispatch(new PendingEvent(EventKind.Exit, p, p.LastContactA));
    }

    internal void Remove(Body b)
    {
        if (b.WorldSlot < 0) return;
        int slot = b.WorldSlot;
        var last = bodies[^1];
        bodies[slot] = last;
        last.WorldSlot = slot;
        bodies.RemoveAt(bodies.Count - 1);
        b.WorldSlot = -1;
    }

    internal void Forget(Component c)
    {
        if (c is Collider col) Remove(col);
        else if (c is Body body) Remove(body);
    }

    // ---- The step -------------------------------------------------------------------------

    internal void Step(float stepSeconds)
    {
        if (stepSeconds <= 0f) return;
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.IsActiveAndEnabled) b.Integrate(Gravity, stepSeconds);
        }

        stamp++;
        BuildEntries();
        Sweep();

        foreach (var (key, p) in pairs)
            if (p.Stamp != stamp) stale.Add(key);
        foreach (var key in stale)
        {
            var p = pairs[key];
            pairs.Remove(key);
            events.Add(new PendingEvent(EventKind.Exit, p, p.LastContactA));
        }
        stale.Clear();

        if (events.Count == 0) return;
        // The step's events go out from a second list kept for it (not a new array every step);
        // a step started from a handler, which never happens in the game, gets its own.
        var batch = dispatching ? new List<PendingEvent>(events) : outgoing;
        if (!dispatching) batch.AddRange(events);
        events.Clear();
        bool outer = !dispatching;
        dispatching = true;
        try
        {
            foreach (var e in batch)
            {
                // A handler may have hidden one side already; its exit went out then.
                if (e.Kind != EventKind.Exit && !IsLive(e.Pair)) continue;
                Dispatch(e);
            }
        }
        finally
        {
            if (outer)
            {
                dispatching = false;
                outgoing.Clear();
            }
        }
    }

    private bool IsLive(Pair p) => pairs.TryGetValue(Key(p.A, p.B), out var live) && live == p;

    private static long Key(Collider a, Collider b)
    {
        int x = Math.Min(a.PhysicsId, b.PhysicsId), y = Math.Max(a.PhysicsId, b.PhysicsId);
        return ((long)x << 32) | (uint)y;
    }

    private void BuildEntries()
    {
        entries.Clear();
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.IsActiveAndEnabled || !ShapeTests.TryBuild(c, out var shape)) continue;
            var body = c.AttachedBody;
            if (body != null && !body.IsActiveAndEnabled) body = null;
            entries.Add(new Entry { Collider = c, Body = body, Shape = shape });
        }
        entries.Sort(static (x, y) => x.Shape.Min.X.CompareTo(y.Shape.Min.X));
    }

    // Sort and sweep along x, then the other two axes, then the exact test.
    private void Sweep()
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(entries);
        for (int i = 0; i < span.Length; i++)
        {
            ref var a = ref span[i];
            for (int j = i + 1; j < span.Length; j++)
            {
                ref var b = ref span[j];
                if (b.Shape.Min.X > a.Shape.Max.X) break;
                if (a.Shape.Is2D != b.Shape.Is2D) continue;
                if (b.Shape.Min.Y > a.Shape.Max.Y || a.Shape.Min.Y > b.Shape.Max.Y) continue;
                if (b.Shape.Min.Z > a.Shape.Max.Z || a.Shape.Min.Z > b.Shape.Max.Z) continue;
                Consider(ref a, ref b);
            }
        }
    }

    private void Consider(ref Entry a, ref Entry b)
    {
        var ca = a.Collider;
        var cb = b.Collider;
        if (ca.Owner == cb.Owner) return;
        if (a.Body != null && a.Body == b.Body) return;
        bool trigger = ca.IsTrigger || cb.IsTrigger;
        bool dynA = a.Body is { IsKinematic: false }, dynB = b.Body is { IsKinematic: false };
        if (!trigger && !dynA && !dynB) return;
        if (!ShapeTests.Overlap(a.Shape, b.Shape, out var hit)) return;

        // Keep pairs in id order so the key and the A/B roles stay stable across steps.
        if (ca.PhysicsId > cb.PhysicsId)
        {
            (ca, cb) = (cb, ca);
            (dynA, dynB) = (dynB, dynA);
            hit.Normal = -hit.Normal;
        }
        var bodyA = ca == a.Collider ? a.Body : b.Body;
        var bodyB = ca == a.Collider ? b.Body : a.Body;

        var rel = (bodyA?.Velocity ?? Vector3.Zero) - (bodyB?.Velocity ?? Vector3.Zero);
        var contact = new Contact(ca, cb, hit.Point, hit.Normal, rel);
        if (!trigger) PushApart(bodyA, dynA, bodyB, dynB, hit);

        long key = Key(ca, cb);
        if (pairs.TryGetValue(key, out var pair) && pair.Trigger == trigger)
        {
            pair.Stamp = stamp;
            pair.LastContactA = contact;
            events.Add(new PendingEvent(EventKind.Stay, pair, contact));
            return;
        }
        if (pair != null) events.Add(new PendingEvent(EventKind.Exit, pair, pair.LastContactA));
        pair = new Pair { A = ca, B = cb, Trigger = trigger, Stamp = stamp, LastContactA = contact };
        pairs[key] = pair;
        events.Add(new PendingEvent(EventKind.Enter, pair, contact));
    }

    // Simple resolution: move dynamic bodies out along the normal (shared by mass when both
    // move) and take away the speed going into the surface.
    private static void PushApart(Body? a, bool dynA, Body? b, bool dynB, in ShapeHit hit)
    {
        float shareA = 1f, shareB = 1f;
        if (dynA && dynB)
        {
            float ma = MathF.Max(a!.Mass, 1e-6f), mb = MathF.Max(b!.Mass, 1e-6f);
            shareA = mb / (ma + mb);
            shareB = ma / (ma + mb);
        }
        var n = hit.Normal;
        if (dynA) Resolve(a!, n, hit.Depth * shareA);
        if (dynB) Resolve(b!, -n, hit.Depth * shareB);
    }

    private static void Resolve(Body body, Vector3 n, float depth)
    {
        if (body.Is2D) n.Z = 0f;
        body.Transform.Position += n * depth;
        float into = Vector3.Dot(body.Velocity, n);
        if (into < 0f) body.Velocity -= n * into;
    }

    // ---- Events ---------------------------------------------------------------------------

    private static void Dispatch(PendingEvent e)
    {
        var p = e.Pair;
        var kind = e.Kind;
        if (p.Trigger)
        {
            Send(p.A, new TriggerCall(kind, p.B));
            Send(p.B, new TriggerCall(kind, p.A));
            return;
        }
        var forA = e.ContactA;
        var forB = new Contact(forA.Other, forA.Collider, forA.Point, -forA.Normal, -forA.RelativeVelocity);
        Send(p.A, new TouchCall(kind, forA));
        Send(p.B, new TouchCall(kind, forB));
    }

    // One event for one listener. Structs, and hooks called through static lambdas: a step with
    // contacts every frame (a fish in its zone) makes no garbage.
    private interface IListenerCall
    {
        void Call(Component c);
    }

    private readonly record struct TriggerCall(EventKind Kind, Collider Other) : IListenerCall
    {
        public void Call(Component c)
        {
            switch (Kind)
            {
                case EventKind.Enter: c.Guard(Other, static (c, o) => c.OnTriggerEnter(o), nameof(Component.OnTriggerEnter)); break;
                case EventKind.Stay: c.Guard(Other, static (c, o) => c.OnTriggerStay(o), nameof(Component.OnTriggerStay)); break;
                default: c.Guard(Other, static (c, o) => c.OnTriggerExit(o), nameof(Component.OnTriggerExit)); break;
            }
        }
    }

    private readonly record struct TouchCall(EventKind Kind, Contact Contact) : IListenerCall
    {
        public void Call(Component c)
        {
            switch (Kind)
            {
                case EventKind.Enter: c.Guard(Contact, static (c, t) => c.OnContactEnter(t), nameof(Component.OnContactEnter)); break;
                case EventKind.Stay: c.Guard(Contact, static (c, t) => c.OnContactStay(t), nameof(Component.OnContactStay)); break;
                default: c.Guard(Contact, static (c, t) => c.OnContactExit(t), nameof(Component.OnContactExit)); break;
            }
        }
    }

    // The listeners of a volume: components on its object and, when its body sits higher up,
    // on the body's object; only those that override a contact hook and are shown and enabled.
    private static void Send<T>(Collider collider, T call) where T : struct, IListenerCall
    {
        SendTo(collider.Owner, call);
        var body = collider.AttachedBody;
        if (body != null && body.Owner != collider.Owner) SendTo(body.Owner, call);
    }

    private static void SendTo<T>(SceneObject obj, T call) where T : struct, IListenerCall
    {
        var list = obj.Components;
        int count = list.Count;
        for (int i = 0; i < count && i < list.Count; i++)
        {
            var c = list[i];
            if ((c.Hooks & ComponentHooks.Contacts) != 0 && c.IsActiveAndEnabled) call.Call(c);
        }
    }

    // ---- Queries --------------------------------------------------------------------------

    /// The nearest 3D volume along a ray (direction need not be unit length), if any within maxDistance.
    public RaycastHit? Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, bool includeTriggers = true)
    {
        if (direction.LengthSquared() < 1e-12f) return null;
        var d = Vector3.Normalize(direction);
        RaycastHit? best = null;
        foreach (var c in colliders)
        {
            if (c.Is2D || (!includeTriggers && c.IsTrigger) || !c.IsActiveAndEnabled) continue;
            if (!ShapeTests.TryBuild(c, out var s)) continue;
            float t = ShapeTests.Ray(s, origin, d, out var n);
            if (t < 0f || t > maxDistance) continue;
            if (best == null || t < best.Value.Distance) best = new RaycastHit(c, origin + d * t, t, n);
        }
        return best;
    }

    /// The 2D volumes covering a point of the XY plane.
    public List<Collider> OverlapPointAll(Vector2 point)
    {
        var found = new List<Collider>();
        var p = new Vector3(point, 0f);
        foreach (var c in colliders)
        {
            if (!c.Is2D || !c.IsActiveAndEnabled || !ShapeTests.TryBuild(c, out var s)) continue;
            if (ShapeTests.ContainsPoint(s, p)) found.Add(c);
        }
        return found;
    }

    /// A 2D volume covering a point of the XY plane (the most recently added when several do).
    public Collider? OverlapPoint(Vector2 point)
    {
        var all = OverlapPointAll(point);
        return all.Count == 0 ? null : all.MaxBy(c => c.PhysicsId);
    }

    /// The 3D volumes reaching into a sphere.
    public List<Collider> OverlapSphere(Vector3 center, float radius)
    {
        var probe = new WorldShape { Kind = ShapeKind.Capsule, A = center, B = center, Radius = radius };
        var found = new List<Collider>();
        foreach (var c in colliders)
        {
            if (c.Is2D || !c.IsActiveAndEnabled || !ShapeTests.TryBuild(c, out var s)) continue;
            if (ShapeTests.Overlap(probe, s, out _)) found.Add(c);
        }
        return found;
    }
}
