/*
 * Gives scene objects and components an identity and static shortcuts for cloning, destroying and
 * searching. Cloning goes to Cloner, destruction and look-ups to Engine.Current, so those two need
 * a current engine. Destroy only queues the object, which stays in the tree until the engine tears
 * it down and sets IsDestroyed.
 */
namespace SizzleShift.Platform;

/// <summary>Base of scene objects and components: identity, destruction and the scene-wide look-ups.</summary>
public abstract class EngineObject
{
    /// <summary>
    /// Shared by the whole process, so ids do not restart with a new engine; the first is 1.
    /// </summary>
    static int nextId;

    internal readonly int Id = Interlocked.Increment(ref nextId);
    internal bool destroyRequested;

    /// <summary>True once the engine has removed the object at the end of a frame.</summary>
    public bool IsDestroyed { get; internal set; }

    public static T Instantiate<T>(T original) where T : EngineObject => Cloner.Instantiate(original, null, null, false);
    public static T Instantiate<T>(T original, RectTransform parent) where T : EngineObject => Cloner.Instantiate(original, parent, null, false);
    public static T Instantiate<T>(T original, Vector3 position, RectTransform parent = null) where T : EngineObject =>
        Cloner.Instantiate(original, parent, position, false);
    public static T Instantiate<T>(T original, RectTransform parent, bool keepWorldPosition) where T : EngineObject =>
        Cloner.Instantiate(original, parent, null, keepWorldPosition);

    public static void Destroy(EngineObject obj, float delay = 0f)
    {
        if (obj == null || obj.IsDestroyed) return;
        Engine.Current.RequestDestroy(obj, delay);
    }

    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.GameObject;
        // A scene load checks KeepOnLoad on roots only, so the mark goes to the root and keeps the
        // whole tree that obj belongs to.
        if (go != null) go.Transform.Root.GameObject.KeepOnLoad = true;
    }

    public static T FindObjectOfType<T>(bool includeInactive = false) where T : class => Engine.Current.FindObjectOfType<T>(includeInactive);
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class => Engine.Current.FindObjectsOfType<T>(includeInactive);
}

public static class EngineObjectExtensions
{
    /// <summary>False for null and for objects the engine has destroyed.</summary>
    public static bool IsAlive(this EngineObject obj) => obj != null && !obj.IsDestroyed;
}
