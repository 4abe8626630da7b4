using Gumdrift.Scripts.Core;

namespace Towerwake.Driver;

public sealed partial class GameDriver
{
    public PuzzleBattleManager Battle => PuzzleBattleManager.Instance;

    /// <summary>Whether a battle has nothing under way and nothing over its board, and waits for the player.</summary>
    public bool IsPlayersTurn =>
        PuzzleBattleManager.Existing is { HasBegun: true, isBattleOn: false, IsClearingWave: false, IsDecided: false, IsOfferingRevival: false }
        && LevelManager.THIS is { IsWaitingForMove: true, field.IsMoving: false } && !SkillBlockUIManager.Instance.isRemoveAction && !IsStoryPlaying
        && Input.ObjectAt(BoardBridgeLayout.Board.Center) == null;

    /// <summary>A game past its tutorials, in a stage's battle.</summary>
    public static GameDriver InBattle(int stage = 0, Action<UserSaveData>? prepareSave = null, GameSetup? setup = null) =>
        Loaded(prepareSave, setup).EnterBattle(stage);

    /// <summary>Goes from anywhere into a stage's battle, spending no stamina, and waits until it has begun.</summary>
    public GameDriver EnterBattle(int stage)
    {
        var (next, chapters) = (SceneDataManager.Instance, ChapterDataManager.Instance.chapterDatas);
        next.currentChapter = chapters.FindIndex(chapter => chapter.scene.Exists(IsTheStage));
        next.chapterIndex = chapters[next.currentChapter].scene.FindIndex(IsTheStage);
        (next.puzzleStage, next.isTutorialBattle) = (stage, false);

        // Straight there: the scene mover's cover and garbage collection would only slow a long run down.
        Scenes.Load(SceneNames.Battle);
        return Frames().Until(() => Battle.HasBegun);

        bool IsTheStage(SceneData entry) => entry.scene == SceneType.Puzzle && entry.index == stage;
    }

    public GameDriver UntilPlayersTurn() => Until(() => IsPlayersTurn);

    /// <summary>Plays the battle in hand up to its result screen.</summary>
    public BattleReport PlayBattle(PlayStyle style = PlayStyle.Greedy) => new AutoPlayer(this) { Style = style }.Play();

    /// <summary>Taps a place of the skill bar, whatever is there. Place 0 is the oldest block, at the right.</summary>
    public GameDriver TapSkillBlock(int place) => TapAt(SkillBarLayout.ScreenRectOf(place).Center);

    public GameDriver TapEnemy(int slot) =>
        TapAt(PuzzleBattleCharacterManager.Instance.enemyCharacters[slot].parts.TapArea.Object.ScreenRect.Center);
}
