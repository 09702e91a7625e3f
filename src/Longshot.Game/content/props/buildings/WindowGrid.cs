using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Content.Props;

/// <summary>
/// Rows of windows on the four faces of a block, built as three generated meshes (dark panes, lit
/// panes, sills) so a whole facade is three draws, not hundreds of objects. A pane is only its face
/// just proud of the wall and a sill its front, top and underside: the edges of a few centimetres
/// never show, and a city of windows stays a small share of a level's triangles.
/// </summary>
public static class WindowGrid
{
    private const FlatMeshBuilder.Faces SillFaces = FlatMeshBuilder.Faces.Front | FlatMeshBuilder.Faces.Top | FlatMeshBuilder.Faces.Bottom;

    public sealed record Rows(float FirstFloor, float FloorHeight, int Floors, float Spacing, Vector2 Pane, float LitFraction = 0f);

    /// <summary>Adds window rows on every face of a box of <paramref name="size"/> standing on the group's origin.</summary>
    public static void Add(SceneObject building, PropPalette p, Vector3 size, Rows rows, int seed, bool sills = true)
    {
        var random = new Random(seed);
        var dark = new FlatMeshBuilder();
        var lit = new FlatMeshBuilder();
        var frames = new FlatMeshBuilder();
        foreach (var (normal, width) in new[] { (Vector3.UnitZ, size.X), (-Vector3.UnitZ, size.X), (Vector3.UnitX, size.Z), (-Vector3.UnitX, size.Z) })
        {
            var facing = Transform.LookRotation(-normal, Vector3.UnitY);
            float depth = MathF.Abs(normal.X) > 0 ? size.X : size.Z;
            int columns = Math.Max(1, (int)((width - 1.5f) / rows.Spacing));
            float start = -(columns - 1) * rows.Spacing / 2;
            for (int f = 0; f < rows.Floors; f++)
            {
                float y = rows.FirstFloor + f * rows.FloorHeight + rows.Pane.Y / 2;
                if (y + rows.Pane.Y / 2 > size.Y - 0.4f) break;
                for (int c = 0; c < columns; c++)
                {
                    var along = Vector3.Transform(Vector3.UnitX, facing) * (start + c * rows.Spacing);
                    var at = normal * (depth / 2) + along + new Vector3(0, y, 0);
                    var pane = random.NextSingle() < rows.LitFraction ? lit : dark;
                    pane.Box(at, new Vector3(rows.Pane.X, rows.Pane.Y, 0.08f), facing, FlatMeshBuilder.Faces.Front, Color.White.Scale(0.85f + 0.15f * random.NextSingle()));
                    if (sills)
                        frames.Box(at + normal * 0.06f - new Vector3(0, rows.Pane.Y / 2 + 0.06f, 0), new Vector3(rows.Pane.X + 0.3f, 0.12f, 0.2f), facing, SillFaces);
                }
            }
        }
        if (!dark.IsEmpty) Parts.Add(building, dark.Build("Windows"), p.Glass, Vector3.Zero, Vector3.One);
        if (!lit.IsEmpty) Parts.Add(building, lit.Build("Lit Windows"), p.WindowLit, Vector3.Zero, Vector3.One, shadows: false);
        if (!frames.IsEmpty) Parts.Add(building, frames.Build("Sills"), p.Concrete, Vector3.Zero, Vector3.One);
    }
}
