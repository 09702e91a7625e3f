/*
 * Holds scene references and publishes itself in the current world's slot when created, so callers
 * reach them through the static accessor.
 */
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Encounters;

/// <summary>The session's registry of three HUD objects of the player's view.</summary>
public sealed class PlayerUIManager : Component
{
    public static PlayerUIManager? instance
    {
        get => WorldSlots.FindCurrent<PlayerUIManager>();
        set => WorldSlots.SetCurrent(value);
    }

    public SceneObject? scope;
    public SceneObject? noise;
    public Slider? slider;

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed()
    {
        // Clears the slot only while it still holds this object, so a later one's registration
        // survives.
        if (instance == this) instance = null;
    }
}
