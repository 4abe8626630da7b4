/// <summary>The scripts that play over a battle.</summary>
static class LessonScripts
{
    public static void Register(TutorialRegistry tutorials)
    {
        Lesson(TutorialType.BlockBase, "BlockBase", new Tutorial_BlockBase
        {
            objMaskEnemyTurn = tutorials.Spotlight.Mask("Enemy turn", Aims.EnemyCounter),
            objMaskEnemySelect = tutorials.Spotlight.Mask("Enemy select", Aims.Enemies),
        });
        Lesson(TutorialType.BlockStripe, "BlockStripe", new Tutorial_BlockStripe());
        Lesson(TutorialType.BlockPackage, "BlockPackage", new Tutorial_BlockPackage());
        Lesson(TutorialType.BlockSqaure, "BlockSquare", new Tutorial_BlockSquare());
        Lesson(TutorialType.SkillBlock, "SkillBlock", new Tutorial_SkillBlock());
        tutorials.Add(TutorialType.Story_Block_End, "Block_End", new Tutorial_Block_End());

        // No type is left for it, so it stands behind the script whose type it borrows.
        tutorials.Add(TutorialType.Story_Block_End, "VorakFirst", new Tutorial_VorakFirst());

        // The skill bar is covered: a skill that the lesson did not ask for could end the wave, or replace the piece that it points at.
        void Lesson(TutorialType type, string lines, BoardLesson script)
        {
            var bar = SkillBarLayout.ScreenRectOf(0, SkillBlockUIManager.Capacity);
            tutorials.AddLesson(type, lines, script).Blocker(BottomBand(bar.Y, bar.Height));
        }
    }
}
