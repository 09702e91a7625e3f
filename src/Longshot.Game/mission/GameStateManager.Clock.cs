using System.Collections;
using System.Globalization;

namespace Longshot.Mission;

/// <summary>The mission clock and the HUD lines the scene drives.</summary>
public sealed partial class GameStateManager
{
    protected override void OnFrame()
    {
        if (useTimeLimit) TimeDown();
    }

    /// <summary>One step of the clock: counts scaled time down, wraps minutes at 59 seconds, alarms in the last ten.</summary>
    public void TimeDown()
    {
        if (!timeCheck) return;
        if (seconds > 0f)
        {
            seconds -= Clock.DeltaTime;
            ShowClock((int)minutes, (int)MathF.Max(0f, MathF.Floor(seconds)));
        }
        else
        {
            seconds = 59f;
            if (minutes >= 1f) minutes -= 1f;
            else
            {
                seconds = 0f;
                minutes = 0f;
                timeText.Text = minutes.ToString("F0", CultureInfo.InvariantCulture) + ":0" + seconds.ToString("F0", CultureInfo.InvariantCulture);
            }
        }
        if (minutes <= 0f && seconds <= 10f && !alarmCheck)
        {
            alarmCheck = true;
            source?.PlayOneShot(alarm);
        }
        if (minutes <= 0f && seconds <= 0f)
        {
            source?.PlayOneShot(loseEffect);
            TimeFailed();
        }
    }

    private int shownClock = -1;

    /// <summary>Writes the clock only when the whole second it shows changes, so a frame in between allocates nothing.</summary>
    private void ShowClock(int wholeMinutes, int wholeSeconds)
    {
        int shown = wholeMinutes * 60 + wholeSeconds;
        if (shown == shownClock) return;
        shownClock = shown;
        // Formatted on the stack: the shown text is the second's only allocation.
        timeText.Text = string.Create(CultureInfo.InvariantCulture, $"{wholeMinutes:00}:{wholeSeconds:00}");
    }

    public void SetEnemiesAlive()
    {
        aliveEnemiesCounter++;
        aliveEnemiesText.Text = aliveEnemiesCounter.ToString(CultureInfo.InvariantCulture);
    }

    public void SetEnemiesKilled()
    {
        aliveEnemiesCounter--;
        aliveEnemiesText.Text = aliveEnemiesCounter.ToString(CultureInfo.InvariantCulture);
        killedEnemiesCounter++;
        killedEnemiesText.Text = killedEnemiesCounter.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows a kill message one frame later; later calls do not cancel earlier ones.</summary>
    public void ShowKillingText(string s) => StartRoutine(ShowKillingTextAfterAFrame(s));

    private IEnumerator ShowKillingTextAfterAFrame(string s)
    {
        yield return null;
        killingInfoText.Text = s;
        killingInfoText.Owner.SetActive(true);
    }

    public void SetInformation(string s)
    {
        infoText.Text = s;
        infoText.Owner.SetActive(true);
    }
}
