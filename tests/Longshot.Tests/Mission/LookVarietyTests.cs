/*
 * Starts the first mission of map 1 and checks that the look a body or a cover crate shows is the
 * one its own index names.
 */
using Longshot.Loadout;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

public class LookVarietyTests
{
    [Fact]
    public void Every_enemy_shows_one_hair_and_one_face_and_cover_crates_wear_one_of_their_finishes()
    {
        using var m = new MissionSession(1, 1);
        var bodies = m.World.FindAllActive<RandomBody>();
        Assert.NotEmpty(bodies);
        Assert.All(bodies, b =>
        {
            // Single rules out both none and several; the index checks below tie the active one to
            // the reported index.
            Assert.Single(b.hairs, h => h.ActiveSelf);
            Assert.Single(b.faces, f => f.ActiveSelf);
            Assert.True(b.hairs[b.HairsIndex].ActiveSelf);
            Assert.True(b.faces[b.FaceIndex].ActiveSelf);
        });

        var crates = m.World.FindAllActive<CoverTexture>();
        Assert.NotEmpty(crates);
        Assert.All(crates, c => Assert.Same(c.mats[c.Index], c.renderer.Material));
    }
}
