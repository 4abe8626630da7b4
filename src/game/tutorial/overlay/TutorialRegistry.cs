/// <summary>Puts scripts on the overlay, each on an inactive object of its own.</summary>
sealed class TutorialRegistry(TutorialManager overlay, SceneObject layer)
{
    /// <summary>For the masks and copy buttons that only one script uses.</summary>
    public Spotlight Spotlight => overlay.spotlight;

    /// <summary>Registers a script during which taps reach only the skip button and the copy buttons.</summary>
    public void Add(TutorialType type, string lines, TutorialBase script) => AddLesson(type, lines, script).Blocker(Fill());

    /// <summary>Registers a script that lets taps through to the screen below whenever it shows neither a box nor a mask.</summary>
    public TutorialBase AddLesson(TutorialType type, string lines, TutorialBase script)
    {
        script.tutorialType = type;
        TutorialLines.Load(script, lines);
        overlay.tutos.Add(new TutorialScript(type, layer.Box(lines, Fill()).Hidden().Add(script)));
        return script;
    }
}
