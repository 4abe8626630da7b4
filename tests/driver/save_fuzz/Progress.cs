using System.Formats.Nrbf;

namespace Towerwake.Driver;

/// <summary>
/// What a player would miss: the stages of the table cleared, the coins, and the characters owned. It is read member by
/// member, apart from the game's reader, so that a member that does not read costs only itself: one missing or of another
/// type counts as a new game's (no stages, 0 coins, no characters).
/// </summary>
sealed record Progress(HashSet<int> Stages, int Coins, HashSet<PlayableCharacter> Characters)
{
    const string EnumValue = "value__";

    /// <summary>The bytes as a player record, whatever its members hold, or null when they do not decode into one.</summary>
    public static ClassRecord? Decode(byte[] bytes)
    {
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            return root.TypeName.FullName == nameof(UserSaveData) ? root : null;
        }
        catch (Exception)
        {
            // Garbled bytes make the decoder throw nearly every kind of exception.
            return null;
        }
    }

    /// <summary>The progress of a decoded player record. The tables must be loaded.</summary>
    public static Progress Of(ClassRecord save)
    {
        int stages = ChapterDataManager.Instance.stageDatas.Count;
        return new(
            [.. Elements(save, "clearStages").Select(entry => Member(entry, "stageIndex")).OfType<int>().Where(stage => stage >= 0 && stage < stages)],
            Member(save, "coin") as int? ?? 0,
            [.. Elements(save, "useCharacterDatas").Where(entry => Member(entry, "hasCharacter") is true)
                .Select(entry => Member(entry, "character") is ClassRecord character ? Member(character, EnumValue) as int? : null)
                .OfType<int>().Select(character => (PlayableCharacter)character).Where(PlayerCharacterDataManager.IsPlayable)]);
    }

    public bool Holds(Progress other) => Stages.IsSupersetOf(other.Stages) && Coins >= other.Coins && Characters.IsSupersetOf(other.Characters);

    /// <summary>A primitive member's value or a member record, and null for one that is missing or does not read.</summary>
    static object? Member(ClassRecord record, string name)
    {
        try
        {
            return record.HasMember(name) ? record.GetRawValue(name) : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>The records of an array of objects, none when the member is no such array.</summary>
    static ClassRecord[] Elements(ClassRecord record, string name)
    {
        try
        {
            return Member(record, name) is SZArrayRecord<SerializationRecord> array ? [.. array.GetArray().OfType<ClassRecord>()] : [];
        }
        catch (Exception)
        {
            return [];
        }
    }
}
