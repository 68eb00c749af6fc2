using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>A child a component reads by index: its name and the child path to it.</summary>
public sealed record Part(string Name, params int[] Path)
{
    public override string ToString() => $"{Name} at {string.Join("/", Path)}";
}

/// <summary>An object by its name, the component on it and the parts that component reads.</summary>
public sealed record ComponentParts(Type Component, string Owner, Part[] Parts)
{
    public override string ToString() => $"{Component.Name} on {Owner}";
}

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

    /// <summary>Every part the component reads is the child its path leads to.</summary>
    public void AssertParts(ComponentParts component) =>
        Assert.All(component.Parts, part => Assert.Equal(part.Name, PartOf(component.Component, component.Owner, part.Path).Name));

    // -1 steps up to the parent: the steak house's rice-bowl lid is a child of the cooker the bowl stands in.
    public static GameObject ChildAt(GameObject holder, int[] path) =>
        path.Aggregate(holder.Transform, (t, index) => index < 0 ? t.Parent : t.GetChild(index)).GameObject;

    public void Dispose() => Engine.Dispose();
}
