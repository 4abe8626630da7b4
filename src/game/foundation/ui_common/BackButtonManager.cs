public delegate void BackButtonAction();

/// <summary>Where screens announce their way back. No key is bound to it, so it keeps nothing.</summary>
public sealed class BackButtonManager : Singleton<BackButtonManager>
{
    public bool canBackButton = true;

    public void SetCanBackButton(bool isOn) => canBackButton = isOn;

    public void AddBackButtonAction(BackButtonAction action) { }

    public void RemoveBackButtonAction(BackButtonAction action) { }

    public void PopBackButtonAction() { }
}
