using Longshot.Data;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission;

/// <summary>Draws the HUD's canvas at the player's HUD scale, following the setting as it changes.</summary>
public sealed class HudScale : Component
{
    private Canvas? canvas;
    private GameSettings? settings;

    protected override void OnCreated()
    {
        canvas = GetComponent<Canvas>();
        settings = World.Services.Find<GameSettings>();
    }

    protected override void OnFrame()
    {
        if (canvas is not null && settings is not null) canvas.Scale = settings.HudScale.Value;
    }
}
