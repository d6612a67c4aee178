using Lounge.Desktop;

namespace Lounge.Bench;

/// <summary>A row of the table.</summary>
/// <param name="Value">The median, where there were several samples.</param>
sealed record Figure(string Name, double Value, string Unit)
{
    public double? P99 { get; init; }

    /// <summary>The largest sample, where the target limits it rather than the median.</summary>
    public double? Worst { get; init; }

    /// <summary>The least that the same work can cost, or what it is compared with, from the same run.</summary>
    public double? Floor { get; init; }

    /// <summary>The target: a limit on the ratio to the floor if there is one, else on the value.</summary>
    public double? AtMost { get; init; }

    /// <summary>The target limits the value itself, and the floor is shown only to be compared with.</summary>
    public bool LimitsValue { get; init; }

    public bool? IsMet => AtMost is null ? null : (IsRatioTarget ? Limited / Floor!.Value : Limited) <= AtMost;

    double Limited => Worst ?? Value;

    bool IsRatioTarget => Floor is not null && !LimitsValue;

    public static Figure Of(string name, FrameFigures frames) => new(name, frames.P50, "ms") { P99 = frames.P99 };

    public static Figure Of(string name, IEnumerable<double> milliseconds) => Of(name, FrameFigures.Of(milliseconds));

    /// <summary>The median of a few samples, and the largest, which the target then limits.</summary>
    public static Figure OfWorst(string name, IEnumerable<double> milliseconds)
    {
        var samples = FrameFigures.Of(milliseconds);
        return new(name, samples.P50, "ms") { Worst = samples.Max };
    }

    public static void Print(IEnumerable<Figure> figures)
    {
        string[][] rows = [["figure", "p50", "p99", "floor", "ratio", "target", ""], .. figures.Select(figure => figure.Cells())];
        var widths = rows[0].Select((_, column) => rows.Max(row => row[column].Length)).ToArray();
        foreach (var row in rows)
        {
            var cells = row.Select((cell, column) => column == 0 ? cell.PadRight(widths[0]) : cell.PadLeft(widths[column]));
            Console.WriteLine(string.Join("  ", cells).TrimEnd());
        }
    }

    string[] Cells() =>
    [
        Name,
        Amount(Value),
        Amount(P99),
        Amount(Floor),
        Floor is not > 0 ? "" : $"{Value / Floor:0.00}x" + (Worst is null ? "" : $", worst {Worst / Floor:0.00}x"),
        AtMost is null ? "" : "≤ " + (IsRatioTarget ? $"{AtMost}x" : Amount(AtMost)),
        IsMet switch { true => "met", false => "MISSED", null => "" },
    ];

    string Amount(double? value) => value is null ? "" : $"{value.Value.ToString(Math.Abs(value.Value) < 100 ? "0.##" : "0")} {Unit}".TrimEnd();
}
