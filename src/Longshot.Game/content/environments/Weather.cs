namespace Longshot.Content.Environments;

/// <summary>What the sky does over a mission: it dims the sun, greys the sky, thickens the fog and may bring rain and lightning.</summary>
public enum Weather { Clear, Overcast, Rain, Fog, Storm }
