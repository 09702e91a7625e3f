namespace Longshot.Kit.Player;

/// <summary>How much a turn must shrink in a narrower view for the picture to move at the same screen rate.</summary>
public static class ViewScale
{
    private static readonly float PlainHalfTan = MathF.Tan(PlayerController.DefaultFieldOfView * MathF.PI / 360f);

    public static float For(float fieldOfView) => MathF.Tan(fieldOfView * MathF.PI / 360f) / PlainHalfTan;
}
