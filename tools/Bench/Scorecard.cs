namespace PebbleDash.Tools;

/// <summary>Prints figures beside their budgets, and remembers a miss.</summary>
sealed class Scorecard
{
    public bool HasMiss { get; private set; }

    public static double Median(IReadOnlyCollection<double> samples) => Percentile(samples, 0.5);

    /// <summary>The sample that this share of all lie below.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt(Math.Min((int)(samples.Count * share), samples.Count - 1));

    public void Add(string figure, double value, double budget, string unit)
    {
        HasMiss |= value > budget;
        Console.WriteLine(
            $"{figure, -58}{value, 9:0.###} {unit, -5} budget {budget, 5} {(value > budget ? "MISSED" : "ok")}"
        );
    }
}
