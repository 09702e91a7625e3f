using System.Collections;
using Longshot.Runtime.Timing;

namespace Longshot.Runtime;

/// <summary>
/// A behaviour attached to a scene object. The world calls the lifecycle methods below;
/// the order is documented in docs/architecture.md.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private SceneObject? owner;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");
    public Transform Transform => Owner.Transform;
    public World World => Owner.World;
    public GameClock Clock => Owner.World.Clock;

    /// <summary>A disabled component gets no per-frame, late, fixed or GUI steps; its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (owner is not null) World.Lifecycle.Refresh(this);
        }
    }

    /// <summary>Enabled, on an object active in the hierarchy of a live scene, and its enabled call has run.</summary>
    public bool IsActiveAndEnabled => Running;

    public bool IsDestroyed { get; internal set; }

    internal bool IsAttached => owner is not null;

    internal bool Created { get; set; }
    internal bool Running { get; set; }
    internal bool Started { get; set; }
    internal bool QueuedForFirstFrame { get; set; }
    internal bool InFrameList { get; set; }
    internal ComponentTraits Traits { get; private set; } = ComponentTraits.None;

    internal void Attach(SceneObject target)
    {
        owner = target;
        Traits = ComponentTraitsCache.Get(GetType());
    }

    /// <summary>Once, when the object is first active in a live scene.</summary>
    protected virtual void OnCreated() { }
    /// <summary>Each time the component starts running (object shown, component enabled).</summary>
    protected virtual void OnEnabled() { }
    /// <summary>Once, before the first per-frame step.</summary>
    protected virtual void OnFirstFrame() { }
    protected virtual void OnFrame() { }
    protected virtual void OnLateFrame() { }
    /// <summary>Every 0.02 s of scaled game time.</summary>
    protected virtual void OnFixedStep() { }
    protected virtual void OnDisabled() { }
    protected virtual void OnDestroyed() { }
    /// <summary>A collider entered a trigger volume on this object, or this object's collider entered one.</summary>
    protected virtual void OnTriggerContact(Physics.Collider other) { }
    protected virtual void OnGui(Gui.ImmediateGui gui) { }

    internal void RunCreated() => OnCreated();
    internal void RunEnabled() => OnEnabled();
    internal void RunFirstFrame() => OnFirstFrame();
    internal void RunFrame() => OnFrame();
    internal void RunLateFrame() => OnLateFrame();
    internal void RunFixedStep() => OnFixedStep();
    internal void RunDisabled() => OnDisabled();
    internal void RunDestroyed() => OnDestroyed();
    internal void RunTriggerContact(Physics.Collider other) => OnTriggerContact(other);
    internal void RunGui(Gui.ImmediateGui gui) => OnGui(gui);

    public Routine StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine);
    public void StopRoutine(Routine? routine) => routine?.Stop();
    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>Calls the parameterless method <paramref name="methodName"/> after <paramref name="delay"/> scaled seconds.</summary>
    public void Invoke(string methodName, float delay) => World.Scheduler.ScheduleByName(this, methodName, delay, 0f);

    public void InvokeRepeating(string methodName, float delay, float interval) =>
        World.Scheduler.ScheduleByName(this, methodName, delay, interval);

    public void CancelInvoke() => World.Scheduler.CancelAll(this);
    public void CancelInvoke(string methodName) => World.Scheduler.CancelByName(this, methodName);
    public bool IsInvoking(string methodName) => World.Scheduler.IsPending(this, methodName);

    /// <summary>Runs <paramref name="action"/> after <paramref name="delay"/> scaled seconds; cancelled when this component is destroyed.</summary>
    public ScheduledCall Schedule(Action action, float delay) => World.Scheduler.Schedule(this, action, delay, 0f);

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => Owner.AddComponent<T>();

    public void Destroy(SceneObject target, float delay = 0f) => World.Destroy(target, delay);

    public override string ToString() => owner is null ? GetType().Name : $"{owner.Path} ({GetType().Name})";
}
