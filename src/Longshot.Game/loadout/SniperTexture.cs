using Longshot.Runtime;
using Longshot.Runtime.Input;
using Longshot.Runtime.Rendering;

namespace Longshot.Loadout;

/// <summary>A developer re-texturing of a weapon from a table of skins, on the space key.</summary>
public sealed class SniperTexture : Component
{
    public GunSkin[] attributes = Array.Empty<GunSkin>();

    protected override void OnFrame()
    {
        if (World.Input.IsKeyPressed(Key.Space)) ChangeTexture();
    }

    /// <summary>
    /// Later records overwrite earlier ones where they share a renderer. Each renderer gets its own
    /// material, so re-texturing one weapon leaves every other user of the shared material alone.
    /// </summary>
    public void ChangeTexture()
    {
        foreach (var skin in attributes)
        {
            for (int j = 0; j < skin.mesh.Length; j++)
            {
                var renderer = skin.mesh[j];
                var texture = skin.mat[j];
                var own = renderer.Material ?? texture;
                renderer.Material = new Material(own.Name, texture.Color)
                {
                    Pattern = texture.Pattern,
                    PatternColor = texture.PatternColor,
                    PatternScale = texture.PatternScale,
                    Emission = own.Emission,
                    Smoothness = own.Smoothness,
                    Unlit = own.Unlit,
                    Transparent = own.Transparent,
                };
            }
        }
    }
}
