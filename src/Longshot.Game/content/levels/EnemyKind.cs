namespace Longshot.Mission;

/// <summary>Which side an enemy fights for, and so how it looks: story one's insurgents or story two's guards.</summary>
public enum EnemyKind { Insurgent, Guard }
