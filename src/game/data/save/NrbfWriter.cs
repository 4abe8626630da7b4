/// <summary>An object to be written. A member is an int, a bool, a string, an array of ints or bools, an object or an array of objects.</summary>
sealed record NrbfObject(string Class, params (string Name, object Value)[] Members);

/// <summary>
/// The element class is given apart from the elements, so an empty array can still name its type.
/// </summary>
sealed record NrbfArray(string ElementClass, NrbfObject[] Elements);

/// <summary>Writes as much of MS-NRBF as the save needs. The runtime only reads that format.</summary>
sealed class NrbfWriter
{
    public const string Library = "Towerwake";

    /// <summary>
    /// The header names the root's id before the root is written, so this id is fixed beforehand.
    /// </summary>
    const int RootId = 1;
    const int LibraryId = 2;

    readonly BinaryWriter output;

    /// <summary>For each class, the object whose record describes it.</summary>
    readonly Dictionary<string, int> described = [];

    /// <summary>Arrays may not stand inside another record, so they are referred to and written afterwards.</summary>
    readonly Queue<(int Id, object Array)> pending = [];

    /// <summary>
    /// Ids 1 and 2 are taken, and each use increments first, so the first id handed out is 3.
    /// </summary>
    int lastId = LibraryId;

    NrbfWriter(BinaryWriter output) => this.output = output;

    /// <summary>
    /// The values are the format's own record numbers and go into the stream as they stand, so they
    /// can't be renumbered.
    /// </summary>
    enum Record : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        String = 6,
        BinaryArray = 7,
        MemberReference = 9,
        End = 11,
        Library = 12,
        PrimitiveArray = 15,
    }

    enum Kind : byte { Primitive = 0, String = 1, SystemClass = 3, Class = 4, PrimitiveArray = 7 }

    enum Primitive : byte { Boolean = 1, Int32 = 8 }

    public static byte[] Write(NrbfObject root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteStream(root);
        return stream.ToArray();
    }

    static bool IsSystemClass(string name) => name.StartsWith("System.", StringComparison.Ordinal);

    /// <summary>
    /// An int and a bool share one kind here; WriteTypeDetail tells them apart. An unsupported type
    /// throws while its class is being described.
    /// </summary>
    static Kind KindOf(object value) => value switch
    {
        int or bool => Kind.Primitive,
        string => Kind.String,
        int[] or bool[] => Kind.PrimitiveArray,
        NrbfObject member when IsSystemClass(member.Class) => Kind.SystemClass,
        NrbfObject or NrbfArray => Kind.Class,
        _ => throw new ArgumentException($"A {value.GetType()} cannot be written.", nameof(value)),
    };

    /// <summary>
    /// The library record comes before the classes that refer to its id, and the end record after
    /// the last array.
    /// </summary>
    void WriteStream(NrbfObject root)
    {
        const int NoHeader = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(Record.Header, RootId, NoHeader, MajorVersion, MinorVersion);
        Begin(Record.Library, LibraryId);
        output.Write(Library);
        WriteObject(RootId, root);
        // Elements of a queued array may hold arrays themselves, which join the queue while it is
        // being emptied, so the loop runs until nothing is left.
        while (pending.TryDequeue(out var next))
            WriteArray(next.Id, next.Array);

        Begin(Record.End);
    }

    /// <summary>
    /// Writes the record's byte, then each number as four little-endian bytes:
    /// Begin(Record.Library, 2) gives 12, 2, 0, 0, 0.
    /// </summary>
    void Begin(Record record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (int number in numbers)
            output.Write(number);
    }

    /// <summary>
    /// The first object of a class carries the description; a later one writes its own id and that
    /// of the first, then bare values. Objects of one class must therefore have the same members,
    /// in the same order and of the same kinds, or a reader would take the values for something
    /// else.
    /// </summary>
    void WriteObject(int id, NrbfObject value)
    {
        if (described.TryAdd(value.Class, id))
            Describe(id, value);
        else
            Begin(Record.ClassWithId, id, described[value.Class]);

        foreach (var member in value.Members)
            WriteValue(member.Value);
    }

    /// <summary>
    /// The format wants all names, then all kinds, then all type details, hence three passes over
    /// the members instead of one.
    /// </summary>
    void Describe(int id, NrbfObject value)
    {
        bool isSystem = IsSystemClass(value.Class);
        Begin(isSystem ? Record.SystemClassWithMembersAndTypes : Record.ClassWithMembersAndTypes, id);
        output.Write(value.Class);
        output.Write(value.Members.Length);
        foreach (var member in value.Members)
            output.Write(member.Name);
        foreach (var member in value.Members)
            output.Write((byte)KindOf(member.Value));
        foreach (var member in value.Members)
            WriteTypeDetail(member.Value);

        if (!isSystem)
            output.Write(LibraryId);
    }

    /// <summary>
    /// Writes what the kind byte leaves open. A string needs nothing more and falls through. An
    /// array of objects is named by its element class, so elements of class Item give "Item[]".
    /// </summary>
    void WriteTypeDetail(object value)
    {
        switch (value)
        {
            case int or int[]:
                output.Write((byte)Primitive.Int32);
                break;
            case bool or bool[]:
                output.Write((byte)Primitive.Boolean);
                break;
            case NrbfObject member:
                WriteClassName(member.Class);
                break;
            case NrbfArray array:
                WriteClassName(array.ElementClass + "[]");
                break;
        }
    }

    void WriteClassName(string name)
    {
        output.Write(name);
        if (!IsSystemClass(name))
            output.Write(LibraryId);
    }

    /// <summary>
    /// Ints and bools go in bare, since the description already gave their type. Strings and
    /// objects are written in place as records with new ids.
    /// </summary>
    void WriteValue(object value)
    {
        switch (value)
        {
            case int number:
                output.Write(number);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case string text:
                Begin(Record.String, ++lastId);
                output.Write(text);
                break;
            case NrbfObject member:
                WriteObject(++lastId, member);
                break;
            default:
                // The id is taken now and queued with the array, so that WriteArray later writes
                // it under the id this reference names.
                Begin(Record.MemberReference, ++lastId);
                pending.Enqueue((lastId, value));
                break;
        }
    }

    /// <summary>
    /// An array of objects gets a record with its shape and element class; an array of ints or
    /// bools gets only its length and primitive type.
    /// </summary>
    void WriteArray(int id, object value)
    {
        var elements = value is NrbfArray objects ? objects.Elements : (Array)value;
        if (value is NrbfArray { ElementClass: var elementClass })
        {
            const byte SingleDimension = 0;
            const int Rank = 1;
            Begin(Record.BinaryArray, id);
            output.Write(SingleDimension);
            output.Write(Rank);
            output.Write(elements.Length);
            output.Write((byte)Kind.Class);
            WriteClassName(elementClass);
        }
        else
        {
            Begin(Record.PrimitiveArray, id, elements.Length);
            WriteTypeDetail(value);
        }

        // Elements go the same way as members: ints and bools bare, each object as a record of its
        // own with a new id.
        foreach (object element in elements)
            WriteValue(element);
    }
}
