using System.Numerics;
using Longshot.Content;
using Longshot.Content.Environments;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Range;

/// <summary>
/// What makes the field read as a long-range firing line: a roofed shelter with a mat, marker posts
/// down the centre, wind flags at the line and downrange, and by each plate a stand, an earth bank
/// behind it and a board with its distance. None of it is solid and all of it stays off the lines to
/// the plates: boards stand on the centre-line side of their plate, where only nearer flights pass,
/// and everything downrange stays below the eye.
/// </summary>
public static class FiringRangeDressing
{
    private const float BoardGap = 0.25f;
    private const float BankBehind = 8f;

    private static readonly Material earth = new("Range Bank", new Color(0.46f, 0.38f, 0.27f))
        { Pattern = SurfacePattern.Noise, PatternColor = new Color(0.38f, 0.31f, 0.22f), PatternScale = 0.8f };
    private static readonly Material boardWhite = new("Range Board", new Color(0.93f, 0.92f, 0.86f)) { Emission = new Color(0.12f, 0.12f, 0.1f) };
    private static readonly Material numeral = new("Range Numeral", new Color(0.08f, 0.08f, 0.09f));
    private static readonly Material timber = new("Range Shelter Timber", new Color(0.42f, 0.31f, 0.2f));
    private static readonly Material roof = new("Range Shelter Roof", new Color(0.5f, 0.52f, 0.5f))
        { Emission = new Color(0.2f, 0.2f, 0.19f), Pattern = SurfacePattern.Planks, PatternColor = new Color(0.42f, 0.44f, 0.42f), PatternScale = 3f };
    private static readonly Material mat = new("Range Mat", new Color(0.22f, 0.28f, 0.2f));
    private static readonly Material marker = new("Range Marker", new Color(0.9f, 0.9f, 0.88f));
    private static readonly Material markerTop = new("Range Marker Top", new Color(0.78f, 0.16f, 0.12f));

    /// <summary>The place whose palette lends the flags and far hills their look.</summary>
    private const string Countryside = "MountainPass";

    public static void Line(Scene scene)
    {
        var line = scene.CreateObject("Firing Shelter");
        foreach (float x in stackalloc[] { -7f, 7f })
            foreach (float z in stackalloc[] { -2.2f, 4.2f })
                Parts.Box(line, timber, new Vector3(x, 1.8f, z), new Vector3(0.18f, 3.6f, 0.18f));
        Parts.Box(line, roof, new Vector3(0, 3.7f, 1.4f), new Vector3(15f, 0.12f, 6.4f), rotation: Parts.Euler(-4f, 0f, 0f));
        Parts.Box(line, timber, new Vector3(0, 3.5f, -2.2f), new Vector3(14.4f, 0.16f, 0.16f));
        Parts.Box(line, mat, new Vector3(0, 0.055f, -0.4f), new Vector3(1.1f, 0.03f, 2.2f));

        var markers = scene.CreateObject("Lane Markers");
        for (float z = -100f; z >= -1000f; z -= 100f)
        {
            Parts.Box(markers, marker, new Vector3(0, 0.3f, z), new Vector3(0.12f, 0.6f, 0.12f));
            Parts.Box(markers, markerTop, new Vector3(0, 0.66f, z), new Vector3(0.14f, 0.12f, 0.14f));
        }

        var palette = PlaceStyles.Of(Countryside).Palette;
        var far = scene.CreateObject("Far Hills");
        Backdrop.Hills(far, palette, 1150f, 1450f, 70f, 7, new Color(0.42f, 0.48f, 0.34f), new Color(0.5f, 0.55f, 0.5f));
        WindCues.Build(scene.CreateObject("Wind Cues"), palette,
        [
            new WindCueSpot(WindCueKind.Flag, new Vector3(-5f, 0f, -9f), 5f),
            new WindCueSpot(WindCueKind.Flag, new Vector3(-60f, 0f, -300f), 7f),
            new WindCueSpot(WindCueKind.Flag, new Vector3(60f, 0f, -650f), 7f),
        ]);
    }

    /// <summary>The stand, bank and board of the plate at <paramref name="centre"/>, turned to face the line.</summary>
    public static void Plate(Scene scene, float distance, float bearingDegrees, Vector3 centre, float size)
    {
        var at = scene.CreateObject($"Lane {distance:0} m");
        var foot = centre with { Y = 0f };
        float stand = centre.Y - size / 2f, yaw = -bearingDegrees;
        var stands = Parts.Group(at, "Stand", foot, yaw);
        Parts.Box(stands, timber, new Vector3(0, 0.04f, 0), new Vector3(size * 0.9f, 0.08f, 0.5f));
        Parts.Box(stands, timber, new Vector3(0, stand / 2f, 0), new Vector3(0.06f + size * 0.08f, stand, 0.06f + size * 0.08f));

        float bank = centre.Y + size / 2f + 0.8f;
        var behind = foot * (1f + BankBehind / distance);
        Parts.Box(Parts.Group(at, "Bank", behind, yaw), earth, new Vector3(0, bank / 2f, 0), new Vector3(size * 5f, bank, 6f));

        string text = distance.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        float height = 0.45f + distance * 0.0007f, width = DistanceBoard.Width(text.Length, height);
        float inward = -MathF.Sign(centre.X) * (size / 2f + BoardGap + width / 2f);
        DistanceBoard.Build(at, text, foot + new Vector3(inward, 0f, 0f), yaw, height, 0.3f, boardWhite, numeral, timber);
    }
}
