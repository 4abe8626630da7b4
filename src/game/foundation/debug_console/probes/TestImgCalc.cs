/// <summary>On the key R, moves an image so that its sprite's pivot is where its centre was, and logs the steps.</summary>
public sealed class TestImgCalc : Component
{
    public required Image img;

    protected override void OnFrame()
    {
        if (!Input.KeyWentDown(Key.R) || !Platform.Current.Settings.DevTools || img.Sprite is not { } sprite)
            return;

        var fromCentre = new Vector2(0.5f) - sprite.PivotFraction;
        foreach (var step in (Vector2[])[sprite.Pivot, sprite.PivotFraction, fromCentre, fromCentre * sprite.Size])
            Log.Error($"{step.X} , {step.Y}");

        img.Object.AnchoredPosition += fromCentre * sprite.Size;
    }
}
