using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Encounters;

/// <summary>
/// The HUD's slow-motion button: a tap slows the game to 0.4 while the ring drains in fixed steps,
/// then normal speed returns and a cool-down starts.
/// </summary>
public sealed class SlowMotionAbility : Component
{
    public const float SlowTimeScale = 0.4f;

    public required Image abilityFB;
    public float speed = 0.5f;
    private bool startAbility;
    public float time;
    public float timeForWait = 8f;

    public bool IsRunning => startAbility;

    private Button? Button => GetComponent<Button>();

    protected override void OnCreated() => time = 0f;

    /// <summary>Starts slow motion unless it is running or cooling down: the key obeys the same lock as the button.</summary>
    public void SlowMotion()
    {
        if (startAbility || time > 0f) return;
        if (Button is { } b) b.Interactable = false;
        abilityFB.Owner.SetActive(true);
        Clock.TimeScale = SlowTimeScale;
        abilityFB.FillAmount = 1f;
        startAbility = true;
    }

    protected override void OnFixedStep()
    {
        float d = Clock.DeltaTime;
        if (time >= 0f) time -= d;
        if (!startAbility) return;
        if (abilityFB.FillAmount != 0f) abilityFB.FillAmount -= d * speed;
        if (abilityFB.FillAmount == 0f)
        {
            abilityFB.Owner.SetActive(false);
            time = timeForWait;
            if (Button is { } b) b.Interactable = true;
            Clock.TimeScale = 1f;
            startAbility = false;
        }
    }

    /// <summary>Ends a running slow motion and starts the cool-down; the time scale is the caller's.</summary>
    public void Stop()
    {
        abilityFB.Owner.SetActive(false);
        time = timeForWait;
        if (Button is { } b) b.Interactable = true;
        startAbility = false;
    }
}
