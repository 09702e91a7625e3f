/*
 * Checks that OnOffManager switches an object off and on again, and plays its click only while the
 * audio source's own object is active.
 */
using Longshot.Frontend;
using Longshot.Runtime.Audio;
using Longshot.Tests.Support;

namespace Longshot.Tests.Frontend;

public class OnOffManagerTests
{
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void Both_operations_switch_the_object_and_click_only_while_sound_is_on(bool soundOn, int clicks)
    {
        using var t = new TestWorld();
        var sound = t.World.CreateObject("Click");
        var source = sound.AddComponent<AudioSource>(s => s.Clip = new AudioClip("click", new float[64]));
        // Sound is turned off by deactivating the source's object; the target must still switch,
        // only silently.
        sound.SetActive(soundOn);
        var manager = t.World.CreateObject("Buttons").AddComponent(new OnOffManager { buttonAudioSource = source });
        var target = t.World.CreateObject("Target");

        manager.SetFasle(target);
        Assert.False(target.ActiveSelf);
        manager.SetActive(target);
        Assert.True(target.ActiveSelf);

        // Two operations give two clicks with sound on and none with it off.
        var played = ((SilentAudioBackend)t.World.Audio.Backend).Played;
        Assert.Equal(clicks, played.Count(p => p == "click"));
    }
}
