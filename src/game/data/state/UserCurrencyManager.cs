/// <summary>
/// What the player owns, characters aside. Nothing here saves, a spend that is short changes nothing, and a count that
/// reaches the top of its range stays there.
/// </summary>
public sealed class UserCurrencyManager : Singleton<UserCurrencyManager>
{
    /// <summary>
    /// How many of each starting material a new game gets: one dungeon kind and Adel's own.
    /// </summary>
    const int StarterMaterials = 2;
    /// <summary>
    /// Evolution materials are numbered grade by grade, five to a grade, so grade 2 has the indexes
    /// 10 to 14.
    /// </summary>
    const int ElementsInGrade = 5;

    /// <summary>
    /// The three counters that can be spent are fields because Spend takes them by reference, which
    /// a property does not allow.
    /// </summary>
    public int coin;
    public int dia;
    public int baseKey;

    /// <summary>Every kind without a counter of its own: one entry for each type and index.</summary>
    public List<UserItemData> userItems = [];

    public int exp;
    public int watchADCount;

    public int COIN => coin;

    public int DIA => dia;

    public int KEY => baseKey;

    public int EXP => exp;

    public int WathADCount => watchADCount;

    public void InitData()
    {
        // Clears what an earlier game left, so that the starter materials are not added on top of
        // it.
        SetLoadData(0, 0, 0, 0, 0, []);
        AddItem(UserItemType.DungeonUpgrade, 0, StarterMaterials);
        AddItem(UserItemType.UnitUpgrade, (int)PlayableCharacter.Adel, StarterMaterials);
    }

    public void SetLoadData(int savedCoin, int savedDia, int savedKey, int savedExp, int savedADCount, UserItemData[] items)
    {
        (coin, dia, baseKey, exp, watchADCount) = (savedCoin, savedDia, savedKey, savedExp, savedADCount);
        // The list is refilled with new entries, so the loaded record and the purse do not share
        // item objects. Entries that repeat a type and index are summed: 4 and 6 become one entry
        // of 10.
        userItems.Clear();

        // Coins have their own counter, so an entry for them is only a leftover.
        foreach (var item in items.Where(item => item.type != UserItemType.Coin))
            Merge(item.type, item.index, item.value);
    }

    /// <summary>
    /// Copies the list but not the entries, which stay the purse's own objects.
    /// </summary>
    public UserItemData[] GetUserItemDatasToArray() => [.. userItems];

    /// <summary>
    /// A kind the player has never had reads as 0, the same as one that is used up.
    /// </summary>
    public int GetHasItemValue(UserItemType type, int index) => type switch
    {
        UserItemType.Coin => coin,
        UserItemType.Dia => dia,
        UserItemType.Key => baseKey,
        _ => Entry(type, index)?.value ?? 0,
    };

    public void AddItem(UserItemData item) => AddItem(item.type, item.index, item.value);

    public void AddItem(UserItemType type, int index, int value)
    {
        switch (type)
        {
            case UserItemType.Coin:
                // The sum stops at the limit: 2,147,483,000 coins and 1,000 more make
                // 2,147,483,647 instead of wrapping to a negative count.
                coin = Amount.Add(coin, value);
                break;
            case UserItemType.Dia:
                dia = Amount.Add(dia, value);
                break;
            case UserItemType.Key:
                baseKey = Amount.Add(baseKey, value);
                break;
            case UserItemType.EXP:
                exp = Amount.Add(exp, value);
                break;
            default:
                Merge(type, index, value);
                // Keeps the list ordered by type, then index, as a new entry is appended at the
                // end. Merge leaves one entry to a pair, so there are no ties.
                userItems.Sort((a, b) => (a.type, a.index).CompareTo((b.type, b.index)));
                break;
        }
    }

    public void AddCurrencyByDungeonReward(IEnumerable<UserItemData> items)
    {
        foreach (var item in items)
            AddItem(item);
    }

    public bool UseCurrency(UserItemData item) => UseCurrency(item.type, item.index, item.value);

    /// <summary>
    /// Answers whether the amount was taken. A listed kind without an entry answers false, and an
    /// entry spent down to 0 stays in the list.
    /// </summary>
    public bool UseCurrency(UserItemType type, int index, int value) => type switch
    {
        UserItemType.Coin => UseCoin(value),
        UserItemType.Dia => UseDia(value),
        UserItemType.Key => UseKey(value),
        _ => Entry(type, index) is { } entry && Spend(ref entry.value, value),
    };

    public bool UseCoin(int amount) => Spend(ref coin, amount);

    public bool UseDia(int amount) => Spend(ref dia, amount);

    public bool UseKey(int amount) => Spend(ref baseKey, amount);

    /// <summary>
    /// Replaces the count outright, unlike AddItem, which adds to it.
    /// </summary>
    public void SetCoin(int amount) => coin = amount;

    public void SetDia(int amount) => dia = amount;

    /// <summary>The price of a character's next step: a level within its star or, from the star's last, the evolution.</summary>
    public void NeedCharacterLevelUpItems(PlayableCharacter character, out UserItemData item, out int needCoin)
    {
        var table = PlayerCharacterDataManager.Instance;
        int star = table.GetCharacterStar(character);
        // The level within the star counts from 0, so its last is one below the star's maximum.
        // With 10 levels in a star, 0 to 8 pay for a level and 9 pays for the evolution.
        if (table.GetStarCurLevel(character) + 1 == table.GetStarMaxLevel(character))
        {
            // Indexed by the character's element, so characters of one element draw on the same
            // materials.
            item = new UserItemData(UserItemType.UnitEvolution, (int)table.GetElementalByPlayableCharacter(character), table.GetStarUpResource(star));
            needCoin = table.GetStarUpCoin(star);
        }
        else
        {
            // Indexed by the character, so nobody else can use these materials.
            item = new UserItemData(UserItemType.UnitUpgrade, (int)character, table.GetLevelUpResource(star));
            needCoin = table.GetLevelUpCoin(star);
        }
    }

    /// <summary>
    /// Looks only at the price. The level cap is checked by UserCharacterDataManager before it
    /// calls here.
    /// </summary>
    public bool CanLevelUpCharacter(PlayableCharacter character)
    {
        NeedCharacterLevelUpItems(character, out var item, out int needCoin);
        return coin >= needCoin && GetHasItemValue(item.type, item.index) >= item.value;
    }

    /// <summary>Pays for the next step. It is the callback that raises the level.</summary>
    public bool LevelUpCharacter(PlayableCharacter character, int callbackIndex, Action<int>? callback)
    {
        // Coins and materials are both checked before either is taken, so a shortage of one never
        // costs the other. This is also why the results of the two spends below go unread.
        if (!CanLevelUpCharacter(character))
            return false;

        // The price depends on the present level, so it has to be read before the callback raises
        // it.
        NeedCharacterLevelUpItems(character, out var item, out int needCoin);
        UseCoin(needCoin);
        UseCurrency(item);
        // Last, because LevelUP saves, and a save made before the spends would hold the new level
        // without its payment.
        callback?.Invoke(callbackIndex);
        return true;
    }

    /// <summary>Draws the element of a random evolution material, in place; other items stay as they are.</summary>
    public void SetRandomEvolutionItem(UserItemData item, int evoGrade)
    {
        // Adds the drawn element to the grade's first index: a draw of 3 in grade 2 gives 3 + 2 *
        // 5 = 13. The caller's own object is changed.
        if (item.Is(UserItemType.UnitEvolution, UserItemData.RandomElement))
            item.index = Rand.Range(0, ElementsInGrade) + evoGrade * ElementsInGrade;
    }

    /// <summary>
    /// Works on the counter or entry passed by reference. Spending exactly what is held is allowed
    /// and leaves 0.
    /// </summary>
    static bool Spend(ref int held, int amount)
    {
        if (held < amount)
            return false;

        held -= amount;
        return true;
    }

    UserItemData? Entry(UserItemType type, int index) => userItems.Find(item => item.Is(type, index));

    /// <summary>
    /// Keeps the rule of one entry for each type and index, on which Entry relies, as it returns
    /// the first match. It does not sort; AddItem does that afterwards.
    /// </summary>
    void Merge(UserItemType type, int index, int value)
    {
        if (Entry(type, index) is { } entry)
            entry.value = Amount.Add(entry.value, value);
        else
            userItems.Add(new UserItemData(type, index, value));
    }
}
