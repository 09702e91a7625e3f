namespace Longshot.Career;

/// <summary>One place on a board: the player's name when it was set, the score, the date, the rifle and the difficulty.</summary>
public sealed record BoardEntry(string Name, int Score, DateTimeOffset Date, string Rifle, int Difficulty, long Sequence);
