/// <summary>Sums of counts as a purse keeps them: one at the top of its range stays there.</summary>
public static class Amount
{
    public static int Add(int held, int more) => (int)Math.Clamp((long)held + more, int.MinValue, int.MaxValue);

    public static int Times(int amount, int factor) => (int)Math.Clamp((long)amount * factor, int.MinValue, int.MaxValue);
}
