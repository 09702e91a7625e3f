namespace Longshot.Cameras;

/// <summary>Which of the follow camera's values a binding changes; <see cref="Pivot"/> changes none.</summary>
public enum TargetEnum
{
    Height = 0,
    Distance = 1,
    PanX = 2,
    PanY = 3,
    Pivot = 4,
}
