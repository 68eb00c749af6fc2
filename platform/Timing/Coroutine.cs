/*
 * Holds the state of one routine for the Scheduler: a stack of nested enumerators and what it
 * waits for, either a time, another routine or a frame.
 */
using System.Collections;

namespace SizzleShift.Platform;

/// <summary>Handle of a running timed routine.</summary>
public sealed class Coroutine
{
    internal readonly Behaviour Owner;
    internal readonly Stack<IEnumerator> Frames = new();
    internal double Due;
    internal int ResumeFrame;
    internal bool WaitingOnTime;
    internal Coroutine WaitingOn;

    public bool IsDone { get; internal set; }

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Frames.Push(routine);
    }
}
