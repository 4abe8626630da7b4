/// <summary>While its object is active, the screen is dark and takes no taps, and one control is left in the light.</summary>
public sealed class FocusMask : Component
{
    public required Spotlight spotlight;
    public required Aim aim;

    /// <summary>Takes the light from any other mask, and puts this one's copy buttons above theirs.</summary>
    public void Show()
    {
        Hide();
        Object.BringToFront();
        Object.SetActive(true);
    }

    public void Hide() => Object.SetActive(false);

    protected override void OnEnable() => spotlight.Add(this);

    protected override void OnDisable() => spotlight.Remove(this);
}
