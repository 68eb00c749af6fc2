using System.Collections;

namespace SizzleShift.Game;

/// <summary>
/// The level's countdown in whole minutes and seconds. Each restaurant's clock says which children hold
/// its two texts and whom it tells when the time is up.
/// </summary>
public abstract class LevelClock(int minutesTextChild, int secondsTextChild) : Behaviour
{
    public int orderTime;
    public AudioClip clockSound;
    public AudioSource clockSource;
    public bool isSoundOn;
    public int seconds;
    public bool stopTime;
    /// <summary>Shown over the clock once it has been stopped for the rest of the level, so the player sees it frozen.</summary>
    public GameObject frozenLook;
    Coroutine timerRoutine;

    protected abstract void ReportTimeUp();

    public override void Start() => isSoundOn = SoundSwitch.IsOn();

    public void startTimer(int levelTime)
    {
        orderTime = levelTime - 1;
        ShowMinutes();
        timerRoutine = StartCoroutine(runTimer(60));
    }

    // 00 of a minute is replaced by 59 of the next in the same frame, so a minute lasts 59 s.
    public void decreaseTime()
    {
        if (orderTime <= 0)
        {
            ReportTimeUp();
            return;
        }
        orderTime--;
        timerRoutine = StartCoroutine(runTimer(60));
        ShowMinutes();
    }

    public void stopTimeOfOrder()
    {
        stopTime = true;
        frozenLook?.SetActive(true);
        StopCoroutine(timerRoutine);
    }

    public void increaseTimeOfOrder()
    {
        orderTime++;
        ShowMinutes();
    }

    /// <summary>The minutes left; the clock stops after its next tick.</summary>
    public int getMinutes()
    {
        stopTime = true;
        return orderTime;
    }

    public int getSeconds() => seconds;

    IEnumerator runTimer(float time)
    {
        while (true)
        {
            seconds = (int)time;
            time--;
            if (time < 4 && orderTime == 0) SoundSwitch.Play(clockSource, clockSound, isSoundOn);
            TextAt(secondsTextChild).Value = ((int)time).ToString("00");
            if (stopTime) yield break;
            if (time == 0)
            {
                decreaseTime();
                yield break;
            }
            yield return Waits.OneSecond;
        }
    }

    void ShowMinutes() => TextAt(minutesTextChild).Value = orderTime + ":";

    Text TextAt(int child) => Transform.GetChild(child).GameObject.GetComponent<Text>();
}
