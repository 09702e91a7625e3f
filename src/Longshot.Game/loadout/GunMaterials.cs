using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Loadout;

/// <summary>The weapon studio's surfaces and the rifles' metal; their stocks' materials are <see cref="RifleFurniture"/>.</summary>
internal static class GunMaterials
{
    public static readonly Color Haze = Color.FromHex("#D3D6D8");

    public static readonly Material Floor = new("Gun Studio Floor", Color.FromHex("#C9CCCD"))
    {
        Pattern = SurfacePattern.Noise, PatternColor = Color.FromHex("#B8BBBD"), PatternScale = 0.5f,
        Emission = Color.FromHex("#2A2C2E"), Smoothness = 0.35f,
    };

    public static readonly Material Backdrop = new("Gun Studio Backdrop", Color.FromHex("#E2E4E5"))
    {
        Pattern = SurfacePattern.Noise, PatternColor = Color.FromHex("#D4D7D9"), PatternScale = 0.3f,
        Emission = Color.FromHex("#474A4D"),
    };

    public static readonly Material Plinth = new("Gun Studio Plinth", Color.FromHex("#253241")) { Smoothness = 0.5f };
    public static readonly Material PlinthTop = new("Gun Studio Plinth Top", Color.FromHex("#3A4A5C")) { Smoothness = 0.45f };
    public static readonly Material Ring = new("Gun Studio Ring", Color.FromHex("#E8A33D")) { Emission = Color.FromHex("#B9781F") };

    public static readonly Material Metal = new("Gunmetal", Color.FromHex("#2B2F33")) { Smoothness = 0.7f };
    public static readonly Material Steel = new("Gun Steel", Color.FromHex("#4A5158")) { Smoothness = 0.8f };
    public static readonly Material Black = new("Gun Polymer", Color.FromHex("#1C1E20")) { Smoothness = 0.3f };
    public static readonly Material Lens = new("Scope Lens", Color.FromHex("#3B6E8F")) { Emission = Color.FromHex("#1D4A66"), Smoothness = 0.95f };
}
