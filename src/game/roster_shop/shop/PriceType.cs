/// <summary>What a shop entry is paid with. The numbers are saved.</summary>
public enum PriceType { Dia, InApp, Gold, Free, Ads, Key }
