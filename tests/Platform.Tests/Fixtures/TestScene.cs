namespace SizzleShift.Platform.Tests;

/// <summary>An engine with a canvas, and short ways to put boxes on it.</summary>
internal sealed class TestScene : IDisposable
{
    public Engine Engine { get; }
    public GameObject Canvas { get; private set; }
    public EventLog Log { get; }

    public TestScene(EngineOptions options = null)
    {
        Log = new EventLog();
        Engine = new Engine(options);
        Engine.Build(() => Canvas = Platform.Canvas.Create());
    }

    /// <summary>Creates objects the way a scene builder does: they wake together once the code returns.</summary>
    public T Build<T>(Func<T> create)
    {
        T result = default;
        Engine.Build(() => result = create());
        return result;
    }

    /// <summary>A box with an image, its centre at a canvas point.</summary>
    public GameObject Box(string name, float x, float y, float size = 100, RectTransform parent = null)
    {
        var go = new GameObject(name, parent ?? Canvas.Transform);
        go.Transform.SizeDelta = new Vector2(size, size);
        go.Transform.Position = new Vector3(x, y, 0);
        go.AddComponent<Image>();
        return go;
    }

    /// <summary>A recorder of lifecycle and event hooks writing into this scene's log.</summary>
    public Probe Probe(GameObject go) => go.AddComponent<Probe>();

    public void Dispose() => Engine.Dispose();
}
