using System.Collections;
using Longshot.Content.Props;
using Longshot.Runtime;

namespace Longshot.Content.Environments;

/// <summary>What a step of a place's own building is handed: where to build, with what, and what to keep clear.</summary>
public sealed record PlaceSite(SceneObject Root, PlaceStyle Style, FiringLines Lines, SceneObject Ground, SceneObject Backdrop)
{
    public PropPalette Palette => Style.Palette;
}

/// <summary>A piece of a place built in one go; a frame may pass after it.</summary>
public delegate void PlaceStep(PlaceSite site);

/// <summary>A piece of a place built over several frames: it yields where a frame may pass.</summary>
public delegate IEnumerable PlaceSlices(PlaceSite site);

/// <summary>
/// What a place builds of its own, handed to <see cref="PlaceBuilder"/>: more ground, its set pieces
/// step by step, more backdrop, and (where its layout's covers are not enough) its own covers. The
/// name is the id of the place's file; the layouts fought there keep its clutter off their firing lines.
/// </summary>
public sealed record PlacePlan(string Name, IReadOnlyList<EnvironmentLayout> Fought)
{
    public PlaceStep? Ground { get; init; }
    public IReadOnlyList<PlaceStep> Steps { get; init; } = Array.Empty<PlaceStep>();
    /// <summary>Built after the steps, for a place too big to build in steps of one frame.</summary>
    public PlaceSlices? Slices { get; init; }
    public PlaceStep? Backdrop { get; init; }
    /// <summary>Instead of the covers the layouts promise.</summary>
    public PlaceStep? Cover { get; init; }
}
