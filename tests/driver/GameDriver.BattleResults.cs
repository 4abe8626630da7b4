namespace Towerwake.Driver;

public sealed partial class GameDriver
{
    /// <summary>Strikes every enemy of the wave down, on the player's next turn.</summary>
    public GameDriver SlayWave()
    {
        UntilPlayersTurn();
        foreach (var (slot, enemy) in Battle.enemyBattleDatas.Index().Where(entry => entry.Item.isAllive))
            Battle.AttackToEnemy(0, slot, enemy.curHP, useHitParticle: true);

        Battle.WinLoseChecker();
        return this;
    }

    /// <summary>Strikes every party member down, on the player's next turn.</summary>
    public GameDriver FellParty()
    {
        UntilPlayersTurn();
        foreach (var (slot, member) in Battle.playerBattleDatas.Index().Where(entry => entry.Item.isAllive))
            Battle.AttackToPlayer(0, slot, member.curHP);

        Battle.WinLoseChecker();
        return this;
    }

    /// <summary>Wins the battle in hand without playing it, and waits for the clear screen.</summary>
    public GameDriver SkipToClear()
    {
        while (!Battle.IsDecided)
            SlayWave();

        return Until(() => UI_BattleCanvas.Instance.objClearStage.ActiveSelf);
    }

    /// <summary>Opens the clear screen's chest without the advertisement, and collects it.</summary>
    public GameDriver OpenClearChest() => Tap("Open chest").Tap("Just open").Tap("Collect");
}
