// Provisional.
public interface PopUpInterface
{
    void OnUI();

    void OffUI();
}
