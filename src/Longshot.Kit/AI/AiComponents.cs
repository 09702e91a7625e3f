using Longshot.Runtime;

namespace Longshot.Kit.AI;

/// <summary>The five AI components of a character, always switched together and in this order.</summary>
public static class AiComponents
{
    public static void Switch(SceneObject character, bool on)
    {
        SetEnabled(character.GetComponent<WaypointFollower>(), on);
        SetEnabled(character.GetComponent<AiMovement>(), on);
        SetEnabled(character.GetComponent<AiAiming>(), on);
        SetEnabled(character.GetComponent<AiFightingBrain>(), on);
        SetEnabled(character.GetComponent<AiCoverUse>(), on);
    }

    /// <summary>Whether any of the five runs: the character is then driven by its AI, not by the user.</summary>
    public static bool AnyOn(SceneObject character) =>
        IsOn(character.GetComponent<WaypointFollower>()) || IsOn(character.GetComponent<AiMovement>()) ||
        IsOn(character.GetComponent<AiAiming>()) || IsOn(character.GetComponent<AiFightingBrain>()) ||
        IsOn(character.GetComponent<AiCoverUse>());

    private static void SetEnabled(Component? c, bool on)
    {
        if (c is not null) c.Enabled = on;
    }

    private static bool IsOn(Component? c) => c is { Enabled: true };
}
