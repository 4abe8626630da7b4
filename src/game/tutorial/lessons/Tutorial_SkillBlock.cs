/// <summary>The last lesson: the mana gauges, and the leader's skill from a single block, a pair and a triple.</summary>
public sealed class Tutorial_SkillBlock : BoardLesson
{
    const int Leader = 0;

    static readonly Wait Glance = Wait.Seconds(0.5f);
    static readonly Wait SkillTime = Wait.Seconds(1);

    /// <summary>A tap on the lit blocks is awaited.</summary>
    bool waitSkill;

    static SkillBlockUIManager Bar => SkillBlockUIManager.Instance;

    /// <summary>
    /// Turns one press into one use. waitSkill is dropped at once, so a second press of the same
    /// offer returns early, and waitBtn releases the WaitBtnClick that UseBlocks is waiting on.
    /// </summary>
    public void OnClickSkillBtn()
    {
        if (!waitSkill)
            return;

        (waitBtn, waitSkill) = (true, false);
        Bar.TutorialClickSkill();
    }

    protected override IEnumerator<Wait> Steps()
    {
        // InitBase resets waitBtn but not this flag, which stays set if the lesson is skipped
        // while a skill press is awaited.
        waitSkill = false;
        Overlay.OffAllFocus();
        ShowSkip();
        yield return Line(0);

        Boxes.OffAllDialog();
        Overlay.OnFocusMana();
        yield return Glance;
        yield return Lines(1, 2);
        Overlay.OffAllFocus();
        yield return Point(1, 2, DirectionFinger.Left);

        Bar.TutorialClearSetting();
        Overlay.OnFocusSkillBlock(0);
        yield return Glance;
        yield return Lines(3, 4);
        yield return Wait.For(UseBlocks(1));
        yield return Lines(5, 6);

        DealBlocks(2);
        yield return Lines(7, 9);
        yield return Wait.For(UseBlocks(2));

        DealBlocks(3);
        yield return Lines(10, 11);
        yield return Wait.For(UseBlocks(3));

        HideSkip();
        yield return Lines(12, 13);
    }

    /// <summary>
    /// Focuses and buttons are indexed from 0 by group size, so a group of count blocks is found at
    /// count - 1: three blocks light focus 2, and UseBlocks(3) offers button 2.
    /// </summary>
    static void DealBlocks(int count)
    {
        for (int block = 0; block < count; block++)
            Bar.NewSkillBlock(Leader);

        Overlay.OnFocusSkillBlock(count - 1);
    }

    IEnumerator<Wait> UseBlocks(int count)
    {
        Boxes.OffAllDialog();
        // Armed before the button is offered, since OnClickSkillBtn ignores presses until then.
        waitSkill = true;
        Overlay.Offer(Overlay.btnSkillBlocks[count - 1], OnClickSkillBtn);
        yield return Wait.For(WaitBtnClick());
        Overlay.OffAllFocus();
        yield return SkillTime;
    }
}
