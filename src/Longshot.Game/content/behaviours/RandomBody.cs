using Longshot.Runtime;

namespace Longshot.Loadout;

/// <summary>Shows a random hair and a random face among a model's variants, chosen again on each showing.</summary>
public sealed class RandomBody : Component
{
    public SceneObject[] hairs = Array.Empty<SceneObject>();
    public SceneObject[] faces = Array.Empty<SceneObject>();
    private int hairsIndex;
    private int faceIndex;

    public int HairsIndex => hairsIndex;
    public int FaceIndex => faceIndex;

    protected override void OnEnabled()
    {
        if (hairs.Length > 0) hairsIndex = ShowOne(hairs);
        if (faces.Length > 0) faceIndex = ShowOne(faces);
    }

    private static int ShowOne(SceneObject[] variants)
    {
        for (int i = 0; i < variants.Length; i++) variants[i].SetActive(false);
        int chosen = Random.Shared.Next(variants.Length);
        variants[chosen].SetActive(true);
        return chosen;
    }
}
