public sealed partial class LobbyDungeonManager
{
    /// <summary>The ground floor open and bare, as a stage for the puppets, and the others shut.</summary>
    public void SetTutorialFloor()
    {
        SetSecondTutorialFloor();
        floors[0].TutorialModeOpen();
    }

    public void SetSecondTutorialFloor() => Array.ForEach(floors, floor => floor.TutorialModeClose());

    public void OnFirstDoorTutorial(Action? callback) => floors[0].OpenDoor(callback);

    public void OnThirdDoorTutorial(int index, Action? callback) => floors[index].OpenDoor(callback);

    public void TutorialOpenFloor(int index) => floors[index].TutorialOpenUI();

    public void OffAllActivation()
    {
        Array.ForEach(floors, floor => floor.OffActivation());
        MergeLobbyCanvas.Instance.RefreshAll();
    }

    public void SetStateTutorialStart(TutorialType type)
    {
        switch (type)
        {
            case TutorialType.Active_Quest:
                floors[1].TutorialModeClose();
                break;
            case TutorialType.Get_Reward_Quest:
                floors[0].RestAction(randPos: false);
                floors[1].OffActivation();
                break;
            case TutorialType.Open_New_Quest:
                floors[2].TutorialModeClose();
                break;
        }
    }

    public void ActiveByTutorial(int index) => floors[index].ActiveByTutorial(index);

    public void GetRewardTutorial() => floors[0].TutorialGetReward();

    public void TutorialActiveCharacter(int chapter, int floor) =>
        Employ(chapter, floor, floor == 0 ? PlayableCharacter.Lisian : PlayableCharacter.Adel);
}
