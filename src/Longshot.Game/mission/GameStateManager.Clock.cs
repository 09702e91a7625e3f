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
            string minutesText = minutes.ToString(CultureInfo.InvariantCulture);
            if (minutes < 10f) minutesText = "0" + minutesText;
            string secondsText = MathF.Floor(seconds).ToString(CultureInfo.InvariantCulture);
            if (seconds < 10f) secondsText = "0" + secondsText;
            timeText.Text = minutesText + ":" + secondsText;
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
