namespace Quorvantis.App;

/// <summary>Arithmetic for cash, cards and diamonds, which stop at 0 and at the largest int instead of wrapping.</summary>
public static class Amounts
{
    public static int Add(int amount, int change) => Saturate((long)amount + change);

    public static int Times(int amount, int factor) => Saturate((long)amount * factor);

    private static int Saturate(long amount) => (int)Math.Clamp(amount, 0, int.MaxValue);
}
