/// <summary>Every tutorial of the game, with its type and its file of lines.</summary>
static class TutorialScripts
{
    public static void Register(TutorialRegistry tutorials)
    {
        LessonScripts.Register(tutorials);
    }
}
