using Longshot.Data;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Ui;

namespace Longshot.Loadout;

/// <summary>What a loadout screen's builder hands the screen; every part is required, so a missing one fails the build.</summary>
public sealed class LoadoutScreenParts<TRecord> where TRecord : ILoadoutRecord
{
    public required GameData Data { get; init; }
    public required IReadOnlyList<TRecord> Records { get; init; }
    public required ShowcaseStudio Studio { get; init; }
    /// <summary>Per record, the panel with its name that shows while its model does.</summary>
    public required SceneObject[] Panels { get; init; }
    public required Image[] Bars { get; init; }
    public required Label Price { get; init; }
    public required SceneObject LockBadge { get; init; }
    public required SceneObject Buy { get; init; }
    public required SceneObject Select { get; init; }
    public required RotateObject Turner { get; init; }
    public required SceneObject Guide { get; init; }
    public required TextTyper GuideText { get; init; }
    public required SceneObject NeedCash { get; init; }
    public required AudioSource Click { get; init; }
    public required InfoDialoge Info { get; init; }
    public required TopBarScript TopBar { get; init; }
}
