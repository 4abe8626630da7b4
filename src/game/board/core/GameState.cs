namespace Gumdrift.Scripts.Core;

/// <summary>What the board is doing. A battle only sees PrepareGame, WaitForPopup, Playing and RegenLevel.</summary>
public enum GameState
{
    Map,
    PrepareGame,
    RegenLevel,
    Tutorial,
    Pause,
    Playing,
    PreFailed,
    GameOver,
    ChangeSubLevel,
    PreWinAnimations,
    Win,
    WaitForPopup,
    WaitAfterClose,
    BlockedGame,
    BombFailed,
}
