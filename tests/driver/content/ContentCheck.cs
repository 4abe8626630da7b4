namespace Towerwake.Driver;

/// <summary>Loads the shipped content with the game's own loaders, and lists every broken reference and limit. Each area has a file.</summary>
public sealed partial class ContentCheck
{
    static readonly Action<ContentCheck>[] Areas =
    [
        check => check.Texts(),
        check => check.Characters(),
        check => check.Battlers(),
        check => check.Levels(),
        check => check.Chapters(),
        check => check.Stages(),
        check => check.Jobs(),
        check => check.Economy(),
        check => check.PlayerLevels(),
        check => check.Stories(),
        check => check.Shop(),
        check => check.Lobby(),
        check => check.Pictures(),
        check => check.Sounds(),
    ];

    readonly List<string> problems = [];

    /// <summary>A set-up's files can stand in for shipped ones.</summary>
    public static List<string> Problems(GameSetup? setup = null)
    {
        using var game = GameDriver.Loaded(setup: setup);
        var check = new ContentCheck();
        foreach (var area in Areas)
            check.Loads("content", () => area(check));

        return check.problems;
    }

    static bool IsRow<T>(int position, IReadOnlyCollection<T> table) => position >= 0 && position < table.Count;

    static bool Ascends(IEnumerable<int> values) => values.Zip(values.Skip(1)).All(pair => pair.First < pair.Second);

    /// <summary>Notes a problem unless something holds, and answers whether it does.</summary>
    bool Require(bool holds, string where, string problem)
    {
        if (!holds)
            problems.Add($"{where}: {problem}");

        return holds;
    }

    void Picture(string where, string path) => Loads(where, () => Require(Content.FindSprite(path) != null, where, $"the picture {path} is missing"));

    /// <summary>Runs a loader, noting its refusal or the damage that it found.</summary>
    void Loads(string where, Action load)
    {
        try
        {
            load();
        }
        catch (Exception error) when (error is TableException or FileNotFoundException or InvalidDataException)
        {
            Require(false, where, error.Message);
        }
    }

    /// <summary>Items must exist, with an icon and an amount. A random element is drawn only in some places.</summary>
    void Items(string where, IEnumerable<UserItemData> items, bool allowRandomElement = false)
    {
        foreach (var item in items)
        {
            Require(item.value > 0, where, $"{item} has no amount");
            if (allowRandomElement && item.Is(UserItemType.UnitEvolution, UserItemData.RandomElement))
                continue;

            int kinds = item.type switch
            {
                UserItemType.DungeonResource or UserItemType.DungeonUpgrade => 12,
                UserItemType.UnitUpgrade or UserItemType.UnitToken => PlayerCharacterDataManager.CHARACTER_COUNT,
                UserItemType.UnitEvolution => 5,
                _ => 1,
            };
            if (Require(item.index >= 0 && item.index < kinds, where, $"there is no such item as {item}"))
                Picture(where, "Currency/" + StringBuildManager.Instance.GetItemIconName(item.type, item.index));
        }
    }
}
