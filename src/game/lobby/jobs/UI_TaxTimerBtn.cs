/// <summary>The countdown of a running job. At its end it shows the reward and tells its floor.</summary>
public sealed class UI_TaxTimerBtn : Component
{
    public required Image imgTimerGage;
    public required Label txtTimer;
    public required UI_DungeonReward uiReward;
    public required Label txtQuesting;
    public LobbyFloor? targetFloor;

    int questIndex;
    float targetSec;
    float currentSec;
    string startTime = "";
    bool timerOn;
    int? shownSecond;

    public void SetTime(int questIndex, float targetSec, string startTime)
    {
        (this.questIndex, this.targetSec, this.startTime) = (questIndex, targetSec, startTime);
        currentSec = Countdowns.SecondsSince(startTime);
        Run(true);
        Draw();
    }

    /// <summary>Counts down while the job runs, and is hidden while it is idle.</summary>
    public void Follow(FloorJob job)
    {
        Object.SetActive(job.IsActive);
        if (job.IsActive)
            SetTime(job.Index, job.CoolTime, job.StartTime);
    }

    protected override void OnFrame()
    {
        if (!timerOn)
            return;

        currentSec += Clock.FrameTime;
        if (currentSec > targetSec)
        {
            Run(false);
            targetFloor?.CanGetReward();
            uiReward.SetReward(new FloorJob(questIndex).Reward);
        }

        Draw();
    }

    /// <summary>No frames run while the window is minimised, so the count is taken from the clock again.</summary>
    protected override void OnPause(bool paused)
    {
        if (!paused && timerOn)
            SetTime(questIndex, targetSec, startTime);
    }

    void Run(bool on)
    {
        timerOn = on;
        uiReward.Object.SetActive(!on);
        txtTimer.Object.SetActive(on);
        txtQuesting.Object.SetActive(on);
    }

    void Draw()
    {
        txtTimer.ShowTime(Math.Max(0, targetSec - currentSec), ref shownSecond);
        imgTimerGage.Fill = Maths.Clamp01(currentSec / targetSec);
    }
}
