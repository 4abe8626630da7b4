namespace Gumdrift.Scripts.Core;

public sealed partial class LevelManager
{
    const float RegrowTime = 0.3f;

    readonly RoutineSlot regeneration = new();

    /// <summary>While set, only pieces that are still entering the board match where they are.</summary>
    public bool onlyFalling { get; private set; }

    /// <summary>Reshuffles a board without a move, unless the level leaves that to the battle.</summary>
    public void NoMatches()
    {
        if (!field.fieldData.noRegenLevel && GameStatus == GameState.Playing)
            regeneration.Start(this, NoMatchesCor());
    }

    public void ReGenLevel()
    {
        DragBlocked = true;
        regeneration.Start(this, RegenMatches(onlyFalling: false));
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

    /// <summary>Recolours until nothing matches. With <paramref name="onlyFalling"/> the pieces outside any match keep their colours.</summary>
    public IEnumerator<Wait> RegenMatches(bool onlyFalling)
    {
        if (GameStatus == GameState.RegenLevel)
        {
            field.GetItems().ForEach(item => item.Vanish());
            yield return YieldCache.WaitForSecondsFindRoomAuto;
        }

        this.onlyFalling = onlyFalling;
        if (!onlyFalling)
            field.RegenItems();

        field.GetItems().ForEach(item => item.Hide(true));
        yield return YieldCache.WaitForFixedUpdate;

        do
            yield return Wait.While(() => field.IsMoving);
        while (field.RecolorMatches(spareFixed: false));

        SetPreBoosts();
        if (!onlyFalling)
            DragBlocked = false;

        this.onlyFalling = false;
        yield return YieldCache.WaitForEndOfFrame;

        field.GetItems().ForEach(item => item.GrowIn(RegrowTime));
        yield return YieldCache.WaitForSeconds(RegrowTime);

        if (GameStatus == GameState.RegenLevel)
            gameStatus = GameState.Playing;

        Battle.FindPossibleBlock();
    }
}
