using System.Collections;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Timing;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>
/// Placed on labels meant to blink; it carries their settings but does not blink them, and nothing
/// starts its routine.
/// </summary>
public sealed class Blink : Component
{
#pragma warning disable CS0169 // wired like the public settings, never read
    private Graphic? imageToToggle;
    public float interval = 1f;
    public bool defaultState = true;
    private float BeforeStart;
#pragma warning restore CS0169
    public AudioClip? clip;

    public IEnumerator FlickerCoroutine(float delayBeforeStart)
    {
        yield return Wait.Seconds(delayBeforeStart);
    }
}
