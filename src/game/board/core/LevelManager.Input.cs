/*
 * Turns the pointer into moves on the board, once a frame. ReadPointer hands a new press to Press,
 * then follows the held piece through lastTouchedItem until the pointer comes up and Release
 * decides whether it was a tap that sets the piece off. In between, the drag goes to the piece's
 * SwitchDirection. DragBlocked shuts out new presses, drags and taps while it is set, and a timer
 * lifts it if nothing else does.
 */
namespace Gumdrift.Scripts.Core;

public sealed partial class LevelManager
{
    /// <summary>A press shorter than this, in real seconds, is a tap.</summary>
    const double TapTime = 0.1495;
    const float LongestDragBlock = 3;

    /// <summary>The number of swaps that stood.</summary>
    public int moveID;

    /// <summary>Only pieces marked <see cref="Item.tutorialUsableItem"/> may be pressed.</summary>
    public bool tutorialTime;

    /// <summary>The piece that is being swapped.</summary>
    public Item? usedItem;
    public Item? lastDraggedItem, lastSwitchedItem;

    readonly RoutineSlot dragRelease = new();
    Item? lastTouchedItem;
    double pressTime;
    bool dragBlocked;

    public bool DragBlocked
    {
        get => dragBlocked;
        set
        {
            dragBlocked = value;
            if (value)
            {
                // The timer remembers the moveID of this moment, so that it lifts only the block
                // of its own move.
                dragRelease.Start(this, ResetBlock(moveID));
                return;
            }

            usedItem = null;
            dragRelease.Stop();
        }
    }

    /// <summary>Whether nothing moves and the player's next move would be taken.</summary>
    public bool IsWaitingForMove => TakesMoves && !dragBlocked && !findMatchesStarted && !handingOver && !Battle.BlocksInput;

    static Item? ItemAt(Vector2 point) => Physics.AtPoint(point, BoardLayout.ItemLayer)?.Object.Get<Item>();

    void ReadPointer()
    {
        if (!TakesMoves || handingOver || Battle.BlocksInput)
        {
            DropPress();
            return;
        }

        if (Input.IsSecondaryDown && ItemChangerTest.Existing is { } changer && ItemAt(Item.GetMousePosition()) is { } picked)
            changer.item = picked;

        // While playing, a press or release over the UI is not the board's. Such a release still
        // ends the press below, but cannot count as a tap.
        bool swallowed = (Input.PointerWentDown || Input.PointerWentUp) && GameStatus == GameState.Playing && Input.IsPointerOverUi;
        if (swallowed)
            Log.Info("Input Log Return");
        else if (Input.PointerWentDown)
            Press();

        if (lastTouchedItem.OrNull() is not { dragThis: true } held)
            return;

        if (!Input.IsPointerDown)
            Release(held, mayFire: !swallowed);
        else if (!findMatchesStarted && !dragBlocked)
            held.SwitchDirection(held.mousePos - Item.GetMousePosition());
    }

    void Press()
    {
        Log.Info("Input Log Down");
        var point = Item.GetMousePosition();
        if (Physics.AtPoint(point, BoardLayout.BlockTouchLayer) != null || ItemAt(point) is not { } item)
            return;

        Log.Info("Input Log Hit");
        if ((tutorialTime && !item.tutorialUsableItem) || dragBlocked)
            return;

        Log.Info("Input Log Hit 2");
        OnStartPlay?.Invoke();
        // The first press to get this far ends the restriction, even if the square then refuses to
        // let the piece out.
        tutorialTime = false;
        if (!item.square.CanGoOut())
            return;

        Log.Info("Input Log Hit 5");
        (lastTouchedItem, pressTime) = (item, Clock.RealTime);
        item.Press(point);
    }

    void Release(Item held, bool mayFire)
    {
        // The press ends whatever follows. DropPress leaves pressTime alone, so the tap can still
        // be timed below: 0.1 seconds fires, 0.2 does not.
        DropPress();
        if (!mayFire || dragBlocked || held.currentType is ItemsTypes.NONE or ItemsTypes.MULTICOLOR || Clock.RealTime - pressTime > TapTime)
            return;

        held.DestroyItem(showScore: true);
        FindMatches();
        Battle.TutorialFristMoveCheck();
    }

    void DropPress()
    {
        lastTouchedItem?.dragThis = false;
        lastTouchedItem = null;
    }

    IEnumerator<Wait> ResetBlock(int move)
    {
        yield return YieldCache.WaitForSeconds(LongestDragBlock);
        // If the block began at move 5 and moveID is 6 by now, another move has stood, and its
        // block is left alone.
        if (moveID == move)
            DragBlocked = false;
    }
}
