/*
 * Shows why a level was lost and lets the player continue or give up. SetFailed and SetBombFailed
 * both end in Show, the latter by way of the bomb's animation; either button closes the menu
 * before it passes the decision to the level manager.
 */
namespace Gumdrift.Scripts.Core;

/// <summary>The menu that offers to play on after a level is lost.</summary>
public sealed class PreFailed : Component
{
    public required SceneObject menu, outOfMoves, outOfTime, bombWentOff;

    static LevelManager Manager => LevelManager.THIS;

    public void SetFailed() => Show(Manager.levelData.limitType == LIMIT.TIME ? outOfTime : outOfMoves);

    public void SetBombFailed()
    {
        var spent = Manager.field.GetItems().OfType<itemTimeBomb>().Where(bomb => bomb.timer <= 0).ToList();
        // With several spent bombs Show may run once for each, which is harmless because it sets
        // the same state again.
        spent.ForEach(bomb => bomb.ExlodeAnimation(() => Show(bombWentOff)));

        // A blast may have taken the bomb since the level was lost.
        if (spent.Count == 0)
            Show(bombWentOff);
    }

    public void OnClickContinue()
    {
        Close();
        Manager.ContinueAfterFailure();
    }

    public void OnClickGiveUp()
    {
        Close();
        Manager.gameStatus = GameState.GameOver;
    }

    void Show(SceneObject reason)
    {
        // The three lines are switched together, so a reason left from an earlier loss is hidden.
        foreach (var line in (ReadOnlySpan<SceneObject>)[outOfMoves, outOfTime, bombWentOff])
            line.SetActive(line == reason);

        MenuReference.Instance.FailedWord.SetActive(false);
        menu.SetActive(true);
    }

    void Close()
    {
        SoundBase.Instance.PlayButtonClick();
        menu.SetActive(false);
    }
}
