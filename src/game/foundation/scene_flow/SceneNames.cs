/// <summary>The game's five scenes.</summary>
public static class SceneNames
{
    /// <summary>
    /// These are constants, not readonly fields, so patterns such as the one in AdMgr.PlayAd can
    /// use them.
    /// </summary>
    public const string Splash = "Splash";
    public const string Title = "SimpleTitle";
    public const string Lobby = "MergeLobby";
    public const string Story = "StoryMain";
    public const string Battle = "PuzzleMain";
}
