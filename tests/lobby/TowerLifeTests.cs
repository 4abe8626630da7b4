/*
 * Watches the characters who work the tower's floors while jobs run, chapters are flipped and
 * rewards fall due. AllAtWork prepares a save in which twenty jobs have just begun and last a day,
 * so no job ends unless a test moves time on or forces it. The tests then let frames pass and
 * check who stands on which floor, what chore is under way, and whether characters go back to the
 * shared pool.
 */
namespace Towerwake.Tests;

public class TowerLifeTests
{
    static LobbyDungeonManager Tower => LobbyDungeonManager.Instance;

    /// <summary>
    /// The query is lazy, so each use counts the characters active at that moment.
    /// </summary>
    static IEnumerable<LobbyFloorCharacter> InUse => Tower.floorCharacters.Where(character => character.Object.IsActive);

    /// <summary>Every job of the tower is running, and takes a day.</summary>
    static GameDriver AllAtWork(Action<UserSaveData>? edit = null)
    {
        var setup = new GameSetup();
        for (int job = 0; job < 20; job++)
            setup.WithCells("Quest/QuestData", job, ("CoolTime", "86400/86400/86400/86400/86400"));

        return GameDriver.InLobby(
            save =>
            {
                // The caller's edit runs first, so it cannot undo the cleared stages and running
                // jobs set after it.
                edit?.Invoke(save);
                save.Cleared(60);
                foreach (var slot in save.dungeonTaxDatas[..20])
                    (slot.isActive, slot.startTime) = (true, TimeManager.ToText(setup.Clock.Now));
            },
            setup);
    }

    [Fact]
    public void An_hour_of_work_with_the_chapters_flipped_meanwhile_strands_nobody_and_leaks_nothing()
    {
        using var game = AllAtWork(Saves.Advanced);
        // A fixed seed makes a failure repeatable.
        var dice = new Random(1);
        HashSet<PatrolActionType> chores = [];
        for (int second = 0; second < 3600; second++)
        {
            game.Frames(dice.Next(50, 71));
            // Flips about once in thirty rounds. Chapter 0 can only go up and chapter 3 only down;
            // in between a coin toss decides.
            if (dice.Next(30) == 0)
                game.Tap(Tower.currentChapter == 0 || (Tower.currentChapter < 3 && dice.Next(2) == 0) ? "Upper floors" : "Lower floors");

            foreach (var floor in Tower.floors)
            {
                var present = floor.transInMask.GetAllInChildren<LobbyFloorCharacter>();
                // One worker, plus at most one other character. A third would be somebody stranded
                // by a flip or an unfinished chore.
                Assert.InRange(present.Count, 1, 2);
                Assert.InRange(present.Single(character => character.characterType == LobbyCharacterType.Player).X, -6, 6);
                Assert.All(present, character => Assert.InRange(character.X, -12, 12));
                chores.Add(floor.actionType);
            }
        }

        Assert.Equal(4, chores.Count);
        game.Minimise(TimeSpan.FromDays(1)).Until(() => Tower.floors.All(floor => floor.type == LobbyFloorType.Rest), seconds: 10).Seconds(1);
        // One character for each of the five floors; collecting must then return them all to the
        // pool.
        Assert.Equal(5, InUse.Count());
        game.Tap("Collect all").Seconds(1);
        Assert.Empty(InUse);
        Assert.DoesNotContain(LobbyParticleManager.Instance.hitParts, sparks => sparks.Object.IsActive);
    }

    [Fact]
    public void The_tower_at_work_draws_nothing_from_the_dice_of_play()
    {
        using var game = AllAtWork();
        var dice = new CountedDice();
        // Swapped in after the lobby has started, so that draws made while starting are not
        // counted.
        Rand.Source = dice;
        game.Seconds(90);
        Assert.Equal(0, dice.Draws);
    }

    [Fact]
    public void Each_character_works_one_floor_of_a_chapter_keeps_it_and_dummies_fill_the_rest()
    {
        using var game = AllAtWork();
        PlayableCharacter[] Workers() => [.. Tower.floors.Select(floor => floor.transInMask.GetInChildren<LobbyFloorCharacter>()!.playableCharacter)];

        var workers = Workers();
        // Sorted for this check only; the comparison after the flips is unsorted, so workers must
        // also return to the same floors.
        Assert.Equal([PlayableCharacter.Adel, PlayableCharacter.Lisian, .. Enumerable.Repeat(PlayableCharacter.Dummy, 3)], workers.Order());
        game.Tap("Upper floors").Tap("Lower floors");
        Assert.Equal(workers, Workers());
    }

    [Fact]
    public void A_rest_that_was_pending_does_not_lay_down_the_next_chapters_worker()
    {
        using var game = AllAtWork();
        var floor = Tower.floors[0];
        game.Until(() => floor.actionType == PatrolActionType.Battle, seconds: 120);
        // Makes the reward due in mid-battle, so the rest is still pending when the chapter is
        // flipped.
        floor.CanGetReward();

        game.Tap("Upper floors").Seconds(20);
        Assert.Equal(LobbyFloorType.Patrol, floor.type);
    }

    [Fact]
    public void With_the_pool_used_up_a_floor_goes_without_chores_until_a_member_is_free()
    {
        using var game = AllAtWork();
        game.Tap("Upper floors");
        List<LobbyFloorCharacter> taken = [];
        // Empties the pool: characters are taken until the call returns null, which relies on a
        // taken one not being offered again. Deactivating one below frees it.
        while (Tower.GetDisableCharacter() is { } spare)
            taken.Add(spare);

        game.Seconds(5);
        Assert.All(Tower.floors, floor => Assert.Equal(PatrolActionType.Patrol, floor.actionType));
        taken[0].Object.SetActive(false);
        game.Until(() => Tower.floors.Any(floor => floor.actionType != PatrolActionType.Patrol), seconds: 3);
    }

    sealed class CountedDice : Random
    {
        public int Draws { get; private set; }

        public override int Next(int maxValue) => Count(base.Next(maxValue));

        public override int Next(int minValue, int maxValue) => Count(base.Next(minValue, maxValue));

        public override double NextDouble() => Count(base.NextDouble());

        /// <summary>
        /// Passes the drawn value through unchanged, so counting does not alter play.
        /// </summary>
        T Count<T>(T draw)
        {
            Draws++;
            return draw;
        }
    }
}
