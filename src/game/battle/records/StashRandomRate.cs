/// <summary>The weights of the three chest tiers, for one count of stars.</summary>
public readonly record struct StashRandomRate(float[] randomRates);
