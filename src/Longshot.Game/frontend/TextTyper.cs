using System.Collections;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Timing;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>
/// Types a text onto a label letter by letter, all in scaled time, with a light tick for the letters
/// <see cref="TypingTicks"/> picks (none for spaces, never a rattle). Once the label shows the whole
/// text the typer switches itself off a second later.
/// </summary>
public sealed class TextTyper : Component
{
    private const float OneArgumentStartDelay = 0.5f;
    private const float FinishDelay = 1f;

    public required Label textt;
    public float letterPause = 0.2f;
    public required AudioSource audioSource;
    public required AudioClip typingSound;
    /// <summary>Other takes of the tick to vary it with; none plays <see cref="typingSound"/> alone.</summary>
    public AudioClip[] typingTakes = Array.Empty<AudioClip>();
    private readonly TypingTicks ticks = new();
    private string? myText;

    // Every frame that finds the whole text shown asks for a switch-off one second later. The due
    // times wait here and one routine works through them, so the check allocates nothing per frame.
    private readonly Queue<double> finishesDue = new();
    private Routine? finishing;

    /// <summary>Starts typing half a second later, alongside any typing already under way.</summary>
    public void StartTexting(string s)
    {
        myText = s;
        textt.Text = "";
        Invoke(nameof(Method), OneArgumentStartDelay);
    }

    /// <summary>
    /// Drops the running typing and any start still waiting, then types <paramref name="s"/> after
    /// <paramref name="startDelay"/>: a quick second call types only the newer text, never both interleaved.
    /// </summary>
    public void StartTexting(string s, float startDelay)
    {
        StopAllRoutines();
        CancelInvoke(nameof(Method));
        textt.Text = "";
        myText = s;
        Invoke(nameof(Method), startDelay);
    }

    /// <summary>Halts typing and finishing; a start still waiting for its delay goes ahead.</summary>
    public void Stop() => StopAllRoutines();

    private void Method() => StartRoutine(TypeText(myText!));

    private IEnumerator TypeText(string text)
    {
        foreach (char letter in text)
        {
            textt.Text += letter;
            if (ticks.Ticks(letter, Clock.UnscaledTime))
            {
                var tick = typingTakes.Length == 0 ? typingSound : typingTakes[ticks.NextTake(typingTakes.Length)];
                audioSource.PlayOneShot(tick, ticks.NextLevel(), ticks.NextPitch());
            }
            yield return Wait.Seconds(letterPause);
        }
    }

    protected override void OnFrame()
    {
        if (textt.Text != myText) return;
        if (finishing is not { IsFinished: false })
        {
            finishesDue.Clear();
            finishesDue.Enqueue(Clock.Time + FinishDelay);
            finishing = StartRoutine(Finish());
        }
        else finishesDue.Enqueue(Clock.Time + FinishDelay);
    }

    private IEnumerator Finish()
    {
        while (finishesDue.Count > 0)
        {
            if (Clock.Time >= finishesDue.Peek())
            {
                finishesDue.Dequeue();
                Enabled = false;
            }
            else yield return null;
        }
    }
}
