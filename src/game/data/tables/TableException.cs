/// <summary>A design table that cannot be read. The message says where, for whoever edits it.</summary>
public sealed class TableException(string table, string problem, Exception? cause = null) : Exception($"Json/{table}.json: {problem}", cause);
