namespace Gumdrift.Scripts.Core;

/// <summary>Switches for how far the bonuses reach.</summary>
public sealed class AdditionalSettings
{
    /// <summary>Also decides whether two multicolors destroy what they sweep, or only count it.</summary>
    public bool MulticolorSpreadJellyOnlyUnder { get; init; }

    public bool StripedStopByUndestroyable { get; init; }

    public bool DoubleMulticolorDestroySolid { get; init; }
}

/// <summary>Switches for working on levels.</summary>
public sealed class DebugSettings
{
    /// <summary>The board plays its own hints, and restarts when it has won or lost.</summary>
    public bool AI { get; init; }

    /// <summary>Above 0, self-play skips the map.</summary>
    public int testLevel { get; init; }

    public float TimeScaleUI { get; init; } = 1;

    public float TimeScaleItems { get; init; } = 1;
}

/// <summary>What a level played on its own pays.</summary>
public sealed record WinReward(int winRewardAmount);
