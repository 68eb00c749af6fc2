namespace SizzleShift.Platform;

// Waking: Awake and activation of new and re-activated objects, and the hooks when a subtree goes inactive.
public sealed partial class Engine
{
    void WakeAll()
    {
        foreach (var root in roots.ToArray()) Wake(root);
    }

    /// <summary>Awake (first time) and activation of every active object of a subtree, parents first.</summary>
    internal void Wake(GameObject go)
    {
        if (go.IsDestroyed || !go.activeInHierarchy) return;
        foreach (var c in go.components.ToArray())
        {
            if (c.IsDestroyed) continue;
            if (!c.awoken) c.AwakeInternal();
            if (go.activeInHierarchy && !c.IsDestroyed) c.ActivatedInternal();
        }
        foreach (var child in go.Transform.children.ToArray()) Wake(child.GameObject);
    }

    internal void ComponentAdded(Component c)
    {
        if (IsBuilding || !c.GameObject.activeInHierarchy) return;
        c.AwakeInternal();
        if (c.GameObject.activeInHierarchy) c.ActivatedInternal();
    }

    /// <summary>Brings activeInHierarchy of a subtree up to date and runs the enable/disable hooks.</summary>
    internal void RefreshActivation(GameObject go)
    {
        var parentActive = go.Transform.Parent == null || go.Transform.Parent.GameObject.activeInHierarchy;
        var now = go.ActiveSelf && parentActive;
        if (now == go.activeInHierarchy) return;
        if (now)
        {
            SetActiveFlags(go, true);
            if (!IsBuilding) Wake(go);
        }
        else
        {
            Deactivate(go);
        }
    }

    static void SetActiveFlags(GameObject go, bool value)
    {
        if (value && !go.ActiveSelf) return;
        go.activeInHierarchy = value;
        foreach (var child in go.Transform.children) SetActiveFlags(child.GameObject, value);
    }

    void Deactivate(GameObject go)
    {
        if (!go.activeInHierarchy) return;
        go.activeInHierarchy = false;
        foreach (var c in go.components.ToArray())
            if (c.awoken && !c.IsDestroyed) c.DeactivatedInternal();
        foreach (var child in go.Transform.children.ToArray()) Deactivate(child.GameObject);
    }
}
