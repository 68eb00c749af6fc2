namespace SizzleShift.Platform.Tests;

/// <summary>Runs test code inside a frame, from Update.</summary>
internal sealed class Hook : Behaviour
{
    public Action OnUpdate;

    public override void Update() => OnUpdate?.Invoke();

    /// <summary>Runs the action once, in the next frame's Update.</summary>
    public static void InNextFrame(Engine engine, Action action)
    {
        var hook = new GameObject("Hook").AddComponent<Hook>();
        hook.OnUpdate = () =>
        {
            hook.OnUpdate = null;
            action();
        };
        engine.Step();
    }
}
