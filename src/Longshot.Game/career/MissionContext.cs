namespace Longshot.Career;

/// <summary>
/// The mission being played as the career files it: the story (0 for a custom mission, 3 for a
/// contract), the level (a contract's number),
/// the difficulty, the loadout, and whether it is a survival ring.
/// </summary>
public sealed record MissionContext(int Story, int Level, int Difficulty, int Rifle, int Operative, bool Survival)
{
    public bool IsStory => Story is 1 or 2 && !Survival;
    public bool IsContract => Story == Content.MissionRecord.ContractStory;
}
