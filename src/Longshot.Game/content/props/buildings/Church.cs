/*
 * Places a tower at the group's origin and a nave behind it, then crowns the tower with a cap,
 * spire and cross. The nave's dimensions are fixed, while everything on the tower follows
 * towerHeight. Each upper part is positioned from the top of the one below, so a changed thickness
 * has to be carried upwards.
 */
using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Content.Props;

/// <summary>A parish church: a stone nave under a steep roof and a west tower with a tall slate spire, a skyline landmark.</summary>
public static class Church
{
    /// <summary>The nave runs along local Z behind the tower, which stands at the position.</summary>
    public static SceneObject Build(SceneObject parent, PropPalette p, Vector3 position, float yaw, float towerHeight, Color stone, Color slate)
    {
        var church = Parts.Group(parent, "Church", position, yaw);
        const float tower = 6f, naveWidth = 10f, naveLength = 26f, naveHeight = 9f;
        // The nave's centre is at z = -16, half its length plus half the tower, so it runs from
        // -29 to -3 and meets the tower's back face.
        Parts.Box(church, p.Concrete, new Vector3(0, naveHeight / 2, -naveLength / 2 - tower / 2), new Vector3(naveWidth, naveHeight, naveLength), stone);
        Parts.Add(church, Shapes.Wedge, p.Roof, new Vector3(0, naveHeight + 3f, -naveLength / 2 - tower / 2), new Vector3(naveWidth + 0.8f, 6f, naveLength + 0.6f), tint: slate);
        Parts.Box(church, p.Concrete, new Vector3(0, towerHeight / 2, 0), new Vector3(tower, towerHeight, tower), stone);
        Parts.Box(church, p.Concrete, new Vector3(0, towerHeight, 0), new Vector3(tower + 0.6f, 0.6f, tower + 0.6f), stone.Scale(0.9f));
        foreach (float turn in new[] { 0f, 90f, 180f, 270f })
        {
            var face = Vector3.Transform(new Vector3(0, towerHeight - 3f, tower / 2 + 0.03f), Parts.Yaw(turn));
            Parts.Box(church, p.Glass, face, new Vector3(1.2f, 3f, 0.06f), rotation: Parts.Yaw(turn));
        }
        float spire = towerHeight * 0.9f;
        // The 0.3 is the half of the cap that rises above towerHeight. A tower of 20 gets a spire
        // of 18 with its tip at 38.3; the cross starts at 38, slightly inside the tip, so no gap
        // shows.
        Parts.Add(church, Shapes.Pyramid, p.Roof, new Vector3(0, towerHeight + 0.3f + spire / 2, 0), new Vector3(tower - 0.6f, spire, tower - 0.6f), tint: slate);
        Parts.Box(church, p.DarkMetal, new Vector3(0, towerHeight + spire + 1.2f, 0), new Vector3(0.12f, 2.4f, 0.12f));
        Parts.Box(church, p.DarkMetal, new Vector3(0, towerHeight + spire + 1.6f, 0), new Vector3(0.9f, 0.12f, 0.12f));
        Parts.Solid(church, new Vector3(0, towerHeight / 2, 0), new Vector3(tower, towerHeight, tower));
        return church;
    }
}
