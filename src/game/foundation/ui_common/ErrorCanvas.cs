/// <summary>Tells the player that the game clock could not be set.</summary>
public sealed class ErrorCanvas : Singleton<ErrorCanvas>
{
    public required SceneObject errorObj;

    public void TimeRequestError() => errorObj.SetActive(true);
}
