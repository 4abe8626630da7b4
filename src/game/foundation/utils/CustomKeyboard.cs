/*
 * Gathers typed characters into boardString each frame while open and mirrors them in a label, if
 * one is set. OnKeyboard opens it; Return, Escape, OnCloseKeyboard or being disabled closes it. Of
 * these, Return alone runs the action from SetDoneAction, and only after closing, so that action
 * may open the keyboard again.
 */
namespace Tessark.Content;

/// <summary>One line of typing. Enter confirms it and Escape gives up.</summary>
public sealed class CustomKeyboard : Component
{
    public string boardString = "";

    /// <summary>Mirrors what is typed.</summary>
    public Label? uiTextControll;

    Action? actionDone;
    string placeholder = "";

    public bool IsOpen { get; private set => Input.WantsText = field = value; }

    /// <summary>
    /// Doesn't clear boardString, so typing goes on from whatever text it already holds.
    /// </summary>
    public void OnKeyboard(string placeholder) => (this.placeholder, IsOpen) = (placeholder, true);

    public void OnCloseKeyboard()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        // Replaces a placeholder still on show, so with nothing typed the label ends up empty.
        uiTextControll?.Text = boardString;
    }

    public string GetKeyboardOutput() => boardString;

    public void SetDoneAction(Action? action) => actionDone = action;

    /// <summary>The pixels that the keyboard covers. A physical one covers none.</summary>
    public int GetKeyBoardSize() => 0;

    protected override void OnFrame()
    {
        if (!IsOpen)
            return;

        boardString += Input.TypedText;
        // An emoji outside the basic plane takes two chars; both go, since half a pair is not
        // valid text.
        if (Input.KeyWentDown(Key.Backspace) && boardString.Length > 0)
            boardString = boardString[..^(char.IsLowSurrogate(boardString[^1]) ? 2 : 1)];

        uiTextControll?.Text = boardString.Length > 0 ? boardString : placeholder;
        bool confirmed = Input.KeyWentDown(Key.Return);
        if (confirmed || Input.KeyWentDown(Key.Escape))
            OnCloseKeyboard();
        if (confirmed)
            actionDone?.Invoke();
    }

    protected override void OnDisable() => OnCloseKeyboard();
}
