namespace Gumdrift.Scripts.Core;

/// <summary>The colour of a piece on the board.</summary>
public enum ItemColor { Red, Yellow, Green, Purple, Blue, Orange }
