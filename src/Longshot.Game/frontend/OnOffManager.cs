using Longshot.Runtime;
using Longshot.Runtime.Audio;

namespace Longshot.Frontend;

/// <summary>A button target that shows or hides an object with a click and nothing else.</summary>
public sealed class OnOffManager : Component
{
    public required AudioSource buttonAudioSource;

    public void SetFasle(SceneObject g)
    {
        buttonAudioSource.Play();
        g.SetActive(false);
    }

    public void SetActive(SceneObject g)
    {
        buttonAudioSource.Play();
        g.SetActive(true);
    }
}
