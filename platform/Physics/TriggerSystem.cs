namespace SizzleShift.Platform;

/// <summary>
/// Compares every pair of enabled colliders each frame and reports pairs that start or stop overlapping.
/// A collider that is disabled, deactivated or destroyed ends its overlaps at once.
/// </summary>
internal sealed class TriggerSystem
{
    sealed class Pair
    {
        public BoxCollider2D A, B;
        public int Frame;
    }

    readonly List<BoxCollider2D> colliders = new();
    readonly List<Rect> bounds = new();
    readonly Dictionary<long, Pair> overlaps = new();
    readonly List<long> ended = new();
    readonly List<Pair> entered = new();
    readonly List<Pair> exited = new();
    readonly Stack<Pair> pool = new();
    int frame;

    public void Add(BoxCollider2D c)
    {
        if (!colliders.Contains(c)) colliders.Add(c);
    }

    public void Remove(BoxCollider2D c)
    {
        if (!colliders.Remove(c)) return;
        ended.Clear();
        foreach (var (key, pair) in overlaps)
            if (pair.A == c || pair.B == c) ended.Add(key);
        exited.Clear();
        foreach (var key in ended)
        {
            exited.Add(overlaps[key]);
            overlaps.Remove(key);
        }
        SendExits();
    }

    public bool AreTouching(BoxCollider2D a, BoxCollider2D b) => overlaps.ContainsKey(Key(a, b));

    public void Update()
    {
        frame++;
        bounds.Clear();
        foreach (var c in colliders) bounds.Add(c.WorldBounds);
        entered.Clear();
        for (var i = 0; i < colliders.Count; i++)
        for (var j = i + 1; j < colliders.Count; j++)
        {
            if (!bounds[i].Overlaps(bounds[j])) continue;
            var key = Key(colliders[i], colliders[j]);
            if (overlaps.TryGetValue(key, out var pair)) { pair.Frame = frame; continue; }
            pair = pool.Count > 0 ? pool.Pop() : new Pair();
            pair.A = colliders[i];
            pair.B = colliders[j];
            pair.Frame = frame;
            overlaps[key] = pair;
            entered.Add(pair);
        }
        ended.Clear();
        exited.Clear();
        foreach (var (key, pair) in overlaps)
            if (pair.Frame != frame) ended.Add(key);
        foreach (var key in ended)
        {
            exited.Add(overlaps[key]);
            overlaps.Remove(key);
        }
        SendExits();
        foreach (var p in entered)
        {
            if (!overlaps.ContainsKey(Key(p.A, p.B))) continue;
            Send(p.A, p.B, true);
            Send(p.B, p.A, true);
        }
    }

    void SendExits()
    {
        if (exited.Count == 0) return;
        var list = exited.ToArray();
        exited.Clear();
        foreach (var p in list)
        {
            Send(p.A, p.B, false);
            Send(p.B, p.A, false);
            pool.Push(p);
        }
    }

    static void Send(BoxCollider2D to, BoxCollider2D other, bool enter)
    {
        var comps = to.GameObject.components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || b.IsDestroyed || !b.awoken) continue;
            if (enter) b.OnTriggerEnter2D(other);
            else b.OnTriggerExit2D(other);
            if (i >= comps.Count) break;
        }
    }

    static long Key(BoxCollider2D a, BoxCollider2D b)
    {
        var (lo, hi) = a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id);
        return ((long)lo << 32) | (uint)hi;
    }
}
