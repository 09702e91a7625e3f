/*
 * Attaches a place's wind cues to its built scenery, sets the world's wind, steps once and reads
 * how the moving parts are turned. The wind belongs to the world and the cues follow it in a step,
 * so a test must step after each change of wind before it looks. The last test takes the cues and
 * the wind as a played mission sets them up.
 */
using System.Numerics;
using Longshot.Content;
using Longshot.Content.Environments;
using Longshot.Content.Props;
using Longshot.Kit.Weapons;
using Longshot.Runtime;
using Longshot.Runtime.Physics;
using Longshot.Runtime.Rendering;
using Longshot.Tests.Support;

namespace Longshot.Tests.Content;

/// <summary>
/// Every place shows its wind with flags, smoke and grass from its file: a flag streams downwind and
/// hangs in a calm, smoke leans over downwind, grass bends downwind; none of them stops a shot, and
/// their moving parts are not merged as static scenery.
/// </summary>
public class WindCueTests
{
    [Theory]
    [MemberData(nameof(BuiltEnvironment.Names), MemberType = typeof(BuiltEnvironment))]
    public void Every_place_has_a_flag_smoke_and_grass_that_move_and_block_nothing(string name)
    {
        using var env = new BuiltEnvironment(name);
        var cues = WindCues.Attach(env.Root, name).GetComponentsInChildren<WindCue>();
        env.World.Step(1f / 60f);
        // Distinct and sorted, the kinds found must equal the whole enum, so a place that lacks
        // one kind fails, while several cues of a kind are fine.
        Assert.Equal(Enum.GetValues<WindCueKind>(), cues.Select(c => c.kind).Distinct().Order());
        foreach (var cue in cues)
        {
            Assert.Empty(cue.Owner.GetComponentsInChildren<Collider>());
            // Looks only below the pivot, the part that moves; anything fixed, such as a pole, may
            // still be static.
            Assert.All(cue.pivot.Owner.GetComponentsInChildren<MeshRenderer>(), r => Assert.False(r.IsStatic, $"{r.Owner.Path} is static"));
        }
    }

    /// <summary>
    /// East is +X and south is +Z, so the second row, 0 and -5, blows due north.
    /// </summary>
    public static TheoryData<float, float> Winds() => new()
    {
        { 6f, 0f },
        { 0f, -5f },
        { -4f, 4f },
        { 2.5f, 7f },
    };

    [Theory]
    [MemberData(nameof(Winds))]
    public void Each_cue_leans_downwind_and_a_flag_hangs_in_a_calm(float east, float south)
    {
        using var env = new BuiltEnvironment("Harbour");
        var wind = Wind.For(env.World);
        var downwind = Vector3.Normalize(new Vector3(east, 0f, south));
        var cues = WindCues.Attach(env.Root, "Harbour").GetComponentsInChildren<WindCue>();
        // The gust is 0, so the wind is steady and a single step is enough to judge the lean.
        wind.Set(new Vector3(east, 0f, south), 0f);
        env.World.Step(1f / 60f);
        foreach (var cue in cues)
        {
            var foot = cue.pivot.Position;
            // Each kind shows its lean differently: a flag streams along its pivot's own X axis,
            // smoke is measured from the pivot to its highest puff, and grass by where its upright
            // axis now points.
            var reach = cue.kind switch
            {
                WindCueKind.Flag => Vector3.Transform(Vector3.UnitX * 1.6f, cue.pivot.Rotation),
                WindCueKind.Smoke => cue.puffs.MaxBy(p => p.LocalPosition.Y)!.Position - foot,
                _ => Vector3.Transform(Vector3.UnitY, cue.pivot.Rotation),
            };
            // Height is dropped so that only the heading counts. A dot product above 0.9 allows
            // about 26 degrees off downwind.
            var flat = new Vector3(reach.X, 0f, reach.Z);
            Assert.True(Vector3.Dot(Vector3.Normalize(flat), downwind) > 0.9f, $"{cue.Owner.Path} reaches {reach} in a wind to {downwind}");
        }

        // The same cues are used again, so the flags must come down from streaming and not merely
        // start out hanging.
        wind.Set(Vector3.Zero, 0f);
        env.World.Step(1f / 60f);
        foreach (var cue in cues.Where(c => c.kind == WindCueKind.Flag))
            Assert.True(Vector3.Transform(Vector3.UnitX, cue.pivot.Rotation).Y < -0.9f, $"{cue.Owner.Path} does not hang in a calm");
    }

    [Fact]
    public void A_mission_sets_out_its_places_cues_in_its_wind()
    {
        using var m = new MissionSession(1, 6);
        var cues = m.World.FindAllActive<WindCue>();
        // Compared with the list in the place's style, so a cue that is lost or set out twice is
        // noticed.
        Assert.Equal(PlaceStyles.Of("MountainPass").WindCues.Count, cues.Count);
        Assert.True(Wind.For(m.World).Mean.Length() > 0f);
    }
}
