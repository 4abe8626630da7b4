namespace Gumdrift.Scripts.Core;

/// <summary>Everything that the board says to a battle or asks of it. As it stands it is no battle at all; a battle overrides it.</summary>
public class BoardLink
{
    public virtual bool IsTutorialBattle => false;

    /// <summary>Whether the board ends its level itself, by its goals and its limit, on the move that decides it. A battle decides victory and defeat.</summary>
    public virtual bool JudgesLevel => true;

    /// <summary>Whether the battle's turn is running.</summary>
    public virtual bool IsBattleOn => false;

    public virtual bool BlocksInput => false;

    /// <summary>The board holds its next pass while this is true.</summary>
    public virtual bool HasOnGageParticle => false;

    /// <summary>Settles which lesson a tutorial battle teaches.</summary>
    public virtual TutorialType ChooseLesson() => TutorialType.StartGame;

    /// <summary>Plain pieces of a colour that nobody can use are drawn gray.</summary>
    public virtual bool CanUseColor(int color) => true;

    /// <summary>A cell was created.</summary>
    public virtual void SetSquareData(Square square, int row, int col) { }

    /// <summary>Play starts; forget any match reported so far.</summary>
    public virtual void ClearCombine() { }

    /// <summary>A match was found. The same one may be reported more than once.</summary>
    public virtual void AddCombine(List<Item> items) { }

    /// <summary>A goal took this piece, which charges the party members of its colour.</summary>
    public virtual void Charge(Item item) { }

    /// <summary>A plain piece burst.</summary>
    public virtual void OnBlockDestroy(ItemColor color, Vector3 position) { }

    public virtual void Shake(float amount, float duration) { }

    public virtual void OnCascadeStart() { }

    /// <summary>The board has settled and is about to hand the turn over.</summary>
    public virtual void BlockTouch() { }

    /// <summary>The move is over and the battle's turn begins.</summary>
    public virtual void OnBattlePage() { }

    /// <summary>The board was reshuffled and should be searched for a move again.</summary>
    public virtual void FindPossibleBlock() { }

    public virtual void OnNoMoreMoves() { }

    /// <summary>A swap starts or a bonus is tapped.</summary>
    public virtual void TutorialFristMoveCheck() { }

    /// <summary>A swap slid back.</summary>
    public virtual void TutorialFirstMoveFail() { }
}
