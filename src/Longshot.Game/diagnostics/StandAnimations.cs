/*
 * Keeps poses as tables of joint angles and turns them into clips once, when the type is
 * initialised. Each entry in All passes through Key, which makes one joint's curve, and Clip,
 * which gathers the curves and fills in the joints left out. Stance supplies the four leg curves
 * of the weapon clips. TestAnimations compares the start of a clip's name with its weapon slots,
 * so renaming a clip can change which models are shown with it.
 */
using Longshot.Kit.Characters;
using Longshot.Runtime.Animation;

namespace Longshot.Diagnostics;

/// <summary>
/// Keyed clips for the humanoid body, named by the weapon they are for ("1H_", "2H_", "Bow_",
/// "Dual_", "Pistol_", "Rifle_", "Spear_", "SS_", "UN_"), plus a bare idle with no prefix. Angles
/// are pitch, yaw and roll in degrees: pitch lifts an arm forward, roll swings it out to the side.
/// </summary>
public static class StandAnimations
{
    /// <summary>
    /// Short names keep the tables readable, but the full string is what a curve carries and what
    /// Clip compares, so the tables and Rested must use the same constants.
    /// </summary>
    private const string RS = "Right Shoulder", RE = "Right Elbow", LS = "Left Shoulder", LE = "Left Elbow";
    private const string Sp = "Spine", Nk = "Neck", LH = "Left Hip", RH = "Right Hip", LK = "Left Knee", RK = "Right Knee";

    /// <summary>
    /// Must stay above All: static initialisers run in the order written, and building All calls
    /// Clip, which walks this array and would find null. A joint keyed in one clip but missing here
    /// would get no rest pose in the others.
    /// </summary>
    private static readonly string[] Rested = { RS, RE, LS, LE, Sp, Nk, LH, RH, LK, RK };

    /// <summary>
    /// In a curve with several keys the last falls on the clip's length and repeats the first, so
    /// the clip can start over without a jump; a single key at 0 holds its angle throughout. In
    /// Pistol_Aim the right shoulder kicks from 88 to 100 degrees by 0.1 s, is back at 88 by 0.4
    /// and stays there until 1.5.
    /// </summary>
    public static IReadOnlyList<AnimationClip> All { get; } = new[]
    {
        Clip("Idle", 3f,
            Key(Sp, (0, 0, 0, 0), (1.5f, 2, 0, 0), (3, 0, 0, 0)),
            Key(RS, (0, 0, 0, 4)), Key(LS, (0, 0, 0, -4)), Key(RE, (0, 12, 0, 0)), Key(LE, (0, 12, 0, 0))),
        Clip("1H_Idle", 2f,
            Key(RS, (0, 25, 0, 8), (1, 28, 0, 10), (2, 25, 0, 8)), Key(RE, (0, 40, 0, 0)),
            Key(LS, (0, 5, 0, -8)), Key(LE, (0, 15, 0, 0)), Stance()),
        Clip("1H_Slash", 1.2f,
            Key(RS, (0, 30, 0, 10), (0.4f, 160, 0, 35), (0.7f, 15, 0, -15), (1.2f, 30, 0, 10)),
            Key(RE, (0, 30, 0, 0), (0.4f, 60, 0, 0), (0.7f, 10, 0, 0), (1.2f, 30, 0, 0)),
            Key(Sp, (0, 0, 0, 0), (0.4f, -5, 25, 0), (0.7f, 8, -20, 0), (1.2f, 0, 0, 0)),
            Key(LS, (0, 20, 0, -15)), Stance()),
        Clip("2H_Idle", 2f,
            Key(RS, (0, 45, -20, 10)), Key(LS, (0, 50, 25, -5)), Key(RE, (0, 60, 0, 0)), Key(LE, (0, 55, 0, 0)),
            Key(Sp, (0, 0, 0, 0), (1, 2, 0, 0), (2, 0, 0, 0)), Stance()),
        Clip("2H_Overhead", 1.6f,
            Key(RS, (0, 45, -20, 10), (0.6f, 170, -10, 10), (0.9f, 35, -20, 5), (1.6f, 45, -20, 10)),
            Key(LS, (0, 50, 25, -5), (0.6f, 170, 15, -5), (0.9f, 40, 25, -5), (1.6f, 50, 25, -5)),
            Key(RE, (0, 60, 0, 0), (0.6f, 30, 0, 0), (0.9f, 15, 0, 0), (1.6f, 60, 0, 0)),
            Key(LE, (0, 55, 0, 0), (0.6f, 30, 0, 0), (0.9f, 15, 0, 0), (1.6f, 55, 0, 0)),
            Key(Sp, (0, 0, 0, 0), (0.6f, -10, 0, 0), (0.9f, 15, 0, 0), (1.6f, 0, 0, 0)), Stance()),
        Clip("Bow_Draw", 2f,
            Key(LS, (0, 88, 0, -5)), Key(LE, (0, 0, 0, 0)),
            Key(RS, (0, 85, 0, 5), (1.2f, 95, -30, 20), (1.6f, 95, -30, 20), (2, 85, 0, 5)),
            Key(RE, (0, 20, 0, 0), (1.2f, 140, 0, 0), (1.6f, 140, 0, 0), (2, 20, 0, 0)),
            Key(Sp, (0, 0, -30, 0)), Key(Nk, (0, 0, 30, 0)), Stance()),
        Clip("Dual_Strike", 1f,
            Key(RS, (0, 80, 0, 5), (0.5f, 20, 0, 10), (1, 80, 0, 5)), Key(RE, (0, 10, 0, 0), (0.5f, 90, 0, 0), (1, 10, 0, 0)),
            Key(LS, (0, 20, 0, -10), (0.5f, 80, 0, -5), (1, 20, 0, -10)), Key(LE, (0, 90, 0, 0), (0.5f, 10, 0, 0), (1, 90, 0, 0)),
            Key(Sp, (0, 0, 15, 0), (0.5f, 0, -15, 0), (1, 0, 15, 0)), Stance()),
        Clip("Pistol_Aim", 1.5f,
            Key(RS, (0, 88, 0, 0), (0.1f, 100, 0, 0), (0.4f, 88, 0, 0), (1.5f, 88, 0, 0)), Key(RE, (0, 2, 0, 0)),
            Key(LS, (0, 82, 18, 0)), Key(LE, (0, 28, 0, 0)), Stance()),
        Clip("Rifle_Aim", 2f,
            Key(RS, (0, 40, 12, 18), (1, 42, 12, 18), (2, 40, 12, 18)), Key(RE, (0, 95, 0, 0)),
            Key(LS, (0, 78, -42, 0), (1, 80, -42, 0), (2, 78, -42, 0)), Key(LE, (0, 18, 0, 0)), Stance()),
        Clip("Spear_Thrust", 1.2f,
            Key(RS, (0, 55, 0, 10), (0.3f, 45, 0, 15), (0.6f, 95, 0, 0), (1.2f, 55, 0, 10)),
            Key(RE, (0, 100, 0, 0), (0.3f, 120, 0, 0), (0.6f, 5, 0, 0), (1.2f, 100, 0, 0)),
            Key(LS, (0, 60, 20, -5)), Key(LE, (0, 40, 0, 0)),
            Key(Sp, (0, 0, 10, 0), (0.6f, 12, -10, 0), (1.2f, 0, 10, 0)), Stance()),
        Clip("SS_Block", 1.6f,
            Key(LS, (0, 30, 0, -10), (0.4f, 80, 30, -10), (1.2f, 80, 30, -10), (1.6f, 30, 0, -10)),
            Key(LE, (0, 40, 0, 0), (0.4f, 95, 0, 0), (1.2f, 95, 0, 0), (1.6f, 40, 0, 0)),
            Key(RS, (0, 20, 0, 15), (0.4f, 120, 0, 30), (1.2f, 120, 0, 30), (1.6f, 20, 0, 15)), Key(RE, (0, 40, 0, 0)), Stance()),
        Clip("UN_Wave", 1.2f,
            Key(RS, (0, 10, 0, 150), (0.3f, 10, 0, 165), (0.6f, 10, 0, 140), (0.9f, 10, 0, 165), (1.2f, 10, 0, 150)),
            Key(RE, (0, 0, 0, 0), (0.3f, 0, 0, 25), (0.6f, 0, 0, -20), (0.9f, 0, 0, 25), (1.2f, 0, 0, 0)),
            Key(LS, (0, 0, 0, -4)), Key(Nk, (0, 0, -10, 5))),
    };

    /// <summary>A fencer's stance: one foot forward, knees soft.</summary>
    private static JointCurve[] Stance() => new[]
    {
        Key(LH, (0, 18, 0, -4)), Key(LK, (0, -14, 0, 0)), Key(RH, (0, -12, 0, 4)), Key(RK, (0, -8, 0, 0)),
    };

    /// <summary>
    /// Takes single curves and whole arrays side by side, which is how Stance() fits into the list.
    /// 1H_Idle keys eight of the ten joints, four in the arms and four in the legs, so the spine
    /// and neck are added at zero. Curves are not merged, so key a joint once per clip.
    /// </summary>
    private static AnimationClip Clip(string name, float length, params object[] parts)
    {
        var curves = new List<JointCurve>();
        foreach (var part in parts)
        {
            // A part of any other type fails at the cast below, which stops the whole class from
            // initialising.
            if (part is JointCurve one) curves.Add(one);
            else curves.AddRange((JointCurve[])part);
        }
        // Joints a clip leaves out stand at rest, so nothing of the clip before lingers.
        foreach (var joint in Rested)
            if (!curves.Exists(c => c.Joint == joint)) curves.Add(Key(joint, (0, 0, 0, 0)));
        return new AnimationClip(name, length, curves);
    }

    /// <summary>
    /// Splits the keys into two parallel arrays, times and rotations, matched by index and left in
    /// the order written, so write them by rising time. (1.5f, 2, 0, 0) becomes time 1.5 and a
    /// rotation of 2 degrees of pitch.
    /// </summary>
    private static JointCurve Key(string joint, params (float Time, float Pitch, float Yaw, float Roll)[] keys) =>
        new(joint, keys.Select(k => k.Time).ToArray(), keys.Select(k => Angles.Euler(k.Pitch, k.Yaw, k.Roll)).ToArray());
}
