/// <summary>The pool of coins that fall when a wave is beaten.</summary>
public sealed class DropCoinContainer : Singleton<DropCoinContainer>
{
    const float Scatter = 0.5f;
    const float Fall = -0.7f;

    public required List<DropCoin> dropCoins;

    public void OnDropCoin(Vector3 startPos)
    {
        // Takes the first hidden coin. When all are out the result is null, and the drop is
        // skipped without an error.
        var coin = dropCoins.Find(static coin => !coin.Object.ActiveSelf);
        coin?.Object.SetActive(true);
        coin?.OnDrop(startPos, Scatter, Fall);
    }

    /// <summary>
    /// Coins hide themselves about 0.6 seconds later and count as taken until then.
    /// </summary>
    public void RemoveCoins()
    {
        foreach (var coin in dropCoins)
        {
            if (coin.Object.ActiveSelf)
                coin.RemoveCoin();
        }
    }
}
