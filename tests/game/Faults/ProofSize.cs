namespace Nightingale.Game.Tests.Faults;

/// <summary>The fault proofs run a sample of their work, or all of it when NIGHTINGALE_FULL_PROOF is set to anything.</summary>
internal static class ProofSize
{
    public static bool IsFull => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("NIGHTINGALE_FULL_PROOF"));

    public static int Of(int sample, int full) => IsFull ? full : sample;
}
