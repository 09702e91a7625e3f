using System.Numerics;

namespace Longshot.Content.Environments;

/// <summary>The ground plan of a layout's sight lines and walking route, so scattered dressing can keep off them.</summary>
public sealed class FiringLines
{
    private readonly List<(Vector2 From, Vector2 To)> lines = new();
    private readonly List<Vector2> posts = new();

    public FiringLines(params EnvironmentLayout[] layouts)
    {
        foreach (var layout in layouts) Add(layout);
    }

    private void Add(EnvironmentLayout layout)
    {
        var walk = Flat(layout.PlayerSpawn);
        foreach (var spot in layout.Covers)
        {
            lines.Add((walk, Flat(spot.Position)));
            walk = Flat(spot.Position);
        }
        foreach (var spot in layout.Covers)
            foreach (var post in spot.Enemies)
            {
                lines.Add((Flat(spot.Position), Flat(post.Position)));
                posts.Add(Flat(post.Position));
            }
    }

    /// <summary>Whether something of <paramref name="radius"/> at this spot stays clear of every line, the route and the posts.</summary>
    public bool IsClear(Vector3 at, float radius)
    {
        var p = Flat(at);
        foreach (var post in posts)
            if (Vector2.Distance(post, p) < radius + 2f) return false;
        foreach (var (a, b) in lines)
        {
            var ab = b - a;
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            if (Vector2.Distance(a + ab * t, p) < radius + 1f) return false;
        }
        return true;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
