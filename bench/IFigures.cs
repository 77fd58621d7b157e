namespace Vorn.Bench;

/// <summary>A group of figures. Every class that implements this is run.</summary>
interface IFigures
{
    IEnumerable<(string Name, double Value)> Measure();
}
