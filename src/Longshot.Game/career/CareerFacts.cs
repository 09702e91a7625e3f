/*
 * Gathers the numbers an achievement rule can measure, from the career statistics, the player's
 * unlocks in the store and the number of levels in each story. The properties and methods work
 * their answer out on each call and keep no copy, so a purchase or a win since the last call is
 * counted.
 */
using Longshot.Data;
using Longshot.Loadout;

namespace Longshot.Career;

/// <summary>What the achievements read: the statistics, and from the store and the content what the player owns and what each story holds.</summary>
internal sealed class CareerFacts
{
    private readonly Func<int, int> storyLevels;

    public CareerFacts(CareerStats stats, int rifles, int operatives, Func<int, int> storyLevels)
    {
        Stats = stats;
        Rifles = rifles;
        Operatives = operatives;
        this.storyLevels = storyLevels;
    }

    public CareerStats Stats { get; }
    public int Rifles { get; }
    public int Operatives { get; }
    /// <summary>
    /// Rifle and operative indexes start at 0, while the story levels below start at 1.
    /// </summary>
    public int RiflesOwned => Enumerable.Range(0, Rifles).Count(i => PlayerPrefsManager.GetUnlockGun(i) == LoadoutCatalogue.Unlocked);
    public int OperativesOwned => Enumerable.Range(0, Operatives).Count(i => PlayerPrefsManager.GetUnlockCharacter(i) == LoadoutCatalogue.Unlocked);
    public int RiflesWithAKill => Enumerable.Range(0, Rifles).Count(i => Stats.KillsWith(i) > 0);

    /// <summary>The story's missions before its survival ring.</summary>
    public int Levels(int story) => storyLevels(story);
    /// <summary>
    /// A level won on several difficulties counts once here; LevelsWonAt looks at one difficulty
    /// only.
    /// </summary>
    public int LevelsWon(int story) => Enumerable.Range(1, Levels(story)).Count(l => Stats.WonLevel(story, l));
    public int LevelsWonAt(int story, int difficulty) => Enumerable.Range(1, Levels(story)).Count(l => Stats.WonLevel(story, l, difficulty));
    public int LevelsWithALongRangeHit(int story) => Enumerable.Range(1, Levels(story)).Count(l => Stats.LongRangeHitIn(story, l));
    public int BestSurvival => Math.Max(Stats.BestSurvival(1), Stats.BestSurvival(2));
    /// <summary>
    /// Adds the wins of both stories from the given difficulty up: with four difficulties, 2 sums
    /// difficulties 2 and 3. An argument above Difficulty.Count makes the range's count negative,
    /// which throws.
    /// </summary>
    public int WinsAtLeast(int difficulty) => Enumerable.Range(1, 2).Sum(s => Enumerable.Range(difficulty, Career.Difficulty.Count - difficulty).Sum(d => Stats.Wins(s, d)));
}
