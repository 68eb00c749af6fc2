namespace SizzleShift.Desktop.Tests;

/// <summary>A kitchen played in the real window: where its controls are, and a folder of its own for the progress and screenshots.</summary>
public abstract class KitchenWindowTest(string folderPrefix)
{
    protected readonly KitchenPoints k = new();
    protected readonly string folder = DesktopRun.TempFolder(folderPrefix);

    protected string Shot(string name) => Path.Combine(folder, name + ".png");
}
