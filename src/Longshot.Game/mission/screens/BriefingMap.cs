/*
 * Turns a contract's blueprint into a flat picture made of small UI images. PointsOf gathers the
 * positions that set the picture's limits, Projection makes from them one function from world
 * metres to pixels in the square, and Build passes that function to every trail, marker and
 * caption so that they line up. Below the square the legend, rules and weather are stacked at
 * fixed offsets from Side. The picture is drawn once: no reference to a marker is kept, so later
 * changes to the blueprint do not show.
 */
using System.Numerics;
using Longshot.Content;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission.Screens;

/// <summary>
/// A contract's briefing picture: the ground seen from above, north up, with the player's way to
/// each cover, the guards and their rounds, the civilians, and the target or the party marked,
/// and under it the kind's rules, one line each, and the time and weather; beside the briefing panel and shown with it.
/// </summary>
internal static class BriefingMap
{
    /// <summary>
    /// The square's width and height in pixels; the rows under it are placed from this value, so
    /// changing it moves them too.
    /// </summary>
    private const float Side = 300f;
    /// <summary>
    /// The column shared by heading, legend and rules. Four legend entries fill it exactly: the
    /// last label starts at 6 + 3 * 104 + 12 = 330 and is 90 wide, which ends at 420.
    /// </summary>
    private const float Width = 420f;
    /// <summary>
    /// Keeps the outermost fitted points 26 pixels inside the square, so even the target's ring, 15
    /// pixels in radius, does not cross the edge there.
    /// </summary>
    private const float Margin = 26f;
    private static readonly Color Ground = new(0.16f, 0.19f, 0.2f, 0.96f);
    private static readonly Color Guard = new(0.9f, 0.32f, 0.26f);
    private static readonly Color Civilian = new(0.82f, 0.82f, 0.76f);
    private static readonly Color Party = new(0.55f, 0.85f, 1f);

    /// <summary>
    /// Needs a blueprint whose Contract is set; the null check is waived here and in PointsOf, so a
    /// mission without a contract fails on the first use of the plan.
    /// </summary>
    public static SceneObject Build(SceneObject briefing, MissionRecord contract)
    {
        var blueprint = contract.Blueprint;
        var plan = blueprint.Contract!;
        var panel = ScreenKit.Panel(briefing, "Map", new Vector2(1f, 0.5f), new Vector2(-40, 0), new Vector2(Width + 40, 560));
        UiFactory.CreateLabel(panel, "Heading", $"{ContractPlan.KindTitle(plan.Kind)}  ·  {contract.Place.Title.ToUpperInvariant()}", 18, Palette.Amber,
            r => r.Place(UiFactory.Top, new Vector2(0, 20), new Vector2(Width, 26), UiFactory.Top), TextAlign.Left, bold: true);
        var ground = UiFactory.CreateImage(panel, "Ground", Ground, r => r.Place(UiFactory.Top, new Vector2(0, 56), new Vector2(Side, Side), UiFactory.Top),
            i => { i.CornerRadius = 10; i.Outline = Palette.SlateLight; }).Owner;
        // Made once for the whole picture, since the scale and centre depend on all the points
        // together.
        var to = Projection(PointsOf(blueprint));

        // One continuous line in the order of play: spawn, then each cover's approach points and
        // its spot. A cover without an approach is joined by a straight line from the previous
        // spot.
        var way = new List<Vector3> { blueprint.Spawn };
        foreach (var cover in blueprint.Covers)
        {
            way.AddRange(cover.Approach ?? Array.Empty<Vector3>());
            way.Add(cover.Spot);
        }
        Trail(ground, "Way", way, to, Palette.Amber.WithAlpha(0.55f));
        Dot(ground, "You", to(blueprint.Spawn), 14, Palette.Amber, round: false);
        for (int i = 0; i < blueprint.Covers.Length; i++)
        {
            var cover = blueprint.Covers[i];
            Dot(ground, $"Cover {i + 1}", to(cover.Spot), 16, Palette.Amber, round: false);
            foreach (var enemy in cover.Wave)
            {
                // The round is drawn open, from its first point to its last, with no line back to
                // the start. A guard without a route gets only his dot.
                if (enemy.PatrolRoute is { } round) Trail(ground, "Round", round, to, Guard.WithAlpha(0.45f));
                Dot(ground, "Guard", to(enemy.Position), 11, Guard);
            }
        }
        foreach (var civilian in plan.Civilians)
        {
            if (civilian.PatrolRoute is { } round) Trail(ground, "Walk", round, to, Civilian.WithAlpha(0.4f));
            Dot(ground, "Civilian", to(civilian.Position), 11, Civilian);
        }
        // Reinforcements are hollow rings, a clear fill with a red outline, which tells them from
        // the solid dots of guards already posted. A plan without stealth yields an empty array
        // and draws none.
        foreach (var reinforcement in plan.Stealth?.Reinforcements ?? Array.Empty<Mission.EnemyPlacement>())
            UiFactory.CreateImage(ground, "Reinforcement", Guard.WithAlpha(0f), r => r.Place(UiFactory.TopLeft, to(reinforcement.Position), new Vector2(12, 12), UiFactory.Center),
                im => { im.CornerRadius = 6; im.Outline = Guard; });
        if (plan.Target is { } target)
        {
            if (target.Route is { } walk) Trail(ground, "Target walk", walk, to, target.Coat.WithAlpha(0.7f));
            var at = to(target.Position);
            // The ring marks him in amber as the legend does, while the 12 pixel dot inside takes
            // his coat's colour, so the player learns what to look for.
            UiFactory.CreateImage(ground, "Target", Palette.Amber.WithAlpha(0f), r => r.Place(UiFactory.TopLeft, at, new Vector2(30, 30), UiFactory.Center),
                im => { im.CornerRadius = 15; im.Outline = Palette.Amber; });
            Dot(ground, "Target coat", at, 12, target.Coat);
            Caption(ground, target.Name.ToUpperInvariant(), at);
        }
        if (plan.Party is { } party)
        {
            var path = new List<Vector3> { party.Position };
            path.AddRange(party.Stops);
            Trail(ground, "Party path", path, to, Party.WithAlpha(0.7f));
            foreach (var stop in party.Stops) Dot(ground, "Party stop", to(stop), 10, Party, round: false);
            Dot(ground, "Party", to(party.Position), 16, Party);
            Caption(ground, party.Name.ToUpperInvariant(), to(party.Position));
        }
        // The flag is the marker's shape: false for a square, true for a circle. Target, party and
        // civilians are listed only when the plan has them, so the keys close up without gaps.
        var legend = new List<(string, Color, bool)> { ("you, covers", Palette.Amber, false) };
        if (plan.Target is not null) legend.Add(("target", Palette.Amber, true));
        if (plan.Party is not null) legend.Add(("party", Party, true));
        legend.Add(("guards", Guard, true));
        if (plan.Civilians.Length > 0) legend.Add(("civilians", Civilian, true));
        var key = UiFactory.CreateGroup(panel, "Legend", r => r.Place(UiFactory.Top, new Vector2(0, Side + 66), new Vector2(Width, 20), UiFactory.Top));
        for (int i = 0; i < legend.Count; i++)
        {
            var (name, color, round) = legend[i];
            var at = new Vector2(6 + i * 104, 10);
            Dot(key, "Key " + name, at, 10, color, round);
            UiFactory.CreateLabel(key, "Key label " + name, name, 14, Palette.TextDim, r => r.Place(UiFactory.TopLeft, at + new Vector2(12, -9), new Vector2(90, 18)), TextAlign.Left);
        }
        var rules = plan.Rules;
        for (int i = 0; i < rules.Count; i++)
        {
            // A for loop's variable is shared by all lambdas made in it; the copy gives each rule
            // its own row whenever its placement callback runs.
            int line = i;
            UiFactory.CreateLabel(panel, "Rule " + (i + 1), "·  " + rules[i], 15, Palette.Text,
                r => r.Place(UiFactory.Top, new Vector2(0, Side + 98 + line * 22), new Vector2(Width, 20), UiFactory.Top), TextAlign.Left);
        }
        // Follows the last rule with 6 pixels more than the usual gap. With three rules they start
        // at 398, 420 and 442, and this line at 300 + 104 + 66 = 470. No sky, no line.
        if (blueprint.Sky is { } sky)
            UiFactory.CreateLabel(panel, "Sky", sky.Line, 15, Palette.Amber,
                r => r.Place(UiFactory.Top, new Vector2(0, Side + 104 + rules.Count * 22), new Vector2(Width, 20), UiFactory.Top), TextAlign.Left);
        return panel;
    }

    /// <summary>
    /// Positions that decide the map's scale. The spawn comes out unconditionally, so the sequence
    /// is never empty and the Min and Max calls in Projection cannot throw for lack of points.
    /// </summary>
    private static IEnumerable<Vector3> PointsOf(Mission.LevelBlueprint blueprint)
    {
        var plan = blueprint.Contract!;
        yield return blueprint.Spawn;
        foreach (var cover in blueprint.Covers)
        {
            yield return cover.Spot;
            foreach (var enemy in cover.Wave)
            {
                yield return enemy.Position;
                foreach (var p in enemy.PatrolRoute ?? Array.Empty<Vector3>()) yield return p;
            }
        }
        foreach (var civilian in plan.Civilians) yield return civilian.Position;
        foreach (var reinforcement in plan.Stealth?.Reinforcements ?? Array.Empty<Mission.EnemyPlacement>()) yield return reinforcement.Position;
        if (plan.Target is { } target) yield return target.Position;
        if (plan.Party is { } party)
        {
            yield return party.Position;
            foreach (var stop in party.Stops) yield return stop;
        }
    }

    /// <summary>The ground's points fitted into the square, one scale both ways, x east to the right and north (−z) up.</summary>
    private static Func<Vector3, Vector2> Projection(IEnumerable<Vector3> points)
    {
        var all = points.ToArray();
        float minX = all.Min(p => p.X), maxX = all.Max(p => p.X), minZ = all.Min(p => p.Z), maxZ = all.Max(p => p.Z);
        // The longer side sets the scale for both axes, so shapes are not distorted. The floor of
        // 1 avoids dividing by zero when all the points coincide.
        float span = MathF.Max(MathF.Max(maxX - minX, maxZ - minZ), 1f);
        float scale = (Side - 2 * Margin) / span;
        // The centre's Y holds a world z. For x from -20 to 60 and z from -200 to 48 the span is
        // 248, the scale 248 / 248 = 1 and the centre (20, -76); the northernmost point lands at
        // 150 - 124 = 26 from the top, the southernmost at 274.
        var centre = new Vector2((minX + maxX) / 2f, (minZ + maxZ) / 2f);
        return p => new Vector2(Side / 2f + (p.X - centre.X) * scale, Side / 2f + (p.Z - centre.Y) * scale);
    }

    /// <summary>
    /// The position is the marker's middle, measured from the ground's top left corner. Half the
    /// size as corner radius makes a circle; otherwise a square with slightly softened corners.
    /// </summary>
    private static void Dot(SceneObject ground, string name, Vector2 at, float size, Color color, bool round = true) =>
        UiFactory.CreateImage(ground, name, color, r => r.Place(UiFactory.TopLeft, at, new Vector2(size, size), UiFactory.Center),
            im => im.CornerRadius = round ? size / 2f : 2f);

    /// <summary>A dotted line through the points, as a route drawn on a paper map.</summary>
    private static void Trail(SceneObject ground, string name, IReadOnlyList<Vector3> points, Func<Vector3, Vector2> to, Color color)
    {
        for (int i = 0; i + 1 < points.Count; i++)
        {
            Vector2 a = to(points[i]), b = to(points[i + 1]);
            // Rounding down keeps dots at least 9 pixels apart: 40 pixels give 4 steps of 10. The
            // minimum of 1 keeps the division below valid for points that coincide.
            int steps = Math.Max(1, (int)(Vector2.Distance(a, b) / 9f));
            // Starts at 1 and stops before the last step, leaving both ends free for their
            // markers. A leg shorter than 18 pixels therefore gets no dots.
            for (int s = 1; s < steps; s++) Dot(ground, name, Vector2.Lerp(a, b, s / (float)steps), 4, color);
        }
    }

    /// <summary>
    /// Starts 18 pixels right of the point, just clear of the target's 15 pixel ring, and 9 up,
    /// half the label's height, to centre it on the marker.
    /// </summary>
    private static void Caption(SceneObject ground, string text, Vector2 at) =>
        UiFactory.CreateLabel(ground, "Caption " + text, text, 14, Palette.Text,
            r => r.Place(UiFactory.TopLeft, at + new Vector2(18, -9), new Vector2(200, 18)), TextAlign.Left, bold: true);
}
