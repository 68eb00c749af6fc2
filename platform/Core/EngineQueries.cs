namespace SizzleShift.Platform;

public sealed partial class Engine
{
    /// <summary>An object by its path of names from a root, separated by '/'; inactive objects included.</summary>
    public GameObject Find(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in roots)
        {
            if (root.Name != rootName || root.IsDestroyed) continue;
            if (slash < 0) return root;
            var found = root.Transform.Find(path[(slash + 1)..]);
            if (found != null) return found.GameObject;
        }
        return null;
    }

    public T FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in roots)
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var root in roots) list.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        return list;
    }

    /// <summary>Every object of the tree in draw order (parents before children).</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        foreach (var root in roots.ToArray())
            foreach (var go in Walk(root))
                yield return go;
    }

    static IEnumerable<GameObject> Walk(GameObject go)
    {
        yield return go;
        foreach (var child in go.Transform.children.ToArray())
            foreach (var d in Walk(child.GameObject))
                yield return d;
    }

    /// <summary>The first enabled camera (the one that draws the scene).</summary>
    public Camera MainCamera => FindObjectOfType<Camera>();
}
