using Longshot.Data;
using Longshot.Kit.Hooks;
using Longshot.Runtime;

namespace Longshot.Startup;

/// <summary>Plugs the game's stored values and its encounter controller into the shooter kit, for this world.</summary>
public static class GameHooks
{
    public static void Install(World world)
    {
        KitHooks.Difficulty = KitValues.Difficulty;
        KitHooks.Sensitivity = KitValues.Sensitivity;
        KitHooks.PlayerName = () => Frontend.StoredChoices.PlayerName(world);
        // The scene's encounter controller is whichever running object takes death reports.
        KitHooks.FindDeathReceiver = static w => w.FindActive<IDeathReceiver>();
        KitHooks.FindEffectPool = Encounters.PooledEffects.Find;
        // A video, a paused game or a result screen owns the mouse: no shots, cursor free.
        KitHooks.InputBlocked = () => world.Services.Find<AdNetworks>()?.IsShowing == true || Mission.GameStateManager.instance?.ScreenOwnsPointer == true;
        world.Log.Write("Kit hooks installed.");
    }
}
