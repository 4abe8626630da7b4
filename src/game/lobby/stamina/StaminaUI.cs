/// <summary>The stamina widget. It lives on the common canvas and jumps between three anchors.</summary>
public sealed class StaminaUI : Singleton<StaminaUI>
{
    public required SceneObject mainTrans;
    public required Label txtStamina;
    public required Label txtTimer;
    public required SceneObject transLobby;
    public required SceneObject transLeft;
    public required SceneObject transOut;

    /// <summary>
    /// Handed to ShowTime by reference, so it lasts from one call to the next. OffTimer resets it
    /// to null along with the text.
    /// </summary>
    int? shownSecond;

    public StaminaPos staminaPos { get; private set; } = StaminaPos.Out;

    public StaminaPos oldStaminaPos { get; private set; } = StaminaPos.Out;

    public void ChangePosition(StaminaPos pos)
    {
        // Returning here also protects oldStaminaPos. After Lobby, Left and Left again, the old
        // position is still Lobby.
        if (pos == staminaPos)
            return;

        (oldStaminaPos, staminaPos) = (staminaPos, pos);
        mainTrans.Position = (pos switch { StaminaPos.Lobby => transLobby, StaminaPos.Left => transLeft, _ => transOut }).Position;
        Mirror();
    }

    /// <summary>
    /// Remembers a single step, so repeated calls swap between two positions, such as Left and
    /// Lobby.
    /// </summary>
    public void ChangeOldPos() => ChangePosition(oldStaminaPos);

    public void SetStamina(int currentStamina, int maxStamina)
    {
        txtStamina.Text = StringBuildManager.Instance.GetHPFormat(maxStamina, currentStamina);
        Mirror();
    }

    public void SetTimer(int needSecond)
    {
        txtTimer.ShowTime(needSecond, ref shownSecond);
        Mirror();
    }

    public void OffTimer()
    {
        (txtTimer.Text, shownSecond) = ("", null);
        Mirror();
    }

    /// <summary>
    /// In other scenes the widget stays where it is.
    /// </summary>
    protected override void OnStart()
    {
        if (Scenes.Current == SceneNames.Title)
            ChangePosition(StaminaPos.Out);
        else if (Scenes.Current == SceneNames.Lobby)
            ChangePosition(StaminaPos.Lobby);
    }

    /// <summary>
    /// Skips the copy while the widget is elsewhere. ChangePosition calls this after setting
    /// staminaPos, so a return to Lobby brings over whatever changed in between.
    /// </summary>
    void Mirror()
    {
        if (staminaPos == StaminaPos.Lobby)
            UIStaminaTracking.Existing?.SetTraking();
    }
}
