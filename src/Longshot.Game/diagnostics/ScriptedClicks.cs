using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Diagnostics;

/// <summary>
/// Developer clicks from the command line, for screenshots of screens behind a button: each path
/// (root object, then children, as "Canvas/MainScreen/Survival") is clicked once it is shown, at
/// least <see cref="Spacing"/> seconds after the one before, across scene loads.
/// </summary>
public sealed class ScriptedClicks : Component
{
    public const float Spacing = 0.6f;

    private readonly Queue<string> pending = new();
    private double nextAt;

    public static void Install(World world, IEnumerable<string> paths)
    {
        var holder = world.CreateObject("ScriptedClicks");
        world.KeepAcrossLoads(holder);
        var clicks = holder.AddComponent<ScriptedClicks>();
        foreach (var path in paths) clicks.pending.Enqueue(path);
    }

    protected override void OnFrame()
    {
        if (pending.Count == 0 || Clock.UnscaledTime < nextAt) return;
        if (Find(pending.Peek()) is not { ActiveInHierarchy: true } target || target.GetComponent<UiRect>() is null) return;
        pending.Dequeue();
        World.Ui.ClickAt(World.Ui.ScreenCenterOf(target));
        nextAt = Clock.UnscaledTime + Spacing;
    }

    private SceneObject? Find(string path)
    {
        int slash = path.IndexOf('/');
        string rootName = slash < 0 ? path : path[..slash];
        foreach (var root in World.Scenes.ActiveScene.Roots)
        {
            if (root.Name != rootName) continue;
            if (slash < 0) return root;
            if (root.Find(path[(slash + 1)..]) is { } found) return found;
        }
        return null;
    }
}
