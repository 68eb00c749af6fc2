using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>
/// One scene built headless and stepped once, shared by a test class that only reads it: the scene
/// contracts look up a component's object and walk the child path it reads.
/// </summary>
public abstract class BuiltScene : IDisposable
{
    public Engine Engine { get; } = SizzleGame.CreateHeadless(new EngineOptions { Seed = 1 });

    protected BuiltScene(int scene)
    {
        Engine.LoadScene(scene);
        Engine.Step();
    }

    /// <summary>The child at the end of <paramref name="path"/> under the one object of that name that carries the component.</summary>
    public GameObject PartOf(Type component, string owner, int[] path) =>
        ChildAt(Engine.AllObjects().Single(o => o.Name == owner && o.GetComponents<Component>().Any(component.IsInstanceOfType)), path);

    // -1 steps up to the parent: the steak house's rice-bowl lid is a child of the cooker the bowl stands in.
    public static GameObject ChildAt(GameObject holder, int[] path) =>
        path.Aggregate(holder.Transform, (t, index) => index < 0 ? t.Parent : t.GetChild(index)).GameObject;

    public void Dispose() => Engine.Dispose();
}
