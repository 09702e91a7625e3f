/*
 * Maps the career statistics to one JSON entry and back, member by member. Read and Write share
 * nothing but the member names, so a name changed or added on one side must be changed on the
 * other, or that figure reads as 0 or is lost. The shape of the counts and text sets is left to
 * the CareerJson helpers.
 */
using Longshot.Content.Places;

namespace Longshot.Career;

/// <summary>The statistics as one entry of the store.</summary>
internal static class CareerStatsEntry
{
    public static CareerStats Read(DataNode top)
    {
        // A counter left out of the entry reads as 0, so a statistic can be added without making
        // stored entries unreadable. A negative one is a fault that fails the whole read.
        var stats = new CareerStats
        {
            ShotsFired = top.Count("shots"),
            Hits = top.Count("hits"),
            Headshots = top.Count("headshots"),
            Kills = top.Count("kills"),
            LongestKill = top.Metres("longest"),
            SecondsPlayed = top.Count("seconds"),
            CashEarned = top.Count("cash"),
            FinalKillCameraKills = top.Count("finalKillCamera"),
            LongRangeHits = top.Count("longRange"),
            MissionsPlayed = top.Count("missions"),
            BestHeadshotStreak = top.Count("headshotStreak"),
            UntouchedWins = top.Count("untouchedWins"),
            HeadshotOnlyWins = top.Count("headshotOnlyWins"),
            WinsWithoutAMiss = top.Count("winsWithoutAMiss"),
        };
        // These fill the collections the new CareerStats already made, which keeps the ordinal
        // comparers of its string keys.
        top.ReadCounts("rifles", stats.killsByRifle);
        top.ReadCounts("operatives", stats.killsByOperative);
        top.ReadCounts("wins", stats.wins);
        top.ReadCounts("survival", stats.bestSurvival);
        top.ReadTexts("levelsWon", stats.levelsWon);
        top.ReadTexts("longRangeLevels", stats.longRangeLevels);
        // Remember drops the oldest line once there are more than HistoryLength, so a stored list
        // of 25 comes back as its last 20. The list must therefore be stored oldest first.
        foreach (var line in top.Items("history"))
            stats.Remember(new MissionLine(line.Count("kills"), line.Count("shots"), line.Count("hits"), line.Flag("won")));
        return stats;
    }

    public static string Write(CareerStats stats) => CareerJson.Write(w =>
    {
        w.WriteNumber("shots", stats.ShotsFired);
        w.WriteNumber("hits", stats.Hits);
        w.WriteNumber("headshots", stats.Headshots);
        w.WriteNumber("kills", stats.Kills);
        w.WriteNumber("longest", stats.LongestKill);
        // Time is kept as a double but stored in whole seconds: 90.7 is written as 90. The cap
        // comes before the cast because a larger double does not fit an int, which is also what
        // Read takes back.
        w.WriteNumber("seconds", (int)Math.Min(int.MaxValue, stats.SecondsPlayed));
        w.WriteNumber("cash", stats.CashEarned);
        w.WriteNumber("finalKillCamera", stats.FinalKillCameraKills);
        w.WriteNumber("longRange", stats.LongRangeHits);
        w.WriteNumber("missions", stats.MissionsPlayed);
        w.WriteNumber("headshotStreak", stats.BestHeadshotStreak);
        w.WriteNumber("untouchedWins", stats.UntouchedWins);
        w.WriteNumber("headshotOnlyWins", stats.HeadshotOnlyWins);
        w.WriteNumber("winsWithoutAMiss", stats.WinsWithoutAMiss);
        // The keys of these counts are rifle and operative indexes, so the stored kills depend on
        // the order of those lists staying the same.
        w.WriteCounts("rifles", stats.killsByRifle);
        w.WriteCounts("operatives", stats.killsByOperative);
        w.WriteCounts("wins", stats.wins);
        w.WriteCounts("survival", stats.bestSurvival);
        w.WriteTexts("levelsWon", stats.levelsWon);
        w.WriteTexts("longRangeLevels", stats.longRangeLevels);
        w.WriteStartArray("history");
        // Goes out oldest first, the order Remember needs on reading.
        foreach (var line in stats.History)
        {
            w.WriteStartObject();
            w.WriteNumber("kills", line.Kills);
            w.WriteNumber("shots", line.ShotsFired);
            w.WriteNumber("hits", line.Hits);
            w.WriteBoolean("won", line.Won);
            w.WriteEndObject();
        }
        w.WriteEndArray();
    });
}
