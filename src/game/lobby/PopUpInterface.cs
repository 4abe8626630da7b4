/// <summary>A panel of the lobby that is shown and hidden as a whole.</summary>
public interface PopUpInterface
{
    void OnUI();

    void OffUI();
}
