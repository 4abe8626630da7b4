/// <summary>Logs whenever its rectangle changes size.</summary>
public sealed class ScreenSizeChangeDetect : Component
{
    Vector2 lastSize;

    protected override void OnStart() => lastSize = Object.Size;

    protected override void OnFrame()
    {
        if (Object.Size != lastSize)
            Log.Error("S");

        lastSize = Object.Size;
    }
}
