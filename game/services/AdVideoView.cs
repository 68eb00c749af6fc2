namespace SizzleShift.Game;

/// <summary>
/// The rewarded video: a countdown ring with the seconds left, the picture pulsing, and a close button
/// that is there from the start. Reaching the end tells the network once.
/// </summary>
public sealed class AdVideoView : AdFullScreenView
{
    public const string Watching = "REWARDED VIDEO";
    public const string Finished = "THANKS FOR WATCHING!";

    public Image ring;
    public Text seconds, caption;
    public GameObject done;
    bool ended;

    protected override bool IsVideo => true;

    protected override void Opened()
    {
        ended = false;
        close.SetActive(true);
        Tick();
    }

    protected override void Tick()
    {
        var left = Math.Max(0f, length - elapsed);
        // The ring empties with the seconds; at the end a tick stands in their place, on a full ring.
        ring.FillAmount = left > 0 && length > 0 ? left / length : 1f;
        seconds.Value = ((int)MathF.Ceiling(left)).ToString();
        seconds.GameObject.SetActive(left > 0);
        done.SetActive(left <= 0);
        var pulse = 1f + 0.04f * MathF.Sin(elapsed * 5f);
        picture.Transform.LocalScale = new Vector3(pulse, pulse, 1);
        caption.Value = left > 0 ? Watching : Finished;
        if (left > 0 || ended) return;
        ended = true;
        network.VideoEnded();
    }
}
