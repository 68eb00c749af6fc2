/*
 * Checks when a scene load takes effect, what survives it and how an unknown index fails.
 * WithScenes registers two scenes by index, each a callback that builds one probed root: Menu for
 * 0 and Kitchen for 1. The tests call Engine.LoadScene between frames and use the result at once,
 * whereas SceneManager.LoadScene, called inside a frame, waits for that frame to end.
 */
namespace SizzleShift.Platform.Tests;

public class SceneLoadTests
{
    static TestScene WithScenes()
    {
        var s = new TestScene();
        s.Engine.RegisterScene(0, e => s.Probe(new GameObject("Menu")));
        s.Engine.RegisterScene(1, e => s.Probe(new GameObject("Kitchen")));
        return s;
    }

    [Fact]
    public void A_load_asked_for_in_a_frame_happens_at_its_end()
    {
        using var s = WithScenes();
        s.Engine.LoadScene(0);
        var menu = s.Engine.Find("Menu");
        GameObject seenAfterLoad = null;
        var sceneAfterLoad = -1;

        // Both values are captured inside the frame, since the load is already done when
        // InNextFrame returns.
        Hook.InNextFrame(s.Engine, () =>
        {
            SceneManager.LoadScene(1);
            seenAfterLoad = s.Engine.Find("Menu");
            sceneAfterLoad = SceneManager.ActiveSceneIndex;
        });

        Assert.Same(menu, seenAfterLoad);
        Assert.Equal(0, sceneAfterLoad);
        Assert.False(menu.IsAlive());
        Assert.Equal(1, s.Engine.ActiveScene);
        Assert.NotNull(s.Engine.Find("Kitchen"));
        // The new scene is awake but not started: it is built after the frame's Start and Update
        // have run, and the next step supplies both.
        Assert.Equal(new[] { "Kitchen.Awake", "Kitchen.OnEnable" }, s.Log.Of("Kitchen."));
        s.Engine.Step();
        Assert.Equal(new[] { "Kitchen.Awake", "Kitchen.OnEnable", "Kitchen.Start", "Kitchen.Update" }, s.Log.Of("Kitchen."));
    }

    [Fact]
    public void Objects_kept_across_loads_survive_with_their_children()
    {
        using var s = WithScenes();
        s.Engine.LoadScene(0);
        var music = s.Build(() =>
        {
            var m = new GameObject("Music");
            s.Probe(new GameObject("Speaker", m.Transform));
            return m;
        });
        // The call gets a component on the child, yet the checks expect the root above it to
        // survive, so the protection covers the whole tree.
        EngineObject.DontDestroyOnLoad(music.Transform.GetChild(0).GameObject.GetComponent<Probe>());

        // Two loads in a row show that the object is kept for good and not just through the next
        // load.
        s.Engine.LoadScene(1);
        s.Engine.LoadScene(0);

        Assert.True(music.IsAlive());
        Assert.True(music.Transform.GetChild(0).GameObject.IsAlive());
        Assert.Equal(0, s.Log.Count("Speaker.OnDestroy"));
        // There must be one Music root, neither lost nor doubled by the loads.
        Assert.Single(s.Engine.Roots, r => r.Name == "Music");
    }

    [Fact]
    public void Loading_an_unknown_scene_names_its_index()
    {
        using var s = WithScenes();
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => s.Engine.LoadScene(7));
        Assert.Contains("7", e.Message);
        Assert.False(SceneManager.HasScene(7));
        Assert.True(SceneManager.HasScene(1));
    }
}
