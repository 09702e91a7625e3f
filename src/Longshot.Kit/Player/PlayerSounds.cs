using Longshot.Kit.Audio;
using Longshot.Runtime;
using Longshot.Runtime.Audio;

namespace Longshot.Kit.Player;

/// <summary>
/// What the player hears of their own hands, from the controller's state at the end of each frame:
/// the scope coming up and going down, each detent of the zoom, and the heart beating (faster the
/// longer it is held) while the breath is held.
/// </summary>
public sealed class PlayerSounds : Component
{
    private PlayerController? controller;
    private AudioSource? audio;
    private bool wasScoped;
    private float lastZoom = float.NaN;
    private float untilBeat;

    protected override void OnCreated()
    {
        controller = GetComponent<PlayerController>();
        audio = GetComponent<AudioSource>();
    }

    protected override void OnLateFrame()
    {
        if (controller is null || audio is null) return;
        bool scoped = controller.IsScoped;
        if (scoped != wasScoped) audio.PlayOneShot(scoped ? KitSounds.ScopeIn : KitSounds.ScopeOut, 0.5f);
        float zoom = controller.Zoom.FieldOfView;
        if (scoped && wasScoped && MathF.Abs(zoom - lastZoom) > 0.01f)
            audio.PlayOneShot(KitSounds.ZoomClick, 0.7f, zoom < lastZoom ? 1.12f : 0.9f);
        wasScoped = scoped;
        lastZoom = zoom;
        Heartbeat();
    }

    private void Heartbeat()
    {
        var breath = controller!.Breath;
        if (!breath.IsHolding)
        {
            untilBeat = 0f;
            return;
        }
        untilBeat -= Clock.UnscaledDeltaTime;
        if (untilBeat > 0f) return;
        audio!.PlayOneShot(KitSounds.Heartbeat, 0.4f);
        float held = breath.Held / Weapons.BreathControl.MaxHoldSeconds;
        untilBeat = 0.85f - 0.3f * held;
    }
}
