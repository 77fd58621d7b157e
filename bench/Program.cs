using Vorn.Bench;

// An argument picks the groups whose name contains it. They run one after another, so that none slows another down.
var groups = typeof(IFigures).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IFigures)))
    .Where(type => type.Name.Contains(args.FirstOrDefault(""), StringComparison.OrdinalIgnoreCase))
    .Select(type => (IFigures)Activator.CreateInstance(type)!);

List<string> exceeded = [];
foreach (var group in groups)
{
    foreach (var (name, value) in group.Measure())
    {
        var isOver = group.Limits.TryGetValue(name, out var limit) && !(value <= limit);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###}{(isOver ? $" (limit {limit})" : "")}"));
        if (isOver)
            exceeded.Add(name);
    }
}

if (exceeded.Count > 0)
{
    Console.Error.WriteLine($"Over the limit: {string.Join(", ", exceeded)}");
    return 1;
}

return 0;
