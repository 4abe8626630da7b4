namespace Gumdrift.Scripts.TargetScripts.TargetSystem;

/// <summary>One goal on the display of a level played on its own.</summary>
public sealed class TargetGUI : Component
{
    public required TargetCounter subTargetContainer;
    public required Image image;
    public required Label text;
    public required SceneObject check;

    int shown = -1;

    /// <summary>Where the goal that counts a picture is shown, if it is.</summary>
    public static Vector3? GetTargetGUIPosition(SpriteView view) =>
        Scenes.FindAll<TargetGUI>().Find(goal => goal.subTargetContainer.Recognises(view))?.image.Object.Position;

    protected override void OnFrame()
    {
        if (shown == subTargetContainer.count)
            return;

        shown = subTargetContainer.count;
        text.Text = shown > 0 ? $"{shown}" : "";
        check.SetActive(shown <= 0);
    }
}
