using System.Collections;
using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Encounters;

/// <summary>
/// Ready-made, inactive copies of the level's effect and prop templates, made while the scene loads
/// so play takes and gives back copies instead of creating them. A template's name is its key, matched
/// exactly; copies are handed out oldest-returned first.
/// </summary>
public class ObjectPool : Component
{
    public static ObjectPool? instance
    {
        get => WorldSlots.FindCurrent<ObjectPool>();
        set => WorldSlots.SetCurrent(value);
    }

    public Template[] objectPrefabs = [];
    public List<SceneObject>[] pooledObjects = [];
    public int[] amountToBuffer = [];
    public int defaultBufferAmount = 3;
    protected SceneObject containerObject = null!;

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Whether every template's copies are made.</summary>
    public bool IsFilled { get; private set; }

    /// <summary>
    /// Makes the copies a template at a time, for a scene to run while its loading display shows, so
    /// the first frame of play does not make them; a pool never filled this way fills on its first frame.
    /// </summary>
    public IEnumerator FillOverFrames()
    {
        if (IsFilled) yield break;
        IsFilled = true;
        containerObject = Owner.Scene.CreateObject("ObjectPool");
        pooledObjects = new List<SceneObject>[objectPrefabs.Length];
        for (int i = 0; i < objectPrefabs.Length; i++)
        {
            pooledObjects[i] = new List<SceneObject>();
            int count = i < amountToBuffer.Length ? amountToBuffer[i] : defaultBufferAmount;
            for (int n = 0; n < count; n++)
            {
                var copy = World.Instantiate(objectPrefabs[i]);
                copy.Name = objectPrefabs[i].Name;
                PoolObject(copy);
            }
            yield return null;
        }
    }

    protected override void OnFirstFrame()
    {
        var fill = FillOverFrames();
        while (fill.MoveNext()) { }
    }

    public SceneObject? GetObjectForType(string? objectType, bool onlyPooled) =>
        Take(objectType, onlyPooled, null, null);

    public SceneObject? GetObjectForType(string? objectType, bool onlyPooled, Vector3 pos) =>
        Take(objectType, onlyPooled, pos, null);

    public SceneObject? GetObjectForType(string? objectType, bool onlyPooled, Vector3 pos, Quaternion rotation) =>
        Take(objectType, onlyPooled, pos, rotation);

    public SceneObject? GetObjectForType(string? objectType, bool onlyPooled, Transform pos) =>
        Take(objectType, onlyPooled, pos.Position, pos.Rotation);

    /// <summary>Files <paramref name="obj"/> under the first template of its name; an unknown name is left alone.</summary>
    public void PoolObject(SceneObject obj)
    {
        for (int i = 0; i < objectPrefabs.Length; i++)
        {
            if (objectPrefabs[i].Name != obj.Name) continue;
            File(obj, i);
            return;
        }
    }

    /// <summary>Gives <paramref name="obj"/> back after <paramref name="time"/> seconds of scaled game time, at the earliest next frame.</summary>
    public void PoolObject(SceneObject obj, float time) => delayedReturns.Add(new DelayedReturn(obj, Clock.Time + time, Clock.FrameCount));

    // Every shot gives its effects back after a delay; a list walked each frame keeps that free of
    // per-shot allocations, where a routine per return would not be.
    private readonly List<DelayedReturn> delayedReturns = new(64);

    private readonly record struct DelayedReturn(SceneObject Obj, double Due, int GivenInFrame);

    protected override void OnFrame()
    {
        int kept = 0;
        for (int i = 0; i < delayedReturns.Count; i++)
        {
            var r = delayedReturns[i];
            if (Clock.FrameCount > r.GivenInFrame && Clock.Time >= r.Due) FileUnderEveryTemplate(r.Obj);
            else delayedReturns[kept++] = r;
        }
        delayedReturns.RemoveRange(kept, delayedReturns.Count - kept);
    }

    protected override void OnDisabled() => delayedReturns.Clear();

    private void FileUnderEveryTemplate(SceneObject obj)
    {
        for (int i = 0; i < objectPrefabs.Length; i++)
            if (objectPrefabs[i].Name == obj.Name) File(obj, i);
    }

    private SceneObject? Take(string? objectType, bool onlyPooled, Vector3? position, Quaternion? rotation)
    {
        int index = TemplateIndex(objectType);
        if (index < 0) return null;
        var list = pooledObjects[index];
        if (list.Count == 0)
        {
            if (onlyPooled) return null;
            // An extra copy the pool does not track: it keeps the engine's copy name.
            var template = objectPrefabs[index];
            return position is { } at
                ? World.Instantiate(template, at, rotation ?? template.Rotation)
                : World.Instantiate(template);
        }
        var obj = list[0];
        list.RemoveAt(0);
        obj.SetParent(null);
        if (position is { } p) obj.Transform.Position = p;
        if (rotation is { } r) obj.Transform.Rotation = r;
        obj.SetActive(true);
        return obj;
    }

    private int TemplateIndex(string? objectType)
    {
        if (string.IsNullOrEmpty(objectType)) return -1;
        for (int i = 0; i < objectPrefabs.Length; i++)
            if (objectPrefabs[i].Name == objectType) return i;
        return -1;
    }

    private void File(SceneObject obj, int templateIndex)
    {
        obj.SetActive(false);
        obj.SetParent(containerObject);
        pooledObjects[templateIndex].Add(obj);
    }
}
