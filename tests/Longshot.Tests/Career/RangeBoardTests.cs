/*
 * Fires a group of rounds at each of two range plates and checks that both groups reach the range
 * board with the score RangeGroupBoard gives for their distance and measured spread. Each round is
 * flown to its end before the next, and the spread is read from the plate once its group is
 * complete.
 */
using System.Numerics;
using Longshot.Career;
using Longshot.Data;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;
using Longshot.Range;
using Longshot.Tests.Support;

namespace Longshot.Tests.Career;

public sealed class RangeBoardTests
{
    [Fact]
    public void Each_group_of_five_on_a_plate_goes_on_the_range_board_scored_by_distance_over_spread()
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path);
        session.AdvanceFrames(1);
        PlayerPrefsManager.SetPlayerName("Ines");
        session.LoadScene(FiringRangeScene.Name);
        session.AdvanceFrames(90);
        var driver = session.FindActive<RangeDriver>()!;
        var player = driver.Player!.GetComponent<PlayerController>()!;
        var rifle = player.CurrentWeapon!.Description;
        var eye = player.ViewOrigin;

        var spreads = new List<float>();
        foreach (var (distance, apart) in new[] { (100f, 0.02f), (300f, 0.05f) })
        {
            var plate = driver.Targets.Single(t => t.Distance == distance);
            var drop = Ballistics.At(rifle.Flight, distance, 0f).Drop;
            for (int shot = 0; shot < RangeTarget.GroupShots; shot++)
            {
                // Aiming higher by the computed drop brings the round down onto the plate. The
                // sideways step opens the group: at 0.02 apart, five shots are aimed from 0 to
                // 0.08 across.
                var aim = plate.Transform.Position + new Vector3(apart * shot, drop, 0f);
                var round = Bullets.Fire(session.World, player.Owner, eye, aim - eye, rifle);
                // The cap of 300 frames keeps a round that never lands from hanging the test.
                for (int frame = 0; frame < 300 && round.InFlight; frame++) session.AdvanceFrames(1);
            }
            spreads.Add(plate.GroupSize!.Value);
        }

        var board = session.Career.Board(BoardIds.Range);
        var scores = new[] { RangeGroupBoard.Score(100f, spreads[0]), RangeGroupBoard.Score(300f, spreads[1]) };
        Assert.Equal(scores.OrderDescending(), board.Select(e => e.Score));
        Assert.All(board, e => Assert.Equal(("Ines", session.Career.RifleNames[PlayerPrefsManager.GetCurrentlySelectedGun()]), (e.Name, e.Rifle)));
        // The 300 plate was shot last, so its group is the newest whatever its rank.
        Assert.Equal(board.Single(e => e.Score == scores[1]).Sequence, session.Career.NewestOn(BoardIds.Range));
    }
}
