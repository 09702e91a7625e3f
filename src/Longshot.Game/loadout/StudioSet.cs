/*
 * Describes a showcase studio as plain data, in two ready instances: Operatives and Rifles.
 * StudioStage takes one set, builds floor, backdrop and plinth from it in its constructor, and
 * reads the haze, lens and orbit limits again when its camera template runs. The members are
 * required, so a new set that leaves one out does not compile. The materials are created once with
 * the static instances, so stages built from the same set are handed the same objects.
 */
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Loadout;

/// <summary>What tells one showcase studio from the other: its surfaces, the arc of its backdrop, its plinth and its camera's reach.</summary>
internal sealed record StudioSet
{
    /// <summary>
    /// Becomes the camera's clear colour, so it shows wherever neither the floor nor a backdrop
    /// panel covers the view.
    /// </summary>
    public required Color Haze { get; init; }
    public required Material Floor { get; init; }
    public required Material Backdrop { get; init; }
    public required Material Plinth { get; init; }
    public required Material PlinthTop { get; init; }
    /// <summary>
    /// The ring disc spans heights 0.2 to 0.23 and the top tier starts at 0.2 as well, so the ring
    /// shows just where it is wider than the top: (2.26 - 2.2) / 2 = 0.03 a side for the
    /// operatives.
    /// </summary>
    public required Material Ring { get; init; }
    public required float BackdropRadius { get; init; }
    /// <summary>
    /// Must grow with the radius. Panels stand 16 degrees apart, so at radius 9 their centres are 2
    /// * 9 * sin 8° = about 2.5 apart, and a width of 2.6 closes the gaps.
    /// </summary>
    public required float BackdropPanelWidth { get; init; }
    /// <summary>The plinth's base, ring and top widths.</summary>
    public required (float Base, float Ring, float Top) PlinthWidths { get; init; }
    public required float FieldOfView { get; init; }
    public required float Near { get; init; }
    /// <summary>
    /// The orbit's starting distance does not come from here: StudioStage measures it between the
    /// two aimed transforms, so choose the aim and this range together.
    /// </summary>
    public required (float Min, float Max) Distance { get; init; }
    /// <summary>How low and how high the orbit may go, degrees.</summary>
    public required (float Min, float Max) Pitch { get; init; }

    /// <summary>The operatives' studio: warm pale surfaces, a wide plinth.</summary>
    public static readonly StudioSet Operatives = new()
    {
        Haze = Color.FromHex("#D9D5CD"),
        Floor = new Material("Studio Floor", Color.FromHex("#CFCAC1"))
        {
            Pattern = SurfacePattern.Noise, PatternColor = Color.FromHex("#BDB7AD"), PatternScale = 0.5f,
            Emission = Color.FromHex("#2A2826"), Smoothness = 0.35f,
        },
        Backdrop = new Material("Studio Backdrop", Color.FromHex("#E4E0D8"))
        {
            Pattern = SurfacePattern.Noise, PatternColor = Color.FromHex("#D6D1C8"), PatternScale = 0.3f,
            Emission = Color.FromHex("#4A4743"),
        },
        Plinth = new Material("Studio Plinth", Color.FromHex("#253241")) { Smoothness = 0.5f },
        PlinthTop = new Material("Studio Plinth Top", Color.FromHex("#3A4A5C"))
        {
            Pattern = SurfacePattern.Noise, PatternColor = Color.FromHex("#2E3B4A"), PatternScale = 2f, Smoothness = 0.45f,
        },
        Ring = new Material("Studio Ring", Color.FromHex("#E8A33D")) { Emission = Color.FromHex("#B9781F") },
        BackdropRadius = 9f,
        BackdropPanelWidth = 2.6f,
        PlinthWidths = (2.5f, 2.26f, 2.2f),
        FieldOfView = 38f,
        Near = 0.1f,
        Distance = (2.2f, 7f),
        Pitch = (-5f, 45f),
    };

    /// <summary>The rifles' studio: cool pale surfaces, a narrower plinth, a closer and steeper orbit.</summary>
    public static readonly StudioSet Rifles = new()
    {
        Haze = Color.FromHex("#D3D6D8"),
        Floor = new Material("Gun Studio Floor", Color.FromHex("#C9CCCD"))
        {
            Pattern = SurfacePattern.Noise, PatternColor = Color.FromHex("#B8BBBD"), PatternScale = 0.5f,
            Emission = Color.FromHex("#2A2C2E"), Smoothness = 0.35f,
        },
        Backdrop = new Material("Gun Studio Backdrop", Color.FromHex("#E2E4E5"))
        {
            Pattern = SurfacePattern.Noise, PatternColor = Color.FromHex("#D4D7D9"), PatternScale = 0.3f,
            Emission = Color.FromHex("#474A4D"),
        },
        Plinth = new Material("Gun Studio Plinth", Color.FromHex("#253241")) { Smoothness = 0.5f },
        PlinthTop = new Material("Gun Studio Plinth Top", Color.FromHex("#3A4A5C")) { Smoothness = 0.45f },
        Ring = new Material("Gun Studio Ring", Color.FromHex("#E8A33D")) { Emission = Color.FromHex("#B9781F") },
        BackdropRadius = 8f,
        BackdropPanelWidth = 2.3f,
        PlinthWidths = (2.1f, 1.88f, 1.82f),
        FieldOfView = 34f,
        Near = 0.05f,
        Distance = (1.4f, 6f),
        Pitch = (-10f, 55f),
    };
}
