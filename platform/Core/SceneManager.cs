namespace SizzleShift.Platform;

/// <summary>Static scene loading of the current engine; a load asked for during a frame happens at its end.</summary>
public static class SceneManager
{
    public static void LoadScene(int buildIndex) => Engine.Current.LoadScene(buildIndex);
    public static bool HasScene(int buildIndex) => Engine.Current.HasScene(buildIndex);
    public static int ActiveSceneIndex => Engine.Current.ActiveScene;
}
