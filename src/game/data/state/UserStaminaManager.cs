/// <summary>The stamina that stages cost, and its regeneration.</summary>
public sealed class UserStaminaManager : Singleton<UserStaminaManager>
{
    /// <summary>Seconds for each point.</summary>
    public const int STAMINA_REGEN_TIME = 300;

    /// <summary>Above the maximum only when added from outside.</summary>
    public int stamina;

    public int lastUseStamina;

    /// <summary>The moment from which the next point is counted, or "" when none is on its way.</summary>
    public string useStaminaTime = "";

    /// <summary>Seconds until stamina is full.</summary>
    public int needTime;

    readonly RoutineSlot timerCor = new();

    public int MAX_STAMINA => LevelDataManager.Instance.GetCurrentMaxStamina();

    static DateTime Now => TimeManager.Instance.GetCurrentDateTime();

    public void InitData()
    {
        lastUseStamina = stamina = MAX_STAMINA;
        (needTime, useStaminaTime) = (0, "");
        StartCheckTime();
    }

    public void SetLoadData(int savedStamina, int savedLastUse, string savedTime)
    {
        (stamina, lastUseStamina, useStaminaTime) = (savedStamina, savedLastUse, savedTime);
        if (stamina <= 0 && useStaminaTime == "")
            stamina = MAX_STAMINA;
    }

    public int GetCurrentStamina() => stamina;

    public int GetCurrentLastStamina() => lastUseStamina;

    public string GetLastUseStaminaTime() => useStaminaTime;

    public void InStage(int stage, Action<bool>? callback, Action<CallbackResult>? getStaminaAction) =>
        UseStamina(ChapterDataManager.Instance.GetNeedStamina(stage), callback, getStaminaAction);

    /// <summary>
    /// Spends, or else opens the popup that offers stamina, which answers <paramref name="getStaminaAction"/>. It does not
    /// save. <paramref name="isSweep"/> tells the popup that the stamina is for a sweep, not for entering a stage.
    /// </summary>
    public void UseStamina(int cost, Action<bool>? callback, Action<CallbackResult>? getStaminaAction, bool isSweep = false)
    {
        if (stamina < cost)
        {
            callback?.Invoke(false);
            CommonCanvas.Instance.OnStaminaLack(cost, getStaminaAction, isSweep);
            return;
        }

        RestartReference();
        lastUseStamina = stamina -= cost;
        StartCheckTime();
        callback?.Invoke(true);
    }

    /// <summary>Adds beyond the maximum, up to the top of the range, and saves.</summary>
    public void AddStaminaOutside(int amount)
    {
        stamina = Amount.Add(stamina, amount);
        RestartReference();
        StartCheckTime();
        UserDataManager.Instance.SaveUserData();
    }

    /// <summary>Adds regenerated points, up to the maximum.</summary>
    public void AddStaminaInSide(int amount)
    {
        stamina += Math.Min(amount, Math.Max(0, MAX_STAMINA - stamina));
        CommonCanvas.Instance.SetStaminaData();
    }

    /// <summary>Credits the points that have come back since the reference, and counts down to the rest.</summary>
    public void StartCheckTime()
    {
        CommonCanvas.Instance.OffStaminaTimer();
        timerCor.Stop();
        if (useStaminaTime == "")
            lastUseStamina = stamina;
        else if (stamina < MAX_STAMINA)
            CatchUp();

        CommonCanvas.Instance.SetStaminaData();
    }

    protected override void OnFrame()
    {
        if (Input.KeyWentDown(Key.Return))
            CheckOnceLoaded();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            CheckOnceLoaded();
    }

    void CheckOnceLoaded()
    {
        if (UserDataManager.Instance.IsLoadComplete)
            StartCheckTime();
    }

    /// <summary>Counts from now, less what has already passed of a point that is on its way.</summary>
    void RestartReference()
    {
        int offset = stamina >= MAX_STAMINA ? 0 : needTime % STAMINA_REGEN_TIME - (STAMINA_REGEN_TIME - 1);
        useStaminaTime = TimeManager.ToText(Now.AddSeconds(offset));
    }

    void CatchUp()
    {
        int wholeWait = STAMINA_REGEN_TIME * (MAX_STAMINA - stamina);
        var targetFullTime = TimeManager.FromText(useStaminaTime).AddSeconds(wholeWait);
        long remaining = TimeManager.Instance.DiffTimeSecondCanMinus(Now, targetFullTime);
        if (targetFullTime <= Now)
        {
            Log.Error("시간 충분 ");
            Refill();
        }
        else if (remaining > wholeWait + 1)
        {
            // The clock was set back. One second is not that: dropped fractions can put the reference so far ahead.
            Refill();
        }
        else
        {
            needTime = (int)Math.Min(remaining, wholeWait);
            Regenerate((wholeWait - needTime) / STAMINA_REGEN_TIME);
            timerCor.Start(this, SecondTimer());
        }

        lastUseStamina = stamina;
    }

    void Refill() => (stamina, useStaminaTime) = (MAX_STAMINA, "");

    void Regenerate(int points)
    {
        useStaminaTime = TimeManager.ToText(TimeManager.FromText(useStaminaTime).AddSeconds(points * STAMINA_REGEN_TIME));
        AddStaminaInSide(points);
    }

    IEnumerator<Wait> SecondTimer()
    {
        CommonCanvas.Instance.SetStaminaTimer(needTime);
        while (needTime > 0)
        {
            yield return YieldCache.WaitForOneSeconds;
            CommonCanvas.Instance.SetStaminaTimer(--needTime);
            if (needTime % STAMINA_REGEN_TIME == 0)
                Regenerate(1);
        }

        CommonCanvas.Instance.OffStaminaTimer();
    }
}
