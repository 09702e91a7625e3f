namespace Longshot.Mission.Screens;

/// <summary>Every screen a mission drives, handed to it in one piece so none can be left out.</summary>
internal sealed record MissionScreens(
    HudScreen Hud, BriefingScreen Briefing, PauseScreen Pause, ResultScreen Result, FailureScreen Failure,
    Frontend.RateUs Rate, LoadingOverlay Loading, Frontend.InfoDialoge Info);
