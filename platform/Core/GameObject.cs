/*
 * Ties a RectTransform, a list of components and an active state into one node of the scene tree.
 * The constructor links the node under a parent or among the engine's roots. Later changes to
 * activity or components are reported to Engine.Current, which runs the awake, enable and disable
 * hooks. Component searches read the lists in the order of adding and skip destroyed components.
 */
namespace SizzleShift.Platform;

/// <summary>A scene object: a node of the tree carrying a rectangle and components.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> components = new(4);
    /// <summary>
    /// Cached combination of activeSelf here and on the ancestors; the engine's activation code
    /// brings it up to date.
    /// </summary>
    internal bool activeInHierarchy;
    internal bool KeepOnLoad;
    [SerializeField] bool activeSelf = true;

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; } = Layers.UI;
    public RectTransform Transform { get; }
    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy;
    public IReadOnlyList<Component> Components => components;

    public GameObject(string name = "GameObject", RectTransform parent = null)
    {
        Name = name;
        Transform = new RectTransform { GameObject = this };
        // Added straight to the list, so the rectangle comes first and ComponentAdded is not run
        // for it.
        components.Add(Transform);
        var engine = Engine.Current ?? throw new InvalidOperationException("No engine: create an Engine before scene objects.");
        if (parent != null)
        {
            Transform.AttachTo(parent, parent.Children.Count);
            Layer = parent.GameObject.Layer;
        }
        else engine.AddRoot(this);
        // activeSelf starts true, so the parent alone decides.
        activeInHierarchy = parent == null || parent.GameObject.activeInHierarchy;
    }

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        activeSelf = value;
        // Under an inactive parent the effective state does not change, so no hooks run.
        Engine.Current.RefreshActivation(this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    internal Component AddComponent(Component component)
    {
        // Set before ComponentAdded, which reads it and, on an active object outside Build, wakes
        // the component before this method returns.
        component.GameObject = this;
        components.Add(component);
        Engine.Current.ComponentAdded(component);
        return component;
    }

    public void RemoveComponent(Component component)
    {
        if (component is RectTransform) throw new InvalidOperationException("The rectangle of an object cannot be removed.");
        // Deferred: GetComponent still finds the component until the engine runs its destroys.
        EngineObject.Destroy(component);
    }

    internal void DetachComponent(Component component) => components.Remove(component);

    public T GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    public T GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        // Depth first: a match deep under the first child wins over one on the second child.
        foreach (var child in Transform.children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        // An inactive object cuts off its whole subtree.
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (var child in Transform.children) child.GameObject.CollectInChildren(list, includeInactive);
    }

    public T GetComponentInParent<T>() where T : class
    {
        // Starts at this object itself and ignores the active state.
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    public override string ToString() => Name;
}
