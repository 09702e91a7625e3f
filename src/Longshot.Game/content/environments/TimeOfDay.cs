namespace Longshot.Content.Environments;

/// <summary>When a mission is fought: it sets the sun's height and colour, the sky and the ambient light.</summary>
public enum TimeOfDay { Dawn, Day, Dusk, Night }
