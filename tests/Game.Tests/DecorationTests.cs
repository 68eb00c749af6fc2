/*
 * Checks the decorations that move by themselves or in answer to a tap: the chef's blinking eyes,
 * the flickering open sign and the truck on the level map. The first two tests step frame by frame
 * and record what they see. The truck tests tap worlds on the map, advance the engine and compare
 * the truck's place with the way points beside it.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

public class DecorationTests
{
    const string Eyes = "Canvas/Fast Food Shop/Chef/Eyes";
    /// <summary>
    /// Inside this class the name hides System.IO.Path.
    /// </summary>
    const string Path = "Canvas/LevelSelection/Map/Truck Path";

    [Fact]
    public void Chef_eyes_are_hidden_three_seconds_and_shown_one_and_a_half_over_and_over()
    {
        using var scene = new MenuScene();
        var eyes = scene.Find(Eyes).GetComponent<Image>();
        var seen = new List<(double at, bool shown)>();
        // 600 frames are 10 s: hidden to 3 s, shown to 4.5, hidden to 7.5, shown to 9, then hidden
        // again, which gives the five entries expected below.
        for (var frame = 0; frame < 60 * 10; frame++)
        {
            // Adds an entry only at the start and when the state changes, so neighbouring entries
            // always differ.
            if (seen.Count == 0 || seen[^1].shown != eyes.Enabled) seen.Add((scene.Engine.Time.Now, eyes.Enabled));
            scene.Engine.Step();
        }
        // Hidden from the start, shown after 3 s for 1.5 s, hidden 3 s, and so on; each change comes on the first
        // frame at or after its time.
        Assert.Equal(new[] { false, true, false, true, false }, seen.Select(s => s.shown));
        const double step = 1 / 60.0;
        Assert.InRange(seen[1].at - seen[0].at, 3 - 2 * step, 3 + step);
        // Skips the first stretch, checked above with a wider margin. The four changes give three
        // spans; the last hidden stretch is cut off by the end of the run and is not measured.
        var spans = seen.Skip(1).Zip(seen.Skip(2), (a, b) => b.at - a.at).ToArray();
        Assert.All(spans.Zip(new[] { 1.5, 3.0, 1.5 }), p => Assert.InRange(p.First, p.Second - 0.001, p.Second + step + 0.001));
    }

    [Fact]
    public void Open_signs_flicker_by_their_clips()
    {
        using var scene = new MenuScene();
        var text = scene.Find("Canvas/Fast Food Shop/Open Sign/Open");
        var states = new HashSet<bool>();
        // The set reaches two entries only if the sign was seen both on and off within these 120
        // frames.
        for (var frame = 0; frame < 120; frame++)
        {
            scene.Engine.Step();
            states.Add(text.ActiveSelf);
        }
        Assert.Equal(2, states.Count);
    }

    /// <summary>
    /// Progress of 30 opens world 3; without it even world 2 is locked, as the last test shows.
    /// </summary>
    static Engine MapWithWorldsOpen() => Arrange.KitchenMap((Constants.currentLevelFF, 30));

    /// <summary>
    /// Local positions are comparable because the truck and the way points share one parent.
    /// </summary>
    static Vector3 At(Engine engine, string name) => engine.Find($"{Path}/{name}").Transform.LocalPosition;

    [Fact]
    public void Truck_picked_to_world_three_drives_straight_there_and_stops()
    {
        using var engine = MapWithWorldsOpen();
        var path = engine.Find(Path).GetComponent<MoveOnPath>();
        Assert.Equal(At(engine, "Way Point 0"), At(engine, "Truck"));

        engine.Pointer.Tap(engine.Find("Canvas/LevelSelection/Map/World 3"));
        engine.Advance(0.6f);
        // Half way along the straight line from way point 0 to way point 2, past way point 1's height.
        var middle = (At(engine, "Way Point 0") + At(engine, "Way Point 2")) / 2;
        Assert.True(Vector3.Distance(middle, At(engine, "Truck")) < 40, $"truck at {At(engine, "Truck")}, line middle {middle}");
        engine.Advance(1f);
        Assert.Equal(At(engine, "Way Point 2"), At(engine, "Truck"));
        // The indexes count from 0, so world 3 is way point 2.
        Assert.Equal((2, 2, 2), (path.stopPoint, path.endPoint, path.currentPosition));
        Assert.False(UITransition.Of(engine.Find($"{Path}/Truck")).IsPlaying);

        // It only drives on: a world behind it leaves it parked.
        engine.Pointer.Tap(engine.Find("Canvas/LevelSelection/Map/Worlds/Close"));
        engine.Pointer.Tap(engine.Find("Canvas/LevelSelection/Map/World 1"));
        engine.Advance(2f);
        Assert.Equal(At(engine, "Way Point 2"), At(engine, "Truck"));
    }

    [Fact]
    public void Truck_stays_parked_when_the_picked_world_is_locked()
    {
        using var engine = Arrange.KitchenMap();
        engine.Pointer.Tap(engine.Find("Canvas/LevelSelection/Map/World 2"));
        // Longer than the 1.6 s in which the truck reached world 3 above, so a drive would have
        // shown.
        engine.Advance(2f);
        Assert.Equal(At(engine, "Way Point 0"), At(engine, "Truck"));
    }
}
