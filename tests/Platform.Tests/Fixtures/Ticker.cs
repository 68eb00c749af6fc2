using System.Collections;

namespace SizzleShift.Platform.Tests;

/// <summary>Waits one second at a time and notes the game time of every resume; Ping can be invoked.</summary>
internal sealed class Ticker : Behaviour
{
    static readonly WaitForSeconds OneSecond = new(1f);

    public readonly List<float> Resumes = new();
    public int Pings;

    public Coroutine Run() => StartCoroutine(Tick());

    IEnumerator Tick()
    {
        while (true)
        {
            yield return OneSecond;
            Resumes.Add(Time.time);
        }
    }

    public void Ping() => Pings++;
}
