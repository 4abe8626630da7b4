/// <summary>What a dragged slot or icon reports to. Positions are screen pixels.</summary>
public interface IFormationPanel
{
    void BeginDraging(PlayableCharacter _character, Vector2 _position);

    void OnDraging(Vector2 _position);

    void EndDraging(Vector2 _position);
}

/// <summary>The five party slots and the owned characters, any of which is dragged onto a slot to put it there.</summary>
public abstract class FormationPanel<T> : Singleton<T>, IFormationPanel where T : FormationPanel<T>
{
    public required UISDCharacterChange[] characters;
    public required UICharacterChangeIcon[] characterChangeIcon;
    public required Image imgDragBlock;
    public required DragCharacter dragCharacter;

    /// <summary>The drop area of each slot.</summary>
    public required SceneObject[] rectColorPosition;
    public Action? offAction;

    public void OnCharacterChangeUI(Action? _offAction)
    {
        offAction = _offAction;
        SetUI();
    }

    public void OnUI() => SetUI();

    public void OffUI()
    {
        (var closed, offAction) = (offAction, null);
        closed?.Invoke();
    }

    public void OnClickOffUI() => OffUI();

    public void SetUI()
    {
        foreach (var slot in characters)
            slot.SetCharacter();

        var owned = UserCharacterDataManager.Instance.userCharacterDatas.FindAll(entry => entry.hasCharacter);
        foreach (var (i, icon) in characterChangeIcon.Index())
        {
            icon.Object.SetActive(i < owned.Count);
            if (i < owned.Count)
                icon.SetCharacter(owned[i].character);
        }

        ShowDrag(false);
    }

    public void BeginDraging(PlayableCharacter _character, Vector2 _position)
    {
        ShowDrag(true);
        dragCharacter.SetCharacter(_character);
        dragCharacter.Object.ScreenPosition = _position;
    }

    public void OnDraging(Vector2 _position)
    {
        dragCharacter.Object.ScreenPosition = _position;
        Highlight(CheckInCharacter(_position));
    }

    public void EndDraging(Vector2 _position)
    {
        Highlight(null);
        ShowDrag(false);
        if (CheckInCharacter(_position) is not { } slot)
            return;

        ChangeCharacter(characters[slot].character, dragCharacter.character);
        SoundBase.Instance.PlayCharacterSet();
        characters[slot].partPlaced.Fire();
    }

    /// <summary>The slot whose drop area holds a point, edges excluded; the later one where two overlap.</summary>
    public int? CheckInCharacter(Vector2 _position)
    {
        for (int i = rectColorPosition.Length - 1; i >= 0; i--)
        {
            var area = rectColorPosition[i].ScreenRect;
            if (Vector2.GreaterThanAll(_position, area.Min) && Vector2.LessThanAll(_position, area.Max))
                return i;
        }

        return null;
    }

    public void ChangeCharacter(PlayableCharacter _replaced, PlayableCharacter _dragged)
    {
        UserCharacterDataManager.Instance.ChangeCharacter(_replaced, _dragged);
        SetUI();
    }

    void ShowDrag(bool isOn)
    {
        dragCharacter.Object.SetActive(isOn);
        imgDragBlock.Enabled = isOn;
    }

    void Highlight(int? slot)
    {
        for (int i = 0; i < characters.Length; i++)
            characters[i].OnOffDragOnImg(i == slot);
    }
}

/// <summary>The party panel of the character tab.</summary>
public sealed class CharacterChangeCanvas : FormationPanel<CharacterChangeCanvas>, PopUpInterface;

/// <summary>The party panel that opens from a stage's detail.</summary>
public sealed class CharacterChangeCanvasStage : FormationPanel<CharacterChangeCanvasStage>;
