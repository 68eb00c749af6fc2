/*
 * Takes objects and components out of the scene. Requests wait in pendingDestroys, or in
 * delayedDestroys until due, and RunDestroys works through them late in Step, after updates,
 * routines and animations. DestroyNow does the teardown and is also called directly on a scene
 * load and on Dispose.
 */
namespace SizzleShift.Platform;

// Destroying: requests collected during a frame, delayed ones when due, and the teardown of an object.
public sealed partial class Engine
{
    readonly List<EngineObject> pendingDestroys = new();
    readonly List<(EngineObject obj, double due)> delayedDestroys = new();
    readonly List<EngineObject> destroyBuffer = new();

    internal void RequestDestroy(EngineObject obj, float delay)
    {
        // destroyRequested stays unset here, so an immediate request can still overtake a delayed
        // one.
        if (delay > 0f) { delayedDestroys.Add((obj, Time.Now + delay)); return; }
        if (obj.destroyRequested) return;
        obj.destroyRequested = true;
        pendingDestroys.Add(obj);
    }

    internal void DestroyNow(EngineObject obj)
    {
        if (obj.IsDestroyed) return;
        switch (obj)
        {
            case GameObject go:
                // Runs while the object is still in the tree, so deactivation hooks can still
                // reach its parent.
                Deactivate(go);
                go.Transform.Detach();
                MarkDestroyed(go);
                break;
            case Component c:
                if (c is Behaviour b && c.awoken && b.enabledCalled && c.GameObject.activeInHierarchy) c.DeactivatedInternal();
                c.DestroyInternal();
                c.IsDestroyed = true;
                Scheduler.Forget(c);
                c.GameObject.DetachComponent(c);
                break;
        }
    }

    void MarkDestroyed(GameObject go)
    {
        foreach (var child in go.Transform.children.ToArray()) MarkDestroyed(child.GameObject);
        foreach (var c in go.components)
        {
            c.DestroyInternal();
            c.IsDestroyed = true;
            Scheduler.Forget(c);
        }
        go.IsDestroyed = true;
    }

    void RunDestroys()
    {
        // Backwards, so RemoveAt shifts only entries already visited.
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].due > Time.Now + GameClock.Epsilon) continue;
            RequestDestroy(delayedDestroys[i].obj, 0f);
            delayedDestroys.RemoveAt(i);
        }
        while (pendingDestroys.Count > 0)
        {
            // Teardown hooks may request more destroys; those land in the emptied list and are
            // handled by the next round, in the same frame.
            destroyBuffer.Clear();
            destroyBuffer.AddRange(pendingDestroys);
            pendingDestroys.Clear();
            foreach (var obj in destroyBuffer) DestroyNow(obj);
        }
    }
}
