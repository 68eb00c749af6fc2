/*
 * Steps coroutines and named method calls against the engine's game clock, so a stopped clock
 * stops timed waits. Start and Invoke add to the lists; each Run first makes the due calls, then
 * resumes the routines whose wait is over. Both passes work on a copy of their list, since the
 * code they run may start, stop or cancel others. Stopping only sets a flag, and flagged entries
 * leave the lists at the end of a pass.
 */
using System.Collections;
using System.Reflection;

namespace SizzleShift.Platform;

/// <summary>Runs timed routines and delayed calls on game time.</summary>
internal sealed class Scheduler
{
    sealed class DelayedCall
    {
        public Behaviour Target;
        public string Method;
        public double Due;
        public float Repeat;
        public bool Cancelled;
    }

    readonly List<Coroutine> routines = new();
    readonly List<Coroutine> routineBuffer = new();
    readonly List<DelayedCall> calls = new();
    readonly List<DelayedCall> callBuffer = new();
    static readonly Dictionary<(Type, string), MethodInfo> Methods = new();

    static double now => Engine.Current.Time.Now;
    static int frame => Engine.Current.Time.FrameCount;

    public Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var c = new Coroutine(owner, routine);
        if (!owner.GameObject.ActiveInHierarchy || owner.IsDestroyed)
        {
            c.IsDone = true;
            return c;
        }
        routines.Add(c);
        // Runs the routine up to its first yield before Start returns; one that never waits is
        // already done by then.
        Resume(c, false);
        return c;
    }

    public void Stop(Coroutine c)
    {
        if (c != null) c.IsDone = true;
    }

    public void StopRoutinesOf(Behaviour owner)
    {
        foreach (var c in routines)
            if (c.Owner == owner) c.IsDone = true;
    }

    public void Forget(Component c)
    {
        if (c is not Behaviour b) return;
        StopRoutinesOf(b);
        foreach (var call in calls)
            if (call.Target == b) call.Cancelled = true;
    }

    public void Invoke(Behaviour target, string method, float delay, float repeat)
    {
        // Looked up now so that a wrong name throws at the caller and not later inside Run.
        FindMethod(target.GetType(), method);
        calls.Add(new DelayedCall { Target = target, Method = method, Due = now + delay, Repeat = repeat });
    }

    public void CancelInvoke(Behaviour target, string method)
    {
        foreach (var call in calls)
            if (call.Target == target && (method == null || call.Method == method)) call.Cancelled = true;
    }

    public bool IsInvoking(Behaviour target, string method)
    {
        foreach (var call in calls)
            if (!call.Cancelled && call.Target == target && call.Method == method) return true;
        return false;
    }

    public void Run()
    {
        RunCalls();
        RunRoutines();
    }

    void RunCalls()
    {
        if (calls.Count == 0) return;
        callBuffer.Clear();
        foreach (var call in calls)
            if (!call.Cancelled && call.Due <= now + GameClock.Epsilon) callBuffer.Add(call);
        foreach (var call in callBuffer)
        {
            if (call.Cancelled || call.Target.IsDestroyed) { call.Cancelled = true; continue; }
            // Settled before the call, so a one-off that throws does not run again. A repeat fires
            // once per Run at most and catches up over later ones.
            if (call.Repeat > 0) call.Due += call.Repeat;
            else call.Cancelled = true;
            // Unwrapped, so the host sees the call's own exception and not a reflection wrapper.
            FindMethod(call.Target.GetType(), call.Method).Invoke(call.Target, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
        calls.RemoveAll(c => c.Cancelled);
    }

    void RunRoutines()
    {
        if (routines.Count == 0) return;
        routineBuffer.Clear();
        routineBuffer.AddRange(routines);
        foreach (var c in routineBuffer)
        {
            if (c.IsDone) continue;
            if (c.WaitingOn != null) { if (!c.WaitingOn.IsDone) continue; c.WaitingOn = null; Resume(c, false); continue; }
            if (c.WaitingOnTime) { if (c.Due <= now + GameClock.Epsilon) Resume(c, true); continue; }
            if (frame >= c.ResumeFrame) Resume(c, false);
        }
        var write = 0;
        for (var i = 0; i < routines.Count; i++)
            if (!routines[i].IsDone) routines[write++] = routines[i];
        routines.RemoveRange(write, routines.Count - write);
    }

    void Resume(Coroutine c, bool fromWait)
    {
        // A wait that follows a wait counts from the time the first was due, not from the frame
        // that noticed it: due at 0.5, resumed at 0.52, another 0.5 s ends at 1.0.
        var baseTime = fromWait ? c.Due : now;
        c.WaitingOnTime = false;
        while (c.Frames.Count > 0)
        {
            var top = c.Frames.Peek();
            if (!top.MoveNext())
            {
                c.Frames.Pop();
                continue;
            }
            // The step may have stopped its own routine; what it yielded is then ignored.
            if (c.IsDone) return;
            switch (top.Current)
            {
                case WaitForSeconds w:
                    c.WaitingOnTime = true;
                    c.Due = baseTime + w.Seconds;
                    return;
                case IEnumerator nested:
                    // The nested routine starts at once, and when it ends the loop goes on with
                    // its parent without waiting a frame.
                    c.Frames.Push(nested);
                    continue;
                case Coroutine other:
                    c.WaitingOn = other;
                    return;
                default:
                    // Null and any other value wait one frame; the number also holds back a
                    // routine started by a call earlier in this Run.
                    c.ResumeFrame = frame + 1;
                    return;
            }
        }
        c.IsDone = true;
    }

    static MethodInfo FindMethod(Type type, string name)
    {
        lock (Methods)
        {
            if (Methods.TryGetValue((type, name), out var m)) return m;
            // Base types are searched one by one because GetMethod does not return a base class's
            // private methods; the most derived match wins.
            for (var t = type; t != null && m == null; t = t.BaseType)
                m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            Methods[(type, name)] = m ?? throw new MissingMethodException(type.Name, name);
            return m;
        }
    }
}
