/*
 * Finds overlapping collider boxes with a sort and sweep along x, and keeps each current overlap
 * as a Pair in a dictionary under an order-free key. Each Update stamps the pairs it finds with
 * the frame number; pairs left with an older stamp have ended. Exits are sent before enters, and
 * the dictionary is already up to date when handlers run. Handlers may disable colliders, which
 * re-enters Remove, so the sending code works on lists that Remove leaves alone.
 */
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
    /// <summary>
    /// Holds indices into colliders and bounds, which run in parallel, and keeps its order from one
    /// frame to the next.
    /// </summary>
    readonly List<int> byLeftEdge = new();
    bool membershipChanged = true;
    readonly Dictionary<long, Pair> overlaps = new();
    readonly List<long> ended = new();
    readonly List<Pair> entered = new();
    readonly List<Pair> exited = new();
    readonly Stack<Pair> pool = new();
    readonly Stack<List<Pair>> sendBuffers = new(); // an exit handler may end more overlaps while the first are sent
    int frame;

    public void Add(BoxCollider2D c)
    {
        if (colliders.Contains(c)) return;
        colliders.Add(c);
        membershipChanged = true;
    }

    public void Remove(BoxCollider2D c)
    {
        if (!colliders.Remove(c)) return;
        membershipChanged = true;
        ended.Clear();
        foreach (var (key, pair) in overlaps)
            if (pair.A == c || pair.B == c) ended.Add(key);
        exited.Clear();
        foreach (var key in ended)
        {
            exited.Add(overlaps[key]);
            // Leaves the dictionary before the handlers run, so AreTouching is already false
            // inside an exit handler.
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
        SortByLeftEdge();
        // Sweep along x: once a box starts right of this one's right edge, so do all after it.
        for (var a = 0; a < byLeftEdge.Count; a++)
        {
            var i = byLeftEdge[a];
            var box = bounds[i];
            for (var b = a + 1; b < byLeftEdge.Count; b++)
            {
                var j = byLeftEdge[b];
                // A box starting exactly at the right edge counts as apart: with XMax 100, a box
                // at X 100 ends the sweep.
                if (bounds[j].X >= box.XMax) break;
                if (box.Overlaps(bounds[j])) Touching(colliders[i], colliders[j]);
            }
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
            // An earlier handler in this Update may have disabled one of the two, which removed
            // the pair and sent its exit; an enter now would come after that exit.
            if (!overlaps.ContainsKey(Key(p.A, p.B))) continue;
            Send(p.A, p.B, true);
            Send(p.B, p.A, true);
        }
    }

    void Touching(BoxCollider2D a, BoxCollider2D b)
    {
        var key = Key(a, b);
        // A pair that is already known only gets a fresh stamp, so enter is reported once per
        // overlap.
        if (overlaps.TryGetValue(key, out var pair)) { pair.Frame = frame; return; }
        pair = pool.Count > 0 ? pool.Pop() : new Pair();
        pair.A = a;
        pair.B = b;
        pair.Frame = frame;
        overlaps[key] = pair;
        entered.Add(pair);
    }

    // Insertion sort: boxes barely move between frames, so last frame's order is nearly sorted.
    void SortByLeftEdge()
    {
        // Removing a collider shifts the indices after it, so the old order is useless and is
        // rebuilt from list order before sorting.
        if (membershipChanged)
        {
            byLeftEdge.Clear();
            for (var i = 0; i < colliders.Count; i++) byLeftEdge.Add(i);
            membershipChanged = false;
        }
        for (var k = 1; k < byLeftEdge.Count; k++)
        {
            var item = byLeftEdge[k];
            var x = bounds[item].X;
            var m = k - 1;
            while (m >= 0 && bounds[byLeftEdge[m]].X > x)
            {
                byLeftEdge[m + 1] = byLeftEdge[m];
                m--;
            }
            byLeftEdge[m + 1] = item;
        }
    }

    void SendExits()
    {
        if (exited.Count == 0) return;
        // Each nested call takes its own buffer, because the outer call is still enumerating its
        // list while a handler runs.
        var list = sendBuffers.Count > 0 ? sendBuffers.Pop() : new List<Pair>();
        list.AddRange(exited);
        exited.Clear();
        foreach (var p in list)
        {
            Send(p.A, p.B, false);
            Send(p.B, p.A, false);
            // Pooled only after both sides are told, since a reused Pair gets new colliders.
            pool.Push(p);
        }
        list.Clear();
        sendBuffers.Push(list);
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
        // The smaller id fills the upper half, so ids 3 and 7 give the same key in either order.
        // The uint cast stops sign extension from overwriting that half.
        return ((long)lo << 32) | (uint)hi;
    }
}
