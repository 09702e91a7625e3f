namespace Longshot.Frontend;

/// <summary>The look of a label's lettering: the renderer has one typeface, so a font is its size and weight.</summary>
public sealed record LabelFont(float Size, bool Bold);
