/*
 * Builds the goal counters of a level and answers what play asks about them. InitTargetObjects
 * replaces the counter list and needs levelNum set beforehand, because the goal file's name
 * contains it. Pieces and obstacle layers are matched to counters by template name afterwards: a
 * piece only receives a mark, while a layer also raises its goal's count.
 */
using System.Text.Json.Serialization;
using Gumdrift.Scripts.TargetScripts;
using Gumdrift.Scripts.TargetScripts.TargetSystem;

namespace Gumdrift.Scripts.Level;

public sealed partial class LevelData
{
    /// <summary>The name of the level's main kind of goal.</summary>
    public string target = nameof(CollectItems);
    public List<SubTargetContainer> subTargetsContainers = [];

    [JsonIgnore]
    public Target targetObject = new CollectItems();

    [JsonIgnore]
    public List<TargetCounter> TargetCounters = [];

    public void InitTargetObjects()
    {
        var catalogue = BoardFiles.Read<List<TargetContainer>>("Levels/TargetEditorScriptable");
        var goals = BoardFiles.Find<List<TargetObject>>($"Levels/Targets/TargetLevel{levelNum}") ?? [];
        // Single throws when a goal's targetType matches no catalogue entry or several, so a
        // misspelt type stops the load.
        TargetCounters = [.. goals.Select(goal => new TargetCounter(this, catalogue.Single(kind => kind.name == goal.targetType), goal))];
        // Only a manual count of zero drops a goal. Other goals may stand at zero here and grow
        // through SetSquareTarget.
        TargetCounters.RemoveAll(counter => counter.targetLevel.setCount == SetCount.Manually && counter.count == 0);

        targetObject = Target.Named(target);
        targetObject.subTargetContainers = subTargetsContainers;
        if (subTargetsContainers.Count > 0)
            targetObject.InitTarget(this);
        else
            Log.Error($"set {target} more than 0");
    }

    /// <summary>Marks a piece that an open goal counts.</summary>
    public void SetItemTarget(Item item)
    {
        // The test for an existing mark keeps a repeated call from adding a second one to the same
        // piece.
        if (item.Object.Get<TargetComponent>() == null && TargetCounters.Exists(counter => counter.targetTemplate == item.Tag && counter.count > 0))
            item.Add(new TargetComponent());
    }

    /// <summary>Marks a new obstacle layer that a goal counts, and adds it to that goal.</summary>
    public void SetSquareTarget(SubSquare layer)
    {
        if (TargetCounters.Find(counter => counter.targetTemplate == layer.type.ToString()) is not { } counting)
            return;

        layer.Add(new TargetComponent());
        counting.changeCount(1);
    }

    public IEnumerable<TargetCounter> GetTargetsByAction(CollectingTypes action) =>
        TargetCounters.Where(counter => counter.collectingAction == action);

    public TargetCounter? GetFirstTarget() => TargetCounters.Find(counter => !counter.IsTargetStars());

    /// <summary>
    /// Also true when the list is empty, since TrueForAll then has nothing to refuse.
    /// </summary>
    public bool IsTotalTargetReached() => TargetCounters.TrueForAll(counter => counter.IsTotalTargetReached());

    public bool IsTargetReachedSublevel() => TargetCounters.TrueForAll(counter => counter.IsTargetReachedSublevel());

    public bool WaitForMoveOut() => TargetCounters.Exists(counter => counter.NotFinishUntilMoveOut);

    /// <summary>Collects the ingredients that have come down.</summary>
    public void CheckBottom()
    {
        foreach (var counter in GetTargetsByAction(CollectingTypes.ReachBottom))
            counter.CheckBottom();
    }
}
