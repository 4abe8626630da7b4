using Gumdrift.Scripts;
using Gumdrift.Scripts.Core;
using Gumdrift.Scripts.Items;
using Gumdrift.Scripts.Level;

namespace Towerwake.Driver;

/// <summary>Stands where a battle would, notes what the board tells it, and asks for a hint after each turn. Like a battle, it leaves the board's level unjudged.</summary>
public sealed class BoardRecorder : BoardLink
{
    double gaugeUntil;

    /// <summary>The lesson to load; none for an ordinary battle.</summary>
    public TutorialType? Lesson { get; init; }

    /// <summary>How long the gauge particles of a charge keep the board waiting.</summary>
    public double GaugeTime { get; set; }

    public HashSet<ItemColor> UnusableColors { get; } = [];

    public List<(int Id, ItemColor Color, GridPoint Place)> Charges { get; } = [];

    /// <summary>The different matches reported, as the ids of their pieces.</summary>
    public List<int[]> Combines { get; } = [];

    public int Turns { get; private set; }

    public int Refusals { get; private set; }

    public int DeadBoards { get; private set; }

    public override bool IsTutorialBattle => Lesson != null;

    public override bool JudgesLevel => false;

    public override bool HasOnGageParticle => Clock.Time < gaugeUntil;

    public override TutorialType ChooseLesson() => Lesson!.Value;

    public override bool CanUseColor(int color) => !UnusableColors.Contains((ItemColor)color);

    public override void Charge(Item item)
    {
        Charges.Add((item.instanceID, (ItemColor)item.color, item.square.Place));
        gaugeUntil = Clock.Time + GaugeTime;
    }

    public override void AddCombine(List<Item> items)
    {
        int[] ids = [.. items.Select(item => item.instanceID).Order()];
        if (!Combines.Exists(ids.SequenceEqual))
            Combines.Add(ids);
    }

    public override void OnBattlePage()
    {
        Turns++;
        if (LevelManager.THIS.TakesMoves)
            FindPossibleBlock();
    }

    public override void FindPossibleBlock() => AI.THIS.StartRoutine(AI.THIS.CheckPossibleCombines());

    public override void OnNoMoreMoves() => DeadBoards++;

    public override void TutorialFirstMoveFail() => Refusals++;
}
