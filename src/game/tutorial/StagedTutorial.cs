/// <summary>A tutorial that plays over the lobby or a clear screen, and the turns of phrase that those have in common.</summary>
public abstract class StagedTutorial : TutorialBase
{
    protected const float FadeTime = 0.5f;
    const float FlashTime = 0.3f;

    protected static LobbyDungeonManager Tower => LobbyDungeonManager.Instance;

    protected static ChapterUIScript Chapters => ChapterUIScript.Instance;

    protected static TutorialSDController Puppets => TutorialSDController.Instance;

    protected static UserCurrencyManager Purse => UserCurrencyManager.Instance;

    protected static CommonCanvas Popups => CommonCanvas.Instance;

    public override void StartLog() => Begin(Steps());

    public override IEnumerator<Wait> EndAction()
    {
        Close();
        yield break;
    }

    protected abstract IEnumerator<Wait> Steps();

    /// <summary>Clears whatever an earlier tutorial left on the overlay.</summary>
    protected static void SetScene(bool backdrop)
    {
        HideSkip();
        Backdrop(backdrop);
        Overlay.OffAllFocus();
    }

    protected static void Backdrop(bool on) => Overlay.OnOffStandingBakground(on);

    protected static void HideSpeakers()
    {
        Boxes.OffAllDialog();
        Overlay.OffAllStanding();
    }

    protected static Wait OutOfBlack() => Overlay.FadeOut(Color.Black, FadeTime);

    protected static Wait IntoBlack(float seconds = FadeTime) => Overlay.FadeIn(Color.Black, seconds);

    protected static Wait Flash(float seconds = FlashTime) => Overlay.FadeOut(Color.White, seconds);

    /// <summary>Lifts the masks, and gives the screen that a button has opened time to arrive.</summary>
    protected static Wait Settle()
    {
        Overlay.OffAllFocus();
        return Wait.Seconds(0.5f);
    }

    /// <summary>Shows an item that has already been given, for long enough to be seen before the next line.</summary>
    protected static Wait Present(UserItemData item)
    {
        Popups.OnItemGetUI(item.type, item.index, item.value);
        return YieldCache.WaitForOneSeconds;
    }

    /// <summary>Closes the box, and waits for the press of a copy button and for the end of what that sets off.</summary>
    protected static Wait AskAndWatch(Action<Action> focus, Action<Action> job)
    {
        Boxes.OffAllDialog();
        return Finished(done => focus(() =>
        {
            Overlay.OffAllFocus();
            job(done);
        }));
    }

    /// <summary>Closes the box, and waits for the press of a copy button.</summary>
    protected Wait Ask(Action<Action> focus, Action job)
    {
        Boxes.OffAllDialog();
        return Press(focus, job);
    }

    /// <summary>As <see cref="Ask"/>, for a copy button whose mask is shown by an operation of its own, in place of any other.</summary>
    protected Wait AskAt(Action mask, Action<Action> copy, Action job)
    {
        Overlay.OffAllFocus();
        mask();
        return Ask(copy, job);
    }

    /// <summary>Gives an item and clears the tutorial in the same save, unless it was cleared before.</summary>
    protected void GiveOnce(UserItemData item)
    {
        if (UserTutorialManager.Instance.IsClearTuto(tutorialType))
            return;

        Purse.AddItem(item);
        EndTutorial();
    }

    /// <summary>A line that a puppet speaks.</summary>
    protected Wait PuppetLine(int puppet, int number)
    {
        Puppets.DialogPopCharacter(puppet, null);
        return Line(number);
    }

    protected static Wait Pop(int puppet) => Finished(done => Puppets.DialogPopCharacter(puppet, done));

    protected static Wait TurnLeft(int puppet) => Finished(done => Puppets.FlipCharacter(puppet, toLookRight: false, done));

    protected void CloseToLobby()
    {
        Backdrop(false);
        Close();
        SceneMoveManager.Instance.MoveScenarioToLobby();
    }

    /// <summary>Enters the first entry of the stage list that is open, spending no stamina.</summary>
    protected void CloseToFirstEntry()
    {
        Boxes.OffAllDialog();
        Object.SetActive(false);
        MergeLobbyManager.Instance.OnClickStageBtn(Chapters.stageData, 0);
    }

    protected IEnumerator<Wait> CloseToBattle()
    {
        yield return IntoBlack();
        Backdrop(false);
        Close();
        TutorialChecker.Instance.EnterTutorialBattle();
    }
}
