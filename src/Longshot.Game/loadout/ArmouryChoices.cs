using Longshot.Runtime.Ui;

namespace Longshot.Loadout;

/// <summary>The armoury's own choices beside the shared ones: a toggle per rifle, a swatch per skin and the worn skin's name.</summary>
public sealed class ArmouryChoices
{
    public required Toggle[] Rifles { get; init; }
    public required Toggle[] Skins { get; init; }
    public required Label SkinName { get; init; }
}
