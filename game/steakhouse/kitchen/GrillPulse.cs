using System.Collections;

namespace SizzleShift.Game;

/// <summary>
/// A grill picture that swings between the high and the low opacity, two seconds each way, a step every
/// half second, for as long as it runs: a steak's glow or an espetada grill's own picture. Its flag pair
/// says which way it runs, [0] fading out, [1] fading in; the grill's opacity field carries it over.
/// </summary>
sealed class GrillPulse(Grill grill, bool[] flags, Func<Image> picture, Func<bool> shows)
{
    const float Step = 0.05f, Tick = 0.5f, Seconds = 2f;

    // Made once: a busy kitchen ticks many times a second.
    static readonly WaitForSeconds TickWait = new(Tick);

    Coroutine fadingOut, fadingIn;

    public void Start() => fadingOut = grill.StartCoroutine(Fade(down: true));

    public void Stop()
    {
        if (fadingOut != null) grill.StopCoroutine(fadingOut);
        if (fadingIn != null) grill.StopCoroutine(fadingIn);
        fadingOut = fadingIn = null;
        flags[0] = flags[1] = false;
    }

    // A pulse that starts while its picture does not show ends at once; while it runs it skips the
    // picture whenever it does not show.
    IEnumerator Fade(bool down)
    {
        flags[0] = down;
        flags[1] = !down;
        if (!shows()) yield break;
        for (var time = Seconds; ; time -= Tick)
        {
            if (shows()) picture().Alpha = grill.opacityOfGlowImage;
            if (time <= 0) break;
            grill.opacityOfGlowImage += down ? -Step : Step;
            yield return TickWait;
        }
        if (down) fadingIn = grill.StartCoroutine(Fade(down: false));
        else fadingOut = grill.StartCoroutine(Fade(down: true));
    }
}
