namespace Towerwake.Engine;

/// <summary>The keys that the game can ask about.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Return, Escape, Backspace, Space, Left, Right, Up, Down,
}

/// <summary>What the pointer did this frame, seen as a touch.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }
