namespace Longshot.Runtime;

/// <summary>
/// Keeps each component's lifecycle state in step with its object's activation, and owns the
/// lists the frame loop walks. All callbacks pass through <see cref="Call"/>, which reports a
/// throwing component with its object's path and carries on.
/// </summary>
internal sealed class Lifecycle
{
    private readonly World world;
    private readonly List<Component> firstFrameQueue = new();
    private readonly List<Component> frameList = new();
    private int firstFrameCursor;

    public Lifecycle(World world) => this.world = world;

    public IReadOnlyList<Component> FrameList => frameList;

    /// <summary>Brings a component's created/enabled/disabled state up to date with its object.</summary>
    public void Refresh(Component c)
    {
        var o = c.Owner;
        if (!o.IsLive || c.IsDestroyed) return;
        if (o.ActiveInHierarchy && !c.Created)
        {
            c.Created = true;
            Call(c, Callback.Created);
            if (!o.IsLive || c.IsDestroyed) return;
        }
        bool shouldRun = o.ActiveInHierarchy && c.Enabled && c.Created && !c.IsDestroyed;
        if (shouldRun && !c.Running)
        {
            c.Running = true;
            if (c is IListedWhileRunning) world.Running.Add(c);
            if (!c.Started) QueueFirstFrame(c);
            else AddToFrameList(c);
            Call(c, Callback.Enabled);
        }
        else if (!shouldRun && c.Running)
        {
            c.Running = false;
            if (c is IListedWhileRunning) world.Running.Remove(c);
            Call(c, Callback.Disabled);
        }
    }

    /// <summary>Re-evaluates the effective active flag below <paramref name="o"/> and runs the transitions.</summary>
    public void PropagateActivation(SceneObject o)
    {
        bool now = o.ComputeActiveInHierarchy();
        if (now == o.ActiveInHierarchy) return;
        o.SetActiveInHierarchy(now);
        if (!now) world.Routines.StopAllOn(o);
        RefreshComponents(o);
        var children = o.ChildList;
        for (int i = 0; i < children.Count; i++) PropagateActivation(children[i]);
    }

    /// <summary>Runs pending created/enabled calls for a whole tree that has just gone live.</summary>
    public void Awaken(SceneObject o)
    {
        if (!o.ActiveInHierarchy || !o.IsLive) return;
        RefreshComponents(o);
        var children = o.ChildList;
        for (int i = 0; i < children.Count; i++) Awaken(children[i]);
    }

    private void RefreshComponents(SceneObject o)
    {
        var components = o.ComponentList;
        for (int i = 0; i < components.Count; i++) Refresh(components[i]);
    }

    private void QueueFirstFrame(Component c)
    {
        if (c.QueuedForFirstFrame) return;
        c.QueuedForFirstFrame = true;
        firstFrameQueue.Add(c);
    }

    private void AddToFrameList(Component c)
    {
        if (c.InFrameList) return;
        c.InFrameList = true;
        frameList.Add(c);
    }

    /// <summary>First-frame calls for everything queued so far, including what they enable in turn.</summary>
    public void RunFirstFrames()
    {
        for (firstFrameCursor = 0; firstFrameCursor < firstFrameQueue.Count; firstFrameCursor++)
        {
            var c = firstFrameQueue[firstFrameCursor];
            c.QueuedForFirstFrame = false;
            if (!c.Running || c.Started || c.Owner.IsDestroying) continue;
            c.Started = true;
            AddToFrameList(c);
            Call(c, Callback.FirstFrame);
        }
        firstFrameQueue.Clear();
    }

    /// <summary>One per-frame step over every running component with that callback, in start order.</summary>
    public void Step(Callback callback, ComponentTraits trait)
    {
        int count = frameList.Count;
        for (int i = 0; i < count; i++)
        {
            var c = frameList[i];
            if (c.Running && (c.Traits & trait) != 0 && !c.Owner.IsDestroying) Call(c, callback);
        }
    }

    public void StepGui(Gui.ImmediateGui gui)
    {
        int count = frameList.Count;
        for (int i = 0; i < count; i++)
        {
            var c = frameList[i];
            if (!c.Running || (c.Traits & ComponentTraits.Gui) == 0 || c.Owner.IsDestroying) continue;
            try { c.RunGui(gui); }
            catch (Exception e) when (!world.ComponentErrorsAreFatal) { Report(c, Callback.Gui, e); }
        }
    }

    /// <summary>Drops stopped and destroyed components from the frame list, keeping order.</summary>
    public void Compact()
    {
        int write = 0;
        for (int read = 0; read < frameList.Count; read++)
        {
            var c = frameList[read];
            if (c.Running && !c.IsDestroyed) frameList[write++] = c;
            else c.InFrameList = false;
        }
        if (write < frameList.Count) frameList.RemoveRange(write, frameList.Count - write);
    }

    public void Forget()
    {
        foreach (var c in frameList) c.InFrameList = false;
        foreach (var c in firstFrameQueue) c.QueuedForFirstFrame = false;
        frameList.Clear();
        firstFrameQueue.Clear();
        world.Running.Clear();
    }

    public void Call(Component c, Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Created: c.RunCreated(); break;
                case Callback.Enabled: c.RunEnabled(); break;
                case Callback.FirstFrame: c.RunFirstFrame(); break;
                case Callback.Frame: c.RunFrame(); break;
                case Callback.LateFrame: c.RunLateFrame(); break;
                case Callback.FixedStep: c.RunFixedStep(); break;
                case Callback.Disabled: c.RunDisabled(); break;
                case Callback.Destroyed: c.RunDestroyed(); break;
            }
        }
        catch (Exception e) when (!world.ComponentErrorsAreFatal)
        {
            Report(c, callback, e);
        }
    }

    public void Report(Component c, Callback callback, Exception e) => world.ReportComponentError(c, callback.ToString(), e);
}
