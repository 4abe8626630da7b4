namespace Gumdrift.Scripts.Core;

public sealed partial class LevelManager
{
    const float RegrowTime = 0.3f;

    readonly RoutineSlot regeneration = new();

    /// <summary>Reshuffles a board without a move, unless the level leaves that to the battle.</summary>
    public void NoMatches()
    {
        if (!field.fieldData.noRegenLevel && GameStatus == GameState.Playing)
            regeneration.Start(this, NoMatchesCor());
    }

    public void ReGenLevel()
    {
        DragBlocked = true;
        regeneration.Start(this, RegenMatches());
        OnLevelLoaded?.Invoke();
    }

    IEnumerator<Wait> NoMatchesCor()
    {
        DragBlocked = true;
        SoundBase.Instance.PlayOneShot(SoundBase.Instance.noMatch);
        gameStatus = GameState.RegenLevel;
        MenuReference.Existing?.NoMoreMatches.SetActive(true);
        yield return YieldCache.WaitForOneSeconds;

        MenuReference.Existing?.NoMoreMatches.SetActive(false);
        ReGenLevel();
    }

    IEnumerator<Wait> RegenMatches()
    {
        if (GameStatus == GameState.RegenLevel)
        {
            field.GetItems().ForEach(item => item.Vanish());
            yield return YieldCache.WaitForSecondsFindRoomAuto;
        }

        field.RegenItems();
        field.GetItems().ForEach(item => item.Hide(true));
        yield return YieldCache.WaitForFixedUpdate;

        do
            yield return Wait.While(() => field.IsMoving);
        while (field.RecolorMatches(spareFixed: false));

        SetPreBoosts();
        DragBlocked = false;
        yield return YieldCache.WaitForEndOfFrame;

        field.GetItems().ForEach(item => item.GrowIn(RegrowTime));
        yield return YieldCache.WaitForSeconds(RegrowTime);

        if (GameStatus == GameState.RegenLevel)
            gameStatus = GameState.Playing;

        Battle.FindPossibleBlock();
    }
}
