/// <summary>A developer's bench for bolts: Return strikes a fixed one, and Space one that follows its two markers.</summary>
public sealed class LightningTest : Component
{
    public required SceneObject transStart;
    public required SceneObject transTarget;
    public required LightningScript lightning;
    public int linePartCount = 10;

    protected override void OnFrame()
    {
        bool fixedBolt = Input.KeyWentDown(Key.Return);
        if (!fixedBolt && !Input.KeyWentDown(Key.Space))
            return;

        lightning.Object.SetActive(true);
        if (fixedBolt)
            lightning.OnLightning(transStart.Position.XY(), transTarget.Position.XY(), linePartCount);
        else
            lightning.OnLightningTracking(transStart, transTarget, linePartCount);
    }
}
