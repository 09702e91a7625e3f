using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.LevelSelect;

/// <summary>Shows a level's briefing on the panel while the pointer rests on its button.</summary>
public sealed class BriefOnHover : Component
{
    public required LevelObjective panel;
    public int levelIndex;
    private bool wasHovered;

    protected override void OnFrame()
    {
        bool hovered = GetComponent<Button>() is { IsHovered: true, Interactable: true };
        if (hovered && !wasHovered)
        {
            panel.Owner.SetActive(true);
            panel.SetObjectiveIndex(levelIndex);
        }
        wasHovered = hovered;
    }
}
