namespace Longshot.Kit.Characters;

/// <summary>Names of the child objects every kit character carries.</summary>
public static class CharacterParts
{
    public const string HeadHitbox = "Head Hitbox";
    public const string Body = "Body";
    public const string NameLabel = "Name Label";
}
