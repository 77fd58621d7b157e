namespace Vorn.Tools.Balance;

/// <summary>Prints a Markdown table row by row, as the figures come in.</summary>
sealed class Table
{
    private readonly TextWriter _output;
    private readonly int[] _widths;

    /// <param name="columns">The headings. Pad one with spaces to make room for its cells.</param>
    public Table(TextWriter output, string title, params string[] columns)
    {
        _output = output;
        _widths = [.. columns.Select(column => column.Length)];
        output.WriteLine($"{Environment.NewLine}### {title}{Environment.NewLine}");
        Row(columns);
        Row([.. _widths.Select(width => new string('-', width))]);
    }

    public static string Percent(double share) => FormattableString.Invariant($"{share * 100:0} %");

    public static string Number(double value) => FormattableString.Invariant($"{value:0.0}");

    public void Row(params object[] cells)
    {
        var texts = cells.Select((cell, i) => Convert.ToString(cell, CultureInfo.InvariantCulture)!.PadRight(_widths[i]));
        _output.WriteLine($"| {string.Join(" | ", texts)} |");
    }
}
