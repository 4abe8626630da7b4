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

    /// <summary>Makes idle every floor whose job is done, paying it. A lesson never ends a working job: its pay would be lost.</summary>
    public void OffAllActivation()
    {
        bool paid = false;
        foreach (var floor in floors)
            paid |= floor.CollectIfDone();

        if (paid)
            UserDataManager.Instance.SaveUserData();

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
                if (floors[1].CollectIfDone())
                    UserDataManager.Instance.SaveUserData();

                break;
            case TutorialType.Open_New_Quest:
                floors[2].TutorialModeClose();
                break;
        }
    }

    /// <summary>Starts a floor's job for nothing, and saves unless the lesson saves it with more of what it gives.</summary>
    public void ActiveByTutorial(int index, bool saves = true) => floors[index].ActiveByTutorial(index, saves);

    public void GetRewardTutorial() => floors[0].TutorialGetReward();

    public void TutorialActiveCharacter(int chapter, int floor) =>
        Employ(chapter, floor, floor == 0 ? PlayableCharacter.Lisian : PlayableCharacter.Adel);
}
