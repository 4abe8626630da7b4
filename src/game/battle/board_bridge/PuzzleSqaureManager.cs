// Provisional.
public sealed class PuzzleSqaureManager : Singleton<PuzzleSqaureManager>
{
    public void BlockAll() { }

    public void UnBlockAll() { }
}
