namespace Longshot.Kit.Player;

/// <summary>What the user (or the autoplayer) asks of the player character in one frame.</summary>
public struct PlayerCommands
{
    /// <summary>Turn of the aim this frame, degrees (yaw left-positive, pitch up-positive).</summary>
    public float TurnYaw;
    public float TurnPitch;
    /// <summary>The trigger was pulled this frame.</summary>
    public bool Fire;
    public bool Scope;
    /// <summary>Wheel notches this frame; positive zooms in.</summary>
    public float Zoom;
    public bool HoldBreath;
    public bool Reload;
    /// <summary>Clicks of the zeroing dial this frame: positive farther, negative nearer.</summary>
    public int ZeroClicks;
    /// <summary>The range finder was pressed this frame.</summary>
    public bool RangeFind;
    /// <summary>The spot action was pressed this frame.</summary>
    public bool Spot;
}
