namespace Vorn.Bench;

/// <summary>A group of figures. Every class that implements this is run.</summary>
interface IFigures
{
    IEnumerable<(string Name, double Value)> Measure();

    /// <summary>
    /// The figures, by name, that must not exceed their limit on any machine, since they do not depend on its speed. The
    /// bench fails when one does.
    /// </summary>
    IReadOnlyDictionary<string, double> Limits => new Dictionary<string, double>();
}
