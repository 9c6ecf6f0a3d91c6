namespace Nightingale.Bench;

internal static class Samples
{
    /// <summary>The least sample that this share of all samples does not exceed.</summary>
    public static double Percentile(this IReadOnlyCollection<double> samples, double percent) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * percent / 100) - 1);

    public static double Median(this IReadOnlyCollection<double> samples) => samples.Percentile(50);
}
