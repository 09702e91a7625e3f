using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Loadout;

/// <summary>Dresses the rifle a character carries in the missions in the chosen skin, part by part.</summary>
public static class RifleSkin
{
    private static readonly string[] FurnitureParts = { "Stock", "Grip" };
    private static readonly string[] MetalParts = { "Receiver", "Barrel", "Scope" };

    /// <summary>Each part gets an <see cref="ApplyGunTexture"/> that wears the stored skin whenever the character is shown.</summary>
    public static void Dress(SceneObject character)
    {
        var rifle = character.FindInDescendants("Rifle");
        if (rifle is null) return;
        foreach (var part in rifle.Children)
        {
            if (part.GetComponent<MeshRenderer>() is not { Material: { } own }) continue;
            if (Array.IndexOf(FurnitureParts, part.Name) >= 0) part.AddComponent<ApplyGunTexture>(a => a.mats = RifleFinish.FurnitureFor(own));
            else if (Array.IndexOf(MetalParts, part.Name) >= 0) part.AddComponent<ApplyGunTexture>(a => a.mats = RifleFinish.MetalFor(own));
        }
    }
}
