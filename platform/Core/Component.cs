/*
 * Base of what is attached to a scene object: name, tag, transform and component lookups are all
 * passed on to the owning GameObject, which must therefore be set before they are used. The
 * internal methods are the engine's lifecycle hooks, which Behaviour overrides to raise its public
 * callbacks.
 */
namespace SizzleShift.Platform;

/// <summary>Something attached to a scene object.</summary>
public abstract class Component : EngineObject
{
    public GameObject GameObject { get; internal set; }
    public RectTransform Transform => GameObject.Transform;
    /// <summary>
    /// Renames the whole object, so its other components see the new name too.
    /// </summary>
    public string Name { get => GameObject.Name; set => GameObject.Name = value; }
    public string Tag { get => GameObject.Tag; set => GameObject.Tag = value; }
    public bool CompareTag(string tag) => GameObject.Tag == tag;

    public T GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public List<T> GetComponents<T>() where T : class => GameObject.GetComponents<T>();
    public T GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);
    public T GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>
    /// An override of AwakeInternal must call the base to set this; Behaviour withholds enable
    /// changes and OnDestroy while it is false.
    /// </summary>
    internal bool awoken;

    /// <summary>Called by the engine when the object first becomes active.</summary>
    internal virtual void AwakeInternal() => awoken = true;
    internal virtual void ActivatedInternal() { }
    internal virtual void DeactivatedInternal() { }
    internal virtual void DestroyInternal() { }
}
