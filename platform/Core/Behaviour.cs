using System.Collections;

namespace SizzleShift.Platform;

/// <summary>A component with a lifecycle: Awake, OnEnable, Start, Update, OnDisable, OnDestroy.</summary>
public abstract class Behaviour : Component
{
    [SerializeField] bool enabled = true;
    internal bool started;
    /// <summary>
    /// Set by Enable and cleared by Disable, so a repeated activation does not call OnEnable again,
    /// and deactivating a component that was off calls no OnDisable.
    /// </summary>
    internal bool enabledCalled;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            // Before Awake or on an inactive object only the flag changes; ActivatedInternal reads
            // it once the object becomes active.
            if (!awoken || !GameObject.ActiveInHierarchy) return;
            if (value) Enable(); else Disable();
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void Update() { }
    public virtual void OnDisable() { }
    public virtual void OnDestroy() { }
    public virtual void OnTriggerEnter2D(BoxCollider2D other) { }
    public virtual void OnTriggerExit2D(BoxCollider2D other) { }
    /// <summary>The application went to the background (minimised) or came back.</summary>
    public virtual void OnApplicationPause(bool paused) { }
    /// <summary>The window lost the keyboard focus (another window took it) or got it back.</summary>
    public virtual void OnApplicationFocus(bool focused) { }
    /// <summary>The application is ending (its engine is disposed); called before the objects are destroyed.</summary>
    public virtual void OnApplicationQuit() { }

    internal override void AwakeInternal()
    {
        base.AwakeInternal();
        Engine.Current.RegisterBehaviour(this);
        Awake();
    }

    internal override void ActivatedInternal()
    {
        if (enabled && !enabledCalled) Enable();
    }

    internal override void DeactivatedInternal()
    {
        if (enabledCalled) Disable();
        // Outside the check above, because switching Enabled off leaves routines running; a
        // disabled component may still have some when its object is deactivated.
        Engine.Current.Scheduler.StopRoutinesOf(this);
    }

    internal override void DestroyInternal()
    {
        // A component that was not woken has set nothing up in Awake, so it gets no OnDestroy
        // either.
        if (awoken) OnDestroy();
    }

    void Enable()
    {
        enabledCalled = true;
        // Engine systems are told before the component's own OnEnable; Disable goes in the
        // opposite order.
        OnEnabledInternal();
        OnEnable();
        if (!started) Engine.Current.QueueStart(this);
    }

    void Disable()
    {
        enabledCalled = false;
        OnDisable();
        OnDisabledInternal();
    }

    /// <summary>Hooks for engine components that register with a system while enabled.</summary>
    internal virtual void OnEnabledInternal() { }
    internal virtual void OnDisabledInternal() { }

    // Timed routines and delayed calls.
    public Coroutine StartCoroutine(IEnumerator routine) => Engine.Current.Scheduler.Start(this, routine);
    public void StopCoroutine(Coroutine routine) => Engine.Current.Scheduler.Stop(routine);
    public void StopAllCoroutines() => Engine.Current.Scheduler.StopRoutinesOf(this);
    public void Invoke(string methodName, float delay) => Engine.Current.Scheduler.Invoke(this, methodName, delay, 0f);
    public void InvokeRepeating(string methodName, float delay, float rate) => Engine.Current.Scheduler.Invoke(this, methodName, delay, rate);
    public void CancelInvoke() => Engine.Current.Scheduler.CancelInvoke(this, null);
    public void CancelInvoke(string methodName) => Engine.Current.Scheduler.CancelInvoke(this, methodName);
    public bool IsInvoking(string methodName) => Engine.Current.Scheduler.IsInvoking(this, methodName);
}
