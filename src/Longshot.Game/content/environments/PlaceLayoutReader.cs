/*
 * Turns one place's data file into the layouts fought there, which PlaceLayouts keeps by place id.
 * Read maps each entry through Layout, and Layout maps each cover through Cover, so results keep
 * the file's order. An empty list of layouts, covers or posts throws a fault raised on the node
 * that should hold it.
 */
using Longshot.Content.Places;

namespace Longshot.Content.Environments;

/// <summary>Reads a place's layouts from its file: each walk's spawn, its cover spots with their posts, and its fly-over.</summary>
public static class PlaceLayoutReader
{
    public static IReadOnlyList<EnvironmentLayout> Read(DataNode file)
    {
        var layouts = file.Get("layouts").Items().Select(Layout).ToArray();
        if (layouts.Length == 0) throw file.Fault("layouts", "names no layout");
        return layouts;
    }

    private static EnvironmentLayout Layout(DataNode layout)
    {
        layout.Only("name", "spawn", "facing", "covers", "flyOver");
        var covers = layout.Get("covers").Items().Select(Cover).ToArray();
        if (covers.Length == 0) throw layout.Fault("covers", "names no cover spot");
        // No count is checked here, unlike the covers: a layout with an empty fly-over is
        // accepted.
        var flyOver = layout.Items("flyOver").Select(w => new CameraWaypoint(w.Only("from", "lookAt").Point("from"), w.Point("lookAt"))).ToArray();
        return new EnvironmentLayout(layout.Words("name"), layout.Point("spawn"), layout.Point("facing"), covers, flyOver);
    }

    private static CoverSpot Cover(DataNode cover)
    {
        cover.Only("name", "at", "kind", "posts");
        // A post that gives no cover is read as PostCover.Open.
        var posts = cover.Get("posts").Items()
            .Select(p => new EnemyPost(p.Only("at", "cover").Point("at"), p.Find("cover") is { } c ? c.Choice<PostCover>() : PostCover.Open)).ToArray();
        if (posts.Length == 0) throw cover.Fault("posts", "names no enemy post");
        return new CoverSpot(cover.Words("name"), cover.Point("at"), cover.Choice<CoverKind>("kind"), posts);
    }
}
