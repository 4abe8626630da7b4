/*
 * Shows the level's remaining limit on a label, and in a timed level takes one off it each second
 * from a routine started with the component.
 */
namespace Gumdrift.Scripts.Core;

/// <summary>Shows the moves or the time left, and runs a timed level's clock.</summary>
public sealed class Counter_(Label label) : Component
{
    int? shown;

    static LevelManager Manager => LevelManager.THIS;

    protected override void OnStart() => StartRoutine(TimeTick());

    protected override void OnFrame()
    {
        int left = Math.Max(0, Manager.levelData.limit);
        // The text is set only when the number changes. In a timed level 75 gives 1:15 and 5 gives
        // 0:05.
        if (shown != left)
            (shown, label.Text) = (left, Manager.levelData.limitType == LIMIT.TIME ? $"{left / 60}:{left % 60:00}" : $"{left}");
    }

    static IEnumerator<Wait> TimeTick()
    {
        while (true)
        {
            yield return YieldCache.WaitForOneSeconds;
            if (Manager.gameStatus != GameState.Playing || Manager.levelData.limitType != LIMIT.TIME)
                continue;

            Manager.levelData.limit--;
            // Time still runs while dragging is blocked; only the check waits for a later tick.
            if (!Manager.DragBlocked)
                Manager.CheckWinLose();
        }
    }
}
