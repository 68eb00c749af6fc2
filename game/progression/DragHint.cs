namespace SizzleShift.Game;

/// <summary>
/// A hand that shows a drag the guide never teaches: it glides from what is to be picked up to where it
/// goes, again and again, while that thing waits to be moved. It keeps out of the guide's way: while her
/// steps are still running it waits unseen, so only one hand points at a time.
/// </summary>
public class DragHint : Behaviour
{
    public const float GlideSeconds = 1.2f, RestSeconds = 0.3f;

    /// <summary>From the hand's centre to its fingertip, which touches what it moves.</summary>
    public Vector3 FingerOffset;

    GameObject picked;
    Func<Vector3> goesTo = () => Vector3.Zero;
    Action gone;
    float clock;

    bool shown;

    /// <summary>Shows the drag of <paramref name="item"/> towards a place found anew each frame, until stopped.</summary>
    public void Show(GameObject item, Func<Vector3> target, Action whenGone)
    {
        GameObject.SetActive(true);
        shown = true;
        gone = whenGone;
        picked = item;
        goesTo = target;
        clock = 0;
        Place();
    }

    /// <summary>The drag is done or no longer possible: the hand goes for good.</summary>
    public void Stop()
    {
        if (!shown) return;
        shown = false;
        picked = null;
        GameObject.SetActive(false);
        gone();
    }

    public override void Update()
    {
        if (!shown) return;
        // Served, trashed or gone: nothing is left to move.
        if (!picked.IsAlive())
        {
            Stop();
            return;
        }
        clock += Time.deltaTime;
        Place();
    }

    void Place()
    {
        var waiting = GuideController.IsRunning;
        foreach (var image in GetComponentsInChildren<Graphic>(includeInactive: true)) image.Enabled = !waiting;
        var cycle = GlideSeconds + RestSeconds;
        var along = Math.Min(clock % cycle / GlideSeconds, 1f);
        var from = picked.Transform.Position;
        Transform.Position = Vector3.Lerp(from, goesTo(), along) + FingerOffset;
    }
}
